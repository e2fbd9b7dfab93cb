/*
 * Runs two overlapping tremors, one that only shifts the camera sideways and one that only turns
 * it, and checks their recorded extent, their end and their effect on the shared random numbers.
 */
namespace OrbitSiege.Tests;

public class TremorTests
{
    [Fact]
    public void TremorsOverlapStayWithinTheirInfluenceAndLeaveNoTrace()
    {
        using var run = new TestRun();
        var still = new Tremor
        {
            Magnitude = 2,
            FadeIn = 0.2f,
            PositionInfluence = default,
            RotationInfluence = 0,
        };
        (still with { PositionInfluence = new(1, 0), FadeOut = 2 }).Start();
        (still with { RotationInfluence = 10, FadeOut = 0.5f }).Start();
        List<Vector3> shakes = [];

        // At 60 frames a second this is 2.25 seconds, just past the longer tremor's 0.2 + 2; the
        // turning one ends after 0.7, or 42 frames.
        for (var i = 0; i < 135; i++)
        {
            run.Frame();
            shakes.Add(Run.Camera.ShakeOffset.WithZ(Run.Camera.ShakeAngle));
        }

        Assert.InRange(shakes.Max(shake => shake.X), 0.3f, 1);
        Assert.InRange(shakes.Min(shake => shake.X), -1, -0.3f);
        Assert.InRange(shakes.Max(shake => MathF.Abs(shake.Z)), 3, 10);
        Assert.All(shakes[43..], shake => Assert.Equal((0, 0), (shake.Y, shake.Z)));
        Assert.Equal(Vector3.Zero, shakes[^1]);
        // An equal first draw from the same seed shows that shaking took nothing from the game's
        // random source.
        Assert.Equal(new RandomSource(Run.Options.Seed).Direction(), Run.Random.Direction());
    }
}
