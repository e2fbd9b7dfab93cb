namespace OrbitSiege.Engine;

/// <summary>
/// Finds which of some numbered rectangles are near another. The cells repeat in both directions, so that there is no
/// outside: far places merely share cells with near ones.
/// </summary>
internal sealed class UniformGrid
{
    private const int Side = 32;
    private const float CellSize = 1;

    /// <summary>For each cell, the place of its latest entry plus one; an entry links to the one before in the same way.</summary>
    private readonly int[] _cells = new int[Side * Side];
    private readonly List<(int Item, int Link)> _entries = [];
    private readonly List<int> _found = [];

    /// <summary>For each item, the last search that found it, so that one in several cells is found once.</summary>
    private readonly List<int> _foundBy = [];
    private int _search;

    public void Clear()
    {
        Array.Clear(_cells);
        _entries.Clear();
        _foundBy.Clear();
        _search = 0;
    }

    /// <summary>Items are numbered from 0 in the order in which they are added.</summary>
    public void Add(Rect bounds)
    {
        var (columns, rows) = (Cover(bounds.Min.X, bounds.Max.X), Cover(bounds.Min.Y, bounds.Max.Y));
        for (var y = rows.First; y <= rows.Last; y++)
        {
            for (var x = columns.First; x <= columns.Last; x++)
            {
                _entries.Add((_foundBy.Count, Cell(x, y)));
                Cell(x, y) = _entries.Count;
            }
        }
        _foundBy.Add(0);
    }

    /// <summary>The items that share a cell with the rectangle. The list is reused by the next search.</summary>
    public List<int> Near(Rect bounds)
    {
        _found.Clear();
        _search++;
        var (columns, rows) = (Cover(bounds.Min.X, bounds.Max.X), Cover(bounds.Min.Y, bounds.Max.Y));
        for (var y = rows.First; y <= rows.Last; y++)
        {
            for (var x = columns.First; x <= columns.Last; x++)
                Collect(Cell(x, y));
        }
        return _found;
    }

    // Conversions saturate, so even the largest numbers give a range of at most one whole repeat.
    private static (int First, int Last) Cover(float min, float max)
    {
        var (first, last) = ((int)MathF.Floor(min / CellSize), (int)MathF.Floor(max / CellSize));
        var start = first & Side - 1;
        return (start, start + (int)Math.Min((long)last - first, Side - 1));
    }

    private ref int Cell(int x, int y) => ref _cells[(y & Side - 1) * Side + (x & Side - 1)];

    private void Collect(int link)
    {
        while (link != 0)
        {
            (var item, link) = _entries[link - 1];
            if (_foundBy[item] == _search)
                continue;
            _foundBy[item] = _search;
            _found.Add(item);
        }
    }
}
