namespace OrbitSiege.Engine;

/// <summary>
/// Draws the widgets of its tree, parents first and children in order. A root canvas covers the screen and measures
/// in canvas units. A canvas within another lifts its branch to its own sorting layer and order, for drawing and for
/// the pointer alike, for as long as it is enabled.
/// </summary>
public sealed class Canvas : Drawable
{
    public bool IsRoot { get; private set; }

    private static Vector3 RootScale => new(1 / Display.UnitsPerWorldUnit);

    internal override void AttachTo(SceneObject owner)
    {
        AnchoredRect.Imply(owner);
        base.AttachTo(owner);
        AnchoredRect.ArrangeFrom(owner);
    }

    // Trees are built from the leaves up, so every canvas is a root until its tree is put into another's.
    internal bool CheckIsRoot()
    {
        var isRoot = Object.Rect?.Frame is null;
        if (isRoot)
            Object.LocalScale = RootScale;
        else if (IsRoot && Object.LocalScale == RootScale)
            Object.LocalScale = Vector3.One;
        return IsRoot = isRoot;
    }

    /// <summary>The topmost object of this canvas that takes the pointer at a screen point.</summary>
    internal SceneObject? ObjectAt(Vector2 point) => Pick(Object, Branch.Above(Object), point);

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var clip = list.Clip;
        Paint(Object, Branch.Above(Object), list);
        list.Clip = clip;
    }

    private protected override void OnRunningChanged()
    {
        base.OnRunningChanged();
        Run.Local<CanvasStack>().Update(this);
        AnchoredRect.ArrangeFrom(Object);
    }

    private static bool IsOnSameCanvas(SceneObject child) =>
        child.Active && child.Find<Canvas>() is not { IsRunning: true };

    private static void Paint(SceneObject place, in Branch above, DrawList list)
    {
        var branch = above.Enter(place);
        if (!branch.IsShown || branch.Clip.IsEmpty)
            return;
        for (var i = 0; i < place.Components.Count; i++)
        {
            if (place.Components[i] is Graphic { IsRunning: true } graphic)
                Run.Log.Guard((graphic, list, branch), static it => it.graphic.Draw(it.list, it.branch), place);
        }
        for (var i = 0; i < place.Children.Count; i++)
        {
            if (IsOnSameCanvas(place.Children[i]))
                Paint(place.Children[i], branch, list);
        }
    }

    private static SceneObject? Pick(SceneObject place, in Branch above, Vector2 point)
    {
        var branch = above.Enter(place);
        if (!branch.TakesPointer || !branch.Clip.Contains(point))
            return null;
        for (var i = place.Children.Count - 1; i >= 0; i--)
        {
            if (IsOnSameCanvas(place.Children[i]) && Pick(place.Children[i], branch, point) is { } hit)
                return hit;
        }
        for (var i = 0; i < place.Components.Count; i++)
        {
            if (place.Components[i] is Widget { IsRunning: true } widget and IPointerTarget { TakesPointer: true })
                return widget.Rect.ContainsScreenPoint(point) ? place : null;
        }
        return null;
    }
}

/// <summary>A widget whose rectangle stops the pointer.</summary>
internal interface IPointerTarget
{
    bool TakesPointer { get; }
}
