/*
 * Plays clicks, drags and keys on the wave editor's canvas and checks the enemies, way points and
 * markers that result. Most tests start from EditorOnEnemies, which opens a new wave with one
 * enemy kind picked. Clicks are given in world units as multiples of Step, 0.6, while enemies
 * store cells of 0.2 units, so one step reads as 3 cells in the results. Way points are stored
 * relative to their enemy. Where a test changes the wave directly, it has to call UpdateUI or load
 * the preview before it looks at the result.
 */
using static OrbitSiege.Tests.WaveCanvasSteps;
using static OrbitSiege.WaveEnemyCreator;

namespace OrbitSiege.Tests;

public class WaveCanvasTests
{
    [Fact]
    public void CAndAClickPlacesAnEnemyAndShiftAlsoItsMirror()
    {
        using var game = EditorOnEnemies();
        // One step right and two up is cell (3, 6), and Shift adds its mirror at (-3, 6).
        game.ClickWorld(new(1 * Step, 2 * Step), Key.C, Key.LeftShift);
        // On the middle line the mirror is the same cell, so Shift adds no second enemy there:
        // three in all, with ids 0 to 2 in the order placed.
        game.ClickWorld(new(0, 3 * Step), Key.C, Key.LeftShift);

        var enemies = game.EditorRoot.WaveEditor.TempWave!.WaveEnemies;
        Assert.Equal([(3, 6, 0), (-3, 6, 1), (0, 9, 2)], enemies.Select(e => (e.Point.Point.X, e.Point.Point.Y, e.Id)));
        Assert.Equal(3, game.WaveCanvas.Markers.Count);
        Assert.Same(enemies[2], game.WaveCanvas.Current);
    }

    [Fact]
    public void NothingIsPlacedThroughAPanelOrWithNoKindPicked()
    {
        using var game = EditorOnEnemies();
        // This point lies beneath one of the editor's panels, which takes the click.
        game.ClickWorld(new(-9, 6), Key.C);
        Assert.Empty(game.EditorRoot.WaveEditor.TempWave!.WaveEnemies);

        game.EditorRoot.ListEnemyDescriptorSelector.Select(-1);
        game.ClickWorld(new(Step, Step), Key.C);
        Assert.Empty(game.EditorRoot.WaveEditor.TempWave!.WaveEnemies);
    }

    [Fact]
    public void KeysGoToATextFieldThatHasTheFocusAndNotToTheCanvas()
    {
        using var game = EditorOnEnemies();
        game.ClickWorld(new(Step, Step), Key.C);
        // Pressing the position field gives it the focus, so the arrow key belongs to the text and
        // the enemy stays on cell (3, 3).
        game.Press("ItemBar/Row/Position");
        game.Chord(Key.Right);
        Assert.Equal(new IntVector2(3, 3), game.WaveCanvas.Current!.Point.Point);
    }

    [Fact]
    public void ArrowKeysMoveTheEnemyItsPathsOrOnlyTheEntry()
    {
        using var game = EditorOnEnemies();
        game.ClickWorld(Vector2.Zero, Key.C);
        var enemy = game.WaveCanvas.Current!;
        enemy.SpawnWayPoints = [new(0, 6), new(-6, 3)];

        // With Ctrl the enemy moves 3 cells right while its path stays put on the canvas, so each
        // relative way point loses 3 in X.
        game.Chord(Key.Right, Key.LeftCtrl);
        Assert.Equal(new IntVector2(3, 0), enemy.Point.Point);
        Assert.Equal([new(-3, 6), new(-9, 3)], enemy.SpawnWayPoints);

        // With Alt just the last way point moves, from Y 3 to 6: that is where the enemy enters.
        game.Chord(Key.Up, Key.LeftAlt);
        Assert.Equal([new(-3, 6), new(-9, 6)], enemy.SpawnWayPoints);

        // With Shift the enemy stays and the whole path moves 3 cells left.
        game.Chord(Key.Left, Key.LeftShift);
        Assert.Equal(new IntVector2(3, 0), enemy.Point.Point);
        Assert.Equal([new(-6, 6), new(-12, 6)], enemy.SpawnWayPoints);
    }

