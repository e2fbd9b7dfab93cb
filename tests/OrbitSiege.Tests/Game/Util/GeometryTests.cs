/*
 * Checks the helpers for angles, aiming, turning, paths and distances against numbers worked by
 * hand. Angles are in degrees: a facing of 0 looks along positive Y and grows counterclockwise, so
 * 270 looks along positive X. Headings start from the X axis instead, which is why the aiming
 * calls pass an offset of -90. Positions carry a depth that aiming and path lengths leave out.
 */
namespace OrbitSiege.Tests;

public class GeometryTests
{
    /// <summary>
    /// The result is the size of the turn without a sign: facing 270, a target above and one below
    /// both give 90.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0, 0, 90)]
    [InlineData(0, 1, 270, 90)]
    [InlineData(0, -1, 270, 90)] // These two differ by a whole turn and more before they are wrapped.
    [InlineData(-1, -1, 315, 180)]
    public void TheTurnToATargetIsTheShortOne(float x, float y, float facing, float turn) =>
        Assert.Equal(turn, Vector3.Zero.GetDistanceRotateEulerZ(new(x, y, 0), facing), 0.01);

    /// <summary>
    /// The cone is a full width, half to each side, and 0 means no limit. Places 1 and 2 are both 2
    /// away, so the first wins. Place 1 lies exactly 90 degrees off, so a cone of 180 leaves it out
    /// and 182 takes it in. In the last case nothing fits, written as -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 360, 1)]
    [InlineData(0, 90, 0)]
    [InlineData(0, 180, 0)]
    [InlineData(0, 182, 1)]
    [InlineData(135, 30, 3)]
    [InlineData(315, 30, -1)]
    public void AimTakesTheFirstOfTheNearestInTheCone(float facing, float cone, int expected)
    {
        using var run = new TestRun();
        var (root, current) = (new Vector2(1, 1), Quaternion.FromAngle(facing));
        Vector2[] places = [new(1, 6), new(3, 1), new(-1, 1), new(-2, -2)];
        var enemies = places.Select(place => Enemy(run, place)).ToList();

        root.GetNearestPositions2(enemies, current, out var found, out var nearest, out var aim, cone, -90);

        Assert.Same(enemies.ElementAtOrDefault(expected), found);
        // With no target the nearest position falls back to the root itself, and the two shorter
        // helpers below keep the current rotation.
        Assert.Equal(found is null ? root : places[expected], nearest);
        Assert.Equal(0, aim.GetDistanceZ(Quaternion.FromAngle((nearest - root).Heading - 90)), 0.01);
        Assert.Equal(found is null ? current : aim, root.GetQuaternionToNearest(enemies, current, cone, -90));
        Assert.Equal(found is null ? current : aim, root.GetQuaternionToNearest(places, current, cone, -90));
    }

