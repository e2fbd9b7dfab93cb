/*
 * Checks what becomes of the player's progress while the disk refuses writes. Both tests let a
 * first save settle, make chosen disk operations fail, change the data and wait for the message.
 * They then let the disk work again and restart, so that the values read back prove that changes
 * made during the failure were kept and written later. Errors caused on purpose have to be
 * declared on the game's log.
 */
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
        // Taken only after the wait and the flush, since a write still pending would change the
        // files later and spoil the comparison. Files ending in .jsonl are left out of it.
        var before = Snapshot(game);

        game.Disk.Failure = TestDisk.NoSpace;
        game.Disk.Fails = operation => operation.StartsWith("Write ", StringComparison.Ordinal);
        game.Player.Gold.Value = 300;
        game.Until(() => game.IsVisible("Message"), withinSeconds: 4);
        Assert.StartsWith("Your progress could not be saved.", game.Find("Message").Get<Label>().Text);
        game.Seconds(0.3);
        game.Press("Ok");
        game.Player.Gold.Value = 400;
        // Ten seconds with another unsaved change: the message must not come back after it was
        // dismissed, and the files must still equal the snapshot.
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

    [Theory]
    [InlineData(ReactivePlayerDailyData.FileName)]
    [InlineData(ReactivePlayerWeeklyData.FileName)]
    [InlineData(Preferences.FileName)]
    public void AFailedWriteOfAnyRecordIsReported(string file)
    {
        using var game = TestGame.Start(Save.WithGold(100));
        game.Seconds(3);

        // Matches one operation exactly, so only the temporary file of the record under test is
        // refused and the other records can still be written.
        game.Disk.Fails = operation => operation == $"Write {file}.tmp";
        game.Player.Gold.Value = 200;
        // Together with the gold and the preference, these changes give whichever file the case
        // names something to write.
        PlayerDataController.PlayerDailyData.OnlineGiftStep++;
        PlayerDataController.PlayerWeeklyData.ShopPriceStock.Add(ShopItemKey.Gold1, 1);
        Run.Preferences.SetInt("Changed", 1);
        game.Until(() => game.IsVisible("Message"), withinSeconds: 4);

        Assert.StartsWith("Your progress could not be saved.", game.Find("Message").Get<Label>().Text);
        game.Log.ExpectError($"{file} could not be written");
        game.Log.AllowErrors(error => error.Contains("could not be written", StringComparison.Ordinal));

        game.Disk.Fails = null;
        game.Seconds(3);
        game.Restart();
        Assert.Equal(
            (200, 1),
            (game.Player.Gold.Value, PlayerDataController.PlayerWeeklyData.ShopPriceStock[ShopItemKey.Gold1])
        );
    }

    // Every file in the data folder, and what it holds.
    private static Dictionary<string, string> Snapshot(TestGame game) =>
        Directory
            .GetFiles(game.DataFolder.Path)
            .Where(file => !file.EndsWith(".jsonl", StringComparison.Ordinal))
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
}
