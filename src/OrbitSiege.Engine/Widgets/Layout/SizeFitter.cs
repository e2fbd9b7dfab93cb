namespace OrbitSiege.Engine;

/// <summary>
/// Sizes its rectangle, about the pivot, to the layout group or graphic on the same object. A child of a row or column
/// needs none: the group does this for it.
/// </summary>
public sealed class SizeFitter : Layout
{
    public bool FitsWidth
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    internal override void Apply()
    {
        if (FitsWidth)
            Rect.Width = ContentSize(Object, Axis.Horizontal, 0);
        if (FitsHeight)
            Rect.Height = ContentSize(Object, Axis.Vertical, Rect.Width);
    }
}
