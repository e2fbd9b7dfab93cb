/*
 * Builds a wave, a level and a stage entry in the editor, then starts the game on the same content
 * and watches the wave fly. Edit does the editor's part and checks the records in LevelController
 * after the saves; the test itself checks positions in battle. The two halves share nothing but
 * the ContentCopy folder, so the wave reaches the game through the saved files. The steps in Edit
 * build on one another: descriptor, enemies, actions, delays, wave, level, stage.
 */
namespace OrbitSiege.Tests;

/// <summary>A designer's whole errand, by pointer and keys only: a new wave, in a new level, in a new stage.</summary>
public class EditorJourneyTests
{
    // One snap step of the first wave matrix: 3 cells of 0.2 world units.
    private const float Step = 0.6f;

    [Fact]
    public void ANewWaveWithAMirroredPairOnAnEntryPathJoinsALevelAndAStageThatTheGamePlays()
    {
        using var content = new ContentCopy();
        // The editor is disposed of before the game starts, so the game has to load what was
        // saved.
        using (var editor = TestGame.Editor(content))
            Edit(editor);

        using var game = TestGame.Start(
            Save.WithTutorialFinished(),
            options => options with { ContentDirectory = content.Path }
        );
        game.GoBy("Campaign", SceneEnum.WorldMapScene);
        game.PlayStage(0);
        ColliderHit.PlaneVunerable = true;
        var seen = new List<Vector3>();
        // Positions are gathered over 120 frames, so that the flight is checked and not just its
        // end.
        for (var frame = 0; frame < 120; frame++)
        {
            seen.AddRange(game.Waves.ActiveEnemyViews.Select(enemy => enemy.Object.Position));
            game.Frame();
        }
        // Two enemies, each flying straight down its own column, from 6.6 to its place at 4.8.
        Assert.Equal(2, game.Waves.EnemyViews.Count);
        // The column is 3 steps of 0.6 from the middle, 1.8 units, with 0.05 to spare on either
        // side.
        Assert.All(seen, at => Assert.InRange(MathF.Abs(at.X), 1.75f, 1.85f));
        Assert.All(seen, at => Assert.InRange(at.Y, 4.75f, 6.65f));
        Assert.Contains(seen, at => at.X < 0);
        // A sighting above 6 shows that the enemy came in along its path and did not appear in its
        // place at 4.8.
        Assert.Contains(seen, at => at.X > 0 && at.Y > 6);
    }

    private static void Edit(TestGame game)
    {
        var root = game.EditorRoot;
        // Counted before the new wave, whose id is its index in the list and so equals this
        // number.
        var waves = LevelController.Waves.Count;

        game.Press("WavesBar/Row/New");
        game.Press("Tab EnemyDescriptors");
        game.Press("ItemBar/Row/New");
        game.Press(TestGame.Widget<MyEnemyInput>(root.DescriptorEditor, "EnemyKey").SelectButton.Object);
        // The first press on a row marks it and the second applies it and closes the picker. Row 3
        // of the bugs is EnemyKey(3, Bug).
        game.Press(root.EnemySelector!.Rows[3].Object);
        game.Press(root.EnemySelector.Rows[3].Object);
        game.Press("ItemBar/Row/Save");
        game.Press(root.ListEnemyDescriptorSelector.Rows[0].Object);

        game.Press("Tab WaveEnemies");
        // One click makes both enemies of the pair, at 1.8 and -1.8. In cells of 0.2 units that is
        // 9 and -9 across and 24 up.
        game.ClickWorld(new(3 * Step, 8 * Step), Key.C, Key.LeftShift);
        // Adds an entry point to the left enemy, which is the one being edited after the pair is
        // made. The point is stored relative to the enemy's place: 33 - 24 = 9 cells up.
        game.ClickWorld(new(-3 * Step, 11 * Step), Key.LeftShift);
        // A plain click picks the right enemy, so that the next point goes to it.
        game.ClickWorld(new(3 * Step, 8 * Step));
        game.ClickWorld(new(3 * Step, 11 * Step), Key.LeftShift);

        game.Press("Tab Actions");
        game.Press("ItemBar/Row/New");
        var action = TestGame.Widget<MyEnumField>(root.DescriptorEditor, "ActionType");
        game.Press(action.InputField!.Object);
        game.Press($"Option {(int)WaveActionType.Fire}");
        // Takes the enemies that the wave has by now, 0 and 1, which is why they are placed before
        // this tab is opened.
        game.Press(TestGame.Widget<MyListIntInput>(root.DescriptorEditor, "AffectedEnemies").BtnTakeAll!.Object);
        game.Press("ItemBar/Row/Save");

        game.Press("Tab GroupEdits");
        game.Press("ItemBar/Row/New");
        game.Press(TestGame.Widget<MyListIntInput>(root.DescriptorEditor, "AffectedEnemies").BtnTakeAll!.Object);
        // This 0.5 and the untouched group gap of 0.2 make up the 0.7 between the two delays
        // checked below.
        game.Type(TestGame.Widget<MyInputField>(root.DescriptorEditor, "Gap").InputField, "0.5");
        game.Press("ItemBar/Row/Save");
        // The saved group edit changes the delays of the enemies through this press, so it comes
        // before the wave is saved.
        game.Press("ApplyDelay");
        game.Press("WavesBar/Row/Save");

        Assert.Equal(waves + 1, LevelController.Waves.Count);
        var wave = LevelController.Waves[^1];
        Assert.Equal([(9, 24), (-9, 24)], wave.WaveEnemies.Select(e => (e.Point.Point.X, e.Point.Point.Y)));
        Assert.All(wave.WaveEnemies, e => Assert.Equal(new IntVector2(0, 9), e.SpawnWayPoints.Single().Point));
        // Each enemy is a row of its own by default: a gap and a group gap after the one before.
        Assert.Equal(0.7, wave.WaveEnemies[1].Delay - wave.WaveEnemies[0].Delay, 3);
        Assert.Equal(WaveActionType.Fire, wave.Actions.Single().ActionType);
        Assert.Equal([0, 1], wave.Actions[0].AffectedEnemies);
        Assert.Equal(new EnemyKey(3, EnemyType.Bug), wave.EnemyDescriptors.Single().EnemyKey);

        game.Press("Levels");
        game.Press("LevelsBar/Row/New");
        game.Press("Levels/Row/AddTheWave");
        game.Press("LevelsBar/Row/Save");
        Assert.Equal(waves, LevelController.Levels[^1].WaveIds.Single().WaveId);
        // The first stage plays the first of its levels: the new one goes to the top.
        game.Press("Stages/Row/AddTheLevel");
        var stageLevels = root.StageDescriptorEditor!.CurrentListLevel!;
        // The new level is added third, at index 2. One press moves it to index 1 and the next to
        // index 0, ahead of levels 0 and 40.
        game.Press(stageLevels.ListInput[2].ButtonUp.Object);
        game.Press(stageLevels.ListInput[1].ButtonUp.Object);
        game.Press("StagesBar/Row/Save");
        Assert.Equal(
            [LevelController.Levels.Count - 1, 0, 40],
            LevelController.Stages[0].LevelIds.Select(level => level.LevelId)
        );
        game.TakePicture().Save("editor-journey.png");
    }
}
