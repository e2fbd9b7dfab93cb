namespace OrbitSiege.Tests;

public class TextureTests
{
    // Two pixels: opaque red, and a half-clear green.
    private static readonly byte[] Original = [255, 0, 0, 255, 0, 128, 0, 128];

    [Fact]
    public void AnUnloadedTextureStillFlashesAndReadsItsPixelsAgainOnlyWhenAsked()
    {
        using var run = new TestRun();
        var loads = 0;
        var texture = new Texture(
            2,
            1,
            () =>
            {
                loads++;
                return [.. Original];
            }
        );
        _ = texture.Pixels;
        texture.Unload();
        run.Spawn(new SpriteView(new Sprite("pair", texture, new Rect(Vector2.Zero, Vector2.One), new(2, 1))))
            .Get<SpriteView>()
            .Flash();

        var silhouette = run.Draw().Batches[^1].Texture;

        Assert.NotSame(texture, silhouette);
        Assert.Equal([255, 255, 255, 255, 64, 64, 64, 64], silhouette.Pixels);
        Assert.Equal(1, loads);
        Assert.Equal(Original, texture.Pixels);
        Assert.Equal(2, loads);
    }

    [Fact]
    public void PixelsThatCannotBeReadAgainAreKept()
    {
        var handedOver = new Texture(2, 1, Original);

        handedOver.Unload();

        Assert.Same(Original, handedOver.Pixels);
    }
}
