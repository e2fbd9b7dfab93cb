/*
 * Plays the enemies' movement actions and checks where they stand at chosen times: drifting,
 * wandering, formations, bobbing and flying along paths. Each test gets its own ActionStage,
 * starts a battle on it, steps the game and reads positions, with Track recording one for each
 * frame. The expected places follow from the start places and from the speeds and times set on the
 * action.
 */
using static OrbitSiege.Tests.ActionStage;
using static OrbitSiege.WaveActionType;

namespace OrbitSiege.Tests;

public sealed class MoveActionTests : IDisposable
{
    private readonly ActionStage _stage = new();

    private TestGame Game => _stage.Game;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ADriftWaitsForTheLastEnemySwingsToBothSidesAndHoldsInAPause()
    {
        var drift = Action(MoveAround, it => (it.FloatValue, it.FloatSpeed) = (1, 2));
        _stage.Play([drift], TestWave.Enemy(0, 5), TestWave.Enemy(2, 5, enemy => enemy.Delay = 1));
        var first = _stage.Enemies[0];
        Game.Seconds(0.9);
        // The second enemy appears after 1 s, so at 0.9 s the first must not have moved at all.
        AssertAt(0, 5, first, tolerance: 0);

        Game.Until(() => first.Object.Position.X > 0.3f);
        WaveController.Pause();
        var held = first.Object.Position;
        Game.Frames(10);
        Assert.Equal(held, first.Object.Position);
        WaveController.Resume();
        Game.Until(() => first.Object.Position.X < -0.3f);
    }

    [Fact]
    public void AWandererStaysNearItsPlaceAndOnTheScreen()
    {
        _stage.Play(
            Action(
                MoveAround,
                it => (it.IntDirectionEnum, it.FloatValue, it.FloatSpeed) = ((int)DirectionEnum.Random, 2, 6)
            ),
            (4, 3)
        );
        var track = Track(_stage.Enemies[0], seconds: 8);

        // Going 2 to either side of (4, 3) would reach x 6, but the screen stops it at 4.5.
        Assert.All(track, at => Assert.True(at is { X: >= 2 and <= 4.5f, Y: >= 1 and <= 5 }, $"{at}"));
        Assert.True(track.GetLength() > 10);
    }

    [Fact]
    public void AMoveOfNoLengthHasArrived()
    {
        _stage.Play([], TestWave.Enemy(1, 3));
        var enemy = _stage.Enemies[0];
        // The distance is 0, so the move takes no time and must count as finished before a frame
        // has run.
        enemy.MoveToPosition(2, enemy.Object.Position, curve: null);
        Assert.True(enemy.NotMoving());
        AssertAt(1, 3, enemy);
    }

    // Of the three enemies the first is killed. The second is its partner, and the third has none.
    [Theory]
    [InlineData(MoveSymmetry, "-2,3 2,3 -2,3 2,3", "-3,1 3,1 -3,1 3,1")]
    [InlineData(MoveSymmetry2, "-2,3 -2,5 2,5 2,3", "-3,1 -3,1 3,1 3,1")]
    [InlineData(MoveSwap, "1,5 2,3 1,5 2,3", "3,1 3,1 3,1 3,1")]
    public void AFormationMovesAsOneAndKeepsItsPartners(WaveActionType type, string paired, string unpaired)
    {
        var move = Action(
            type,
            it =>
                (it.FloatDelay, it.FloatTime, it.FloatTime2, it.FloatDelay2, it.FloatDelay3) = (
                    0.3f,
                    0.5f,
                    0.5f,
                    0.2f,
                    0.3f
                )
        );
        _stage.Play(move, (1, 5), (2, 3), (3, 1));
        _stage.Enemies[0].GetHit(int.MaxValue);

        List<(string Paired, string Unpaired)> rests = [];
        // The places are read after 1, 2, 3 and 4 s. The second enemy, from (2, 3), mirrors its x
        // in MoveSymmetry; in MoveSymmetry2 it alternates between that and changing rows with its
        // dead partner's 5; in MoveSwap it goes to the partner's (1, 5) and back.
        for (var i = 0; i < 4; i++)
        {
            Game.Seconds(1);
            rests.Add((PlaceOf(_stage.Enemies[1]), PlaceOf(_stage.Enemies[2])));
        }
        Assert.Equal(paired.Split().Zip(unpaired.Split()), rests);

        static string PlaceOf(Component enemy) =>
            FormattableString.Invariant($"{enemy.Object.Position.X:0.##},{enemy.Object.Position.Y:0.##}");
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(-2, 5)]
    public void AFormationBobsSoManyTimesAndThenRests(float depth, float turningRow)
    {
        var bob = Action(
            MoveDownGroup,
            it =>
                (it.FloatValue, it.IntTimes, it.FloatSpeed, it.FloatDelay2, it.IntEase) = (depth, 2, 4, 1, Ease.Linear)
        );
        _stage.Play(bob, (1, 3));

        // At speed 4 the depth of 2 takes 0.5 s each way, which is the sampling step. The bobs
        // start at 1 s, two of them end at 3 s, and after the rest of 1 s the next turn is at 4.5
        // s.
        foreach (var row in new[] { 3, 3, turningRow, 3, turningRow, 3, 3, 3, turningRow })
        {
            Game.Seconds(0.5);
            AssertAt(1, row, _stage.Enemies[0], tolerance: 0.15f);
        }
    }

