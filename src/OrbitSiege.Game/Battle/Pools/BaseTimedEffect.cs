namespace OrbitSiege;

/// <summary>A pooled view that plays its sound and its animation, and then returns itself.</summary>
public abstract class BaseTimedEffect : BasePoolItem
{
    /// <summary>Seconds from the rent to the return.</summary>
    public float DestroyAfter { get; init; } = 1;

    public SoundEnum SoundEnum { get; init; }

    public float PlaySoundAfter { get; init; }

    public RxAnimator? RxAnimator { get; init; }

    public override void OnRent()
    {
        base.OnRent();
        CallAfter(DestroyAfter, Return);
        RxAnimator?.Animator_InThenOut();
    }

    protected override void OnEnable() => RxAudioManager.Play(SoundEnum, PlaySoundAfter);
}
