/*
 * Starts the game on content that cannot work and checks the reason on the failure screen, the log
 * and the save folder. Each test first spoils its own ContentCopy, then creates a TestGame
 * configured to read it, and only then calls ReasonShown, which launches the game and waits for
 * the screen. Errors that a test provokes are claimed from the log afterwards.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public sealed class FailedStartTests : IDisposable
{
    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void BrokenContentIsShownWithItsPlaceAndEachFileIsLoggedOnceAndTheSaveIsLeftAlone()
    {
        // The list is taken before the deletion and includes DriftlightInitializedData, which is
        // then written back with text where a number belongs. So one file is malformed and the
        // others are missing, and each must be logged.
        var files = Directory
            .GetFiles(_content.Path, "*.json", SearchOption.AllDirectories)
            .Where(file => !file.Contains("Waves"))
            .ToList();
        files.ForEach(File.Delete);
        _content.Write(ContentCopy.Asset("DriftlightInitializedData"), """{"Data":[{"Amount":"x"}]}""");
        using var game = new TestGame(_content.Configure);
        Save.WithGold(5).WriteTo(game.DataFolder.Path);

        Assert.Contains("DriftlightInitializedData.json: line 1, at $.Data[0].Amount", ReasonShown(game));
        // Leaves time for a repeated error or a late write of the save to happen before the counts
        // are checked.
        game.Seconds(7);

        Assert.All(files, file => Assert.Equal(1, game.Log.ExpectError(Path.GetFileName(file))));
        // The save written above must still be the only file, so neither a copy nor a new file may
        // appear beside it.
        Assert.Single(Directory.GetFiles(game.DataFolder.Path));
    }

    [Fact]
    public void AnyOtherFailureOfTheStartIsShownToo()
    {
        // A null entry is valid JSON, so it gets past parsing and fails later in code that uses
        // it. There is no place in a file to report, and the screen refers to the log instead.
        _content.Set(ContentCopy.Asset("DriftlightInitializedData"), "Data[0]", "null");
        using var game = new TestGame(_content.Configure);

        Assert.Contains("log", ReasonShown(game));
        game.Log.ExpectError(nameof(NullReferenceException));
    }

    /// <param name="path">The place that is emptied, or "$" for the whole file.</param>
    /// <param name="shown">How the reason on the screen goes on after the file's name.</param>
    [Theory]
    [InlineData("AircraftDictionary", "$", ": at $.PlaneData: It has 0 entries, and needs 1.")]
    [InlineData("AircraftDictionary", "SupportData", ": at $.SupportData: It has 0 entries")]
    [InlineData("AircraftDictionary", "TierColors", ": at $.TierColors: It has 0 entries")]
    [InlineData("ShopDatabase", "$", ": at $.AdsItems: It has 0 entries")]
    [InlineData("ShopDatabase", "SpinData.Products", ": at $.SpinData.Products: It has 0 entries")]
    [InlineData("ShopDatabase", "ExchangeItems[0].Exchanges", ": at $.ExchangeItems[0].Exchanges: It has 0 entries")]
    [InlineData("QuestDatabase", "$", ": at $.DailyGifts: It has 0 entries, and needs 30.")]
    [InlineData("QuestDatabase", "Achievements[0].Conditions", ": at $.Achievements[0].Conditions: It has 0")]
    [InlineData("DriftlightGameAssets", "RewardGameAssets", ": at $.RewardGameAssets: It has 0 entries")]
    [InlineData("GamePlaySettings", "WaveMatrices", ": at $.WaveMatrices: It has 0 entries")]
    [InlineData("RemoteConfigDefaultSettings", "damage_scales", ": at $.damage_scales: It has 0 entries, and needs 3.")]
    [InlineData("level_collection", "$", ": at $.EndlessLevels.EndlessLevels: It has 0 entries")]
    [InlineData("level_collection", "Levels[0].WaveIds", ": at $.Levels[0].WaveIds: It has 0 entries")]
    public void ContentWithoutTheEntriesThatTheGameNeedsCannotStart(string file, string path, string shown)
    {
        // The level collection is addressed by its bare name, while the other files need the asset
        // path that ContentCopy.Asset builds.
        var resource = file == DataLoader.LevelResource ? file : ContentCopy.Asset(file);
        // An empty object leaves every list of the file without entries, and the screen then shows
        // one of them, such as PlaneData for AircraftDictionary. Otherwise just the list at the
        // path is emptied.
        if (path == "$")
            _content.Write(resource, "{}");
        else
            _content.Set(resource, path, "[]");
        using var game = new TestGame(_content.Configure);

        // Only the start is compared, so a row may leave out the end of the message, such as the
        // number of entries needed.
        Assert.StartsWith($"{resource}.json{shown}", ReasonShown(game));
        // The game must stay in the intro after the failure, not move on a little later.
        game.Seconds(3);

        // Every short list of the file is logged, and nothing else goes wrong.
        game.Log.ExpectError($"{resource}.json{shown}");
        game.Log.AllowErrors(error => error.StartsWith($"{resource}.json: at $.", StringComparison.Ordinal));
        Assert.Equal(SceneEnum.IntroScene, game.Scene);
    }

    /// <summary>
    /// Launches the game itself, so content and save must be in place before the call.
    /// </summary>
    private static string ReasonShown(TestGame game)
    {
        GameSetup.Launch();
        game.Until(() => game.IsVisible("Failure"));
        return game.Find("Failure/Text").Get<Label>().Text;
    }
}