    // The moves have no target to end them, so they must end with the task, whichever way it is stopped.
    [Theory]
    [InlineData(MoveDownGroup, true)]
    [InlineData(MoveDownGroup, false)]
    [InlineData(MoveSymmetry, true)]
    [InlineData(MoveSymmetry, false)]
    public void AStoppedFormationStandsStill(WaveActionType type, bool byTheWave)
    {
        _stage.Play(Action(type), (1, 3), (2, 5));
        Game.Seconds(1);
        if (byTheWave)
            Game.Waves.StopTask();
        else
            WaveController.WaveDisposable.Clear();

        // ToList takes the positions now; a lazy query would read them at the comparison and match
        // itself.
        var held = _stage.Enemies.Select(enemy => enemy.Object.Position).ToList();
        Game.Seconds(1);
        Assert.Equal(held, _stage.Enemies.Select(enemy => enemy.Object.Position));
    }

    [Theory]
    [InlineData(ActionPathEnum.GatheringPoint, 0, 2, 2, 4)]
    [InlineData(ActionPathEnum.Local, -1, 6, -3, 4)]
    [InlineData(ActionPathEnum.Sync, 2, 4, 0, 2)]
    public void APathIsFlownRoundAndRoundPastARepeatedPoint(ActionPathEnum how, float x1, float y1, float x2, float y2)
    {
        // The anchor (0, 2) plus the last offset (2, 2) is (2, 4), where GatheringPoint and Sync
        // both pass. Local adds the offsets to the enemy's own (-3, 4) instead, giving (-1, 6).
        _stage.Play(Path(how, (2, 0), (2, 0), (2, 2)), (-3, 4));
        var enemy = _stage.Enemies[0];
        _stage.UntilAt(x1, y1, enemy);
        _stage.UntilAt(x2, y2, enemy);

        // Only the gathering point is left out of the later laps.
        var lap = Track(enemy, seconds: 3);
        // 3 s at speed 6 is 18 units. A stall at the doubled offset (2, 0) would cut that short.
        Assert.Equal(3 * 6, lap.GetLength(), 1f);
        Assert.Equal(
            how != ActionPathEnum.GatheringPoint,
            lap.Exists(at => at.magnitude2(new Vector2(x1, y1)) < 0.12f)
        );
    }

    [Theory]
    [InlineData(ActionPathEnum.GatheringPoint, 0, 2)]
    [InlineData(ActionPathEnum.Local, -3, 4)]
    [InlineData(ActionPathEnum.Sync, 0, 2)]
    [InlineData(ActionPathEnum.Path, -3, 4)]
    public void APathWithoutLengthEndsAtItsPointAndTheNextWaveFindsTheEnemyUnturned(
        ActionPathEnum how,
        float x,
        float y
    )
    {
        _stage.Play(Path(how, (0, 0)), (-3, 4));
        var enemy = _stage.Enemies[0];
        Game.Seconds(2);
        AssertAt(x, y, enemy);
        // On the way to (0, 2) the enemy goes 3 across and 2 down, and atan(3 / 2) is 56.3
        // degrees. Sync reaches the same point without turning.
        Assert.Equal(how == ActionPathEnum.GatheringPoint ? 56.3f : 0, enemy.Object.Angle, 0.1f);

        enemy.Return();
        Game.Waves.StartWave(TestWave.Of(TestWave.Enemy(0, 5)), hpScale: 1);
        Assert.Equal(0, _stage.Enemies[0].ContentTransform.Angle);
    }

    /// <summary>A path that is anchored at (0, 2), and flown at speed 6.</summary>
    private static DriftlightWaveAction Path(ActionPathEnum how, params (float X, float Y)[] offsets) =>
        Action(
            MovePath,
            it =>
            {
                (it.IntActionPathEnum, it.BoolRotateBody) = ((int)how, true);
                it.PathEnemy = TestWave.Enemy(0, 2);
                it.PathEnemy.MovingWayPoints = [.. offsets.Select(offset => TestWave.Cell(offset.X, offset.Y))];
            }
        );

    /// <summary>
    /// Each element steps the game by one frame, 60 to a second, and the spread runs them all
    /// before the list is returned.
    /// </summary>
    private List<Vector2> Track(Component enemy, int seconds) =>
        [
            .. Enumerable
                .Range(0, seconds * 60)
                .Select(_ =>
                {
                    Game.Frame();
                    return enemy.Object.Position.XY;
                }),
        ];
}
