namespace OrbitSiege;

/// <summary>The animator of a whole aircraft, drone, enemy or boss, with all that the events of its clips may do.</summary>
public sealed class CharacterAnimator : PartAnimator
{
    public Action? OnFinishAnimationStart { get; set; }

    public Action? OnFinishDeadAnimation { get; set; }

    /// <summary>Groups of the indexes of the boss's single-shot weapons, which a clip fires together.</summary>
    public IReadOnlyList<ListIndex> WeaponIndexGroups { get; set; } = [];

    /// <summary>The boss that owns the animator, when any.</summary>
    private BaseMonsterView? _parent;

    public void SetParent(BaseMonsterView parent) => _parent = parent;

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

    /// <summary>For clips: one shot of each single-shot weapon of a group, in order.</summary>
    public void FireNodeWeaponGroup(int group)
    {
        foreach (var index in WeaponIndexGroups[group].List)
            _parent?.FireNodeWeapon(index);
    }

    /// <summary>For clips: one shot of a single-shot weapon of the boss's current phase.</summary>
    public void FireNodeWeapon(int index) => _parent?.FireNodeWeapon(index);

    public void DestroyProjectileAndStopFiring() =>
        QuillFrameworkKernel.EventAggregator.Publish(new DestroyProjectileAndStopFiringEvent());
}

/// <summary>Indexes of weapons, as one group of <see cref="CharacterAnimator.WeaponIndexGroups"/>.</summary>
public sealed record ListIndex(params IReadOnlyList<int> List);
