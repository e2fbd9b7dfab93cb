namespace OrbitSiege;

/// <summary>Paces through the steps of a sprite's animation, one a frame, without applying them.</summary>
public sealed class SequentialAnimatorScript : Component
{
    public SpriteView? MainRenderer { get; set; }

    public Routine StartAnimator(IEnumerable<SequentialAnimatorAction> actions) => actions.Select(_ => Wait.NextFrame);
}

public sealed record SequentialAnimatorAction
{
    public SequentialAnimatorMove Move { get; init; } = new();

    public SequentialAnimatorFade Fade { get; init; } = new();

    public SequentialAnimatorScale Scale { get; init; } = new();

    public SequentialAnimatorSpriteChange SpriteChange { get; init; } = new();

    public bool DeactiveWhenDone { get; init; }
}

/// <summary>The timing that a move, a fade and a change of scale have in common.</summary>
public abstract record SequentialAnimatorStep
{
    public float Time { get; init; } = 0.5f;

    public float Delay { get; init; }

    public float DelayAfter { get; init; }

    public Ease MoveInEase { get; init; } = Ease.Linear;
}

public sealed record SequentialAnimatorMove(Vector3 Position = default, bool WorldPosition = false)
    : SequentialAnimatorStep;

public sealed record SequentialAnimatorFade(float FadeTo = 0) : SequentialAnimatorStep;

public sealed record SequentialAnimatorScale(Vector3 ScaleTo = default) : SequentialAnimatorStep;

public sealed record SequentialAnimatorSpriteChange(float Time = 1, float Delay = 0, float AfterMoveDelay = 0)
{
    public IReadOnlyList<Sprite> AnimationSprites { get; init; } = [];
}
