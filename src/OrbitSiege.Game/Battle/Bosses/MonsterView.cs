using System.Diagnostics.CodeAnalysis;
using OrbitSiege.CurveKit;

namespace OrbitSiege;

/// <summary>A boss: its health in each phase on a bar, a second of protection at each phase change, and a death that plays out.</summary>
public sealed class MonsterView : BaseMonsterView
{
    private const float PhaseProtection = 1;
    private const float DeathDelay = 0.1f;

    private int[] _phaseHps = [];
    private int _minPhaseHp;
    private int _maxPhaseHp;
    private int _distancePhaseHp;
    private bool _phaseVulnerable;
    private IDisposable? _hpFollow;

    public MonsterView() { }

    /// <summary>A boss whose body is its hit receiver's object, with the splines along which it moves.</summary>
    [SetsRequiredMembers]
    public MonsterView(
        ColliderHit receiver,
        CharacterAnimator animator,
        CharacterAnimator appear,
        IReadOnlyList<BezierSpline> splines
    )
    {
        (ColliderHit, ContentTransform, CharacterAnimator) = (receiver, receiver.Object, animator);
        (AppearAnimator, BezierSplines) = (appear, splines);
    }

    /// <summary>Plays the entrance; the script starts at its end.</summary>
    public required CharacterAnimator AppearAnimator { get; init; }

    /// <summary>Shows the hit points on the battle's boss bar.</summary>
    public bool HealthBar { get; init; }

    /// <summary>At each phase change and when the death begins.</summary>
    public CameraShakeEnum ShakeOnPhaseDestroyed { get; init; }

    /// <summary>The hit points at which each phase begins, and after them 0.</summary>
    public IReadOnlyList<int> PhaseHps => _phaseHps;

    /// <summary>Hits do nothing: during the entrance, and for a moment after each phase change.</summary>
    public bool IsProtected => _phaseVulnerable;

    public override void OnRent()
    {
        base.OnRent();
        AppearAnimator.ResetAnimation();
        AppearAnimator.OnFinishAnimationStart = StartFight;
        _phaseVulnerable = true;
    }

    public override void Return()
    {
        _hpFollow?.Dispose();
        base.Return();
    }

    /// <summary>The phases end at fractions of the full hit points, rounded up as written, and the last at 0.</summary>
    public override void SetUpData(WaveEnemy waveEnemy, int hp, WaveEnemyGroup? group)
    {
        base.SetUpData(waveEnemy, hp, group);
        var phases = BehaviourMonoDescriptor.PhaseCount;
        _phaseHps = new int[phases + 1];
        _phaseHps[0] = hp;
        // Decimals keep 0.3 of 100 at 30, where single precision would round it up to 31.
        for (var k = 0; k < phases - 1; k++)
            _phaseHps[k + 1] = (int)Math.Ceiling((decimal)BehaviourMonoDescriptor[k].ConditionValue * hp);
        foreach (var threshold in _phaseHps)
            UIDebugLog.Log(threshold);
        UpdatePhaseBounds();
    }

    public override void GetHit(int damage)
    {
        if (_phaseVulnerable || IsVulnerable.Value || CurrentHp.Value <= 0)
            return;
        LogHit(damage);
        var value = CurrentHp.Value - damage;
        if (value <= _minPhaseHp)
        {
            value = _minPhaseHp;
            NextPhase();
            _phaseVulnerable = true;
            CallAfter(PhaseProtection, () => _phaseVulnerable = false);
            CameraShake.Instance?.ShakeCamera(ShakeOnPhaseDestroyed);
        }
        CurrentHp.Value = value;
        if (CurrentHp.Value <= 0)
            OnHpZero();
    }

    protected override void OnPhaseChanged(int phase)
    {
        base.OnPhaseChanged(phase);
        PlayScene.Instance?.HealthBar.SetPhase(phase, BehaviourMonoDescriptor.PhaseCount);
    }

    protected override void NextPhase()
    {
        if (CurrentWeapons.ConstantWeaponGroup is { } constant)
            constant.StopFire();
        base.NextPhase();
        UpdatePhaseBounds();
    }

    protected override void OnHpZero()
    {
        base.OnHpZero();
        StopAllWeapon();
        ReturnOwnProjectiles();
        DeadWaiting = true;
        Disposables.Clear();
        CharacterAnimator.ResetAnimation();
        CameraShake.Instance?.ShakeCamera(ShakeOnPhaseDestroyed);
        CallAfter(DeathDelay, StartDeadAnimation);
    }

    private void StartDeadAnimation()
    {
        foreach (var collider in Colliders)
            collider.Enabled = false;
        UIDebugLog.Log("StartDeadAnimation and wait for event to returnable");
        CharacterAnimator.OnFinishDeadAnimation = DestroyView;
        CharacterAnimator.PlayDeadAnimation();
        PlayerDataController.PlayerData.CountQuest(QuestEnum.KillBoss);
        PlayerDataController.Save();
        DriftlightAnalyticsLog.LogDebugWaveBossDead();
    }

    private void StartFight()
    {
        StartBehaviour();
        _phaseVulnerable = false;
        if (!HealthBar && HealthBarFill is null)
            return;
        _hpFollow?.Dispose();
        _hpFollow = CurrentHp.Subscribe(ShowHp);
    }

    /// <summary>The hit points left in the current phase.</summary>
    private void ShowHp(int hp)
    {
        var shown = hp - Math.Max(_minPhaseHp, 0);
        if (HealthBar)
        {
            PlayScene.Instance?.HealthBar.Set(shown, _distancePhaseHp);
            return;
        }
        var ratio = (float)shown / _distancePhaseHp;
        HealthBarFill!.Object.LocalScale = new(float.IsNaN(ratio) || ratio < 0 ? 0 : ratio, 1, 0);
    }

    private void UpdatePhaseBounds()
    {
        var phase = PhaseProperty.Value;
        (_minPhaseHp, _maxPhaseHp) = (_phaseHps[phase + 1], _phaseHps[phase]);
        _distancePhaseHp = _maxPhaseHp - _minPhaseHp;
    }
}
