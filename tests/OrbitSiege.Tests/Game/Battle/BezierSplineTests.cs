/*
 * Checks the geometry of Bezier splines, the editing of their points, and what travels along them.
 * Most tests start from Corner, whose two sides of length 4 make the expected places easy to work
 * out by hand: t gives each side an equal share, so on the open path a distance d lies at t = d /
 * 8. A point keeps its world positions in m_ fields beside its properties, and several tests read
 * those fields to see that the copies are up to date.
 */
using OrbitSiege.CurveKit;

namespace OrbitSiege.Tests;

public sealed class BezierSplineTests
{
    /// <summary>A corner, (0, 0) to (4, 0) to (4, 4), drawn as straight lines, or a triangle when looped.</summary>
    private static BezierSpline Corner(TestRun run, bool loop = false)
    {
        CurveKit.BezierPoint[] points =
        [
            CurveKit.BezierPoint.At(0, 0),
            CurveKit.BezierPoint.At(4, 0, main: true),
            CurveKit.BezierPoint.At(4, 4),
        ];
        var spline = new BezierSpline { endPoints = [.. points], Loop = loop };
        run.Spawn([.. points.Select(point => point.Object), spline]);
        spline.ConstructLinearPath();
        return spline;
    }

    [Theory]
    [InlineData(false, 0.25f, 2, 0)]
    [InlineData(false, 0.75f, 4, 2)]
    [InlineData(false, 1.5f, 4, 4)]
    [InlineData(true, 0.5f, 4, 2)]
    [InlineData(true, 5 / 6f, 2, 2)]
    [InlineData(true, 1, 0, 0)]
    public void AStraightSplineIsWalkedEvenlyAlongItsSides(bool loop, float t, float x, float y)
    {
        using var run = new TestRun();
        var spline = Corner(run, loop);

        // The open path gives each side half of t, so 0.25 is the middle of the first, and 1.5 is
        // held at the end. The loop gives each of three sides a third, so 5/6 is the middle of the
        // closing one, and 1 is back at the start.
        AssertNear(x, y, spline.GetPoint(t));
        // The ends are passed in reverse, and the length must still come out positive. Looping
        // adds the diagonal, 4 times the root of 2.
        Assert.Equal(loop ? 8 + 4 * MathF.Sqrt(2) : 8, spline.GetLengthApproximately(1, 0, 60), 0.001f);
    }

    [Fact]
    public void APointIsFoundAndMovedFromByDistanceAlongThePath()
    {
        using var run = new TestRun();
        var spline = Corner(run);

        AssertNear(3, 0, spline.FindNearestPointTo(new(3, 0.5f, 0), out var t));
        // The point is 3 along a path of 8, and 3 / 8 = 0.375. The tangent is not of unit length:
        // on a straight side it equals the whole side, (4, 0).
        Assert.Equal(0.375f, t, 0.001f);
        AssertNear(4, 0, spline.GetTangent(t));

        // Moving updates t as well: 3 + 3 = 6 of 8 gives 0.75, two units up the second side, and
        // -3 leads back again.
        AssertNear(4, 2, spline.MoveAlongSpline(ref t, 3));
        Assert.Equal(0.75f, t, 0.001f);
        AssertNear(3, 0, spline.MoveAlongSpline(ref t, -3));
    }

    [Theory]
    [InlineData(HandleMode.Free, -1, 0)]
    [InlineData(HandleMode.Aligned, 0, -1)]
    [InlineData(HandleMode.Mirrored, 0, -2)]
    public void SettingOneHandleMovesTheOtherAsItsModeSaysAndRefreshesTheCache(HandleMode mode, float x, float y)
    {
        using var run = new TestRun();
        var point = CurveKit.BezierPoint.At(5, 0);
        run.Spawn(point.Object);
        point.Reset();
        point.m_handleMode = mode;

        // The handle goes to (0, 2) relative to the point. Free leaves the other at (-1, 0), where
        // Reset put it; Aligned turns it to face the opposite way but keeps its length of 1;
        // Mirrored copies the length too.
        point.FollowingControlPointPosition = new(5, 2, 0);

        AssertNear(x, y, point.m_precedingControlPointLocalPosition);
        AssertNear(5 + x, y, point.m_precedingControlPointPosition);
        AssertNear(5, 2, point.m_followingControlPointPosition);
        point.Position = new(1, 1, 0);
        AssertNear(1, 1, point.m_position);
    }

