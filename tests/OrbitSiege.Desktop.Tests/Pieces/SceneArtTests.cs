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

    /// <summary>New art waits until the device has freed much art that went, and only then; a second release renews it.</summary>
    [Theory]
    [InlineData(new long[] { 0, 0, 0, 0 }, "")]
    [InlineData(new long[] { SceneArt.LargeRelease - 1, 0, 0, 0 }, "")]
    [InlineData(new long[] { SceneArt.LargeRelease, 0, 0, 0 }, "HH.")]
    [InlineData(new long[] { SceneArt.LargeRelease, SceneArt.LargeRelease, 0, 0 }, "HHH.")]
    public void MuchArtLetGoHoldsBackNewArtUntilTheDeviceHasFreedIt(long[] releasedBeforePictures, string expected)
    {
        var art = new SceneArt();
        var pictures = "";
        foreach (var bytes in releasedBeforePictures)
        {
            art.Released(bytes);
            var held = art.HoldsNewArt;
            var holdEnded = art.Painted();
            pictures += held ? "H" : "";
            pictures += holdEnded ? "." : "";
        }

        Assert.Equal(expected, pictures);
    }
}
