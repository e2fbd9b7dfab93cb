namespace OrbitSiege.Desktop.Tests;

public sealed class OpacityTests
{
    private const int Width = 100;
    private const int Height = 61;

    /// <summary>
    /// Learnt from strips of stored rows, the opaque blocks are those learnt from the whole texture: opaque but for a
    /// clear texel in the middle, one in the column beyond the last whole block, and one in the rows below the last.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(37, 21)]
    [InlineData(98, 3)]
    [InlineData(5, 58)]
    public void StripsTeachWhatTheWholeTextureDoes(int clearX, int clearY)
    {
        var pixels = new byte[Width * Height * 4];
        Array.Fill(pixels, (byte)255);
        if (clearX >= 0)
            pixels[(clearY * Width + clearX) * 4 + 3] = 0;
        var texture = new Texture(Width, Height, pixels);
        var (whole, strips) = (new Opacity(), new Opacity());

        whole.Learn(texture);
        var scan = strips.Scan(texture);
        for (var first = 0; first < Height; first += 16)
            scan.Take(pixels.AsSpan(first * Width * 4, Math.Min(16, Height - first) * Width * 4), first);
        scan.Finish();

        Assert.True(strips.Knows(texture));
        for (var x = 0; x < Width; x += 9)
        for (var y = 0; y < Height; y += 9)
        {
            var region = Rect.FromSize(new Vector2(x, y) / texture.Size, new Vector2(12, 12) / texture.Size);
            Assert.Equal(whole.IsOpaqueThroughout(texture, region, 0), strips.IsOpaqueThroughout(texture, region, 0));
            Assert.Equal(whole.OpaqueWithin(texture, region, 0), strips.OpaqueWithin(texture, region, 0));
        }
        Assert.Equal(clearX < 0, strips.IsOpaqueThroughout(texture, Rect.FromSize(Vector2.Zero, Vector2.One), 0));
    }

    [Fact]
    public void AScanTakesItsStripsInOrderAndAllOfThem()
    {
        var texture = new Texture(16, 16, new byte[16 * 16 * 4]);
        var scan = new Opacity().Scan(texture);

        Assert.Throws<ArgumentException>(() => scan.Take(new byte[16 * 8 * 4], 8));
        scan.Take(new byte[16 * 8 * 4], 0);
        Assert.Throws<InvalidOperationException>(scan.Finish);
    }
}
