namespace OrbitSiege.Engine;

/// <summary>How much of each pixel a glyph covers.</summary>
/// <param name="left">Pixels from the pen to the left edge.</param>
/// <param name="bottom">Pixels from the baseline up to the bottom edge.</param>
internal sealed class GlyphMask(int left, int bottom, int width, int height)
{
    private const int BlurPasses = 3;

    public int Width => width;

    public int Height => height;

    /// <summary>In pixels from the pen, y up.</summary>
    public Rect Bounds => Rect.FromSize(new Vector2(left, bottom), new Vector2(width, height));

    /// <summary>Row by row from the top.</summary>
    public byte[] Coverage { get; private set; } = new byte[width * height];

    /// <summary>The clear margin that the two effects need, with a pixel to spare so that filtering finds a clear edge.</summary>
    public static int MarginFor(float spread, float blur) =>
        (int)MathF.Ceiling(spread) + BlurPasses * BoxRadius(blur) + 1;

    /// <summary>Thickens the shape by stamping a soft-edged disc on each of its pixels.</summary>
    public void Spread(float radius)
    {
        if (radius <= 0)
            return;
        var reach = (int)MathF.Ceiling(radius);
        var result = new byte[Coverage.Length];
        for (var dy = -reach; dy <= reach; dy++)
        for (var dx = -reach; dx <= reach; dx++)
        {
            // A partly covered pixel holds an edge that lies that much short of its far side.
            var gain = (int)(255 * (radius - MathF.Sqrt(dx * dx + dy * dy)));
            var offset = dy * width + dx;
            for (var i = 0; gain > -255 && i < Coverage.Length; i++)
            {
                if (Coverage[i] > 0)
                    result[i + offset] = (byte)Math.Clamp(Coverage[i] + gain, result[i + offset], 255);
            }
        }
        Coverage = result;
    }

    /// <summary>Three box blurs each way, which come close to a Gaussian at a cost that does not grow with the reach.</summary>
    public void Blur(float reach)
    {
        var radius = BoxRadius(reach);
        var line = new byte[Math.Max(width, height)];
        for (var pass = 0; radius > 0 && pass < BlurPasses; pass++)
        {
            for (var y = 0; y < height; y++)
                BlurLine(y * width, 1, line.AsSpan(0, width), radius);
            for (var x = 0; x < width; x++)
                BlurLine(x, width, line.AsSpan(0, height), radius);
        }
    }

    private static int BoxRadius(float reach) => (int)MathF.Ceiling(reach / BlurPasses);

    private void BlurLine(int start, int stride, Span<byte> line, int radius)
    {
        for (var i = 0; i < line.Length; i++)
            line[i] = Coverage[start + i * stride];
        var sum = 0;
        for (var i = -radius; i < line.Length; i++)
        {
            sum += (i + radius < line.Length ? line[i + radius] : 0) - (i > radius ? line[i - radius - 1] : 0);
            if (i >= 0)
                Coverage[start + i * stride] = (byte)((sum + radius) / (2 * radius + 1));
        }
    }
}
