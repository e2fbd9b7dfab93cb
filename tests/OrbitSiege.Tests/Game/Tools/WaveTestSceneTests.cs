/*
 * Drives the wave test scene, where a developer picks a stage, mode and loadout and plays it at
 * once. The tests fill in the controls of TestWaveUI, press its buttons by name and watch the
 * session data, the HUD and the enemies. Pressing Play starts a battle, and UntilWave has to
 * follow before anything about the wave is checked. A battle in test mode logs the NoHpRule error,
 * so tests that start one claim it with ExpectError.
 */
namespace OrbitSiege.Tests;

public class WaveTestSceneTests
{
    // The battle's hit points have no rule for the test mode, which says so at every wave.
    private const string NoHpRule = "not calculate hp for modeTest";

    [Fact]
    public void PlaysTheChosenStageWithTheChosenLoadoutAndLeavesTheSaveFileAsItWas()
    {
        var save = Save.WithTutorialFinished().WithStagesCleared(2).WithPlane(1).WithDrone(0);
        using var game = TestGame.StartWaveTest(save);
        var file = game.DataFolder[ReactivePlayerData.FileName];
        var before = File.ReadAllBytes(file);
        var ui = Ui(game);

        ui.InputField.Text = "4";
        (ui.SelectMode.Value, ui.SelectPlane.Value, ui.SelectSupport0.Value) = (2, 1, 0);
        // The last option stands for no drone, which the check below sees as NoSupport. The
        // choices differ from the save in places, so leaking them into the file would change its
        // bytes.
        ui.SelectSupport1.Value = ui.SelectSupport1.Options.Count - 1;
        game.Press("Play");
        game.UntilWave();

        var session = PlayerDataController.SessionData;
        Assert.Equal(
            (4, PlayMode.Test, 2),
            (session.CurrentStage.Value, session.PlayMode.Value, session.DifficultyMode.Value)
        );
        Assert.Equal(
            (1, 0, ReactivePlayerData.NoSupport),
            (game.Player.CurrentPlane.Value, game.Player.CurrentSupport1.Value, game.Player.CurrentSupport2.Value)
        );
        var level = (DriftlightLevel)PlayerDataController.CurrentLevel;
        Assert.Equal($"WaveId={level.WaveIds[0].WaveId}", ui.TextWaveId.Text);

        game.ClearWave();
        game.UntilWave();
        Assert.Equal($"WaveId={level.WaveIds[1].WaveId}", ui.TextWaveId.Text);

        game.Seconds(5);
        // Flushing forces out any write still pending. Without it a late save could land after the
        // comparison and go unnoticed.
        Run.Files.Flush();
        Assert.Equal(before, File.ReadAllBytes(file));
        game.Log.ExpectError(NoHpRule);
    }

    [Theory]
    [InlineData("40")]
    [InlineData("-1")]
    [InlineData("two")]
    public void AStageThatDoesNotExistIsRefusedOnScreen(string text)
    {
        using var game = TestGame.StartWaveTest(Save.WithTutorialFinished());
        var ui = Ui(game);
        // Attribute values must be constants, so 40 is swapped for the real stage count. Indices
        // end at Count - 1, which makes Count the first stage that does not exist.
        if (text == "40")
            text = $"{DataLoader.Stages.Count}";

        ui.InputField.Text = text;
        game.Press("Play");
        game.Frames(10);

        Assert.False(game.Waves.IsInGame || WaveController.HavingEnemy);
        Assert.True(game.IsVisible("Toast"));
        Assert.Contains(text, KernelRoot.Instance.HUDMessage.Text.Text);
    }

    [Fact]
    public void TheStepsCountFromTheStageInTheField()
    {
        using var game = TestGame.StartWaveTest(Save.WithTutorialFinished());
        var field = Ui(game).InputField;

        game.Press("Next");
        Assert.Equal("1", field.Text);
        // The text is changed by hand to show that a step starts from the field and not from a
        // remembered number. Stepping does not stop at zero; -1 is refused when Play is pressed.
        field.Text = "0";
        game.Press("Prev");
        Assert.Equal("-1", field.Text);
    }

    [Fact]
    public void TheBattleButtonsClearHitAndSilence()
    {
        using var game = TestGame.StartWaveTest(Save.WithTutorialFinished());
        game.Press("Play");
        game.UntilWave();
        game.Until(() => game.Aircraft.PlaneIsActive);
        game.Log.ExpectError(NoHpRule);

        // Switched off, the weapons stop, and the shots in flight leave the screen.
        Assert.Contains(game.Shots, shot => !shot.IsEnemy);
        game.Press("Fire");
        game.Seconds(2);
        Assert.DoesNotContain(game.Shots, shot => !shot.IsEnemy);

        game.Until(() => game.Waves.ActiveEnemyViews.Any());
        game.Press("KillAll");
        game.Until(() => !game.Waves.ActiveEnemyViews.Any(), withinSeconds: 1, description: "every enemy is hit");

        // The next wave must have arrived first, or there would be no enemies for Clear to remove.
        game.UntilWave();
        game.Press("Clear");
        game.Frame();
        Assert.False(WaveController.HavingEnemy);
    }

    [Fact]
    public void EachPlayCountsGoldAndMedalsFromNothing()
    {
        using var game = TestGame.StartWaveTest(Save.WithTutorialFinished());
        // This object is taken before the first Play and read after the second, so the counters
        // have to be reset in place.
        var battle = PlayerDataController.WaveSessionData;
        game.Press("Play");
        game.UntilWave();
        game.Until(() => game.Waves.ActiveEnemyViews.Any());
        game.Press("KillAll");
        game.Until(() => battle.CurrentGold.Value > 0, description: "the fallen enemies' gold is picked up");
        game.Waves.TriggerItem(ItemType.Medal, 1);
        // Shows that the HUD had left zero, so that the zeros at the end prove a reset.
        Assert.NotEqual("0", HudAmount(game, "Gold"));

        game.Press("Play");
        // One frame is enough for the reset and too short to collect new gold.
        game.Frame();
        game.Log.ExpectError(NoHpRule);

        Assert.Equal((0, 0), (battle.CurrentGold.Value, battle.CurrentMedal.Value));
        Assert.Equal(("0", "0"), (HudAmount(game, "Gold"), HudAmount(game, "Medal")));
    }

    private static string HudAmount(TestGame game, string currency) =>
        game.Find($"{currency}/Amount").Get<Label>().Text;

    private static TestWaveUI Ui(TestGame game) => game.Find("WaveTestTools").Get<TestWaveUI>();
}
