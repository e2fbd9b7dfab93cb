namespace OrbitSiege.Scenes;

/// <summary>How a window says what kind of news it brings.</summary>
/// <param name="PopFrom">The scale that it springs up from.</param>
/// <param name="HasRays">Whether beams turn behind it.</param>
public sealed record WindowLook(TextStyle Title, float TitleHeight, float PopFrom, bool HasRays)
{
    public static readonly WindowLook Plain = new(TextStyles.Title, Metrics.MinPressable, 0.8f, HasRays: false);

    /// <summary>A victory or a reward.</summary>
    public static readonly WindowLook Triumph = new(TextStyles.Triumph, Metrics.MainButtonHeight, 0.6f, HasRays: true);

    public static readonly WindowLook Defeat = new(TextStyles.Alarm, Metrics.MainButtonHeight, 1.15f, HasRays: false);
}
