/*
 * Works the wave editor's bars, item tabs and side buttons, and the rules for deleting things that
 * others name by index. A delete is refused while the entry is in use; otherwise the indexes above
 * it are lowered wherever they occur. EditorWithWaves supplies the starting state here and for
 * other editor tests: it replaces the loaded waves, clears the level lists and opens the first
 * wave. The editor works on TempWave, and tests that change LevelController's lists afterwards
 * must make it read them again.
 */
namespace OrbitSiege.Tests;

public class WavePanelTests
{
    [Fact]
    public void DeletingAWaveRenumbersTheLevelsAndIsRefusedWhileALevelNamesIt()
    {
        using var game = EditorWithWaves(3, enemies: 1);
        // The level plays waves 0 and 2, which leaves wave 1 free to delete; the level's 2 must
        // then become 1.
        var level = new DriftlightLevel { WaveIds = [new() { WaveId = 0 }, new() { WaveId = 2 }] };
        LevelController.Levels.Add(level);
        game.Press("WavesBar/Row/Next");
        game.Press("WavesBar/Row/Delete");
        Assert.Equal(2, LevelController.Waves.Count);
        Assert.Equal([0, 1], level.WaveIds.Select(wave => wave.WaveId));

        // Steps back to wave 0, which the level plays, so this delete is refused and both waves
        // stay.
        game.Press("WavesBar/Row/Previous");
        game.Press("WavesBar/Row/Delete");
        Assert.Equal(2, LevelController.Waves.Count);
        Assert.Contains("in a level", Status(game));

        // The files hold the removal and the renumbering together, whatever is saved next.
        Assert.True(LevelController.Load(force: true));
        Assert.Equal(2, LevelController.Waves.Count);
        Assert.Equal([0, 1], LevelController.Levels.Single().WaveIds.Select(wave => wave.WaveId));
    }

    [Fact]
    public void SaveAndDeleteAtAPositionBelowTheListDoNothing()
    {
        using var game = EditorWithWaves(2, enemies: 1);
        game.Press("WavesBar/Row/Position");
        game.Send(new InputEvent.KeyPressed(Key.Backspace), new InputEvent.KeyReleased(Key.Backspace));
        // The field counts from 1, so a typed 0 gives index -1, below the first wave.
        game.Send(new InputEvent.TextTyped("0"));
        game.PressKey(Key.Return);
        Assert.Equal(-1, game.EditorRoot.WaveEditor.Index);
        game.Press("WavesBar/Row/Save");
        game.Press("WavesBar/Row/Delete");
        Assert.Equal(2, LevelController.Waves.Count);
        // Each wave still has its one enemy, so Save did not write over a wave at some other index
        // either.
        Assert.All(LevelController.Waves, wave => Assert.Single(wave.WaveEnemies));
    }

    [Fact]
    public void AnEnemyKindOrGroupInUseIsNotDeletedAndAFreeOneRenumbersTheEnemies()
    {
        using var game = EditorWithWaves(1, enemies: 0);
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        wave.EnemyDescriptors.Add(new() { EnemyKey = new(1, EnemyType.Bug) });
        // The enemy uses kind 1 and group 1, so kind 0 and group 0 are free.
        wave.WaveEnemies.Add(new WaveEnemy { DescriptorIndex = 1, GroupIndex = 1 });
        wave.Groups.AddRange([new(), new()]);

        game.Press("Tab EnemyDescriptors");
        // Goes to kind 1, which is in use and must stay. Kind 0 can go, and the enemy's index then
        // drops from 1 to 0.
        game.Press("ItemBar/Row/Next");
        game.Press("ItemBar/Row/Delete");
        Assert.Equal(2, wave.EnemyDescriptors.Count);
        Assert.Contains("used by enemies", Status(game));
        game.Press("ItemBar/Row/Previous");
        game.Press("ItemBar/Row/Delete");
        Assert.Single(wave.EnemyDescriptors);
        Assert.Equal(0, wave.WaveEnemies[0].DescriptorIndex);

        // A kind that only children take is in use too, and the children's kinds move down with the others.
        wave.EnemyDescriptors.AddRange([
            new() { EnemyKey = new(2, EnemyType.Bug) },
            new() { EnemyKey = new(3, EnemyType.Bug) },
        ]);
        // There are three kinds again. Kind 1 is named by no enemy directly, just as a child of
        // this one, and that must be enough to refuse the delete.
        wave.WaveEnemies[0].ChildIndex = [1];
        wave.WaveEnemies.Add(new WaveEnemy { GroupIndex = 1, ChildIndex = [2, 0] });
        game.Press("ItemBar/Row/Next");
        game.Press("ItemBar/Row/Delete");
        Assert.Equal(3, wave.EnemyDescriptors.Count);
        wave.WaveEnemies[0].ChildIndex = [2];
        // Both enemies now share one list of children. Deleting kind 1 must lower the shared entry
        // once, from 2 to 1; lowering it once per enemy would give 0.
        wave.WaveEnemies[1].ChildIndex = wave.WaveEnemies[0].ChildIndex;
        game.Press("ItemBar/Row/Delete");
        Assert.Equal(2, wave.EnemyDescriptors.Count);
        Assert.Equal([1], wave.WaveEnemies[1].ChildIndex);

        game.Press("Tab Groups");
        // Both enemies are in group 1, so group 0, the one on show, can go and their index falls
        // to 0.
        game.Press("ItemBar/Row/Delete");
        Assert.Single(wave.Groups);
        Assert.All(wave.WaveEnemies, enemy => Assert.Equal(0, enemy.GroupIndex));
    }

