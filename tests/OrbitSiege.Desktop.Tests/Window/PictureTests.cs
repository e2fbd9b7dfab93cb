namespace OrbitSiege.Desktop.Tests;

public sealed class PictureTests
{
    [Fact]
    public void TheWindowShowsWhatAWindowlessTestSees()
    {
        using var game = new ProbeGame();
        using var run = new TestRun();
        run.Spawn(new TestCard().As(out var card));
        game.Start();

        var expected = run.TakePicture();
        game.Until(() => LookAlike(expected, game.TakePicture()));

        card.Repaint();
        expected = run.TakePicture();
        game.Click(Reporter.RepaintSpot);
        game.Until(() => LookAlike(expected, game.TakePicture()));
    }

    // Devices round differently, by a few steps of 255.
    private static bool LookAlike(Picture first, Picture second) =>
        first
            .Pixels.Zip(second.Pixels, (a, b) => Vector4.Distance(Texel.Unpack(a), Texel.Unpack(b)))
            .All(distance => distance < 0.04f);
}
