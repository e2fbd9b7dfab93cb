namespace OrbitSiege.Testing;

/// <summary>What the screen showed. It is opaque, and black where nothing was drawn.</summary>
public sealed class Picture
{
    private readonly float _scale;

    internal Picture(Vector2 size, float scale)
    {
        _scale = scale;
        (Width, Height) = ((int)MathF.Round(size.X * scale), (int)MathF.Round(size.Y * scale));
        Pixels = new uint[Width * Height];
    }

    public int Width { get; }

    public int Height { get; }

    internal uint[] Pixels { get; }

    /// <summary>The pixel at a column and a row, counted from the top left as in an image viewer.</summary>
    public Color this[int x, int y]
    {
        get
        {
            if (x < 0 || x >= Width || y < 0 || y >= Height)
                throw new TestFailure($"({x}, {y}) is outside the picture of {Width} x {Height}.");
            var color = Texel.Unpack(Pixels[y * Width + x]);
            return new Color(color.X, color.Y, color.Z);
        }
    }

    /// <summary>The pixel at a screen point: canvas units from the bottom left.</summary>
    public Color At(Vector2 screenPoint) =>
        this[(int)MathF.Floor(screenPoint.X * _scale), Height - 1 - (int)MathF.Floor(screenPoint.Y * _scale)];

    /// <summary>Writes a PNG file, and makes its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        Png.Write(this, file);
    }
}
