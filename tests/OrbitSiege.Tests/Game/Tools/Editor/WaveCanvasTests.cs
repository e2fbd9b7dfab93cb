using static OrbitSiege.WaveEnemyCreator;

namespace OrbitSiege.Tests;

public class WaveCanvasTests
{
    // One snap step of the first wave matrix: 3 cells of 0.2 world units.
    private const float Step = 0.6f;

    [Fact]
    public void CAndAClickPlacesAnEnemyAndShiftAlsoItsMirror()
    {
        using var game = EditorOnEnemies();
        game.ClickWorld(new(1 * Step, 2 * Step), Key.C, Key.LeftShift);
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

        game.Chord(Key.Right, Key.LeftCtrl);
        Assert.Equal(new IntVector2(3, 0), enemy.Point.Point);
        Assert.Equal([new(-3, 6), new(-9, 3)], enemy.SpawnWayPoints);

        game.Chord(Key.Up, Key.LeftAlt);
        Assert.Equal([new(-3, 6), new(-9, 6)], enemy.SpawnWayPoints);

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
        game.ClickWorld(new(2 * Step, 5 * Step), Key.LeftShift);
        game.ClickWorld(new(-2 * Step, 5 * Step), Key.LeftShift, Key.LeftCtrl);
        game.ClickWorld(new(Step, 2 * Step), Key.LeftCtrl);
        var enemy = game.WaveCanvas.Current!;
        Assert.Equal([new(6, 9), new(-6, 9)], enemy.SpawnWayPoints);
        Assert.Equal([new(3, 0)], enemy.MovingWayPoints);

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
        game.Drag(game.ScreenOf(new(0, 2 * Step)), game.ScreenOf(new(0.15f, 2 * Step)));
        game.Frame();
        Assert.Equal(new IntVector2(0, 6), enemy.Point.Point);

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
        Assert.Equal(10, preview.Time, 2);
        preview.Show(0.5f);
        var flying = game.WaveCanvas.Markers[0].PositionSpriteRender!.Object;
        Assert.True(flying.ActiveInHierarchy);
        Assert.Equal(3, flying.Position.Y, 1);
        Assert.False(game.WaveCanvas.Markers[0].Sprite!.Object.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(PathApply.Standard, false, false, 6, "-6,-3 -15,0")]
    [InlineData(PathApply.Standard, true, false, 6, "0,-3 -9,0")]
    [InlineData(PathApply.Standard, false, true, 6, "-6,-3 -15,0")]
    [InlineData(PathApply.Flip, false, false, -6, "6,-3 15,0")]
    [InlineData(PathApply.Local, false, false, 6, "0,-3 -9,0")]
    [InlineData(PathApply.LocalFlip, false, false, 6, "0,-3 9,0")]
    public void ApplyingASavedPath(PathApply mode, bool keepX, bool keepY, int targetX, string expected)
    {
        var source = new WaveEnemy { Point = new(0, 6), SpawnWayPoints = [new(0, -3), new(-9, 0)] };
        var target = new WaveEnemy { Point = new(targetX, 6) };
        ApplyPathSingle(target, source, mode, true, true, keepX, keepY, false, false, false);
        Assert.Equal(expected, Cells(target.SpawnWayPoints));
    }

    [Fact]
    public void SelfFlipsAndLocalFirstPointOptions()
    {
        var enemy = new WaveEnemy { Point = new(3, 0), SpawnWayPoints = [new(2, 1) { Anchor1 = new(1, 1) }] };
        ApplyPathSingle(
            enemy,
            new WaveEnemy(),
            PathApply.SelfWorldFlipX,
            true,
            true,
            false,
            false,
            false,
            false,
            false
        );
        Assert.Equal("-8,1", Cells(enemy.SpawnWayPoints));
        Assert.Equal(new IntVector2(-1, 1), enemy.SpawnWayPoints[0].Anchor1);

        var source = new WaveEnemy { Point = new(0, 6), SpawnWayPoints = [new(0, -3), new(-9, 0)] };
        var target = new WaveEnemy { Point = new(6, 3) };
        ApplyPathSingle(target, source, PathApply.Local, true, false, false, false, true, false, false);
        Assert.Equal("0,-3 -15,0", Cells(target.SpawnWayPoints));
    }

    [Fact]
    public void SymmetryMirrorsEveryOtherListedEnemy()
    {
        using var game = EditorOnEnemies();
        foreach (var x in new[] { -2, 2, -1, 1 })
            game.ClickWorld(new(x * Step, 2 * Step), Key.C);
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        OpenGroupEdit(game, [0, 1, 2, 3]);
        var source = new WaveEnemy { Point = new(0, 6), SpawnWayPoints = [new(3, 3)] };
        game.WaveCanvas.ApplyPath(source, PathApply.Symmetry, true, false, false, false, false, false);
        var worldStarts = wave.WaveEnemies.Select(e => (e.SpawnWayPoints[0] + e.Point).Point.X);
        Assert.Equal([3, -3, 3, -3], worldStarts);
    }

    [Fact]
    public void ReversingTheSpawnFlightAndFlipKeys()
    {
        using var game = EditorOnEnemies();
        game.ClickWorld(new(0, 2 * Step), Key.C);
        var enemy = game.WaveCanvas.Current!;
        enemy.SpawnWayPoints = [new(0, -3), new(-9, 0)];
        game.WaveCanvas.ReverserCurrentSpawnPath();
        Assert.Equal(new IntVector2(-9, 6), enemy.Point.Point);
        Assert.Equal("9,-3 9,0", Cells(enemy.SpawnWayPoints));

        enemy.Point = new(3, 3);
        enemy.SpawnWayPoints = [new(1, 2)];
        game.Chord(Key.O);
        game.Chord(Key.Q, Key.LeftShift);
        var copy = game.WaveCanvas.Current!;
        Assert.NotSame(enemy, copy);
        Assert.Equal((new IntVector2(-3, 3), "1,-2"), (copy.Point.Point, Cells(copy.SpawnWayPoints)));
        Assert.Equal("1,2", Cells(enemy.SpawnWayPoints));
        game.Chord(Key.P);
        Assert.Equal("1,2", Cells(copy.SpawnWayPoints));
    }

    [Theory]
    [InlineData(3, 1f, 0.5f, 2f, 7, "1 1.5 2 3.5 4 4.5 6")]
    [InlineData(0, 1f, 0.5f, 2f, 3, "1 1.5 2")]
    [InlineData(2, 0f, 1f, 0f, 4, "0 1 1 2")]
    [InlineData(2, 0f, 1f, 3f, 4, "0 1 4 5")]
    public void GroupDelaysStaggerRows(int group, float delay, float gap, float groupGap, int count, string expected)
    {
        var enemies = Enumerable.Range(0, count).Select(i => new WaveEnemy { Id = i }).ToList();
        foreach (var reverse in new[] { false, true })
        {
            var edit = new WaveEnemyCollection
            {
                AffectedEnemies = [.. Enumerable.Range(0, count)],
                Group = group,
                Delay = delay,
                Gap = gap,
                GroupGap = groupGap,
                Reverse = reverse,
            };
            ApplyDelay(edit, enemies);
            Assert.Equal(
                expected,
                string.Join(
                    " ",
                    enemies.Select(e => e.Delay.ToString(System.Globalization.CultureInfo.InvariantCulture))
                )
            );
        }
    }

    [Fact]
    public void StampingKeepsWhatTheFlightSettingsDoNotCoverAndSharesTheChildList()
    {
        var enemies = new[]
        {
            new WaveEnemy { Delay = 2, WarningType = WarningType.BorderX },
            new WaveEnemy(),
        };
        var seeded = new WaveEnemyCollectionEdit();
        seeded.CopyFrom(
            new WaveEnemy
            {
                MovingLoopType = MyLoopType.Loop,
                Children = 2,
                MovingPathType = PathType.CatmullRom,
            }
        );
        var template = (WaveEnemyCollectionEdit)((IClonable)seeded).IClone();
        foreach (var enemy in enemies)
            Stamp(template, enemy);
        Assert.Equal((2f, WarningType.BorderX), (enemies[0].Delay, enemies[0].WarningType));
        Assert.Equal(
            (MyLoopType.Loop, 2, PathType.CatmullRom),
            (enemies[1].MovingLoopType, enemies[1].Children, enemies[1].MovingPathType)
        );

        Stamp(new WaveEnemy { Delay = 5, ChildIndex = [1] }, enemies[0]);
        Stamp(new WaveEnemy { Delay = 5, ChildIndex = enemies[0].ChildIndex }, enemies[1]);
        Assert.Equal(5, enemies[0].Delay);
        enemies[0].ChildIndex.Add(2);
        Assert.Equal([1, 2], enemies[1].ChildIndex);
    }

    [Fact]
    public void AShiftClickedGroupPathLeadsEveryListedEnemyAlongOneRoute()
    {
        using var game = EditorOnEnemies();
        game.ClickWorld(new(2 * 0.2f, 2 * 0.2f), Key.C);
        game.ClickWorld(new(-2 * 0.2f, 2 * 0.2f), Key.C);
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        // Placing snaps to whole steps; these enemies stand between them.
        wave.WaveEnemies[0].Point = new(2, 2);
        wave.WaveEnemies[1].Point = new(-2, 2);
        wave.WaveEnemies[1].SpawnWayPoints = [new(0, 1)];
        OpenGroupEdit(game, [0, 1]);
        game.WaveCanvas.SaveFirstPoint = true;
        game.ClickWorld(new(0, 5 * 0.2f), Key.LeftShift);
        game.ClickWorld(new(4 * 0.2f, 9 * 0.2f), Key.LeftShift);

        Assert.Equal("-2,3 2,7", Cells(wave.WaveEnemies[0].SpawnWayPoints));
        Assert.Equal("0,1 2,3 6,7", Cells(wave.WaveEnemies[1].SpawnWayPoints));
    }

    [Fact]
    public void NodeIndexHandlerStepsBothWaysFromZero()
    {
        using var game = EditorOnEnemies();
        OpenGroupEdit(game, []);
        var field = game.Find("Node index").Get<TextField>();
        game.Press("Node previous");
        game.Press("Node next");
        game.Press("Node next");
        Assert.Equal("2", field.Text);
        game.Press("Node previous");
        Assert.Equal("1", field.Text);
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
        Assert.All(game.WaveCanvas.Markers, marker => Assert.NotNull(marker.Sprite!.Sprite));
        game.TakePicture().Save("editor-wave.png");
    }

    /// <summary>A new wave on the first wave matrix, with one kind of enemy picked, on the enemies' tab.</summary>
    private static TestGame EditorOnEnemies()
    {
        var game = TestGame.Editor();
        game.Press("WavesBar/Row/New");
        game.WaveCanvas.DotMatrix!.ChangeSetting(0);
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        wave.EnemyDescriptors.Add(new EnemyDescriptor { EnemyKey = new(0, EnemyType.Bug) });
        game.EditorRoot.ListEnemyDescriptorSelector.Select(0);
        game.Press("Tab WaveEnemies");
        game.Frame();
        return game;
    }

    private static void OpenGroupEdit(TestGame game, List<int> affected)
    {
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        wave.GroupEdits.Add(new WaveEnemyCollection());
        game.Press("Tab GroupEdits");
        game.Frame();
        ((WaveEnemyCollection)game.EditorRoot.DescriptorEditor.Temp!).AffectedEnemies = affected;
        game.EditorRoot.DescriptorEditor.Reload();
    }

    private static string Cells(IEnumerable<BezierPoint> points) =>
        string.Join(" ", points.Select(p => $"{p.Point.X},{p.Point.Y}"));
}
