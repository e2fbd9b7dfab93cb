namespace OrbitSiege.Engine;

/// <summary>Scalar helpers. Angles are in degrees throughout the engine.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1; <c>float.Lerp</c> is the unclamped form.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Where <paramref name="value"/> lies between the ends, held to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => Clamp01(Divide(value - from, to - from));

    /// <summary>The value brought into 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => 180 - Wrap(180 - (to - from), 360);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * seconds;
        var decay = MathF.Exp(-stiffness * seconds);
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <summary>The quotient, or 0 where the divisor is 0.</summary>
    public static float Divide(float value, float divisor) => divisor == 0 ? 0 : value / divisor;

    /// <inheritdoc cref="Divide(float, float)"/>
    public static Vector3 Divide(Vector3 value, Vector3 divisor) =>
        new(Divide(value.X, divisor.X), Divide(value.Y, divisor.Y), Divide(value.Z, divisor.Z));
}