    [Fact]
    public void SelectAllTogglesEveryEnemyAndAMirrorTwinFollowsOnAGroupEdit()
    {
        using var game = EditorWithWaves(1, enemies: 5);
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        wave.Actions.Add(new DriftlightWaveAction());
        game.Press("Tab Actions");
        game.EditorRoot.WaveEditor.SelectAll();
        Assert.Equal([0, 1, 2, 3, 4], Affected(game));
        // With every enemy already selected, the same call clears the selection.
        game.EditorRoot.WaveEditor.SelectAll();
        Assert.Empty(Affected(game));

        // Enemies 0 and 4 share the cell that mirrors enemy 2. Picking 2 with symmetry takes just
        // the first of them, 0, and picking it again removes both 2 and its twin.
        wave.WaveEnemies[0].Point = new(-3, 1);
        wave.WaveEnemies[2].Point = new(3, 1);
        wave.WaveEnemies[4].Point = new(-3, 1);
        wave.GroupEdits.Add(new WaveEnemyCollection());
        game.Press("Tab GroupEdits");
        game.EditorRoot.WaveEditor.OnSelectEnemy(2, symmetry: true);
        Assert.Equal([2, 0], Affected(game));
        game.EditorRoot.WaveEditor.OnSelectEnemy(2, symmetry: true);
        Assert.Empty(Affected(game));
    }

    [Fact]
    public void ReskinningSkipsEntriesThatNameNoEnemy()
    {
        using var game = EditorWithWaves(1, enemies: 5);
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        // The wave has five enemies, 0 to 4, so 7 names none. It has to be passed over without
        // stopping the 3 after it from being changed.
        wave.Actions.Add(new DriftlightWaveAction { AffectedEnemies = [1, 7, 3] });
        game.Press("Tab Actions");
        game.EditorRoot.WaveEditor.ReskinEnemy(typeof(EnemyDescriptor), 1);
        Assert.Equal([0, 1, 0, 1, 0], wave.WaveEnemies.Select(enemy => enemy.DescriptorIndex));
    }

    [Fact]
    public void ASavedActionAppliedToTheOpenOneKeepsItsOwnPathWhenSaved()
    {
        using var game = EditorWithWaves(1, enemies: 0);
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        wave.Actions.Add(new DriftlightWaveAction { PathEnemy = new WaveEnemy { Point = new(0, 3) } });
        LevelController.Actions.Clear();
        LevelController.Actions.Add(
            new DriftlightWaveAction
            {
                PathEnemy = new WaveEnemy { Point = new(6, 9), SpawnWayPoints = [new(1, 1)] },
            }
        );
        // The saved actions were replaced directly in the list, so the action list must be shown
        // again before one can be applied.
        game.EditorRoot.ActionListEditor!.ShowAgain();
        game.Press("Tab Actions");

        // Applying fills the open form from the saved action, and Save then writes the form to the
        // wave's action.
        game.Press("ApplyAction");
        game.Press("ItemBar/Row/Save");
        var path = wave.Actions.Single().PathEnemy!;
        Assert.Equal(
            (new IntVector2(6, 9), "1,1"),
            (path.Point.Point, string.Join(" ", path.SpawnWayPoints.Select(w => $"{w.Point.X},{w.Point.Y}")))
        );
        // The path must be a separate object: if the two were shared, a later edit in this wave
        // would also change the saved action.
        Assert.NotSame(LevelController.Actions[0].PathEnemy, path);
    }

