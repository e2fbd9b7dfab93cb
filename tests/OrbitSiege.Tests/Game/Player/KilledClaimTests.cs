/*
 * Shows that a claim reaches the disk whole or not at all. Each entry of Claims pairs a save with
 * a Prepare step that brings the game to the point of claiming and returns the action that claims.
 * Play runs one entry with the disk failing from a chosen operation on, restarts the game and
 * returns all it finds as text. The test first records the outcomes with no operation and with
 * every operation let through, then compares each kill in between with those two.
 */
namespace OrbitSiege.Tests;

/// <summary>The application dies at each disk operation of a claim in turn, and starts again over the same folder.</summary>
public sealed class KilledClaimTests
{
    private static readonly Dictionary<string, (Save Save, Func<TestGame, Action> Prepare)> Claims = new()
    {
        ["daily gift"] = (
            Save.Empty.WithTutorialFinished().WithDailyGiftDue(),
            game => game.UntilPopup<GiftPopup>() is var popup ? () => popup.Collect() : null!
        ),
        ["online gift"] = (
            Save.Empty.WithTutorialFinished(),
            game =>
            {
                // One second more than the first gift needs, so that it is ready to claim.
                game.Seconds(DatabaseLoader.DriftlightSettings.OnlineRewards[0].Parameter + 1);
                game.Tap("Online");
                return () => game.Press("Claim");
            }
        ),
        ["quest"] = (
            Save.Empty.WithTutorialFinished().WithToday(today => today.DailyQuestData[QuestEnum.KillEnemy] = 150),
            game =>
            {
                game.Tap("Quests");
                game.Tap("Daily");
                return () => game.Press("Get");
            }
        ),
        ["welcome back"] = (
            Save.Empty.WithTutorialFinished().WithPreference("welcome_back_reward", "0,500,0"),
            game => game.UntilPopup<WelcomeBackPopup>().Collect
        ),
        ["box"] = (
            Save.WithGems(1000),
            _ =>
                () =>
                    PlayerDataController.TryToExchange(
                        new Product(Quantity.Diamond, 100),
                        new Product(Quantity.EventOpenSpaceBox, 1, 0)
                    )
        ),
        ["wheel"] = (
            Save.Empty.WithSpins(3),
            _ =>
                () =>
                    PlayerDataController.TryToExchange(
                        new Product(Quantity.Spin, 1),
                        new Product(Quantity.EventSpin, 1)
                    )
        ),
        ["shop"] = (
            Save.WithGems(1000),
            _ =>
                () =>
                    PlayerDataController.TryToBuyWithDialog(
                        [
                            new ShopPrice
                            {
                                Quantity = Quantity.Diamond,
                                Amount = 10,
                                KeyItem = ShopItemKey.Gold1,
                                StockType = StockType.Weekly,
                                Stock = 2,
                            },
                        ],
                        [new Product(Quantity.Gold, 1000)],
                        useAddCurrency: false
                    )
        ),
    };

    /// <summary>
    /// Hands out just the names; Play looks up the save and the delegates by name.
    /// </summary>
    public static TheoryData<string> Names => [.. Claims.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ARestartAfterAKillAtAnyOperationFindsAllOfTheClaimOrNone(string claim)
    {
        // A kill at operation 1 lets nothing through and gives the state before the claim. The run
        // that never fails gives the state after it and the number of operations to try. If the
        // two were equal, every kill would pass without proving anything.
        var (before, _, _) = Play(claim, dieAt: 1);
        var (after, atOnce, operations) = Play(claim, dieAt: int.MaxValue);
        Assert.NotEqual(before, after);

        // Through the next save check too. Once the claim's own frame is over, it must all be on the disk.
        var found = Enumerable.Range(2, operations).Select(dieAt => (dieAt, Play(claim, dieAt).Found)).ToList();
        // The kills run from 2 to operations + 1. With 5 operations the last is 6, which lets all
        // five through; a kill at 1 is already covered by before.
        foreach (var (dieAt, records) in found)
            Assert.True(
                records == before || records == after,
                $"A kill at operation {dieAt} of {operations} left a part of the claim:\n{records}"
            );
        // If the claim's frame makes 3 operations, a kill at 4 or later lets those three through,
        // and by then the claim must be complete.
        Assert.All(found.Where(kill => kill.dieAt > atOnce), kill => Assert.Equal(after, kill.Found));
    }

    /// <returns>
    /// All that the records and the preferences hold after the restart, and how many disk operations there were in the
    /// claim's frame and until after the next save check.
    /// </returns>
    private static (string Found, int AtOnce, int Operations) Play(string claim, int dieAt)
    {
        var (save, prepare) = Claims[claim];
        using var game = TestGame.Start(save);
        var take = prepare(game);
        // Writes out whatever the preparation left pending, so that it is neither counted nor
        // killed along with the claim.
        PlayerDataController.CheckSave();
        Run.Files.Flush();

        var operations = 0;
        game.Disk.Failure = operation => new IOException($"The application died before {operation}.");
        // The count keeps rising, so once one operation fails all later ones do too, as for a dead
        // process. With dieAt 3, two operations succeed.
        game.Disk.Fails = _ => ++operations >= dieAt;
        take();
        game.Frame();
        // Failed attempts are counted as well, so the number is capped at those that could
        // succeed.
        var atOnce = Math.Min(operations, dieAt - 1);
        game.Seconds(3.5);
        var total = Math.Min(operations, dieAt - 1);
        // Lifted inside the restart and not before it, because the closing game saves too and that
        // write must still fail.
        game.Restart(() => game.Disk.Fails = null);
        // Matches the message given to Failure above; the two texts have to change together.
        game.Log.AllowErrors(error => error.Contains("The application died", StringComparison.Ordinal));

        PlayerDataController.CheckSave();
        Run.Files.Flush();
        // Compared as exact text, so anything that varied between two runs of the same claim would
        // look like a partial one.
        var found = string.Join(
            "\n",
            Json.Write(game.Player),
            Json.Write(PlayerDataController.PlayerDailyData),
            Json.Write(PlayerDataController.PlayerWeeklyData),
            File.ReadAllText(game.DataFolder[Preferences.FileName])
        );
        return (found, atOnce, total);
    }
}
