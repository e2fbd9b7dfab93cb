namespace OrbitSiege.Tests;

public sealed class ScreenTourTests
{
    [Fact]
    public void EveryScreenOfTheTourIsDrawnForAMaxedOutPlayerWithNoErrorLogged()
    {
        using var folder = new TemporaryFolder();

        var failures = ScreenTour.Draw(TourPlayer.MaxedOut, folder.Path, scale: 0.05f).ToList();

        Assert.Empty(failures);
        Assert.Equal(
            ScreenTour
                .Screens.Where(screen => screen.IsFor(TourPlayer.MaxedOut))
                .Select(screen => $"maxed-{screen.Name}.png")
                .Order(),
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order()
        );
    }
}
