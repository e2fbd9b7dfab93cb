namespace OrbitSiege.Engine;

/// <summary>Lines the children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Lines the children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);

/// <summary>
/// A row or a column. On each axis a child has the size that its rectangle declares or, where that is 0, the size of
/// its content. A child whose anchors stretch fills the line's breadth, or takes a share of its spare length.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly Axis _along;
    private readonly List<float> _widths = [];
    private readonly List<float> _heights = [];

    private protected LineLayout(Axis along) => _along = along;

    public float Spacing
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Whether the children that declare no breadth fill the line's, instead of fitting their content.</summary>
    public bool Stretches
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    private protected override float MeasureWidth(List<AnchoredRect> members) =>
        Extent(Measure(members, Axis.Horizontal), Axis.Horizontal);

    private protected override float MeasureHeight(List<AnchoredRect> members, float width)
    {
        Fit(members, Axis.Horizontal, width);
        return Extent(Measure(members, Axis.Vertical), Axis.Vertical);
    }

    private protected override void Place(List<AnchoredRect> members, Rect room)
    {
        Fit(members, Axis.Horizontal, room.Width);
        Fit(members, Axis.Vertical, room.Height);
        var block = Align(new Vector2(Extent(_widths, Axis.Horizontal), Extent(_heights, Axis.Vertical)), room);
        var passed = 0f;
        for (var i = 0; i < members.Count; i++)
        {
            var size = new Vector2(_widths[i], _heights[i]);
            var min = Align(size, room).Min;
            if (_along == Axis.Horizontal)
                min.X = block.Min.X + passed;
            else
                min.Y = block.Max.Y - passed - size.Y;
            members[i].Occupy(min, size);
            passed += _along.Of(size) + Spacing;
        }
    }

    private static float Declared(AnchoredRect member, Axis axis) =>
        member.Stretches(axis) ? 0 : MathF.Max(0, axis.Of(member.SizeOffset));

    private float Flex(AnchoredRect member) =>
        member.Object.Find<LayoutItem>() is { Enabled: true, Flex: > 0 } item ? item.Flex
        : member.Stretches(_along) ? 1
        : 0;

    private float Extent(List<float> sizes, Axis axis)
    {
        var (sum, largest) = (0f, 0f);
        foreach (var size in sizes)
            (sum, largest) = (sum + size, MathF.Max(largest, size));
        return axis == _along ? sum + Spacing * Math.Max(0, sizes.Count - 1) : largest;
    }

    // Heights hang on widths, so the horizontal axis is always worked out first.
    private List<float> Measure(List<AnchoredRect> members, Axis axis)
    {
        var sizes = axis == Axis.Horizontal ? _widths : _heights;
        sizes.Clear();
        for (var i = 0; i < members.Count; i++)
        {
            var declared = Declared(members[i], axis);
            sizes.Add(
                declared > 0 ? declared : ContentSize(members[i].Object, axis, axis == Axis.Vertical ? _widths[i] : 0)
            );
        }
        return sizes;
    }

    private void Fit(List<AnchoredRect> members, Axis axis, float room)
    {
        var sizes = Measure(members, axis);
        // A group with no size of its own only gathers its children about a point.
        if (room <= 0)
            return;
        if (axis == _along)
            ShareLength(members, sizes, room);
        else
            FitBreadth(members, sizes, room);
    }

    private void FitBreadth(List<AnchoredRect> members, List<float> sizes, float room)
    {
        var across = _along.Other;
        for (var i = 0; i < members.Count; i++)
        {
            if (Declared(members[i], across) == 0)
                sizes[i] = Stretches || members[i].Stretches(across) ? room : MathF.Min(sizes[i], room);
        }
    }

    private void ShareLength(List<AnchoredRect> members, List<float> sizes, float room)
    {
        var (shares, yielding) = (0f, 0f);
        for (var i = 0; i < members.Count; i++)
        {
            var (flex, declared) = (Flex(members[i]), Declared(members[i], _along));
            shares += flex;
            if (flex > 0)
                sizes[i] = declared;
            else if (declared == 0)
                yielding += sizes[i];
        }

        // A row that is too short narrows its content, so that text wraps or shrinks; a column simply overflows.
        var spare = room - Extent(sizes, _along);
        var squeeze = _along == Axis.Horizontal ? Maths.Clamp01(1 + Maths.Divide(spare, yielding)) : 1;
        for (var i = 0; i < members.Count; i++)
        {
            if (spare > 0)
                sizes[i] += Maths.Divide(spare * Flex(members[i]), shares);
            else if (Declared(members[i], _along) == 0)
                sizes[i] *= squeeze;
        }
    }
}
