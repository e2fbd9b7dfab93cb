namespace OrbitSiege;

/// <summary>The content of a map that scrolls over the whole screen. It and its children are anchored at the bottom.</summary>
public sealed class ScrollContentResizer : Widget
{
    /// <summary>The room above the highest child.</summary>
    public float Headroom { get; init; } = 1100;

    /// <summary>How far above the middle of the screen a child is brought.</summary>
    public float Focus { get; set; }

    public AnchoredRect? TestFocusOnTarget { get; set; }

    public void FocusOn(AnchoredRect child)
    {
        Rect.AnchoredPosition = new Vector2(0, Focus + Run.Display.Size.Y / 2 - child.AnchoredPosition.Y);
        // A child near either end would leave the view to spring back in sight of the player.
        if (Object.Parent?.Find<ScrollView>() is { } view)
            view.NormalizedPosition = Vector2.Clamp(view.NormalizedPosition, Vector2.Zero, Vector2.One);
        Run.Log.Info($"Focus on {child.Object.Path}");
    }

    /// <summary>An index beyond the children means the nearest of them, as when every level has been won.</summary>
    public void FocusOn(int index)
    {
        if (Object.Children.Count > 0)
            FocusOn(Object.Children.GetInRange(Math.Max(0, index)).Get<AnchoredRect>());
    }

    public void TestFocusOn()
    {
        if (TestFocusOnTarget is { } target)
            FocusOn(target);
    }

    /// <summary>Makes room above the highest active child.</summary>
    public void Resize()
    {
        var heights = Object.Children.Where(child => child.Active).Select(child => child.Rect?.AnchoredPosition.Y ?? 0);
        Rect.SizeOffset = new Vector2(0, heights.Append(0).Max() + Headroom);
    }
}
