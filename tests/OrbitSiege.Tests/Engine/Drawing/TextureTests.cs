namespace OrbitSiege.Tests;

public class TextureTests
{
    /// <summary>A row long enough to be read in wide steps and then one at a time, growing more opaque to the right.</summary>
    private const int Width = 45;

    private static readonly byte[] Row =
    [
        .. Enumerable.Range(0, Width).SelectMany(x => new byte[] { 9, 0, 7, (byte)(x * 5) }),
    ];

    /// <summary>
    /// A texture that keeps its opacity flashes from it; one that does not reads its pixels again for the flash, and
    /// either reads them again when they are asked for.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void AnUnloadedTextureStillFlashesAndReadsItsPixelsAgainOnlyWhenAsked(bool keepsOpacity, int loadsToFlash)
    {
        using var run = new TestRun();
        var loads = 0;
        var texture = new Texture(
            Width,
            1,
            () =>
            {
                loads++;
                return new MemoryStream(Row);
            }
        )
        {
            KeepsOpacity = keepsOpacity,
        };
        _ = texture.Pixels;
        texture.Unload();
        run.Spawn(new SpriteView(new Sprite("row", texture, new Rect(Vector2.Zero, Vector2.One), new(Width, 1))))
            .Get<SpriteView>()
            .Flash();

        var silhouette = run.Draw().Batches[^1].Texture;

        Assert.NotSame(texture, silhouette);
        Assert.Equal(
            Row.Chunk(4).SelectMany(pixel => Enumerable.Repeat((byte)(pixel[3] * pixel[3] / 255), 4)),
            silhouette.Pixels
        );
        Assert.Equal(loadsToFlash, loads);
        Assert.Equal(Row, texture.Pixels);
        Assert.Equal(2, loads);
    }

    [Fact]
    public void PixelsThatCannotBeReadAgainAreKept()
    {
        var handedOver = new Texture(Width, 1, Row);

        handedOver.Unload();

        Assert.Same(Row, handedOver.Pixels);
    }

    /// <summary>
    /// Stored pixels read through a buffer come in order, as many whole rows at a time as it holds, and leave behind
    /// only the opacity that the texture keeps, in the right places.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StoredPixelsReadInStripsComeInOrderAndLeaveOnlyTheirKeptOpacity(bool keepsOpacity)
    {
        const int height = 7;
        // Each row's colour is its number; its opacity grows to the right as in the row above.
        byte[] stored =
        [
            .. Enumerable.Range(0, height).SelectMany(y => Row.Select((b, i) => i % 4 == 3 ? b : (byte)y)),
        ];
        var texture = new Texture(Width, height, () => new MemoryStream(stored)) { KeepsOpacity = keepsOpacity };
        var strip = new byte[Width * 4 * 3 + 5];
        List<(int First, int Count)> strips = [];
        List<byte> read = [];

        texture.ReadStrips(
            strip,
            (first, count) =>
            {
                strips.Add((first, count));
                read.AddRange(strip.AsSpan(0, count * Width * 4));
            }
        );

        Assert.Equal([(0, 3), (3, 3), (6, 1)], strips);
        Assert.Equal(stored, read);
        Assert.True(texture.IsStoredOnly);
        Assert.Equal((byte)((Width - 1) * 5), texture.AlphaAt(Width - 1, height - 1));
        // Opacity that was not kept is read again with the pixels.
        Assert.Equal(keepsOpacity, texture.IsStoredOnly);
    }
}
