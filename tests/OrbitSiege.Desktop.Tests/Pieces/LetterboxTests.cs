/*
 * Checks how Letterbox maps between window pixels and screen points in a wide, a tall and an empty
 * window.
 */
namespace OrbitSiege.Desktop.Tests;

using Pixel = System.Drawing.Point;

public sealed class LetterboxTests
{
    [Fact]
    public void AClipNeverReachesIntoTheBars()
    {
        var letterbox = Letterbox.Fit(Display.PortraitSize, new Size(1000, 480));

        // At half scale the picture is 270 pixels wide and starts at x = (1000 - 270) / 2 = 365.
        // Only the clip's 100 units inside the screen count, which gives 50 pixels.
        Assert.Equal(new Rectangle(365, 430, 50, 50), letterbox.ToPixels(new Rect(new(-500), new(100))));
        Assert.Equal(Rectangle.Empty, letterbox.ToPixels(new Rect(new(600, 0), new(700, 100))));
    }

    [Fact]
    public void EveryPixelOfThePictureAndNoOtherIsOnTheScreen()
    {
        var letterbox = Letterbox.Fit(Display.PortraitSize, new Size(333, 777));
        var screen = new Rect(Vector2.Zero, Display.PortraitSize);

        // Steps down one row at a time and right on every other row, from above the picture to
        // below it.
        for (var pixel = new Pixel(-1, 90); pixel.Y < 700; pixel += new Size(pixel.Y % 2, 1))
            Assert.Equal(letterbox.Picture.Contains(pixel), screen.Contains(letterbox.ToScreen(pixel)));
    }

    [Fact]
    public void AWindowWithNoAreaStillGivesFiniteNumbers()
    {
        var letterbox = Letterbox.Fit(Display.PortraitSize, Size.Empty);

        Assert.True(letterbox.Scale > 0);
        Assert.True(float.IsFinite(letterbox.ToScreen(new Pixel(5, 5)).Length()));
    }
}
