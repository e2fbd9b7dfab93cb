namespace OrbitSiege.Desktop.Tests;

public sealed class SceneArtTests
{
    [Fact]
    public void TheArtOfALeftSceneGoesWithTheFirstPictureWithoutItAndTheArtShownOnlyAtFirstLater()
    {
        var (art, menu, map) = (new SceneArt(), new object(), new object());
        List<(double Picture, double Since)> releases = [];

        for (var now = 0.0; now < 10; now += 0.25)
        {
            art.Stepped(now < 4 ? menu : map, now);
            if (art.ReleaseSince(now) is { } since)
                releases.Add((now, since));
        }

        // The first scene has nothing before it to let go; later each arrival frees what its first picture leaves out.
        Assert.Equal([(0, 0), (2.25, 1), (4, 4), (6.25, 5)], releases);
    }
}
