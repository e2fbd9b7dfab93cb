namespace OrbitSiege.Testing;

public sealed partial class TestGame
{
    public WaveController Waves => StaticGameConfigs.WaveController;

    public PlayerRoot Aircraft => StaticGameConfigs.Player;

    public DriftlightPoolManager Pools => StaticGameConfigs.PoolManager;

    public ReactiveWaveSessionData Battle => PlayerDataController.WaveSessionData;

    /// <summary>The shots that are in flight, of both sides.</summary>
    public IEnumerable<ProjectileView> Shots => Pools.ProjectilePools.Values.SelectMany(pool => pool.ActiveItems);

    public IEnumerable<ItemEntityView> Items => Pools.ItemPools.Values.SelectMany(pool => pool.ActiveItems);

    /// <summary>The popup on the first layer once it has come to rest, and otherwise null.</summary>
    public InScreenPopup? RestingPopup =>
        CurrentScene.Instance?.CurrentPopup is { State: PopupState.Showing } popup ? popup : null;

    /// <summary>Goes straight into a battle of these waves, in the current play mode, and plays until the first starts.</summary>
    public void StartBattle(params DriftlightWave[] waves) => StartBattle(new TestLevel(waves));

    /// <inheritdoc cref="StartBattle(DriftlightWave[])"/>
    public void StartBattle(TestLevel level)
    {
        SceneSwicher.Instance.ObservableLoadPlayScene(level).Subscribe(_ => GameRoot.Instance.StartLevel(level));
        Until(() => !SceneSwicher.Instance.IsSwitching);
        UntilWave();
    }

    /// <summary>The same with the aircraft's guns silent, so that nothing dies by itself.</summary>
    public void StartQuietBattle(params DriftlightWave[] waves)
    {
        StartBattle(waves);
        Waves.StopFiring();
        Pools.ReturnProjectiles(shot => !shot.IsEnemy);
    }

    /// <summary>Plays until a wave's enemies are on their way.</summary>
    public void UntilWave() => Until(() => WaveController.HavingEnemy);

    /// <summary>Strikes down whatever appears, with the aircraft out of harm's way, until the wave is over.</summary>
    public void ClearWave()
    {
        UntilWave();
        var wasSpared = ColliderHit.PlaneVunerable;
        ColliderHit.PlaneVunerable = true;
        for (var frame = 0; WaveController.HavingEnemy; frame++)
        {
            if (frame > 60 * 120)
                throw new TestFailure("The wave does not end.", Waves.ActiveEnemyViews.Select(enemy => $"{enemy}"));
            Waves.DestroyEnemy(int.MaxValue);
            Frame();
        }
        ColliderHit.PlaneVunerable = wasSpared;
    }

    /// <summary>
    /// Clears the waves that are left, and plays on until the aircraft has flown off. The aircraft is out of harm's way
    /// between the waves too, where a stray shot would otherwise open the revival and stop the clock.
    /// </summary>
    public void WinBattle()
    {
        var wasSpared = ColliderHit.PlaneVunerable;
        ColliderHit.PlaneVunerable = true;
        do ClearWave();
        while (!GameRoot.GameFinish);
        Until(() => !Waves.IsInGame);
        ColliderHit.PlaneVunerable = wasSpared;
    }

    /// <summary>Hits the aircraft until no shield is left to save it.</summary>
    public void ShootDown()
    {
        Until(() => Aircraft.PlaneIsActive);
        Aircraft.ShieldTop.Value = Aircraft.ShieldBody.Value = false;
        Aircraft.GetHit(1);
    }

    /// <summary>Plays until this popup has come to rest on the first layer.</summary>
    public T UntilPopup<T>()
        where T : InScreenPopup
    {
        Until(() => RestingPopup is T, description: $"{typeof(T).Name} shows");
        return (T)RestingPopup!;
    }
}
