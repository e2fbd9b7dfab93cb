namespace OrbitSiege.Scenes;

// What keeps an enemy alive to the eye while it stands still.
internal sealed partial record BugKind
{
    private const float FlickerSeconds = 0.06f;
    private const float FlickerCycle = 0.7f;

    /// <summary>Wings or claws that close to a share of their span, and open again.</summary>
    public static Idle Beat(float span, float seconds) => Flex(new(span, 1), seconds);

    /// <summary>Tendrils that spread as they draw in.</summary>
    public static Idle Swim(float seconds) => Flex(new(1.2f, 0.8f), seconds);

    /// <summary>Legs that rock by so many degrees to either side.</summary>
    public static Idle Scuttle(float degrees, float seconds) =>
        new(
            seconds,
            (clip, part, lap) =>
                clip.Turn(part, (0, -degrees), (lap / 2, degrees, Ease.InOutSine), (lap, -degrees, Ease.InOutSine))
        );

    /// <param name="seconds">Of a whole turn; below 0 it is clockwise.</param>
    public static Idle Spin(float seconds) =>
        new(MathF.Abs(seconds), (clip, part, lap) => clip.Turn(part, (lap, MathF.CopySign(360, seconds))));

    /// <summary>A spin from any angle and either way round, so that no two rocks are alike.</summary>
    public static Idle Tumble(float seconds) =>
        new(
            seconds,
            (clip, part, lap) =>
            {
                var start = Run.VisualRandom.Range(-180f, 180f);
                clip.Turn(part, (0, start), (lap, start + MathF.CopySign(360, start)));
            }
        );

    private static Idle Flex(Vector2 stretch, float seconds) =>
        new(
            seconds,
            (clip, part, lap) =>
                clip.Stretch(part, (lap / 2, stretch, Ease.InOutSine), (lap, Vector2.One, Ease.InOutSine))
        );

    /// <summary>Every copy has a pace of its own, so that a formation does not beat as one.</summary>
    private MotionClip IdleClip(SceneObject hull, SceneObject? limbs, SceneObject[] flames)
    {
        var lap = ((Hull ?? Limbs)?.Seconds ?? FlickerCycle) * Run.VisualRandom.Range(0.88f, 1.12f);
        var clip = new MotionClip("Idle").Looping();
        Hull?.Play(clip, hull, lap);
        if (limbs is not null)
            Limbs?.Play(clip, limbs, lap);
        foreach (var flame in flames)
            clip.Stretch(flame, [.. Flicker(lap)]);
        return clip;
    }

    private static IEnumerable<ClipKey<Vector2>> Flicker(float lap)
    {
        var steps = (int)MathF.Ceiling(lap / FlickerSeconds);
        for (var step = 1; step < steps; step++)
            yield return (lap * step / steps, new Vector2(1, Run.VisualRandom.Range(0.7f, 1.3f)));
        yield return (lap, Vector2.One);
    }

    /// <summary>A motion that repeats.</summary>
    /// <param name="Play">Adds it to a clip, for a part, with the seconds of one lap.</param>
    internal sealed record Idle(float Seconds, Action<MotionClip, SceneObject, float> Play);
}