    [Fact]
    public void DeletingAnEnemyRenumbersTheRestAndTheListsThatNameThem()
    {
        using var game = EditorOnEnemies();
        for (var i = 0; i < 4; i++)
            game.ClickWorld(new(-3 * Step + i * 2 * Step, 4 * Step), Key.C);
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        // Deleting enemy 1 drops it from both lists and lowers the higher ids: 1, 3 becomes 2, and
        // 0, 1, 2 becomes 0, 1.
        wave.Actions.Add(new DriftlightWaveAction { AffectedEnemies = [1, 3] });
        wave.GroupEdits.Add(new WaveEnemyCollection { AffectedEnemies = [0, 1, 2] });

        game.ClickWorld(new(-1 * Step, 4 * Step));
        Assert.Same(wave.WaveEnemies[1], game.WaveCanvas.Current);
        game.Chord(Key.Delete);

        Assert.Equal([0, 1, 2], wave.WaveEnemies.Select(e => e.Id));
        Assert.Equal([2], wave.Actions[0].AffectedEnemies);
        Assert.Equal([0, 1], wave.GroupEdits[0].AffectedEnemies);
        Assert.Equal(3, game.WaveCanvas.Markers.Count);
    }

    [Fact]
    public void ShiftAndCtrlClicksAddWayPointsAndDraggingANodeMovesIt()
    {
        using var game = EditorOnEnemies();
        game.ClickWorld(new(0, 2 * Step), Key.C);
        // The enemy stands on cell (0, 6) and the click on (6, 15), so the way point is stored as
        // (6, 9).
        game.ClickWorld(new(2 * Step, 5 * Step), Key.LeftShift);
        game.ClickWorld(new(-2 * Step, 5 * Step), Key.LeftShift, Key.LeftCtrl);
        // Ctrl alone adds to the path flown after the entry, MovingWayPoints, and leaves the entry
        // path as it is.
        game.ClickWorld(new(Step, 2 * Step), Key.LeftCtrl);
        var enemy = game.WaveCanvas.Current!;
        Assert.Equal([new(6, 9), new(-6, 9)], enemy.SpawnWayPoints);
        Assert.Equal([new(3, 0)], enemy.MovingWayPoints);

        // Drags the second entry node to cell (-9, 18), which is (-9, 12) from the enemy; the
        // enemy itself must not come along.
        game.Drag(game.ScreenOf(new(-2 * Step, 5 * Step)), game.ScreenOf(new(-3 * Step, 6 * Step)));
        game.Frame();
        Assert.Equal(new(-9, 12), enemy.SpawnWayPoints[1]);
        Assert.Equal(6, enemy.Point.Point.Y);
    }

    [Fact]
    public void AShortDragChangesNothingAndZSnapsAWayPointToWholeSteps()
    {
        using var game = EditorOnEnemies();
        game.ClickWorld(new(0, 2 * Step), Key.C);
        var enemy = game.WaveCanvas.Current!;
        // A drag of 0.15 units is less than one cell of 0.2, so the enemy must stay where it is.
        game.Drag(game.ScreenOf(new(0, 2 * Step)), game.ScreenOf(new(0.15f, 2 * Step)));
        game.Frame();
        Assert.Equal(new IntVector2(0, 6), enemy.Point.Point);

        // 1.4 steps is 4.2 cells. Z rounds to whole steps, giving 3 cells, where the nearest cell
        // would have been 4.
        game.ClickWorld(new(1.4f * Step, 2 * Step), Key.LeftShift, Key.Z);
        Assert.Equal([new(3, 0)], enemy.SpawnWayPoints);
    }

    [Fact]
    public void OnlyTheSelectedMarkerShowsItsPathsUnlessAllAreAskedFor()
    {
        using var game = EditorOnEnemies();
        game.ClickWorld(new(-Step, 2 * Step), Key.C);
        game.ClickWorld(new(Step, 2 * Step), Key.C);
        foreach (var enemy in game.EditorRoot.WaveEditor.TempWave!.WaveEnemies)
            enemy.SpawnWayPoints = [new(0, 6)];
        game.WaveCanvas.UpdateUI();
        // The enemy placed last is the selected one, so the second marker alone draws its nodes.
        Assert.Equal([false, true], game.WaveCanvas.Markers.Select(m => m.Nodes.Any()));
        game.WaveCanvas.DisplayType = PathDisplayType.SpawnAndMove;
        game.WaveCanvas.UpdateUI();
        Assert.Equal([true, true], game.WaveCanvas.Markers.Select(m => m.Nodes.Any()));
    }

