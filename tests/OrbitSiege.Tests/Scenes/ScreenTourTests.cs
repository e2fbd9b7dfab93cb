/*
 * Runs the tools that draw pictures of the game and compares the files they leave with what they
 * ought to draw. Each test draws at a small scale into its own TemporaryFolder, expects an empty
 * list of failures, and then checks the file names, so that missing and surplus pictures both
 * fail.
 */
namespace OrbitSiege.Tests;

public sealed class ScreenTourTests
{
    [Fact]
    public void EveryScreenOfTheTourIsDrawnForAMaxedOutPlayerWithNoErrorLogged()
    {
        using var folder = new TemporaryFolder();

        var failures = ScreenTour.Draw(TourPlayer.MaxedOut, folder.Path, scale: 0.05f).ToList();

        Assert.Empty(failures);
        // Directory.GetFiles promises no order, so both sides are sorted before they are compared.
        Assert.Equal(
            ScreenTour
                .Screens.Where(screen => screen.IsFor(TourPlayer.MaxedOut))
                .Select(screen => $"maxed-{screen.Name}.png")
                .Order(),
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void TheContactSheetsShowEverySpriteOnceWithNoErrorLogged()
    {
        using var folder = new TemporaryFolder();
        // Run.Sprites is read on the next line, so the run has to be started first.
        using var run = new TestRun();
        var keys = Run.Sprites.Keys.ToList();

        var pages = ContactSheets.Pages();
        var failures = ContactSheets.Draw(folder.Path, scale: 0.1f).ToList();

        Assert.Empty(failures);
        // Sorted lists keep duplicates, so a sprite shown on two pages fails just as a missing one
        // does.
        Assert.Equal(keys.Order(), pages.SelectMany(page => page).Order());
        Assert.Equal(
            Enumerable.Range(1, pages.Count).Select(number => $"sprites-{number}.png").Order(),
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void EachBackgroundGetsAPictureOfItsOwnBehindTheSameBattle()
    {
        using var folder = new TemporaryFolder();

        var failures = BackdropBattles.Draw(folder.Path, scale: 0.1f).ToList();

        Assert.Empty(failures);
        // The contents are compared further down as Base64 text, because Distinct compares byte
        // arrays by reference and would count five even if all were alike.
        var pictures = Directory.GetFiles(folder.Path).Order().ToList();
        Assert.Equal(
            [
                "backdrop-abyss.png",
                "backdrop-ember.png",
                "backdrop-frost.png",
                "backdrop-indigo.png",
                "backdrop-verdant.png",
            ],
            pictures.Select(Path.GetFileName)
        );
        // A background that was not forced would leave two of them alike.
        Assert.Equal(
            pictures.Count,
            pictures.Select(File.ReadAllBytes).Select(Convert.ToBase64String).Distinct().Count()
        );
    }
}
