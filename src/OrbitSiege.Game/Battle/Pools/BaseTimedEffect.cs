namespace OrbitSiege;

/// <summary>A pooled view that plays its sound and its animation, and then returns itself.</summary>
/// <remarks>It keeps time itself, because hundreds are rented a second and delayed calls would allocate.</remarks>
public abstract class BaseTimedEffect : BasePoolItem
{
    private double _startTime;
    private bool _owesSound;

    /// <summary>Seconds from the rent to the return.</summary>
    public float DestroyAfter { get; init; } = 1;

    public SoundEnum SoundEnum { get; init; }

    public float PlaySoundAfter { get; init; }

    public RxAnimator? RxAnimator { get; init; }

    public override void OnRent()
    {
        base.OnRent();
        RxAnimator?.Animator_InThenOut();
    }

    protected override void OnEnable() => (_startTime, _owesSound) = (Run.Clock.Time, true);

    protected override void OnFrame()
    {
        var age = Run.Clock.Time - _startTime;
        if (_owesSound && age >= PlaySoundAfter)
        {
            _owesSound = false;
            SoundEnum.Play();
        }
        if (age >= DestroyAfter)
            Return();
    }
}
