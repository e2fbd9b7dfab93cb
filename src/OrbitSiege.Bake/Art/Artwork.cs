namespace OrbitSiege.Bake;

/// <summary>One sprite, rendered.</summary>
/// <param name="Pixels">Premultiplied RGBA, row by row from the top.</param>
internal sealed record Artwork(string Key, ArtOptions Options, uint[] Pixels)
{
    public int Width => Options.PixelWidth;

    public int Height => Options.PixelHeight;

    /// <summary>The plain sprite that the engine stretches into bars and veils.</summary>
    public static Artwork White
    {
        get
        {
            var options = new ArtOptions(4, 4);
            return new(
                "white",
                options,
                [.. Enumerable.Repeat(uint.MaxValue, options.PixelWidth * options.PixelHeight)]
            );
        }
    }
}
