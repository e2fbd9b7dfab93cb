/*
 * Checks steering helpers by their results: a stepped turn between angles in degrees, a stepped
 * move between points, and a smoothed approach.
 */
namespace OrbitSiege.Tests;

public class SteeringTests
{
    /// <summary>
    /// From 350 to 30 is 40 degrees across zero, so a step of 15 ends at 5.
    /// </summary>
    [Theory]
    [InlineData(350, 30, 15, 5)]
    [InlineData(10, 200, 20, 350)]
    [InlineData(10, 20, 45, 20)]
    public void ATurnGoesTheShortWayAndStopsAtItsTarget(float from, float to, float step, float expected) =>
        Assert.Equal(expected, Quaternion.FromAngle(from).RotateTowards(Quaternion.FromAngle(to), step).Angle, 1e-2f);

    [Fact]
    public void AMoveKeepsToItsStepAndStopsAtItsTarget()
    {
        // The points lie 10 apart (sides 6 and 8), so a step of 5 lands halfway and one of 11
        // would overshoot.
        var (start, target) = (new Vector3(1, 1, 0), new Vector3(7, 9, 0));

        Assert.Equal(0, Vector3.Distance(new(4, 5, 0), start.MoveTowards(target, 5)), 1e-5f);
        Assert.Equal(target, start.MoveTowards(target, 11));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void SmoothingCoversTheSameWayInAnyNumberOfSteps(int steps)
    {
        var (position, velocity) = (0f, 0f);

        // The same 0.2 seconds are split over the steps; velocity must carry over between calls
        // for one and twelve steps to agree.
        for (var i = 0; i < steps; i++)
            position = Maths.SmoothDamp(position, 1, ref velocity, smoothTime: 0.1f, 0.2f / steps);

        Assert.Equal(0.9084f, position, 1e-3f);
    }
}
