/*
 * Builds the intro picture alone in a TestRun and compares two rows of pixels one second apart:
 * row 600 must change, while row 100 must stay identical and dark, yet not fully black in green.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public class IntroPictureTests
{
    [Fact]
    public void ThePictureMovesButStaysStillAndDarkBehindTheLoadingBar()
    {
        using var run = new TestRun();
        run.Add(IntroPicture.Build());

        var first = run.TakePicture(0.25f);
        run.Seconds(1);
        var later = run.TakePicture(0.25f);

        Assert.NotEqual(Row(first, 600), Row(later, 600));
        Assert.Equal(Row(first, 100), Row(later, 100));
        Assert.All(Row(later, 100), color => Assert.InRange(color.G, 0.01f, 0.3f));
    }

    private static List<Color> Row(Picture picture, float y) =>
        [.. Enumerable.Range(0, 540).Select(x => picture.At(new Vector2(x, y)))];
}
