namespace OrbitSiege;

/// <summary>Plays the waves of a battle. It lives in the kernel scene, and every battle sets its flags anew.</summary>
public sealed partial class WaveController : DriftlightView
{
    private const int IdleFrameRate = 45;
    private const float EntranceSeconds = 1.5f;

    private static readonly Vector3 StartPosition = new(0, -6, 0);

    private ILevel? _level;
    private float _timeStart;

    /// <summary>While it is false, items have no effect.</summary>
    public static ref bool Playing => ref Run.Local<Shared>().Playing;

    /// <summary>False while the aircraft is down and once the battle is decided, when a pause would strand the player.</summary>
    public static ref bool Pausable => ref Run.Local<Shared>().Pausable;

    /// <summary>False between waves, when timed items stand still.</summary>
    public static ref bool HavingEnemy => ref Run.Local<Shared>().HavingEnemy;

    public static ref bool WaveFinished => ref Run.Local<Shared>().WaveFinished;

    /// <summary>Subscriptions that end with the battle.</summary>
    public static CompositeDisposable WaveDisposable => Run.Local<Shared>().WaveDisposable;

    public required DriftlightPoolManager PoolManager { get; init; }

    public required PlayerRoot PlayerRoot { get; init; }

    public IReadOnlyList<BaseActionScript> OnPrepareLevelActions { get; init; } = [];

    /// <summary>True from the end of the aircraft's entrance until the battlefield is cleared.</summary>
    public bool IsInGame { get; private set; }

    private GameRoot? GameRoot { get; set; }

    /// <summary>Runs a routine that ends with the battle at the latest, whatever becomes of its caller.</summary>
    public static IDisposable StartForBattle(Routine routine)
    {
        var running = new SingleAssignmentDisposable();
        WaveDisposable.Add(running);
        running.Disposable = Run.Routines.Start(ThenLeaveTheBag());
        return running;

        // An endless run would otherwise collect an entry for every kill.
        Routine ThenLeaveTheBag()
        {
            yield return Wait.For(routine);
            WaveDisposable.Remove(running);
        }
    }

    public static Routine WaitForPlaneReady() => [Wait.NextFrame];

    public static void Pause() => Run.Clock.TimeScale = 0;

    public static void Resume() => Run.Clock.TimeScale = 1;

    public void InjectGameRoot(GameRoot gameRoot) => GameRoot = gameRoot;

    /// <summary>Readies the battlefield now, and returns the routine that brings in the aircraft.</summary>
    public Routine PrepareLevel(ILevel level)
    {
        ClearWave();
        Disposable.Create(ClearWave).AddToScreenChangeDisposable();
        (_level, _timeStart) = (level, (float)Run.Clock.Time);
        (HavingEnemy, Playing, Pausable) = (false, true, true);
        BackGroundController.instance?.CloudController?.StartMoving();
        RxAudioManager.PlayMusic(MusicEnum.GamePlay);
        OnPrepareLevelActions.StartAction();
        return BringIn();

        Routine BringIn()
        {
            yield return Wait.For(SpawnPlane(revival: false));
            StartInput();
            IsInGame = true;
        }
    }

    public Routine SpawnPlane(bool revival) => SpawnPlane(PlayerDataControllerExtensions.GetToPlayPlaneId(), revival);

    public Routine SpawnPlane(int planeId, bool revival)
    {
        StartPlaneInstant(planeId, revival);
        yield return Wait.Seconds(EntranceSeconds);
    }

    public void StartPlaneInstant(int planeId, bool revival)
    {
        PlayerRoot.Object.Position = StartPosition;
        PlayerRoot.Object.Active = true;
        Publish(new SetPlayScreenHpEvent { Value = DriftlightSettings.StartHp });
        PlayerRoot.SpawnPlane(planeId);
        if (!revival)
            PlayerRoot.WeaponLevel.Value = 0;
        PlayerRoot.PlaneTranformAnimator.Animator.Trigger(revival ? "revival" : "spawn");
        _playerInput.NeedsAnchor = true;
    }

    /// <summary>Empties the battlefield, and ends everything that the battle had running.</summary>
    public void ClearWave()
    {
        UIDebugLog.Log("Clear wave");
        IsInGame = false;
        PlayerRoot.Clear();
        PlayerRoot.Object.Active = false;
        ForgetEnemies();
        PlayScene.Instance?.HealthBar.Active(false);
        WaveDisposable.Clear();
        PoolManager.ReturnAll();
        Publish(new ClearScreenEvent());
    }

    /// <summary>Makes the battlefield harmless.</summary>
    public void DestroyProjectileAndStopFiring()
    {
        DriftlightAnalyticsLog.LogDebugWaveFinishing();
        PoolManager.ReturnProjectiles(static template => template.IsEnemy);
        if (SessionData.PlayMode.Value != PlayMode.Endless)
        {
            Playing = false;
            PoolManager.ReturnProjectiles(static template => template.IsPlayerLaser);
        }
        foreach (var pool in PoolManager.EffectPools.Values)
            pool.MyForeach(static effect => effect.TurnOffCollider());
    }

    protected override void Register()
    {
        Run.Clock.TargetFrameRate = IdleFrameRate;
        BattleLayers.EnableContacts();
    }

    private static IDisposable After(float seconds, Action action) =>
        StartForBattle(Wait.Seconds(seconds).Then(action));

    private sealed class Shared
    {
        public readonly CompositeDisposable WaveDisposable = [];
        public IReadOnlyDictionary<BoundaryEnum, Rect>? _Boundaries;
        public bool Playing = true;
        public bool Pausable = true;
        public bool HavingEnemy;
        public bool WaveFinished;
    }
}
