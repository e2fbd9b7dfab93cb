namespace OrbitSiege;

/// <summary>A change that a routine steps by hand. Unlike a tween it ends with the routine, and not with any object.</summary>
internal static class Glide
{
    /// <param name="apply">Takes the progress, held to 0..1, in each frame of game time and once more at the end.</param>
    public static Wait Over(float seconds, Action<float> apply, Curve? curve = null) =>
        Wait.For(Steps(seconds, t => apply(Maths.Clamp01(curve?.Evaluate(t) ?? t))));

    private static Routine Steps(float seconds, Action<float> apply)
    {
        for (var passed = 0f; passed < seconds; )
        {
            passed += Run.Clock.Delta;
            apply(passed / seconds);
            yield return Wait.NextFrame;
        }
        apply(1);
    }
}
