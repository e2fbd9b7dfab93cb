/*
 * Checks the wave data apart from a running battle: its compact and full forms, the enemies, paths
 * and drops worked out from it, and the levels that pick waves. The first tests need nothing but
 * the data objects. Those that touch grids, settings or stored waves open a TestRun with
 * GameSetup.Configure first, because they read and change shared state in GameManager,
 * DatabaseLoader, DataLoader and PlayerDataController.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public class WaveModelTests
{
    [Fact]
    public void AWaveIsWrittenBackAsItWasRead()
    {
        // The compact form holds fractions as whole thousandths: 7500 is read as a speed of 7.5
        // and 400 as a delay of 0.4. The values differ where possible, so that swapped positions
        // show up in the text.
        const string enemy =
            """{"A":[0,1,2,3,1,7500,100,200,300,400,500,600,700,-999,1,0,1,1,2,-1,4,1,3,250,5],"P":[1,2,3,4,5,6],"S":[7,8,9,10,11,12],"M":[-1,-2,0,0,0,0],"C":[1,0]}""";
        const string text = $$"""
            {"IsBossWave":true,"MatrixIndex":1,"Actions":[{"ActionType":7,"AffectedEnemies":[0],
            "IntergerDictionary":{"DefaultValue":0,"Keys":[16],"Items":[2]},
            "FloatDictionary":{"DefaultValue":0,"Keys":[5],"Items":[1.5]},
            "BoolDictionary":{"DefaultValue":false,"Keys":[1],"Items":[true]},"SerialPath":{{enemy}}}],
            "Groups":[{"Loop":1,"DelayAppear":0.5,"FinishWhenAppeard":true}],
            "GroupEdits":[{"AffectedEnemies":[0],"Group":2,"Delay":1,"Gap":2,"GroupGap":3,"Reverse":true}],
            "SerialWaveEnemies":[{{enemy}}],"SerialEnemyDescriptors":[4,0,0,0,9,2,0,0]}
            """;
        var wave = Json.Read<DriftlightWave>(text, strict: true);
        wave.Deserialize();

        // A copy has only the full form, so its text is made from that alone.
        var copy = wave.Clone();
        copy.Serialize();

        // The literal is broken over several lines only for reading; the written text is a single
        // line, so the breaks are taken out before comparing.
        Assert.Equal(text.ReplaceLineEndings(""), Json.Write(copy));
        Assert.Equal(
            (7.5f, 0.4f, -1),
            (wave.WaveEnemies[0].SpawnSpeed, wave.WaveEnemies[0].Delay, wave.WaveEnemies[0].RepeatSpawn)
        );
        Assert.Equal(1.5f, wave.Actions[0].FloatSpeed);
    }

    /// <summary>
    /// The array has 18 entries where the round trip above has 25, and S, M and C are left unset.
    /// No -1 is in the input, so both values of -1 must be filled in by Deserialize.
    /// </summary>
    [Fact]
    public void TheOldestFormGetsTheDefaultsOfItsTime()
    {
        var serial = new WaveEnemySerial { A = new int[18], P = new int[6] };
        serial.A[13] = 1;

        var enemy = serial.Deserialize();

        Assert.Equal(
            (PathType.CatmullRom, MyLoopType.Loop, -1, -1),
            (enemy.MovingPathType, enemy.MovingLoopType, enemy.RepeatSpawn, enemy.AfterInAction)
        );
    }

    /// <summary>
    /// Children are numbered on from the two listed enemies, take 5, 6, 5 from ChildIndex in turn,
    /// and start 0.5 s apart after their parent's delay of 1: 1.5, 2 and 2.5.
    /// </summary>
    [Fact]
    public void ChildrenJoinTheActionsOfTheirParentAndLeaveTheWaveAlone()
    {
        var wave = new DriftlightWave
        {
            WaveEnemies =
            [
                new(),
                new()
                {
                    Id = 1,
                    Children = 3,
                    ChildIndex = [5, 6],
                    Delay = 1,
                    ChildrenDelay = 0.5f,
                },
            ],
            Actions = [new() { AffectedEnemies = [1] }, new() { AffectedEnemies = [0] }],
        };

        var enemies = wave.ComputedWaveEnemies(out var actions);

        Assert.Equal(
            [(2, 5, 1.5f), (3, 6, 2), (4, 5, 2.5f)],
            enemies[2..].Select(child => (child.Id, child.DescriptorIndex, child.Delay))
        );
        Assert.Equal(
            [
                [1, 2, 3, 4],
                [0],
            ],
            actions.Select(action => action.AffectedEnemies)
        );
        // The out list must be a copy. If the children were added to the wave's own actions,
        // computing the enemies a second time would add them again.
        Assert.Equal([1], wave.Actions[0].AffectedEnemies);
        Assert.Equal(2, wave.WaveEnemies.Count);
    }

    /// <summary>
    /// Way points are offsets from Point in grid cells, and a cell is 0.5 by 2 here. The last way
    /// point (4, 2) gives (2 + 4, 1 + 2) = (6, 3), which is (3, 6) in the world.
    /// </summary>
    [Fact]
    public void PathsEnterAtTheLastWayPointAndLoopBackToTheFormation()
    {
        using var run = new TestRun(GameSetup.Configure);
        GameManager.WaveMatrix.Distance = new(0.5f, 2);
        var enemy = new WaveEnemy
        {
            Point = new(2, 1),
            SpawnWayPoints = [new(0, 1), new(4, 2)],
            MovingWayPoints = [new(2, 0)],
            MovingLoopType = MyLoopType.Loop,
        };

        Assert.Equal(new(3, 6, 0), enemy.GetSpawnPos());
        // The path in runs on from there through the first way point, (2, 2) in cells or (1, 4),
        // and ends at the formation place (1, 2).
        Assert.Equal(
            [new(3, 6, 0), new(1, 4, 0), new(1, 2, 0)],
            enemy.GetSpawnPathVector3().Select(point => point.Point)
        );
        // Loop closes the moving path by adding its start again, so X goes 1, 2, 1.
        Assert.Equal([1, 2, 1], enemy.GetMovingPathVector3().Select(point => point.Point.X));
        // Going back to cells rounds halves to the even number: 1.25 / 0.5 = 2.5 becomes 2, and 3
        // / 2 = 1.5 becomes 2 as well.
        Assert.Equal(new(2, 2), BezierPoint.FromVector(1.25f, 3));
    }

    /// <summary>
    /// A drop group applies only to waves larger than its first number: 10 enemies still use the
    /// group of 0, and 11 use the group of 10. On stage 0 PowerUp and SwitchPlane are doubled,
    /// while Gold and Shield stay as they are.
    /// </summary>
    [Theory]
    [InlineData(10, 1, "PowerUp Gold Gold")]
    [InlineData(11, 1, "Gold Shield SwitchPlane")]
    [InlineData(10, 0, "PowerUp PowerUp Gold Gold")]
    [InlineData(11, 0, "Gold Shield SwitchPlane SwitchPlane")]
    public void DropsGoByTheSizeOfTheWaveAndDoubleOnTheFirstStage(int enemies, int stage, string drops)
    {
        using var run = new TestRun(GameSetup.Configure);
        DatabaseLoader.GamePlaySettings.ItemDropGroups =
        [
            new(0, 1, 1, 0, 0, 0, 0, 2, 2),
            new(10, 0, 0, 1, 1, 1, 1, 1, 1),
        ];
        // With a single weighted kind the random choice can only be Shield, which makes the
        // expected text fixed.
        DatabaseLoader.GamePlaySettings.ItemDropWeights = [new() { ItemType = ItemType.Shield, Weight = 1 }];
        PlayerDataController.SessionData.CurrentStage.Value = stage;
        var wave = new DriftlightWave { WaveEnemies = [.. Enumerable.Repeat(new WaveEnemy(), enemies)] };

        Assert.Equal(drops, string.Join(' ', wave.GetItemOnDeadBuffer().Select(drop => drop.ItemType)));
    }

    [Fact]
    public void TheEndlessLevelGoesRoundItsPoolAndAnnouncesWhatItDrew()
    {
        using var run = new TestRun(GameSetup.Configure);
        // Marks the stored wave 1, so that the wave drawn below can be recognised by its grid
        // index.
        DataLoader.GetWave(1, 0).MatrixIndex = 41;
        var endless = new DriftlightEndlessLevel
        {
            EndlessLevels =
            [
                .. Enumerable.Range(0, 3).Select(id => new DriftlightLevel { WaveIds = [new() { WaveId = id }] }),
            ],
        };

        // Three levels are gone round, so 7 leads to level 7 % 3 = 1 and its wave 1. The result is
        // a copy, which keeps changes to it out of the stored wave.
        var wave = endless.GetWave(7);

        Assert.Equal(41, wave.MatrixIndex);
        Assert.NotSame(DataLoader.GetWave(1, 0), wave);
        Assert.Same(wave, endless.GetCurrentWave(7));
        // 10 % 3 is 1 too, yet the object differs: what was drawn is remembered by the number
        // asked for, not by the level.
        Assert.NotSame(wave, endless.GetCurrentWave(10));
    }

    /// <summary>
    /// An unreadable wave counts as a possible boss, so a false answer can be relied on while a
    /// true one is only a maybe.
    /// </summary>
    [Fact]
    public void ALevelMayBringABossOnlyIfOneOfItsWavesDoesOrCannotBeRead()
    {
        using var run = new TestRun(GameSetup.Configure);
        // The scan has to reach past the highest stored id, or the id taken as missing below might
        // exist after all.
        var known = Enumerable.Range(0, 1000).Where(id => DataLoader.HasWave(id, 0)).ToList();
        var boss = known.First(id => DataLoader.GetWave(id, 0).Brings(EnemyType.Monster));
        var plain = known.First(id => !DataLoader.GetWave(id, 0).Brings(EnemyType.Monster));
        var missing = known.Max() + 1;

        Assert.True(Level(plain, boss).MayBring(EnemyType.Monster));
        Assert.False(Level(plain, plain).MayBring(EnemyType.Monster));
        Assert.True(Level(plain, missing).MayBring(EnemyType.Monster));

        static DriftlightLevel Level(params int[] waves) =>
            new() { WaveIds = [.. waves.Select(id => new DriftlightLevelWave { WaveId = id })] };
    }

    [Fact]
    public void ABossStandsInItsPlaceWhicheverGridWasLastInUse()
    {
        using var run = new TestRun(GameSetup.Configure);
        // The wave is built while grid 1 is current and measured under its own grid. A position
        // worked out from the current grid during building would put the boss at the wrong height.
        GameManager.CurrentWaveMatrixIndex = 1;

        var wave = new BossLevelConfig().GetLevel().GetWave(0);
        GameManager.CurrentWaveMatrixIndex = wave.MatrixIndex;

        Assert.Equal(6, wave.WaveEnemies[0].GetRightPosition().Y, tolerance: 0.2);
    }
}
