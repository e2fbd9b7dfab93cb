/*
 * Flies the three types of path by hand, without a game, and checks place, heading and timing.
 * Follow builds a path at speed 2 that turns with its course, so the expected times are lengths
 * divided by 2. AddTime moves a path on and returns the new place; the tests call it step by step,
 * and each check depends on the time added before it.
 */
namespace OrbitSiege.Tests;

public sealed class PathFollowerTests
{
    public static TheoryData<PathType> Types => [PathType.Linear, PathType.CatmullRom, PathType.CubicBezier];

    [Theory]
    [MemberData(nameof(Types))]
    public void APathIsFlownThroughItsPointsFacingForwardAndCarriesSpareTimeIntoARepeat(PathType type)
    {
        var path = Follow(type, At(0, 4), At(0, 0), At(4, 0));
        Assert.Equal(0, Maths.AngleBetween(0, path.zDegree), 12f);
        // The way is 4 + 4 = 8 units long, which takes 4 seconds at speed 2.
        Assert.Equal(4, path.TotalMoveTime, 0.1f);

        AssertNear(0, 0, path.AddTime(path.TotalMoveTime / 2));
        path.AddTime(path.TotalMoveTime / 2 - 0.1f);
        path.AddTime(0.05f);
        path.AddTime(0);
        Assert.Equal(90, path.zDegree, 12f);
        Assert.False(path.IsFinish());

        // Only 0.05 seconds were left, so 0.08 overshoots by 0.03, which RepeatTimer keeps in
        // DeltaTime for the next round.
        AssertNear(4, 0, path.AddTime(0.08f));
        Assert.True(path.IsFinish());
        path.RepeatTimer();
        Assert.Equal(0.03f, path.DeltaTime, 1e-4f);
        AssertNear(0, 4, path.ResetTimer());
        AssertNear(0, 0, path.GetAtPosAtT(0.5f));
        // Asking for a place by GetAtPosAtT moves the timer of a Bezier path, but not that of the
        // other two.
        Assert.Equal(type == PathType.CubicBezier, path.DeltaTime > 0);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void APathWithoutLengthHasArrivedAndARepeatedPointIsPassed(PathType type)
    {
        var here = At(0.7f, 3.3f);
        foreach (var path in new[] { Follow(type, here), Follow(type, here, here, here) })
        {
            Assert.True(path.IsFinish());
            Assert.All(
                [path.AddTime(0.1f), path.RepeatTimer(), path.GetAtPosAtT(0.5f)],
                at => AssertNear(0.7f, 3.3f, at)
            );
            Assert.Equal(0, path.zDegree);
        }

        // The doubled points make stretches without length at both ends, which must not hold the
        // path up.
        var halting = Follow(type, At(0, 0), At(0, 0), At(2, 0), At(2, 0));
        AssertNear(0, 0, halting.AddTime(0));
        AssertNear(2, 0, halting.AddTime(halting.TotalMoveTime + 0.01f));
    }

    [Fact]
    public void ABezierPathKeepsItsSpeedRoundItsHandlesAndCanBeJoinedAnywhere()
    {
        // Handles are offsets from their own point: (4, 0) with a PreAnchor of (0, 4) shows up as
        // (4, 4) in GizmoLine. The first point's PreAnchor has no stretch before it and is not
        // drawn.
        var arch = new BezierPathController([
            At(0, 0) with
            {
                PreAnchor = Vector3.One,
                NextAnchor = new(0, 4, 0),
            },
            At(4, 0) with
            {
                PreAnchor = new(0, 4, 0),
            },
        ]);
        arch.SetUp(2, rotate: true);

        // A step of 0.05 seconds at speed 2 covers 0.1. AddTime(0) reads the place without moving
        // on, and the loop stops short of the end, where a step would be cut off.
        for (var last = arch.AddTime(0); arch.DeltaTime < arch.TotalMoveTime - 0.05f; last = arch.AddTime(0))
            Assert.Equal(0.1f, last.magnitude2(arch.AddTime(0.05f)), 0.002f);
        arch.StartAtPosition(new(2, 9, 0));
        // The top of the arch, nearest to (2, 9): halfway along, y = (0 + 3 * 4 + 3 * 4 + 0) / 8 =
        // 3.
        AssertNear(2, 3, arch.AddTime(0));
        Assert.Equal([new(0, 0, 0), new(0, 4, 0), new(4, 0, 0), new(4, 4, 0)], arch.GizmoLine());
    }

    [Theory]
    [InlineData(PathType.Linear, 3)]
    [InlineData(PathType.CatmullRom, 403)]
    [InlineData(PathType.CubicBezier, 399)]
    public void APathIsDrawnAsLongAsItIsFlown(PathType type, int count)
    {
        var path = Follow(type, At(0, 4), At(0, 0), At(4, 0));
        path.GizmoPath(out var points, out var length, 200);
        Assert.Equal(count, points.Count);
        Assert.Equal(path.TotalMoveTime * 2, length, 0.1f);
    }

    private static BezierPointVector3 At(float x, float y) => new(new(x, y, 0), default, default);

    private static BasePathController Follow(PathType type, params BezierPointVector3[] points)
    {
        var path = BasePathController.Create(type, points);
        path.SetUp(2, rotate: true);
        return path;
    }

    private static void AssertNear(float x, float y, Vector3 actual) =>
        Assert.True(actual.magnitude2(new Vector3(x, y, 0)) < 0.05f, $"{actual} is not near ({x}, {y})");
}
