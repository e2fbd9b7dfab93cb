namespace OrbitSiege;

/// <summary>The player in a battle: what the pointer steers and what enemies hit. It carries a rented aircraft.</summary>
public sealed partial class PlayerRoot : BaseCharacterView
{
    private const float DroneDelay = 0.5f;
    private const float SwitchDelay = 0.1f;
    private const float ShieldBreakSeconds = 1;

    private readonly ReactiveProperty<bool> _weaponOn = new();
    private IDisposable? _switching;
    private bool _finishSpawn;

    /// <summary>Plays "spawn", "revival" and "finish". Both entrances end with the entrance-finished event.</summary>
    public required CharacterAnimator PlaneTranformAnimator { get; init; }

    public required SceneObject PlaneParent { get; init; }

    /// <summary>The places of the two drones.</summary>
    public required IReadOnlyList<SceneObject> SupportParents { get; init; }

    /// <summary>Shown when the body shield takes a hit.</summary>
    public SceneObject? ShieldExplosion { get; init; }

    private PlayerView? _playerView;

    public PlayerView? PlayerView
    {
        get => _playerView;
        private set => _playerView = value;
    }

    public ReactiveProperty<int> CurrentHp { get; } = new();

    /// <summary>While it is on, the player is not: hits are ignored.</summary>
    public ReactiveProperty<bool> IsVulnerable { get; } = new();

    /// <summary>True from the end of the entrance until the aircraft is destroyed or the battle ends.</summary>
    public bool PlaneIsActive { get; private set; }

    private static DriftlightPoolManager Pools => StaticGameConfigs.PoolManager;

    private static ReactiveSessionData Session => PlayerDataController.SessionData;

    /// <summary>Begins a life. The caller then triggers the entrance.</summary>
    public void SpawnPlane(int index)
    {
        Clear();
        var view = Board(index);
        PlaneTranformAnimator.ResetAnimation();
        PlaneTranformAnimator.OnFinishAnimationStart += WhenFinishAnimationStart;
        view.CharacterAnimator.Animator.Trigger("spawn");
        CallAfter(DroneDelay, SpawnSupport);
    }

    /// <summary>Changes aircraft in flight, with shields and timers as they are.</summary>
    public void SwichPlane(int index)
    {
        Pools.ReturnProjectiles(static template => template.IsPlayerLaser);
        var view = Board(index);
        Stop(ref _switching);
        _destroyCompositeDisposable.Add(_switching = CallAfter(SwitchDelay, () => OpenFire(view)));
    }

    public void SpawnSupport()
    {
        _weaponOn.Value = false;
        Pools.SupportPools.ReturnAll();
        var (player, isTrial) = (PlayerDataController.PlayerData, Session.PlayMode.Value == PlayMode.TryIt);
        SpawnDrone(
            isTrial ? Session.CurrentTestSupport.Value : player.CurrentSupport1.Value,
            SupportParents[0],
            PlayerDataController.GetSupport1Damage(),
            PlayerDataController.GetCurrentSupport1Level()
        );
        SpawnDrone(
            isTrial ? ReactivePlayerData.NoSupport : player.CurrentSupport2.Value,
            SupportParents[1],
            PlayerDataController.GetSupport2Damage(),
            PlayerDataController.GetCurrentSupport2Level()
        );
    }

    public void WhenFinishAnimationStart()
    {
        if (PlayerView is not { Object.ActiveInHierarchy: true } view || GameRoot.GameFinish)
            return;
        UIDebugLog.Log("StartAnimation finish");
        PlaneIsActive = _finishSpawn = true;
        OpenFire(view);
    }

    /// <summary>Waits for the end of the next entrance.</summary>
    public Routine StartAnimationSpawn()
    {
        UIDebugLog.Log("Start animation, Wait to finish animation");
        _finishSpawn = false;
        yield return Wait.Until(() => _finishSpawn);
    }

    public void Clear()
    {
        StopTimers();
        CurrentHp.Value = 1;
        PlaneIsActive = false;
        IsVulnerable.Value = Magnet.Value = Ultimate.Value = ShieldTop.Value = ShieldBody.Value = false;
    }

    public void StopFiring()
    {
        PlayerView?.StopFiring();
        _weaponOn.Value = false;
    }

    /// <summary>Any hit that no shield stops costs one hit point, whatever its damage.</summary>
    public override void GetHit(int damage)
    {
        if (CurrentHp.Value <= 0 || ShieldTop.Value || IsVulnerable.Value)
            return;
        if (ShieldBody.Value)
        {
            StaticGameConfigs.WaveController.TriggerTopShield(ShieldBreakSeconds);
            ShieldExplosion?.Active = true;
            PlayScene.Instance?.TurnOnShieldFx();
            return;
        }

        if (--CurrentHp.Value <= 0)
        {
            DestroyPlayerView();
            StaticGameConfigs.WaveController.Lose();
            DriftlightAnalyticsLog.LogOnPlayerDestroyed();
        }
        UIDebugLog.Log($"Player hp is {CurrentHp.Value}");
        PlayScene.Instance?.TurnOnBloodFx();
    }

    public void DestroyPlayerView()
    {
        if (!PlaneIsActive)
            return;
        PlaneIsActive = false;
        StopTimers();
        PlayerView?.DestroyView();
        PlayerView = null;

        // The drones go down with the aircraft, or they would fight on, and even win, for a player who is dead.
        _weaponOn.Value = false;
        foreach (var drones in Pools.SupportPools.Values)
            drones.DestroyAll();
        Object.Active = false;
    }

    public override void Register()
    {
        base.Register();
        ShowItems();
    }

    public override void OnRent()
    {
        base.OnRent();
        _weaponOn.Value = false;
    }

    private PlayerView Board(int index)
    {
        Session.CurrentSwitchPlane.Value = index;
        Pools.PlayerPools.ReturnAll();
        var view = PlayerView = Pools.PlayerPools[index].Rent(PlaneParent);
        view.Object.Reset();
        view.ResetViewAndSetupWeapon();
        view.UltimateToggle?.OnChanged(Ultimate.Value);
        return view;
    }

    private void OpenFire(PlayerView view)
    {
        view.ActiveWhenFinishAnimationStart.SetActive(true);
        if (Ultimate.Value)
            view.FireUltimate();
        else
            view.FireNormal();
        _weaponOn.Value = true;
    }

    private void SpawnDrone(int id, SceneObject place, int damage, int level)
    {
        if (id >= 0)
            Pools.SupportPools[id].Rent(place.Position).Setup(place, _weaponOn, this, damage, level);
    }
}
