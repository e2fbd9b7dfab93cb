namespace OrbitSiege.Desktop.Tests;

public sealed class PictureTests
{
    /// <param name="onCanvas">
    /// Whether changes are painted on a canvas, as where the window's back buffer does not keep its picture, rather than
    /// straight into the window, as a software renderer's, such as this machine's, allows.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWindowShowsWhatAWindowlessTestSees(bool onCanvas)
    {
        using var game = new ProbeGame { Variables = onCanvas ? [(KeptBackBuffer.SwitchOff, "1")] : [] };
        using var run = new TestRun();
        run.Spawn(new TestCard().As(out var card));
        game.Start();
        // Under the virtual screen, the graphics library renders in software.
        var log = File.ReadAllText(game.DataFolder["game.log"]);
        Assert.Equal(!onCanvas, log.Contains("The window keeps its picture"));

        var expected = run.TakePicture();
        game.Until(() => LookAlike(expected, game.TakePicture()));

        card.Repaint();
        expected = run.TakePicture();
        game.Click(Reporter.RepaintSpot);
        game.Until(() => LookAlike(expected, game.TakePicture()));

        // A change in a patch, painted there alone, over what the window showed before.
        card.Nudge();
        expected = run.TakePicture();
        game.Click(Reporter.NudgeSpot);
        game.Until(() => LookAlike(expected, game.TakePicture()));
    }

    // Devices round differently, by a few steps of 255.
    private static bool LookAlike(Picture first, Picture second) =>
        first
            .Pixels.Zip(second.Pixels, (a, b) => Vector4.Distance(Texel.Unpack(a), Texel.Unpack(b)))
            .All(distance => distance < 0.04f);
}
