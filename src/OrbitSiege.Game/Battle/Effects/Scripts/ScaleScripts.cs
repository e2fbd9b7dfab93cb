namespace OrbitSiege;

/// <summary>Scales its object from one size to another and back, for ever.</summary>
public sealed class ScaleScript : Component
{
    private float _clock;

    public Vector2 From { get; init; }

    public Vector2 To { get; init; } = Vector2.One;

    /// <summary>The ease of the way back.</summary>
    public EaseEnum EaseIn { get; init; } = EaseEnum.Linear;

    /// <summary>The ease of the way there.</summary>
    public EaseEnum EaseOut { get; init; } = EaseEnum.Linear;

    public float Duration { get; init; } = 1;

    /// <summary>Whether it is on the way back.</summary>
    public bool Reverse { get; set; }

    /// <summary>The rest at <see cref="To"/>.</summary>
    public float DelayAfterIn { get; init; }

    /// <summary>The rest at <see cref="From"/>.</summary>
    public float DelayAfterOut { get; init; }

    /// <summary>What is left of the current rest.</summary>
    public float Delay { get; set; }

    /// <summary>How much of the first run is skipped, from 0 to 1.</summary>
    public float InitDelta { get; init; }

    protected override void OnFirstFrame() => _clock = InitDelta * Duration;

    protected override void OnFrame()
    {
        if (Delay > 0)
        {
            Delay -= Run.Clock.Delta;
            return;
        }
        for (_clock += Run.Clock.Delta; Duration > 0 && _clock > Duration; _clock -= Duration)
            (Delay, Reverse) = (Reverse ? DelayAfterOut : DelayAfterIn, !Reverse);
        var progress = Maths.InverseLerp(0, Duration, _clock);
        var share = Reverse ? 1 - EaseIn.Evaluate(progress) : EaseOut.Evaluate(progress);
        Object.LocalScale = Vector2.Lerp(From, To, share).WithZ();
    }
}

/// <summary>Scales its object from one size to another at each activation.</summary>
public sealed class ScaleToScript : Component
{
    private float _clock;

    public Vector2 From { get; init; }

    public Vector2 To { get; init; } = Vector2.One;

    public EaseEnum Ease { get; init; } = EaseEnum.Linear;

    public float Duration { get; init; } = 1;

    public float Delay { get; init; }

    protected override void OnEnable() => (_clock, Object.LocalScale) = (-Delay, From.WithZ());

    protected override void OnFrame()
    {
        _clock += Run.Clock.Delta;
        var progress = _clock >= Duration ? 1 : Maths.InverseLerp(0, Duration, _clock);
        Object.LocalScale = Vector2.Lerp(From, To, Ease.Evaluate(progress)).WithZ();
    }
}
