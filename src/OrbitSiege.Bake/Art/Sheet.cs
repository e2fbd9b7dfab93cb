namespace OrbitSiege.Bake;

/// <summary>Where the top left pixel of a sprite lies on its sheet.</summary>
internal readonly record struct Placement(Artwork Art, int X, int Y);

/// <summary>One texture and the sprites on it.</summary>
/// <param name="Gutter">The least number of pixels around each sprite that repeat its edge.</param>
internal sealed record Sheet(string Name, int Width, int Height, int Gutter, IReadOnlyList<Placement> Placements)
{
    public bool Repeats => Placements is [{ Art.Options.Repeats: true }];

    public static Sheet Alone(Artwork art) => new(art.Key, art.Width, art.Height, 0, [new Placement(art, 0, 0)]);

    /// <summary>The length that a side of a sprite takes up: whole gutter widths, with one more at each end.</summary>
    public static int CellLength(int length, int gutter) =>
        gutter == 0 ? length : (length + gutter - 1) / gutter * gutter + 2 * gutter;

    public uint[] Paint()
    {
        var pixels = new uint[Width * Height];
        foreach (var (art, x, y) in Placements)
        {
            for (var row = -Gutter; row < CellLength(art.Height, Gutter) - Gutter; row++)
            {
                var source = art.Pixels.AsSpan(Math.Clamp(row, 0, art.Height - 1) * art.Width, art.Width);
                var target = pixels.AsSpan((y + row) * Width + x - Gutter, CellLength(art.Width, Gutter));
                target[..Gutter].Fill(source[0]);
                source.CopyTo(target[Gutter..]);
                target[(Gutter + art.Width)..].Fill(source[^1]);
            }
        }
        return pixels;
    }
}
