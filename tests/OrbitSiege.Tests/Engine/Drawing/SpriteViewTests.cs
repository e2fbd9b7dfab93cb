/*
 * Checks how sprites and scrolling textures appear on screen by sampling pixels, and what is
 * submitted for drawing by inspecting quads and vertices. Most pictures use the Quarters swatch,
 * whose differing quarters reveal flips, turns and slides. Each test sets up its views in a run of
 * its own, and where it moves time on, it takes another picture or set of quads afterwards.
 */
using static OrbitSiege.Tests.Swatches;

namespace OrbitSiege.Tests;

public class SpriteViewTests
{
    /// <summary>
    /// Red starts at the top left. In the last case the flip takes it to the top right, and the
    /// quarter turn anticlockwise brings it back to the top left.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, -0.9f, 0.9f)]
    [InlineData(true, false, 0, 0.9f, 0.9f)]
    [InlineData(false, true, 0, -0.9f, -0.9f)]
    [InlineData(true, false, 90, -0.9f, 0.9f)]
    public void TheTopLeftCornerFollowsFlipsAndTurns(bool flipX, bool flipY, float angle, float x, float y)
    {
        using var run = new TestRun();
        run.Spawn(new SpriteView(Quarters) { FlipX = flipX, FlipY = flipY }).Angle = angle;

        var picture = run.TakePicture();

        picture.Shows(Red, x, y);
        // The sprite reaches 1 from its centre, so 1.08 is just outside.
        picture.Shows(Color.Black, x * 1.2f, y);
    }

    [Fact]
    public void OnlyWhatReachesTheCamerasViewIsDrawn()
    {
        using var run = new TestRun();
        var view = new SpriteView(Sprite.White) { Size = new Vector2(6, 1), Pivot = Anchor.Left };
        var place = run.Spawn(view);
        place.Position = new Vector3(10, 0, 0);
        Assert.Empty(run.DrawQuads());

        // The flip mirrors the sprite about its pivot at its left edge: it covered 10 to 16 and
        // now covers 4 to 10, which reaches into view.
        view.FlipX = true;
        Assert.Equal(4, Assert.Single(run.DrawQuads()).Min.X, 0.001f);

        Run.Camera.Position = new Vector2(-1, 0);
        Assert.Empty(run.DrawQuads());
    }

    [Theory]
    [InlineData(Blend.Normal, 0.5f)]
    [InlineData(Blend.Additive, 1)]
    public void AHalfTransparentSpriteBlendsEvenlyAcrossItsDiagonal(Blend blend, float redLeft)
    {
        using var run = new TestRun();
        run.Spawn(
            new SpriteView(Sprite.White) { Size = new Vector2(4), Color = Red },
            new SpriteView(Sprite.White)
            {
                Size = new Vector2(2),
                Color = Blue.WithAlpha(0.5f),
                Blend = blend,
            }
        );

        var picture = run.TakePicture();

        // Steps through 120 pixel centres at 60 to the unit. The row crosses the diagonal between
        // the quad's two triangles, where a pixel drawn twice or missed would differ.
        for (var x = -59.5f; x < 60; x++)
            picture.Shows(new Color(redLeft, 0, 0.5f), x / 60, 0.5f);
    }

    [Fact]
    public void AFlashWhitensEvenDarkPartsWithinTheOutlineAndPasses()
    {
        using var run = new TestRun();
        // A black tint would stay black if the flash only multiplied colours.
        run.Spawn(new SpriteView(Quarters) { Color = Color.Black }.As(out var view));

        view.Flash(strength: 1, seconds: 0.2f);
        var picture = run.TakePicture();
        picture.Shows(Color.White, -0.5f, -0.5f);
        // This quarter shows the background even at full flash, so the flash keeps to the sprite's
        // outline.
        picture.Shows(Color.Black, 0.5f, -0.5f);

        run.Seconds(0.1);
        run.TakePicture().Shows(new Color(0.5f, 0.5f, 0.5f), -0.5f, -0.5f);
        // With the 0.1 seconds before, seven frames pass the flash's 0.2, and its extra quad is
        // gone.
        run.Frames(7);
        Assert.Single(run.DrawQuads());

        view.Flash();
        // Switching the object off and on must end a flash, so that a reused object does not come
        // back white.
        view.Object.Active = false;
        view.Object.Active = true;
        Assert.Single(run.DrawQuads());
    }

    [Fact]
    public void AScrollingTextureTilesAndSlidesDownAsItsOffsetGrows()
    {
        using var run = new TestRun();
        run.Spawn(new ScrollingTexture(Quarters) { Size = new Vector2(4), Velocity = new Vector2(0, 1.25f) });
        run.TakePicture().Shows(Red, 0.5f, 1.1f);

        run.Seconds(1);

        var picture = run.TakePicture();
        // Red filled the heights from 1 to 2 and has slid down to take in 0.6, while the blue of
        // the tile above has come in at 1.6.
        picture.Shows(Blue, 0.5f, 1.6f);
        picture.Shows(Red, 0.5f, 0.6f);
        picture.Shows(Green, -0.5f, -1.4f);
        picture.Shows(Color.Black, 2.5f, 0.6f);
        // Two tiles across and, slid by a quarter, parts of three down: a quad each, none reading beyond the texture.
        var corners = run.Draw().Vertices.ToArray();
        Assert.Equal(2 * 3 * 4, corners.Length);
        Assert.All(corners, corner => Assert.True(corner.Uv == Vector2.Clamp(corner.Uv, Vector2.Zero, Vector2.One)));
    }
}
