using System.Buffers.Binary;

namespace OrbitSiege.Engine;

/// <summary>
/// The pair adjustments in a font's OpenType positioning table. The rasteriser has a reader of its own, but that one
/// skips extension look-ups, where larger fonts keep the kerning of their letters.
/// </summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly byte[] _file;
    private readonly List<int[]> _lookups = [];
    private readonly Dictionary<(int, int), int> _known = [];

    /// <param name="table">Where the GPOS table starts in the file, or 0 if there is none.</param>
    public KerningTable(byte[] file, int table)
    {
        _file = file;
        if (table == 0)
            return;
        var list = Follow(table, 8);
        for (var i = 0; i < Word(list); i++)
            _lookups.Add([.. PairTablesOf(Follow(list, 2 + 2 * i))]);
    }

    /// <summary>What to add to the first glyph's advance, in font units.</summary>
    public int Between(int first, int second)
    {
        if (_known.TryGetValue((first, second), out var total))
            return total;
        // Look-ups add up; within one, the first table that knows the pair decides.
        foreach (var lookup in _lookups)
        {
            int? adjustment = null;
            foreach (var table in lookup)
                adjustment ??= Adjustment(table, first, second);
            total += adjustment ?? 0;
        }
        return _known[(first, second)] = total;
    }

    private IEnumerable<int> PairTablesOf(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            var (type, table) = (Word(lookup), Follow(lookup, 6 + 2 * i));
            if (type == ExtensionLookup)
                (type, table) = (Word(table + 2), table + BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(table + 4)));
            if (type == PairLookup && Word(table + 4) == AdvanceOnly && Word(table + 6) == 0)
                yield return table;
        }
    }

    private int? Adjustment(int table, int first, int second)
    {
        if (CoverageIndex(Follow(table, 2), first) is not { } index)
            return null;
        if (Word(table) == 1)
            return Find(Follow(table, 10 + 2 * index), 4, second) is { } pair ? (short)Word(pair + 2) : null;
        var (row, column) = (ClassOf(Follow(table, 8), first), ClassOf(Follow(table, 10), second));
        return (short)Word(table + 16 + 2 * (row * Word(table + 14) + column));
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        if (Word(coverage) == 1)
            return (Find(coverage + 2, 2, glyph) - (coverage + 4)) / 2;
        return FindRange(coverage + 2, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) != 1)
            return FindRange(classes + 2, glyph) is { } range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int? FindRange(int list, int glyph) => Find(list, 6, glyph, lastGlyphAt: 2);

    /// <summary>Searches a counted list of records, each of which begins with a glyph or with a range of them.</summary>
    private int? Find(int list, int recordSize, int glyph, int lastGlyphAt = 0)
    {
        for (int left = Word(list), record = list + 2; left > 0; left--, record += recordSize)
        {
            if (Word(record) <= glyph && glyph <= Word(record + lastGlyphAt))
                return record;
        }
        return null;
    }

    private int Follow(int table, int field) => table + Word(table + field);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(at));
}
