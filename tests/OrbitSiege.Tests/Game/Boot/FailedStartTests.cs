using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public sealed class FailedStartTests : IDisposable
{
    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void BrokenContentIsShownWithItsPlaceAndEachFileIsLoggedOnceAndTheSaveIsLeftAlone()
    {
        var files = Directory
            .GetFiles(_content.Path, "*.json", SearchOption.AllDirectories)
            .Where(file => !file.Contains("Waves"))
            .ToList();
        files.ForEach(File.Delete);
        _content.Write(ContentCopy.Asset("DriftlightInitializedData"), """{"Data":[{"Amount":"x"}]}""");
        using var game = new TestGame(_content.Configure);
        Save.WithGold(5).WriteTo(game.DataFolder.Path);

        Assert.Contains("DriftlightInitializedData.json: line 1, at $.Data[0].Amount", ReasonShown(game));
        game.Seconds(7);

        Assert.All(files, file => Assert.Equal(1, game.Log.ExpectError(Path.GetFileName(file))));
        Assert.Single(Directory.GetFiles(game.DataFolder.Path));
    }

    [Fact]
    public void AnyOtherFailureOfTheStartIsShownToo()
    {
        _content.Set(ContentCopy.Asset("DriftlightInitializedData"), "Data[0]", "null");
        using var game = new TestGame(_content.Configure);

        Assert.Contains("log", ReasonShown(game));
        game.Log.ExpectError(nameof(NullReferenceException));
    }

    private static string ReasonShown(TestGame game)
    {
        GameSetup.Launch();
        game.Until(() => game.IsVisible("Failure"));
        return game.Find("Failure/Text").Get<Label>().Text;
    }
}
