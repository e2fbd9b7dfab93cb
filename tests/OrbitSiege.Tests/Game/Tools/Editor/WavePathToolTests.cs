/*
 * Exercises the wave editor's path and delay tools. A waypoint is an offset from its enemy's
 * Point, so its world position is the sum of the two, and the expected strings list those offsets.
 * Some tests call the static helpers ApplyPathSingle, ApplyDelay and Stamp on enemies built by
 * hand. Others open the editor with EditorOnEnemies, place enemies with the C key and work through
 * WaveCanvas, where a tool acts on the Current enemy or on the group opened by OpenGroupEdit. That
 * group has to be opened before its tool runs.
 */
using static OrbitSiege.Tests.WaveCanvasSteps;
using static OrbitSiege.WaveEnemyCreator;

namespace OrbitSiege.Tests;

/// <summary>The tools that reshape the paths and delays of one enemy or of a listed group.</summary>
public class WavePathToolTests
{
    /// <summary>
    /// The source's waypoints stand at (0,3) and (-9,6) in the world. Standard keeps those places,
    /// so a target at x 6 gets 0 - 6 = -6 and -9 - 6 = -15, while keepX leaves the source's x
    /// offsets alone. Flip mirrors the world x first, so a target at -6 gets 0 + 6 = 6 and 9 + 6 =
    /// 15. Local copies the offsets, and LocalFlip negates their x. Both enemies stand at y 6, so
    /// keepY makes no difference in these rows.
    /// </summary>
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
        // The waypoint's world x is 3 + 2 = 5, which mirrors to -5, and -5 - 3 gives the offset
        // -8. The anchor's x merely changes sign, with no shift by Point.
        Assert.Equal("-8,1", Cells(enemy.SpawnWayPoints));
        Assert.Equal(new IntVector2(-1, 1), enemy.SpawnWayPoints[0].Anchor1);

        var source = new WaveEnemy { Point = new(0, 6), SpawnWayPoints = [new(0, -3), new(-9, 0)] };
        var target = new WaveEnemy { Point = new(6, 3) };
        ApplyPathSingle(target, source, PathApply.Local, true, false, false, false, true, false, false);
        // The first waypoint keeps the source's offset. The second keeps the source's world x, -9
        // - 6 = -15, while its y offset stays 0 although the target stands 3 lower.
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
        // Adding Point makes enemies at different places comparable. The source path starts at
        // world x 3, and the enemies at list positions 1 and 3 get its mirror, -3.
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
        // The flight ran (0,6), (0,3), (-9,6) in the world. Reversed, the last waypoint becomes
        // Point, and the other two are measured from it: 0 + 9 = 9 for both x offsets.
        Assert.Equal(new IntVector2(-9, 6), enemy.Point.Point);
        Assert.Equal("9,-3 9,0", Cells(enemy.SpawnWayPoints));

        enemy.Point = new(3, 3);
        enemy.SpawnWayPoints = [new(1, 2)];
        game.Chord(Key.O);
        game.Chord(Key.Q, Key.LeftShift);
        var copy = game.WaveCanvas.Current!;
        // The chords leave a new enemy current, at the mirrored x. The original has to keep its
        // own waypoints, which would fail if the two shared a list.
        Assert.NotSame(enemy, copy);
        Assert.Equal((new IntVector2(-3, 3), "1,-2"), (copy.Point.Point, Cells(copy.SpawnWayPoints)));
        Assert.Equal("1,2", Cells(enemy.SpawnWayPoints));
        // P acts on the current enemy, here the copy, and turns its y offset from -2 back to 2.
        game.Chord(Key.P);
        Assert.Equal("1,2", Cells(copy.SpawnWayPoints));
    }

    // The saved-path preview is never selected or let go, and its lines were once left in the line's own white.
    [Fact]
    public void PathLinesAreDrawnInTheirColourAndDimWhenTheirEnemyIsLetGo()
    {
        using var game = EditorOnEnemies();
        var panel = game.WaveCanvas.PathListSelector!;
        panel.SetData(new WaveEnemy { Point = new(0, 6), SpawnWayPoints = [new(0, -3)] }, 0);
        var preview = panel.WaveEnemyInput!.WavePathInput1!.PathMoveScript;
        // Were the chosen colour white, the next comparison would pass even for a line that was
        // never coloured.
        Assert.NotEqual(Color.White, preview.Color);
        Assert.Equal(preview.Color, preview.Line.Color);

        game.ClickWorld(new(0, 2 * Step), Key.C);
        var line = game.WaveCanvas.CurrentInput!.WavePathInput1!.PathMoveScript;
        Assert.Equal(line.Color, line.Line.Color);
        game.WaveCanvas.UnSelect();
        Assert.Equal(line.InactiveColor, line.Line.Color);
    }

    /// <summary>
    /// The delay is Delay + column * Gap + row * (Gap + GroupGap), with Group enemies to a row. In
    /// the first case enemy 3 opens row 1 at 1 + 0.5 + 2 = 3.5. A Group of 0 makes one unbroken
    /// run.
    /// </summary>
    [Theory]
    [InlineData(3, 1f, 0.5f, 2f, 7, "1 1.5 2 3.5 4 4.5 6")]
    [InlineData(0, 1f, 0.5f, 2f, 3, "1 1.5 2")]
    [InlineData(2, 0f, 1f, 0f, 4, "0 1 1 2")]
    [InlineData(2, 0f, 1f, 3f, 4, "0 1 4 5")]
    public void GroupDelaysStaggerRows(int group, float delay, float gap, float groupGap, int count, string expected)
    {
        var enemies = Enumerable.Range(0, count).Select(i => new WaveEnemy { Id = i }).ToList();
        // Both settings of Reverse expect the same delays. The second pass reuses the same
        // enemies, so delays must be assigned and not added to what is there.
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
        // The seeded template leaves Delay and WarningType as the enemy had them, while a plain
        // WaveEnemy stamped below does overwrite Delay.
        Assert.Equal((2f, WarningType.BorderX), (enemies[0].Delay, enemies[0].WarningType));
        Assert.Equal(
            (MyLoopType.Loop, 2, PathType.CatmullRom),
            (enemies[1].MovingLoopType, enemies[1].Children, enemies[1].MovingPathType)
        );

        Stamp(new WaveEnemy { Delay = 5, ChildIndex = [1] }, enemies[0]);
        Stamp(new WaveEnemy { Delay = 5, ChildIndex = enemies[0].ChildIndex }, enemies[1]);
        Assert.Equal(5, enemies[0].Delay);
        // The list was handed on by reference, so a child added through one enemy shows up in the
        // other.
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

        // The clicks land on cells (0,5) and (4,9), and each enemy subtracts its own Point: 0 - 2
        // = -2 for the first, 0 + 2 = 2 for the second. The waypoint that the second enemy already
        // had stays in front.
        Assert.Equal("-2,3 2,7", Cells(wave.WaveEnemies[0].SpawnWayPoints));
        Assert.Equal("0,1 2,3 6,7", Cells(wave.WaveEnemies[1].SpawnWayPoints));
    }

    [Fact]
    public void NodeIndexHandlerStepsBothWaysFromZero()
    {
        using var game = EditorOnEnemies();
        OpenGroupEdit(game, []);
        var field = game.Find("Node index").Get<TextField>();
        // Stepping back from zero must stay at zero. If it went to -1, the two steps forward would
        // end at 1, not 2.
        game.Press("Node previous");
        game.Press("Node next");
        game.Press("Node next");
        Assert.Equal("2", field.Text);
        game.Press("Node previous");
        Assert.Equal("1", field.Text);
    }
}
