namespace OrbitSiege;

/// <summary>The animator of a whole aircraft, drone, enemy or boss, with all that the events of its clips may do.</summary>
public sealed class CharacterAnimator : PartAnimator
{
    public Action? OnFinishAnimationStart { get; set; }

    public Action? OnFinishDeadAnimation { get; set; }

    public override void ResetAnimation()
    {
        base.ResetAnimation();
        OnFinishAnimationStart = OnFinishDeadAnimation = null;
    }

    public void PlayDeadAnimation() => Trigger(AnimationTriggerEnum.Dead);

    /// <summary>For the clip of the entrance to call at its end.</summary>
    public void FinishAnimationStart() => OnFinishAnimationStart?.Invoke();

    /// <summary>For the clip of the death to call at its end.</summary>
    public void FinishDeadAnimation()
    {
        OnFinishDeadAnimation?.Invoke();
        UIDebugLog.Log(nameof(FinishDeadAnimation));
    }

    public void StartShake() => ShakeCamera(CameraShakeEnum.BossDieStartShake);

    /// <summary>Does nothing: every shake dies away by itself.</summary>
    public void StopShake() { }

    public void ExplosionShake() => ShakeCamera(CameraShakeEnum.ExplostionShake);

    public void ShakeCamera(CameraShakeEnum key) => CameraShake.Instance?.ShakeCamera(key);

    public void PlaySound(SoundEnum key) => RxAudioManager.Play(key);

    public void ReturnDrone() => DriftlightPoolManager.Instance.SupportPools.ReturnAll();

    public void DestroyProjectileAndStopFiring() =>
        QuillFrameworkKernel.EventAggregator.Publish(new DestroyProjectileAndStopFiringEvent());
}
