/*
 * Pins down easing equations and keyed curves by sampled values. Two enums number the equations
 * differently, so one test checks Ease numbers against known values and another checks EaseEnum
 * numbers against Ease members. The rest cover behaviour at and beyond the ends, JSON round trips
 * and the shapes of curves declared in code.
 */
using System.Text.Json;

namespace OrbitSiege.Tests;

public class EasingTests
{
    /// <summary>
    /// Two samples tell the equations apart: 5 gives the squares of 0.25 and 0.75, while 0 gives
    /// the mirrored 1 - (1 - t)², hence 0.4375 and 0.9375.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4375f, 0.9375f)]
    [InlineData(1, 0.25f, 0.75f)]
    [InlineData(4, 0.1464f, 0.8536f)]
    [InlineData(5, 0.0625f, 0.5625f)]
    [InlineData(9, 0.5781f, 0.9844f)]
    [InlineData(13, 0.0313f, 0.9688f)]
    [InlineData(14, 0.0010f, 0.2373f)]
    [InlineData(18, 0.8232f, 0.9945f)]
    [InlineData(20, 0.0318f, 0.3386f)]
    [InlineData(24, 0.9116f, 1.0055f)]
    [InlineData(25, 0.0120f, 0.9880f)]
    [InlineData(27, 0.8174f, 1.0641f)]
    [InlineData(28, -0.0997f, 1.0997f)]
    [InlineData(30, 0.4727f, 0.9727f)]
    [InlineData(33, 0.4375f, 0.9375f)]
    public void StoredNumbersNameTheStandardEquations(int number, float atAQuarter, float atThreeQuarters)
    {
        Assert.Equal(atAQuarter, ((Ease)number).Evaluate(0.25f), 1e-4f);
        Assert.Equal(atThreeQuarters, ((Ease)number).Evaluate(0.75f), 1e-4f);
    }

    [Theory]
    [InlineData(0, Ease.InQuad)]
    [InlineData(13, Ease.OutSine)]
    [InlineData(21, Ease.Linear)]
    [InlineData(23, Ease.InBounce)]
    [InlineData(31, Ease.InOutElastic)]
    public void TheGameNumbersTheSameEquationsItsOwnWay(int number, Ease same) =>
        Assert.Equal(10 + 10 * same.Evaluate(0.3f), ((EaseEnum)number).Evaluate(10, 20, 0.3f), 1e-4f);

    [Fact]
    public void EveryEaseRunsFromEndToEndWithoutAJumpAndStaysANumberBeyond()
    {
        foreach (var ease in Enum.GetValues<EaseEnum>())
        {
            Assert.Equal((0, 1), (ease.Evaluate(0), ease.Evaluate(1)));
            for (var i = 0; i < 1000; i++)
                Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.05f);
            Assert.True(float.IsFinite(ease.Evaluate(5)), $"{ease}");
        }
        // Time past the end is not clamped: 5 squared is 25.
        Assert.Equal(25, EaseEnum.EaseInQuad.Evaluate(5));
    }

    /// <summary>
    /// Halfway between the keys, the out tangent of 1 over 2 seconds adds 0.125 * 2 to the mean of
    /// 3, giving 3.25. The missing tangents count as zero.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 3.25f)]
    [InlineData(3, 4)]
    [InlineData(9, 4)]
    public void ACurveReadFromJsonFollowsItsTangentsAndHoldsItsEnds(float time, float value)
    {
        var curve = JsonSerializer.Deserialize<Curve>(
            """{"Keys":[{"Time":1,"Value":2,"OutTangent":1},{"Time":3,"Value":4}]}"""
        );

        // The curve is written and read once more, so a value lost in either direction shows up
        // here.
        Assert.Equal(value, JsonSerializer.Deserialize<Curve>(JsonSerializer.Serialize(curve))!.Evaluate(time), 1e-5f);
    }

    [Fact]
    public void DeclaredCurvesAreStraightOrSmoothWithoutOvershoot()
    {
        Assert.Equal(0, new Curve().Evaluate(1));
        Assert.Equal(1.5f, Curve.Straight((0, 0), (1, 2), (3, 0)).Evaluate(1.5f), 1e-5f);

        var smooth = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.8f, 1), (1, 0));
        // The steep rise to 0.9 would carry a careless spline above the key at 0.8, whose value 1
        // must remain the maximum.
        Assert.Equal(1, Enumerable.Range(0, 101).Max(i => smooth.Evaluate(i / 100f)), 1e-5f);
    }
}
