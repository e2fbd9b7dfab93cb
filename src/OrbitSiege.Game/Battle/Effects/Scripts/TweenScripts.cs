namespace OrbitSiege;

/// <summary>Fades its image to an opacity, over and over.</summary>
public sealed class Blinking : Component
{
    public float FadeTo { get; init; }

    public float Delay { get; init; }

    public float Time { get; init; }

    public LoopType LoopType { get; init; } = LoopType.Yoyo;

    private IHasColor Image => Object.Get<IHasColor>();

    private float? StartAlpha { get; set; }

    // A tween ends with the deactivation of its object, so each activation needs its own.
    protected override void OnEnable()
    {
        Image.Color = Image.Color.WithAlpha(StartAlpha ??= Image.Color.A);
        Image.TweenAlpha(FadeTo, Time).After(Delay).Loop(LoopType);
    }
}

/// <summary>Moves its object between two local places while it is enabled.</summary>
public sealed class SwayIdleMoveScript : Component
{
    public Ease Ease { get; init; } = Ease.Linear;

    public LoopType MyLoopType { get; init; } = LoopType.Yoyo;

    public Vector3 MoveFrom { get; init; }

    public Vector3 MoveTo { get; init; } = new(10, 0, 0);

    public float MoveTime { get; init; } = 1;

    protected override void OnEnable()
    {
        Object.LocalPosition = MoveFrom;
        Object.TweenLocalPosition(MoveTo, MoveTime).With(Ease).Loop(MyLoopType);
    }

    protected override void OnDisable()
    {
        Object.KillTweens();
        Object.LocalPosition = MoveFrom;
    }
}

/// <summary>Turns its object between two local angles, the short way, while it is enabled.</summary>
public sealed class SwayIdleRotateScript : Component
{
    public Ease Ease { get; init; } = Ease.Linear;

    public LoopType LoopType { get; init; } = LoopType.Yoyo;

    public float MoveFrom { get; init; }

    public float MoveTo { get; init; } = 90;

    public float MoveTime { get; init; } = 1;

    protected override void OnEnable()
    {
        Object.LocalAngle = MoveFrom;
        Object.TweenLocalAngle(MoveTo, MoveTime).With(Ease).Loop(LoopType);
    }

    protected override void OnDisable()
    {
        Object.KillTweens();
        Object.LocalAngle = MoveFrom;
    }
}

/// <summary>Turns its object toward a direction when it is asked to.</summary>
public sealed class RotateToScript : Component
{
    public Vector2 Direction { get; init; }

    public float TimeTween { get; init; }

    public Ease Ease { get; init; }

    public float AddDegree { get; init; }

    public void StartRotate()
    {
        Object.KillTweens();
        Object.TweenLocalAngle(Direction.Heading + AddDegree, TimeTween).With(Ease);
    }
}