    [Fact]
    public void PointsAreInsertedBetweenOrBeyondTheirNeighboursDuplicatedSwappedRemovedAndStartedAfresh()
    {
        using var run = new TestRun();
        var spline = Corner(run);

        // Beyond either end the new point repeats the last step: (4, 4) plus (0, 4) is (4, 8), and
        // (0, 0) less (4, 0) is (-4, 0). Between two neighbours it takes their middle.
        AssertNear(4, 8, spline.InsertNewPointAt(3).Position);
        AssertNear(-4, 0, spline.InsertNewPointAt(0).Position);
        AssertNear(2, 0, spline.InsertNewPointAt(2).Position);
        var copy = spline.DuplicatePointAt(3);
        Assert.Equal((true, new Vector3(4, 0, 0), 4), (copy.MainPoint, copy.Position, spline.IndexOf(copy)));
        Assert.Equal(
            spline.endPoints[3].m_followingControlPointLocalPosition,
            copy.m_followingControlPointLocalPosition
        );

        // Seven points by now. The swap exchanges the two ends, the first removal takes out the
        // point at (0, 0), and the second, out of range, must change nothing but the log.
        spline.SwapPointsAt(0, 6);
        spline.RemovePointAt(1);
        spline.RemovePointAt(9);
        run.Frame();

        Assert.Equal([4, 2, 4, 4, 4, -4], spline.endPoints.Select(point => point.Position.X));
        Assert.True(copy.Object.Parent == spline.Object && !spline.endPoints.Any(point => point.IsDestroyed));
        run.Log.ExpectError("Bezier index 9 is out of range: 6");

        spline.Object.Position = new(0, 1, 0);
        // Moving the spline moves its points with it, and Refresh brings their stored positions up
        // to date: 8 + 1 = 9.
        spline.Refresh();
        AssertNear(4, 9, spline.endPoints[0].m_position);
        spline.Initialize(3);
        // The replaced points, the copy among them, are checked for destruction after a frame has
        // passed.
        run.Frame();
        Assert.Equal([0, 1, 2], spline.endPoints.Select(point => point.LocalPosition.X));
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void AutomaticHandlesSmoothThePathThroughEachPoint()
    {
        using var run = new TestRun();
        var spline = Corner(run);

        spline.AutoConstructSpline();
        var corner = spline.endPoints[1];
        Assert.Equal(HandleMode.Aligned, corner.m_handleMode);
        // The handle runs parallel to the line between the neighbours, (0, 0) to (4, 4), and is a
        // third of the side long, 4 / 3. The last point has one neighbour, so its handle lies on
        // the side itself, at 4 - 4 / 3 = 8 / 3.
        AssertNear(4 - 4 / 3f / MathF.Sqrt(2), -4 / 3f / MathF.Sqrt(2), corner.PrecedingControlPointPosition);
        AssertNear(4, 8 / 3f, spline.endPoints[2].PrecedingControlPointPosition);

        spline.AutoConstructSpline2();
        Assert.Equal(HandleMode.Mirrored, corner.m_handleMode);
        // Here the handle is a sixth of the step between the neighbours, (4, 4) / 6. The mirrored
        // one points below the first side, which is why the path dips under y = 0 on its way to
        // the corner.
        AssertNear(4 + 4 / 6f, 4 / 6f, corner.FollowingControlPointPosition);
        AssertNear(4, 0, spline.GetPoint(0.5f));
        Assert.True(spline.GetPoint(0.25f).Y < 0);
    }

    [Fact]
    public void WalkersGoAtTheirSpeedOrTimeFacingTheWayAndTailsFollowBehind()
    {
        using var run = new TestRun();
        var spline = Corner(run);
        var bySpeed = new BezierWalkerWithSpeed { Spline = spline, Speed = 2 };
        var byTime = new BezierWalkerWithTime
        {
            Spline = spline,
            TravelTime = 2,
            TravelMode = TravelMode.PingPong,
        };
        var tail = new SceneObject("Tail");
        run.Spawn(new SceneObject("Speed", bySpeed), new SceneObject("Time", byTime), tail);
        run.Spawn(new BezierWalkerLocomotion { Walker = bySpeed, TailObjects = [tail] });

        run.Seconds(1);
        // One second at speed 2 leads to (2, 0), with the tail one unit behind. Up is the axis
        // that is turned to face the way.
        AssertNear(2, 0, bySpeed.Object.Position, 0.1f);
        AssertNear(1, 0, tail.Position, 0.1f);
        AssertNear(1, 0, bySpeed.Object.Up, 0.01f);

        run.Seconds(1.5);
        // After 2.5 seconds in all, the timed walker reached the end at 2 and has gone back for a
        // quarter of its travel time: 2 of 8 units down from (4, 4).
        AssertNear(4, 2, byTime.Object.Position, 0.1f);
        Assert.False(byTime.MovingForward);
        AssertNear(0, -1, byTime.Object.Up, 0.01f);
    }

    [Fact]
    public void ParticlesRunAlongASplineOverTheirLives()
    {
        using var run = new TestRun();
        var spline = Corner(run);
        var emitter = new ParticleEmitter { Bursts = [new(1)], Life = 4 };
        run.Spawn(new SceneObject("Sparks", emitter) { LocalPosition = new(1, 1, 0) });
        run.Spawn(new ParticlesFollowBezier { Spline = spline, Emitter = emitter });

        run.Seconds(1);

        // A quarter of its life puts the particle at t = 0.25, which is (2, 0). The emitter stands
        // at (1, 1), and that must not shift the path.
        AssertNear(2, 0, Assert.Single(run.DrawQuads()).Center.WithZ(), 0.1f);
    }

    /// <summary>
    /// Compares x and y only; z is left unchecked.
    /// </summary>
    private static void AssertNear(float x, float y, Vector3 actual, float within = 0.001f)
    {
        Assert.Equal(x, actual.X, within);
        Assert.Equal(y, actual.Y, within);
    }
}
