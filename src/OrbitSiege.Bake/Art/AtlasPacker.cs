namespace OrbitSiege.Bake;

/// <summary>Lays sprites on shelves, tallest first.</summary>
internal static class AtlasPacker
{
    private const int MaxSide = 2048;

    // Cells start on multiples of this, so down to an eighth of the size no texel of a mipmap mixes two sprites.
    private const int Gutter = 8;

    /// <summary>A tiled picture needs the edges of a texture, and a large one would leave a sheet half empty.</summary>
    public static bool Accepts(Artwork art) => !art.Options.Repeats && Math.Max(art.Width, art.Height) < MaxSide / 2;

    public static IEnumerable<Sheet> Pack(string name, IEnumerable<Artwork> sprites)
    {
        var waiting = sprites.OrderByDescending(art => art.Height).ToList();
        for (var number = 1; waiting.Count > 0; number++)
            yield return FillSheet($"{name}.{number}", waiting);
    }

    private static Sheet FillSheet(string name, List<Artwork> waiting)
    {
        List<Placement> placements = [];
        var (width, height) = (0, 0);
        while (waiting.Find(art => height + Cell(art.Height) <= MaxSide) is { } tallest)
        {
            var x = 0;
            while (waiting.Find(art => art.Height <= tallest.Height && x + Cell(art.Width) <= MaxSide) is { } next)
            {
                waiting.Remove(next);
                placements.Add(new Placement(next, x + Gutter, height + Gutter));
                x += Cell(next.Width);
            }
            (width, height) = (Math.Max(width, x), height + Cell(tallest.Height));
        }
        return new Sheet(name, width, height, Gutter, placements);
    }

    private static int Cell(int length) => Sheet.CellLength(length, Gutter);
}
