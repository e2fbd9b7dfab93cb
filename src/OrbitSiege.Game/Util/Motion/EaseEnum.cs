using System.Collections.Frozen;

namespace OrbitSiege;

/// <summary>The eases of item settings and visual scripts. Content stores their numbers, so the order is fixed.</summary>
public enum EaseEnum
{
    EaseInQuad,
    EaseOutQuad,
    EaseInOutQuad,
    EaseInCubic,
    EaseOutCubic,
    EaseInOutCubic,
    EaseInQuart,
    EaseOutQuart,
    EaseInOutQuart,
    EaseInQuint,
    EaseOutQuint,
    EaseInOutQuint,
    EaseInSine,
    EaseOutSine,
    EaseInOutSine,
    EaseInExpo,
    EaseOutExpo,
    EaseInOutExpo,
    EaseInCirc,
    EaseOutCirc,
    EaseInOutCirc,
    Linear,
    Spring,
    EaseInBounce,
    EaseOutBounce,
    EaseInOutBounce,
    EaseInBack,
    EaseOutBack,
    EaseInOutBack,
    EaseInElastic,
    EaseOutElastic,
    EaseInOutElastic,
}

public static class EaseEnumExtensions
{
    // The two enumerations number their curves differently, but name them alike.
    private static readonly FrozenDictionary<EaseEnum, Ease> Equations = Enum.GetValues<EaseEnum>()
        .Where(ease => ease != EaseEnum.Spring)
        .ToFrozenDictionary(ease => ease, ease => Enum.Parse<Ease>(ease.ToString().Replace("Ease", "")));

    extension(EaseEnum ease)
    {
        /// <inheritdoc cref="Easing.Evaluate"/>
        public float Evaluate(float t) =>
            ease == EaseEnum.Spring ? Spring(Maths.Clamp01(t)) : Equations.GetValueOrDefault(ease).Evaluate(t);

        /// <summary>The eased value between two ends; a <paramref name="t"/> beyond 1 carries the equation on.</summary>
        public float Evaluate(float start, float end, float t) => float.Lerp(start, end, ease.Evaluate(t));
    }

    /// <summary>A damped swing that passes the end three times before it rests there.</summary>
    private static float Spring(float t) => 1 - (1 - t) * MathF.Exp(-3 * t) * float.CosPi(3.5f * t);
}
