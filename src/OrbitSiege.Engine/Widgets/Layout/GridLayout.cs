namespace OrbitSiege.Engine;

/// <summary>Puts the children in cells of one size, in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Cells that fit exactly must not be lost to rounding.
    private const float Tolerance = 0.01f;

    public GridLayout() => Alignment = Anchor.TopLeft;

    public required Vector2 CellSize
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public Vector2 Spacing
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Whether the children fill one row after another, or one column after another.</summary>
    public Axis Flow
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>The number of cells in each of those rows or columns; 0 for as many as fit.</summary>
    public int CellsPerLine
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Whether a last line that is not full is aligned by itself, rather than under the start of the others.</summary>
    public bool AlignsLastLine
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;

    // Nothing confines a preferred width, so rows that may be of any length ask for a single one.
    private protected override float MeasureWidth(List<AnchoredRect> members) =>
        BlockSize(members.Count, Rect.Bounds.Inset(Padding).Size with { X = float.PositiveInfinity }).X;

    private protected override float MeasureHeight(List<AnchoredRect> members, float width) =>
        BlockSize(members.Count, Rect.Bounds.Inset(Padding).Size with { X = width }).Y;

    private protected override void Place(List<AnchoredRect> members, Rect room)
    {
        var corner = Align(BlockSize(members.Count, room.Size), room).At(Anchor.TopLeft);
        var perLine = LineLength(members.Count, room.Size);
        var lastLine = members.Count - members.Count % perLine;
        var vacant = Cell(lastLine + perLine - members.Count, 0);
        var indent = AlignsLastLine ? vacant * new Vector2(Alignment.X, 1 - Alignment.Y) : default;
        for (var i = 0; i < members.Count; i++)
        {
            var offset = (Cell(i % perLine, i / perLine) + (i >= lastLine ? indent : default)) * Pitch;
            members[i].Occupy(corner + new Vector2(offset.X, -offset.Y - CellSize.Y), CellSize);
        }
    }

    private Vector2 Cell(int place, int line) => Flow == Axis.Horizontal ? new(place, line) : new(line, place);

    private int LineLength(int count, Vector2 room)
    {
        var wanted =
            CellsPerLine > 0 ? CellsPerLine : Maths.Divide(Flow.Of(room + Spacing) + Tolerance, Flow.Of(Pitch));
        return (int)MathF.Max(1, MathF.Min(wanted, count));
    }

    private Vector2 BlockSize(int count, Vector2 room)
    {
        var perLine = LineLength(count, room);
        return count == 0 ? Vector2.Zero : Cell(perLine, (count + perLine - 1) / perLine) * Pitch - Spacing;
    }
}
