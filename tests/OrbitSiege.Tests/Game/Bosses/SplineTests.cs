/*
 * Checks the path arithmetic behind boss movement: resampling a path by its length, reading a
 * place at a fraction of it, Hermite curves through timed nodes, and a binding that moves an
 * object as a view's value changes. Most cases use short paths along X, so each expected place can
 * be worked out as a fraction times a length.
 */
using OrbitSiege.CurveKit;

namespace OrbitSiege.Tests;

public sealed class SplineTests
{
    /// <summary>
    /// The gaps are 1 and 2, uneven on purpose: half of the length is X 1.5, whereas the middle
    /// point is at X 1. Tests pass a copy, so the shared list stays as it is.
    /// </summary>
    private static readonly List<Vector3> Bent = [new(0, 0, 0), new(1, 0, 0), new(3, 0, 0)];

    [Fact]
    public void APathResampledByLengthHasEvenSteps()
    {
        var path = new ReparamaterizedPath();
        // Three steps over a length of 3 put a point at each whole X, including 2, which was not
        // among the points given.
        path.Init([.. Bent], 3);

        Assert.Equal([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)], path.Points);
        Assert.Equal([0, 1 / 3f, 2 / 3f, 1], path.Ratios);
        Assert.Equal(3, path.Length);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 1.5f)]
    [InlineData(1 / 6f, 0.5f)]
    [InlineData(2, 3)]
    public void AFractionOfAPathIsThatFractionOfItsLength(float ratio, float x)
    {
        var path = new ReparamaterizedPath();
        path.Init([.. Bent], 0);

        // The place is the fraction times the length of 3: 0.5 gives 1.5 and 1/6 gives 0.5.
        // Fractions below 0 or above 1 are held at the ends.
        Assert.Equal(x, path.GetPos(ratio).X, 0.0001f);
    }

    [Fact]
    public void ASplitPathGivesTheSampleAtOrBeforeAFraction()
    {
        var path = new ReparamaterizedPath();
        path.Init([.. Bent], 0);
        // Samples every quarter of the length, 0.75 apart. The end is not in Points2, yet
        // GetPos2(1) still returns it.
        path.Split(0.25f);

        Assert.Equal([0, 0.75f, 1.5f, 2.25f], path.Points2.Select(point => MathF.Round(point.X, 4)));
        // No blending between samples: 0.26 falls back to the sample at 0.25, which is X 0.75.
        Assert.Equal(0.75f, path.GetPos2(0.26f).X);
        Assert.Equal(3, path.GetPos2(1).X);
    }

    [Fact]
    public void ASplineRefusesAnIndexPastItsLastPoint()
    {
        using var game = TestGame.Start();
        var spline = BezierSpline
            .Build("Spline", [.. Enumerable.Range(0, 4).Select(x => CurveKit.BezierPoint.At(x, 0, main: x == 3))])
            .Get<BezierSpline>();

        Assert.Equal(3, spline[3]!.LocalPosition.X);
        // One past the last of four points gives null and a logged error instead of an exception.
        Assert.Null(spline[4]);
        game.Log.ExpectError("Bezier index 4 is out of range: 4");
    }
}

public sealed class PathToolTests
{
    [Fact]
    public void AHermiteCurvePassesThroughItsNodesAndRunsEvenlyBetweenEvenOnes()
    {
        // Four nodes one unit apart, timed at 0, 1/3, 2/3 and 1, so an even curve has X equal to
        // three times the fraction.
        PathBuffer[] nodes = [.. Enumerable.Range(0, 4).Select(x => new PathBuffer(new(x, 0, 0), x / 3f))];

        Assert.Equal(1, HermiteInterpolatorECS.InterpolateVector(1 / 3.0, false, nodes).X, 0.0001f);
        Assert.Equal(1.5f, HermiteInterpolatorECS.InterpolateVector(0.5, false, nodes).X, 0.0001f);
        Assert.Equal(3, HermiteInterpolatorECS.InterpolateVector(1, false, nodes).X, 0.0001f);
        // Index -1 of four nodes goes round to 3 on a closed path and is held at 0 on an open one.
        Assert.Equal(
            (3, 0),
            (HermiteInterpolatorECS.GetNodeIndex(true, 4, 0, -1), HermiteInterpolatorECS.GetNodeIndex(false, 4, 0, -1))
        );
    }

    [Fact]
    public void ABindingMovesAnObjectAlongItsMarkersAsTheViewsFractionChanges()
    {
        using var game = TestGame.Start();
        var view = new Gauge();
        var mover = new SceneObject("Mover");
        game.Spawn(
            view,
            mover,
            new SceneObject("From") { LocalPosition = new(0, 0, 0) }.As(out var from),
            new SceneObject("To") { LocalPosition = new(4, 0, 0) }.As(out var to),
            new PathBindingComponent
            {
                Points = [from, to],
                MoveTransform = mover,
                View = view,
                PropertyName = nameof(Gauge.Fill),
            },
            new PathBindingComponent
            {
                Points = [from, to],
                MoveTransform = mover,
                View = view,
                PropertyName = "Level",
            }
        );
        // One frame lets the bindings find their property before its value changes.
        game.Frame();
        // The mover follows at once, with no further frame: 0.75 of the way from 0 to 4 is 3. The
        // second binding names a property that the view lacks, so it logs an error and leaves the
        // first one working.
        view.Fill.Value = 0.75f;

        Assert.Equal(3, mover.Position.X, 0.0001f);
        game.Log.ExpectError("doesn't contain  Level");
    }

    /// <summary>
    /// A minimal view with one value to bind. The binding finds Fill by its name, so the property
    /// has to be public and reactive.
    /// </summary>
    private sealed class Gauge : QuillView
    {
        public ReactiveProperty<float> Fill { get; } = new();
    }
}
