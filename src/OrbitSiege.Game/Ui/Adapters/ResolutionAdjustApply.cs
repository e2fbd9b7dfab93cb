namespace OrbitSiege;

/// <summary>The values that a view should have on a screen of one shape.</summary>
public abstract record ResolutionAdjustApply
{
    /// <summary>That screen's width over its height.</summary>
    public float Aspect { get; init; }
}

internal static class ResolutionAdjustExtensions
{
    /// <summary>The first of the conditions that are nearest to the screen's shape, if it is nearer than a limit.</summary>
    public static T? Nearest<T>(this IEnumerable<T> conditions, float epsilon = float.PositiveInfinity)
        where T : ResolutionAdjustApply => conditions.Where(condition => Distance(condition) < epsilon).MinBy(Distance);

    private static float Distance(ResolutionAdjustApply condition) => MathF.Abs(condition.Aspect - Run.Display.Aspect);
}
