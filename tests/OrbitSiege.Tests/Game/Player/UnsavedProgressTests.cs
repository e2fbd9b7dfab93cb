namespace OrbitSiege.Tests;

public sealed class UnsavedProgressTests
{
    [Fact]
    public void AFullDiskIsReportedOnceHarmsNoSaveAndThePlayerPlaysOn()
    {
        using var game = TestGame.Start(Save.WithGold(100));
        game.Player.Gold.Value = 200;
        game.Seconds(3);
        Run.Files.Flush();
        var before = Snapshot(game);

        game.Disk.Failure = TestDisk.NoSpace;
        game.Disk.Fails = operation => operation.StartsWith("Write ", StringComparison.Ordinal);
        game.Player.Gold.Value = 300;
        game.Until(() => game.IsVisible("Message"), withinSeconds: 4);
        Assert.StartsWith("Your progress could not be saved.", game.Find("Message").Get<Label>().Text);
        game.Seconds(0.3);
        game.Press("Ok");
        game.Player.Gold.Value = 400;
        game.Seconds(10);

        Assert.False(game.IsVisible("Message"));
        Assert.Equal(before, Snapshot(game));
        game.Log.ExpectError("PlayerData.json could not be written (No space left on device)");
        game.Log.AllowErrors(error => error.EndsWith("could not be written (No space left on device)"));

        game.Disk.Fails = null;
        game.Seconds(3);
        game.Restart();
        Assert.Equal(400, game.Player.Gold.Value);
    }

    // Every file in the data folder, and what it holds.
    private static Dictionary<string, string> Snapshot(TestGame game) =>
        Directory
            .GetFiles(game.DataFolder.Path)
            .Where(file => !file.EndsWith(".jsonl", StringComparison.Ordinal))
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
}