    [Fact]
    public void ThePreviewShowsEachEnemyAlongItsEntryAtItsDelay()
    {
        using var game = EditorOnEnemies();
        game.ClickWorld(Vector2.Zero, Key.C);
        game.ClickWorld(new(2 * Step, 0), Key.C);
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        foreach (var (enemy, delay) in wave.WaveEnemies.Zip([2f, 4f]))
        {
            // Six world units at one unit a second.
            (enemy.SpawnWayPoints, enemy.SpawnSpeed, enemy.Delay) = ([new(0, 30)], 1, delay);
        }
        var preview = game.Find("Entry preview").Get<EnemyMovingSlider>();
        preview.Load();
        // 30 cells are 6 units, so each entry takes 6 seconds. With delays of 2 and 4 they end at
        // 8 and 10, and the preview lasts until the later one.
        Assert.Equal(10, preview.Time, 2);
        // Takes a share of the whole time: half of 10 is second 5. The first enemy has then flown
        // for 3 seconds and has 3 of its 6 units left, so it is at Y 3.
        preview.Show(0.5f);
        var flying = game.WaveCanvas.Markers[0].PositionSpriteRender!.Object;
        Assert.True(flying.ActiveInHierarchy);
        Assert.Equal(3, flying.Position.Y, 1);
        // The marker's usual sprite is hidden meanwhile, so the enemy is not seen in two places.
        Assert.False(game.WaveCanvas.Markers[0].Sprite!.Object.ActiveInHierarchy);
    }

    [Fact]
    public void TheEditorShowsAWaveOfTheCampaign()
    {
        using var game = TestGame.Editor();
        game.Type(game.Find("WavesBar/Row/Position").Get<TextField>(), "4");
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        game.Press("Tab WaveEnemies");
        game.WaveCanvas.Select(2);
        game.WaveCanvas.DisplayType = PathDisplayType.SpawnAndMove;
        game.WaveCanvas.UpdateUI();
        game.Frames(2);
        Assert.Equal(wave.WaveEnemies.Count, game.WaveCanvas.Markers.Count);
        // Each enemy of a real wave must find its picture, which the waves made up by other tests
        // do not show.
        Assert.All(game.WaveCanvas.Markers, marker => Assert.NotNull(marker.Sprite!.Sprite));
        game.TakePicture().Save("editor-wave.png");
    }

    [Fact]
    public void ANewWaveTakesOverTheMarkersOfTheLast()
    {
        using var game = TestGame.Editor();
        game.Type(game.Find("WavesBar/Row/Position").Get<TextField>(), "4");
        game.Press("Tab WaveEnemies");
        // Copies the list, since Markers itself changes when another wave opens.
        var shown = game.WaveCanvas.Markers.ToList();
        Assert.NotEmpty(shown);

        game.Press("WavesBar/Row/New");
        game.WaveCanvas.DotMatrix!.ChangeSetting(0);
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        wave.EnemyDescriptors.Add(new EnemyDescriptor { EnemyKey = new(0, EnemyType.Bug) });
        game.EditorRoot.ListEnemyDescriptorSelector.Select(0);
        game.Press("Tab WaveEnemies");
        game.Frame();
        Assert.Empty(game.WaveCanvas.Markers);
        // The old markers may stay under the parent for reuse, but must not be visible.
        Assert.DoesNotContain(game.WaveCanvas.EnemyParent.Children, marker => marker.ActiveInHierarchy);

        game.ClickWorld(new(0, 2 * Step), Key.C);
        // A marker of the last wave, which must show nothing of its old enemy.
        var marker = Assert.Single(game.WaveCanvas.Markers);
        Assert.Contains(marker, shown);
        Assert.Same(wave.WaveEnemies.Single(), marker.Descriptor);
        // Selection and number have to be set afresh along with the enemy, as the marker carried
        // others before.
        Assert.True(marker.IsSelected);
        Assert.Equal("0", marker.Number!.Text);
    }
}
