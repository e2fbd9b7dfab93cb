namespace OrbitSiege.Engine;

public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress: 0 at 0 and 1 at 1. Neither the argument nor the result is held to that range.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t is 0 or 1 || ease == Ease.Linear)
            return t;
        if (ease is < Ease.InSine or > Ease.InOutBounce)
            ease = Ease.OutQuad;

        // Each family is listed as in, out, in-out, and the last two are the first turned about.
        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ when t < 0.5f => HalfIn(family, 2 * t) / 2,
            _ => 1 - HalfIn(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => Exponential(t),
            Ease.InCirc => 1 - MathF.Sqrt(MathF.Max(0, 1 - t * t)),
            Ease.InElastic => Elastic(t, ElasticPeriod),
            Ease.InBack => Back(t, BackOvershoot),
            _ => 1 - Bounce(1 - t),
        };

    // Squeezed into half the way, these two would swing half as far as their one-sided forms.
    private static float HalfIn(Ease family, float t) =>
        family switch
        {
            Ease.InElastic => Elastic(t, ElasticPeriod * 1.5f),
            Ease.InBack => Back(t, BackOvershoot * 1.525f),
            _ => In(family, t),
        };

    private static float Exponential(float t) => float.Exp2(10 * (t - 1));

    private static float Elastic(float t, float period) => Exponential(t) * float.CosPi(2 * (t - 1) / period);

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>A fall and three hops, each half as long as the last.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, halfSpan) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfSpan * halfSpan + (time - apex) * (time - apex);
    }
}
