/*
 * Damages a save, a content file or the start-up cache and checks how the game in its real window
 * copes. Where a message is due, a `TestGame` twin is given the same damage and brought to the
 * expected screen, and `UntilAlike` then holds the window to the twin's picture. The cache test
 * has no twin and judges progress by the files that the game writes. Each run must also end with
 * `Close` returning 0.
 */
using OrbitSiege.Scenes;
using static OrbitSiege.Desktop.Tests.PlayTests;

namespace OrbitSiege.Desktop.Tests;

/// <summary>What the player sees of a damaged file in the real window: words that name it, and never a stack trace.</summary>
public sealed class DamageTests
{
    [Theory]
    [InlineData(ReactivePlayerData.FileName)]
    [InlineData(ReactivePlayerDailyData.FileName)]
    [InlineData(ReactivePlayerWeeklyData.FileName)]
    [InlineData(Preferences.FileName)]
    public void ASaveThatWasSetAsideIsShownInADialog(string file)
    {
        // Today's and this week's records are read only on their own day, which in the window is today.
        using var twin = new TestGame();
        twin.Calendar.Now = DateTime.Now;
        Save.WithTutorialFinished().WithGold(4321).WriteTo(twin.DataFolder.Path);
        twin.Launch(isDailyGiftDue: true);
        twin.Seconds(2);
        // Pending writes must reach the disk first, or they could land on top of the torn file or
        // be missing from the copy.
        Run.Files.Flush();
        using var game = new WindowedGame();
        twin.Restart(() =>
        {
            // The file is torn before the copying, so that window and twin meet the same damage
            // among otherwise equal files.
            File.WriteAllText(twin.DataFolder[file], "{ torn");
            foreach (var kept in Directory.GetFiles(twin.DataFolder.Path))
                File.Copy(kept, game.DataFolder[Path.GetFileName(kept)]);
        });
        twin.Log.ExpectError($"{file} is damaged");

        game.Start("--window", "540x960");
        twin.Until(() => twin.IsVisible("Message"));
        UntilAlike(game, twin, "Message");

        Assert.All(game.Process.Errors, line => Assert.Contains($"{file} is damaged and was kept as", line));
        Assert.Equal(0, game.Close());
    }

    [Theory]
    [InlineData("Waves0/0", DamageKind.Truncated)]
    [InlineData("quill_game_module/Profile0/Database/ShopDatabase", DamageKind.WrongTypes)]
    public void DamagedContentIsNamedOnTheIntroAndTheWindowClosesCleanly(string resource, DamageKind kind)
    {
        using var content = new ContentCopy();
        Damage.Apply(Path.Combine(content.Path, resource + ".json"), kind, seed: 1);
        using var twin = new TestGame(content.Configure);
        using var game = new WindowedGame();

        GameSetup.Launch();
        twin.Until(() => twin.IsVisible("Failure"));
        game.Start("--window", "540x960", "--content-dir", content.Path);
        UntilAlike(game, twin, "Failure");

        // Only the last part of the path is looked for: "Waves0/0" must be reported as "0.json".
        var name = Path.GetFileName(resource) + ".json";
        Assert.Contains(name, twin.Find("Failure/Text").Get<Label>().Text);
        // `Assert.All` accepts an empty list, so this line is what demands a report at all.
        Assert.NotEmpty(game.Process.Errors);
        Assert.All(game.Process.Errors, line => Assert.Contains(name, line));
        twin.Log.ExpectError(name);
        Assert.Equal(0, game.Close());
    }

    [Fact]
    public void ADamagedStartUpCacheIsPassedOver()
    {
        const string Cache = "start-up.cache";
        using var game = new WindowedGame();
        Save.WithTutorialFinished().WriteTo(game.DataFolder.Path);
        game.Start("--window", "540x960");
        game.Until(() => File.Exists(game.DataFolder[ReactivePlayerData.FileName + ".bak"]));
        Assert.Equal(0, game.Close());
        // Every case is made from these intact bytes, so no case builds on the damage of the one
        // before.
        var cache = File.ReadAllBytes(game.DataFolder[Cache]);

        foreach (var (kind, seed) in Damage.Cases(seeds: 1))
        {
            File.WriteAllBytes(game.DataFolder[Cache], Damage.Of(cache, kind, seed));
            // Each start that reaches the menu has its events recorded.
            var events = new FileInfo(game.DataFolder["events.jsonl"]).Length;
            game.Start("--window", "540x960");
            // The length was taken before the start, so only growth during this run ends the wait.
            game.Until(() => new FileInfo(game.DataFolder["events.jsonl"]).Length > events, $"{kind} starts");
            Assert.Empty(game.Process.Errors);
            Assert.Equal(0, game.Close());
        }
    }
}
