namespace OrbitSiege.Engine;

/// <summary>Tells the parent's layout group how to treat this child.</summary>
public sealed class LayoutItem : Widget
{
    /// <summary>The child's share of the spare length of a row or column. On an empty object it makes a spacer.</summary>
    public float Flex
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Leaves the child to its anchors, as a background or a badge needs.</summary>
    public bool Ignored
    {
        get;
        set
        {
            if (SetAndLayOut(ref field, value) && HasObject)
                Rect.Arrange();
        }
    }

    private protected override void OnRunningChanged()
    {
        Rect.Arrange();
        InvalidateLayout();
    }
}
