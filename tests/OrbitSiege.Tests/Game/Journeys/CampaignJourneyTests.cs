/*
 * Plays campaign stages from the world map through battle to the victory popup and back, and
 * checks the recorded stars, what is offered next and what is refused. Each test starts from a
 * save whose list of stars decides which stages and difficulties are open; stages are indexed from
 * zero, and a star count equals the number of difficulties won. After a move, the tests wait for
 * the scene or popup it leads to before they read it. One test runs on an edited copy of the
 * game's content instead of the shipped data.
 */
using System.Text.Json.Nodes;

namespace OrbitSiege.Tests;

public class CampaignJourneyTests
{
    private static ReactiveSessionData Session => PlayerDataController.SessionData;

    /// <summary>Of the shipped campaign, read before any run has loaded it.</summary>
    private static int Stages =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(ContentCopy.Shipped, "level_collection.json")))!["Stages"]!
            .AsArray()
            .Count;

    [Fact]
    public void TheFifthStageEndsWithTheCrabDreadnoughtWhoseFallWinsIt()
    {
        // Four cleared stages open the fifth, which has index 4.
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStagesCleared(4));
        game.GoBy("Campaign", SceneEnum.WorldMapScene);
        game.PlayStage(4);

        MonsterView? boss = null;
        // Waves are cleared one by one until a MonsterView turns up. The limit of 10 makes a
        // missing boss a plain failure instead of an endless loop.
        for (var wave = 0; boss is null; wave++)
        {
            Assert.True(wave < 10, "No boss came.");
            game.UntilWave();
            boss = game.Waves.EnemyViews.OfType<MonsterView>().FirstOrDefault();
            if (boss is null)
                game.ClearWave();
        }
        // CurrentWave counts from zero, so adding one gives the number of waves reached: the boss
        // must come in the last.
        Assert.Equal(game.Battle.CurrentWave.Value + 1, DataLoader.GetLevel(4).TotalWave);
        Assert.Equal("Crab dreadnought", boss.Object.Name);

        game.WinBattle();
        game.UntilPopup<VictoryPopup>();
        Assert.Equal(5, game.Player.LevelProgress.LevelStarList.Count);
    }

    [Fact]
    public void AStageIsWonFromTheMapAndTheNextOneIsOfferedUntilTheLast()
    {
        // Everything but the last two stages is cleared, so index Stages - 2 is the next to play
        // and exactly one stage follows it.
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStagesCleared(Stages - 2));

        game.GoBy("Campaign", SceneEnum.WorldMapScene);
        game.PlayStage(Stages - 2);
        game.WinBattle();
        game.UntilPopup<VictoryPopup>();

        // The stage's next difficulty asks for more stars than one a stage, so it is not offered.
        Assert.False(game.IsVisible("NewDifficulty"));
        game.GoBy("Next", SceneEnum.WorldMapScene);
        game.UntilPopup<CampaignScreenPopup>();
        // Next must select the following stage itself, at the lowest difficulty and with no stars
        // yet.
        Assert.Equal(
            (Stages - 1, 0, 0),
            (Session.CurrentStage.Value, Session.DifficultyMode.Value, Session.CurrentStar.Value)
        );

        // The popup is already open on the last stage, so the battle starts from there without
        // choosing a stage on the map.
        game.StartBy("Start");
        game.WinBattle();
        game.UntilPopup<VictoryPopup>();

        Assert.Equal(Stages, game.Player.LevelProgress.LevelStarList.Count);
        Assert.False(game.IsVisible("Next"));
        game.GoBy("Map", SceneEnum.WorldMapScene);
        // With nothing further to move to, the marker stays on the last stage, and the map must
        // open with that stage in view.
        var marker = game.Find("Marker").Get<AnchoredRect>().ScreenBounds;
        var last = game.Find($"Stage{Stages - 1}").Get<AnchoredRect>().ScreenBounds;
        Assert.Equal(last.Center, marker.Center);
        Assert.True(game.IsVisible($"Stage{Stages - 1}"));
    }

    [Fact]
    public void EachVictoryOpensTheNextDifficultyUpToTheHardest()
    {
        // The later stages' stars meet what the harder difficulties of the first one ask for.
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStars(1, 3, 3, 3));
        game.GoBy("Campaign", SceneEnum.WorldMapScene);
        game.PlayStage(0);
        // One star means the lowest difficulty is won, so the stage opens on NORMAL without a tab
        // being pressed.
        Assert.Equal((int)DifficultyMode.NORMAL, Session.DifficultyMode.Value);

        game.WinBattle();
        game.UntilPopup<VictoryPopup>();
        Assert.Equal(2, Session.CurrentStar.Value);
        // This leads back to the same stage with the harder mode already chosen, so Start can be
        // pressed at once.
        game.GoBy("NewDifficulty", SceneEnum.WorldMapScene);
        game.UntilPopup<CampaignScreenPopup>();
        Assert.Equal((int)DifficultyMode.HARD, Session.DifficultyMode.Value);
        game.StartBy("Start");
        game.WinBattle();
        game.UntilPopup<VictoryPopup>();

        Assert.Equal(3, Session.CurrentStar.Value);
        // Three stars is the top: no further difficulty is offered and the mode stays at HARD.
        Assert.False(game.IsVisible("NewDifficulty"));
        Assert.Equal((int)DifficultyMode.HARD, Session.DifficultyMode.Value);
        Assert.Equal([3, 3, 3, 3], game.Player.LevelProgress.LevelStarList);
    }

    [Fact]
    public void AStageWithNoRewardsOrStarConditionsYetOpensAndIsWonForItsLootAlone()
    {
        // As a stage that the level editor has just added: only the first stage has its rewards and conditions.
        using var content = new ContentCopy();
        foreach (
            var (asset, path) in new[] { (nameof(RewardDatabase), "Data"), (nameof(LevelConfigSettings), "Conditions") }
        )
        {
            var resource = ContentCopy.Asset(asset);
            // Only the first entry of each list is kept, turned into text before the list is
            // overwritten. Stage index 1 then has no entry of its own.
            var first = JsonNode.Parse(content.Read(resource))![path]![0]!.ToJsonString();
            content.Set(resource, path, $"[{first}]");
        }
        // The edited copy takes effect only because its Configure is passed to the game at the
        // start.
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStars(1, 1), content.Configure);
        game.GoBy("Campaign", SceneEnum.WorldMapScene);

        game.OpenStage(1);
        var popup = game.Find("CampaignScreenPopup");
        // Reward cells and condition rows may exist in the popup, so the checks ask whether any is
        // active, not whether any is there.
        Assert.DoesNotContain(popup.FindAllInTree<RewardView>(), cell => cell.Object.ActiveInHierarchy);
        Assert.False(game.Shows("FIRST VICTORY"));
        Assert.DoesNotContain(popup.SelfAndDescendants(), part => part.Name == "Condition" && part.ActiveInHierarchy);

        game.Press("Normal");
        game.StartBy("Start");
        // Read after the battle has started and before it is won, so that a reward in gems for the
        // victory itself would show up as a difference.
        var before = game.Player.Diamond.Value;
        game.WinBattle();
        game.UntilPopup<VictoryPopup>();
        Assert.Equal([1, 2], game.Player.LevelProgress.LevelStarList);
        Assert.Equal(before, game.Player.Diamond.Value);
    }

    /// <summary>
    /// The first two rows lack the win on the difficulty below, although the stars in total are 6
    /// and 10. In the third that win is there, but 1 star in total is less than the 3 required, so
    /// the message names the stars instead.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3 }, 2, "Normal", "Win this stage on EASY first")]
    [InlineData(new[] { 1, 3, 3, 3 }, 0, "Hard", "Win this stage on NORMAL first")]
    [InlineData(new[] { 1 }, 0, "Normal", "You need 3 star to play this mode")]
    public void StartRefusesADifficultyThatIsStillLocked(int[] stars, int stage, string tab, string message)
    {
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStars(stars));
        game.GoBy("Campaign", SceneEnum.WorldMapScene);
        game.OpenStage(stage);

        game.Press(tab);
        // Start is pressed plainly, since StartBy belongs to a battle that does begin, and here
        // none may.
        game.Press("Start");
        game.Seconds(1);

        Assert.True(game.Shows(message));
        game.Press("Ok");
        game.Seconds(1);
        // After the message is closed, the player is still on the map with the stage popup open,
        // free to pick another difficulty.
        Assert.Equal(SceneEnum.WorldMapScene, game.Scene);
        Assert.IsType<CampaignScreenPopup>(game.RestingPopup);
    }
}
