/*
 * Checks that looking up a missing sprite gives a shared, visible substitute and one error, and
 * that baked sprites outlive a restart of the run.
 */
namespace OrbitSiege.Tests;

public class SpriteLibraryTests
{
    [Fact]
    public void AnUnknownKeyIsReportedOnceARunAndStillShows()
    {
        using var run = new TestRun();

        // Assigning a string converts it to a sprite, which performs the lookup.
        Sprite first = "no/such";
        Sprite second = "no/such";

        Assert.Equal(1, run.Log.ExpectError("no/such"));
        Assert.Same(first, second);
        Assert.Equal(255, first.Texture.Pixels[3]);
        Assert.False(Run.Sprites.Contains("no/such"));
    }

    [Fact]
    public void RunsShareTheBakedSprites()
    {
        using var run = new TestRun();
        var white = Sprite.White;

        run.Restart();

        Assert.Same(white, Sprite.White);
    }
}
