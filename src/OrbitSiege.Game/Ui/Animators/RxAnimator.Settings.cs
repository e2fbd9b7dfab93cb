namespace OrbitSiege;

// What a scene sets. Each of the three channels has a half for in and one for out, with its own switch and timing. The
// "after" delays lengthen a half even when their channel is off.
public sealed partial class RxAnimator
{
    public bool MoveIn { get; set; }
    public AnimatorMoveType MoveInType { get; set; }
    public LocationEnum LocationEnumIn { get; set; }
    public Vector3 MoveInFrom { get; set; }
    public float MoveInTime { get; set; } = 0.5f;
    public float MoveInDelay { get; set; }
    public float AfterMoveInDelay { get; set; }
    public Ease MoveInEase { get; set; } = Ease.OutBack;

    public bool MoveOut { get; set; }
    public AnimatorMoveType MoveOutType { get; set; }
    public LocationEnum LocationEnumOut { get; set; }
    public Vector3 MoveOutTo { get; set; }
    public float MoveOutTime { get; set; } = 0.5f;
    public float MoveOutDelay { get; set; }
    public float AfterMoveOutDelay { get; set; }
    public Ease MoveOutEase { get; set; } = Ease.InBack;

    public bool FadeIn { get; set; }
    public float FadeInFrom { get; set; }
    public float FadeInTime { get; set; } = 0.5f;
    public float FadeInDelay { get; set; }
    public float AfterFadeInDelay { get; set; }
    public Ease FadeInEase { get; set; } = Ease.OutBack;

    public bool FadeOut { get; set; }
    public float FadeOutTo { get; set; }
    public float FadeOutTime { get; set; } = 0.5f;
    public float FadeOutDelay { get; set; }
    public float AfterFadeOutDelay { get; set; }
    public Ease FadeOutEase { get; set; } = Ease.InBack;

    public bool ScaleIn { get; set; }
    public Vector3 ScaleInFrom { get; set; }
    public float ScaleInTime { get; set; } = 0.5f;
    public float ScaleInDelay { get; set; }
    public float AfterScaleInDelay { get; set; }
    public Ease ScaleInEase { get; set; } = Ease.OutBack;

    public bool ScaleOut { get; set; }
    public Vector3 ScaleOutTo { get; set; }
    public float ScaleOutTime { get; set; } = 0.5f;
    public float ScaleOutDelay { get; set; }
    public float AfterScaleOutDelay { get; set; }
    public Ease ScaleOutEase { get; set; } = Ease.InBack;

    /// <summary>Whether a canvas group lets the pointer through while it is faded out.</summary>
    public bool TurnOffRaycast { get; set; } = true;

    /// <summary>How long before the end of the motion in <see cref="AfterInParticleSystems"/> start.</summary>
    public float ParticleTimeAdjust { get; set; }

    public IReadOnlyList<ParticleEmitter> AfterInParticleSystems { get; set; } = [];

    public IReadOnlyList<ParticleEmitter> OnStartParticleSystems { get; set; } = [];

    public Action? AfterInAction { get; set; }
}

/// <summary>Where a move starts or ends. Only the first and the last of these move the view.</summary>
public enum AnimatorMoveType
{
    SpecificPosition = 0,
    ParentPosition = 1,
    CurrentPosition = 2,
    LocationManager = 3,
}
