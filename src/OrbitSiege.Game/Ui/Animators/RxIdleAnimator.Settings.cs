namespace OrbitSiege;

// Each channel goes from its first value to its second as its curve goes from 0 to 1, over its time in seconds.
public sealed partial class RxIdleAnimator
{
    /// <summary>How long the stream of moving out lets the loop go on.</summary>
    public float WaitToOut { get; set; }

    public bool Scale { get; set; }

    public AnimatorLoopType ScaleLoopType { get; set; } = AnimatorLoopType.PingPong;

    public Vector3 ScaleFrom { get; set; } = Vector3.One;

    public Vector3 ScaleTo { get; set; } = new(1.1f);

    public Curve ScaleCurve { get; set; } = Curve.Linear;

    public float ScaleTime { get; set; } = 1;

    public bool Fade { get; set; }

    public AnimatorLoopType FadeLoopType { get; set; } = AnimatorLoopType.PingPong;

    public float FadeFrom { get; set; } = 1;

    public float FadeTo { get; set; }

    public Curve FadeCurve { get; set; } = Curve.Linear;

    public float FadeTime { get; set; } = 1;

    public bool Rotate { get; set; }

    public AnimatorLoopType RotateLoopType { get; set; }

    public Vector3 RotateFrom { get; set; }

    public Vector3 RotateTo { get; set; } = new(0, 0, 360);

    public Curve RotateCurve { get; set; } = Curve.Linear;

    public float RotateTime { get; set; } = 3;

    public bool Move { get; set; }

    public AnimatorLoopType MoveLoopType { get; set; }

    public Vector3 MoveFrom { get; set; }

    public Vector3 MoveTo { get; set; } = new(10, 0, 0);

    public Curve MoveCurve { get; set; } = Curve.Linear;

    public float MoveTime { get; set; } = 3;

    /// <summary>
    /// Unless it is negative, the period of a pulse that takes the place of the channels: scale and fade run together,
    /// switched on or not, and hold their second values for <see cref="BaseRxAnimator.DelayBeforeOut"/> between periods.
    /// </summary>
    public float IdleTime { get; set; } = -1;
}

public enum AnimatorLoopType
{
    OneDirection = 0,

    /// <summary>Every second period runs backwards.</summary>
    PingPong = 1,
}