    [Fact]
    public void HomingAllocatesNothing()
    {
        using var run = new TestRun();
        List<QuillView> enemies = [Enemy(run, new(0, 5)), Enemy(run, new(1, 2))];
        List<PathBuffer> path = [new(Vector3.Zero, 0), new(Vector3.One, 1)];
        var missile = run.Spawn();

        // The first step is thrown away because it may pay for one-time work such as compilation;
        // the second has to allocate no bytes at all.
        BytesOfAStep();
        Assert.Equal(0, BytesOfAStep());

        long BytesOfAStep()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var aim = missile.Position.XY.GetQuaternionToNearest(enemies, missile.Rotation, 90, -90);
            missile.Rotation = missile.Rotation.GetRotateTo(aim, 5);
            missile.RotateTo(missile.Position.GetNearestPosition(enemies), 5);
            missile.Position = HarloExtensions.InterpolateVector(0.1f, path);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void TurnsAreLimitedAndGoTheShortWay()
    {
        var ship = new SceneObject("Ship") { Angle = 10 };

        // The target lies at 270. From 10 the short way is down through 0, so a limit of 30 stops
        // at 340; the next limit of 100 exceeds the 70 left and must not overshoot.
        ship.RotateTo(Vector3.UnitX, 30);
        Assert.Equal(340, ship.Angle, 0.01);
        ship.RotateTo(Vector3.UnitX, 100);
        Assert.Equal(270, ship.Angle, 0.01);
        Assert.Equal(20, Quaternion.FromAngle(350).GetDistanceZ(Quaternion.FromAngle(10)), 0.01);
        Assert.Equal(20, Quaternion.FromAngle(10).GetDistanceZ(Quaternion.FromAngle(350)), 0.01);
    }

    /// <summary>
    /// At angle 0 the underside points down, so pointing it to the right takes 90. Length does not
    /// matter, and a zero direction gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90)]
    [InlineData(0, 2, 180)]
    [InlineData(-1, -1, 315)]
    [InlineData(0, 0, 0)]
    public void ALookPointsTheUndersideAlongTheDirection(float x, float y, float angle) =>
        Assert.Equal(angle, new Vector2(x, y).ToQuaternion().Angle, 0.01);

    /// <summary>
    /// At 0.25 the last two control points weigh 0.140625 and 0.015625, so x is 8 * 0.15625 = 1.25.
    /// Values below 0 give the start; those above 1, and NaN, give the end.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 0, 0)]
    [InlineData(0.25f, 1.25f, 4.5f)]
    [InlineData(1.5f, 8, 0)]
    [InlineData(float.NaN, 8, 0)]
    public void ABezierPointStaysOnItsSegment(float t, float x, float y) =>
        Assert.Equal(
            new Vector3(x, y, 0),
            MathematicsExtensions.GetBezierPosition(t, default, new(0, 8, 0), new(8, 8, 0), new(8, 0, 0))
        );

    /// <summary>
    /// The nodes sit at x 0, 4 and 10 with fractions 0, 0.5 and 1, so 0.75 is halfway through the
    /// second segment: 4 + 0.5 * 6 = 7. A fraction of -1 gives an interval of -2, but the position
    /// is held at the start.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 0.5f, 2)]
    [InlineData(0.5f, 1, 0, 4)]
    [InlineData(0.75f, 1, 0.5f, 7)]
    [InlineData(1, 2, 1, 10)]
    [InlineData(-1, 0, -2, 0)]
    public void AFractionOfAPathFindsItsSegment(float t, int index, float interval, float x)
    {
        PathBuffer[] nodes = [new(default, 0), new(new(4, 0, 0), 0.5f), new(new(10, 0, 0), 1)];

        HarloExtensions.CalculateCurrentInterval(t, nodes, out var foundIndex, out var foundInterval);

        Assert.Equal((index, interval, x), (foundIndex, foundInterval, HarloExtensions.InterpolateVector(t, nodes).X));
    }

    /// <summary>
    /// Three shots over 30 degrees start at -15 and are 15 apart, and a lone shot goes straight. An
    /// angle of 0 means a full ring: shot 2 of 4 is at 2 * 90 = 180.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 3, -15)]
    [InlineData(1, 30, 3, 0)]
    [InlineData(0, 30, 1, 0)]
    [InlineData(2, 0, 4, 180)]
    public void ShotsSpreadOverAFanOrARing(int shot, float angle, int shots, float expected) =>
        Assert.Equal(expected, MathematicsExtensions.GetProjectileAngle(shot, angle, shots));

    [Fact]
    public void DistancesIgnoreDepth()
    {
        List<(float, float)> walk = [];
        Vector3[] line = [default, new(3, 4, 12), new(3, 19, 0)];

        // The legs measure 5 and 15 without depth, so the fractions are 0, 5 / 20 and 1.
        Assert.Equal(20, line.GetInterval((_, distance, fraction) => walk.Add((distance, fraction))));
        Assert.Equal([(0, 0), (5, 0.25f), (20, 1)], walk);
        Assert.Equal(new Vector3(1.5f, 2, 6), Vector3.Zero.MoveTowards(line[1], 2.5f));
        // The distance is 5 and the step would pass the target, but minPosition stops the move 2.5
        // short. Depth moves in proportion, from 0 to 6 of 12.
        Assert.Equal(new Vector3(1.5f, 2, 6), Vector3.Zero.MoveTowards(line[1], 9, minPosition: 2.5f));
        Assert.Equal(line[1], Vector3.Zero.MoveTowards(line[1], 5));
    }

    /// <summary>
    /// Time is a fraction of the span from key 2 to key 6, held within 0 and 1. Five samples fall
    /// on 2, 3, 4, 5 and 6, so 0.125 means time 2.5, halfway between samples 0 and 4.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0.125f, 2)]
    [InlineData(0.5f, 8)]
    [InlineData(1, 2)]
    public void ASampledCurveSpansItsKeys(float time, float value)
    {
        using var sampled = new SampledAnimationCurve(Curve.Straight((2, 0), (4, 8), (6, 2)), 5);

        Assert.Equal(value, sampled.EvaluateLerp(time), 0.001);
    }

    /// <summary>
    /// The depth of 7 would spoil the expected results if a helper measured it.
    /// </summary>
    private static QuillView Enemy(TestRun run, Vector2 place) =>
        run.Add(new SceneObject("Enemy", new QuillView()) { Position = place.WithZ(7) }).Get<QuillView>();
}