    [Fact]
    public void APastedWaveReplacesTheOpenOneOnlyWhenSaved()
    {
        using var game = EditorWithWaves(2, enemies: 0);
        LevelController.Waves[0].WaveEnemies.Add(new WaveEnemy());
        // Wave 0 was already open when the enemy was added to it. Going to wave 1 and back makes
        // the editor take a new working copy that includes it.
        game.EditorRoot.WaveEditor.Index = 1;
        game.EditorRoot.WaveEditor.Index = 0;
        game.Press("CopyWave");
        game.Press("WavesBar/Row/Next");
        game.Press("PasteWave");
        // The paste goes into the working copy, so the wave in the list stays empty until Save.
        Assert.Single(game.EditorRoot.WaveEditor.TempWave!.WaveEnemies);
        Assert.Empty(LevelController.Waves[1].WaveEnemies);
        game.Press("WavesBar/Row/Save");
        Assert.Single(LevelController.Waves[1].WaveEnemies);
    }

    [Theory]
    [InlineData("7", "no wave profile 7")]
    [InlineData("", "Type a profile number")]
    public void CopyingToAProfileTakesOnlyProfilesZeroToThree(string typed, string status)
    {
        using var game = EditorWithWaves(1, enemies: 0);
        game.Press("Profile");
        // Erases what the field starts with, so the empty case really is empty and the other holds
        // just the typed text.
        game.Send(new InputEvent.KeyPressed(Key.Backspace), new InputEvent.KeyReleased(Key.Backspace));
        if (typed.Length > 0)
            game.Send(new InputEvent.TextTyped(typed));
        game.Press("CopyToProfile");
        Assert.Contains(status, Status(game));
    }

    [Fact]
    public void TheWheelZoomsWithinItsLimitsAndTheMiddleButtonRecentres()
    {
        using var game = EditorWithWaves(1, enemies: 0);
        // Puts the pointer over the canvas, so that the wheel turns reach the camera.
        game.Hover(game.ScreenOf(new(1, 1)));
        // Forty turns are more than the zoom range needs, so the half height must stop at 0.1
        // going in and at 19 going out.
        for (var i = 0; i < 40; i++)
            game.Send(new InputEvent.WheelTurned(new(0, 1)));
        Assert.Equal(0.1f, Run.Camera.HalfHeight, 3);
        for (var i = 0; i < 40; i++)
            game.Send(new InputEvent.WheelTurned(new(0, -1)));
        Assert.Equal(19, Run.Camera.HalfHeight, 3);
        // Moves the camera off centre first, so that the press has something to put right.
        Run.Camera.Position = new(3, 3);
        game.Send(new InputEvent.ButtonPressed(MouseButton.Middle, game.ScreenOf(Vector2.Zero)));
        Assert.Equal(Vector2.Zero, Run.Camera.Position);
        // A quick click, pressed and released within one frame, recentres too.
        game.Send(new InputEvent.ButtonReleased(MouseButton.Middle, game.ScreenOf(Vector2.Zero)));
        Run.Camera.Position = new(3, 3);
        var point = game.ScreenOf(Vector2.Zero);
        game.Send(
            new InputEvent.ButtonPressed(MouseButton.Middle, point),
            new InputEvent.ButtonReleased(MouseButton.Middle, point)
        );
        Assert.Equal(Vector2.Zero, Run.Camera.Position);
    }

    /// <summary>The editor over waves of its own, and no levels.</summary>
    internal static TestGame EditorWithWaves(int waves, int enemies)
    {
        var game = TestGame.Editor();
        // The lists are static and hold the loaded campaign. The level lists are emptied too, so
        // that no campaign entry names one of these waves by index and gets a delete refused.
        LevelController.Waves.Clear();
        LevelController.Levels.Clear();
        LevelController.EndlessLevels.Clear();
        LevelController.ReplaceLevels.Clear();
        for (var w = 0; w < waves; w++)
        {
            var wave = new DriftlightWave { EnemyDescriptors = [new() { EnemyKey = new(0, EnemyType.Bug) }] };
            // Ids match positions, and the enemies stand in a row at Y 6, 3 cells apart from X -6
            // on: three of them give -6, -3 and 0.
            for (var i = 0; i < enemies; i++)
                wave.WaveEnemies.Add(new WaveEnemy { Id = i, Point = new(i * 3 - 6, 6) });
            LevelController.Waves.Add(wave);
        }
        // Comes after the waves are filled, as this opens wave 0 and takes the working copy.
        game.EditorRoot.WaveEditor.SetList(LevelController.Waves, 0, "Wave", false);
        game.Frame();
        return game;
    }

    internal static string Status(TestGame game) => game.Find("StatusLine").Get<Label>().Text;

    /// <summary>
    /// Reads the selection from the open form's record, which may be an action or a group edit. Any
    /// other record, or none, gives an empty list.
    /// </summary>
    private static List<int> Affected(TestGame game) =>
        game.EditorRoot.DescriptorEditor.Temp switch
        {
            DriftlightWaveAction action => action.AffectedEnemies,
            WaveEnemyCollection group => group.AffectedEnemies,
            _ => [],
        };
}
