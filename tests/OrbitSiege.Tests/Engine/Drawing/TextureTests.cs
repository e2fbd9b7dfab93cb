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
}
