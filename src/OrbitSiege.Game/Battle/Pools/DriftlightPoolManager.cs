namespace OrbitSiege;

/// <summary>
/// One pool for each key of the content. It lives in the kernel scene, and free items wait under its object. Where the
/// content repeats a key, the first row holds.
/// </summary>
public sealed partial class DriftlightPoolManager : Component
{
    public static DriftlightPoolManager Instance => Sole<DriftlightPoolManager>.Required;

    public Dictionary<ProjectileEnum, ViewPool<ProjectileView>> ProjectilePools { get; set; } = [];

    public Dictionary<EffectEnum, ViewPool<EffectEntityView>> EffectPools { get; set; } = [];

    public Dictionary<ItemType, ViewPool<ItemEntityView>> ItemPools { get; set; } = [];

    public Dictionary<EnemyKey, ViewPool<BaseEnemyEntityView>> EnemyPools { get; set; } =
        new(new EnemykeyEqualityComparer());

    /// <summary>By aircraft id.</summary>
    public Dictionary<int, ViewPool<PlayerView>> PlayerPools { get; set; } = [];

    /// <summary>By drone id.</summary>
    public Dictionary<int, ViewPool<SupportEntityView>> SupportPools { get; set; } = [];

    public ViewPool<HUDTextFx> HUDTextPool =>
        field ??= new(DatabaseLoader.DriftlightDictionary.HUDTextFxPrefab, Object);

    /// <summary>Makes what a battle will need, so that nothing is built while its enemies appear.</summary>
    public void PrePool(ILevel currentLevel)
    {
        if (currentLevel is DriftlightLevel level)
        {
            foreach (var entry in level.WaveIds)
                PrePoolWave(entry.WaveId, level.WaveProfile);
        }
        foreach (var row in DatabaseLoader.DriftlightDictionary.ProjectileDescriptors)
            GetProjectilePool(row.Key)?.PrePool(row.PrePool);
        foreach (var id in RemoteConfigController.RemoteGameSettings.SwitchRandomIds)
            Find(PlayerPools, id)?.PrePool(1);
    }

    // A wave that cannot be read is left to the battle that reaches it, which ends there and says why.
    private void PrePoolWave(int wave, int profile)
    {
        try
        {
            PrePoolEnemies(DataLoader.GetWave(wave, profile));
        }
        catch (InvalidDataException damage)
        {
            Run.Log.Warning($"Wave {wave} of profile {profile} is not made ready: {damage.Message}");
        }
    }

    /// <summary>Returns the rented projectiles of every kind whose template passes a test.</summary>
    public void ReturnProjectiles(Func<ProjectileView, bool> ofKind)
    {
        foreach (var pool in ProjectilePools.Values.Where(pool => pool.ActiveItems is [var first, ..] && ofKind(first)))
            pool.ReturnAll();
    }

    /// <summary>Empties the battlefield. Bosses are destroyed, and all else is kept for the next battle.</summary>
    public void ReturnAll()
    {
        PlayerPools.ReturnAll();
        SupportPools.ReturnAll();
        EnemyPools.ReturnAll();
        ProjectilePools.ReturnAll();
        EffectPools.ReturnAll();
        ItemPools.ReturnAll();
        foreach (var (_, pool) in EnemyPools.Where(entry => entry.Key.EnemyType != EnemyType.Bug))
            pool.Clear();
    }

    /// <summary>Destroys the enemies, effects and projectiles; the other pools outlast a battle.</summary>
    public void ClearPool()
    {
        Clear(EnemyPools.Values);
        Clear(EffectPools.Values);
        Clear(ProjectilePools.Values);

        static void Clear<T>(IEnumerable<ViewPool<T>> pools)
            where T : BasePoolItem
        {
            foreach (var pool in pools)
                pool.Clear();
        }
    }

    protected override void OnCreate()
    {
        Sole<DriftlightPoolManager>.Value = this;
        var (keys, aircraft) = (DatabaseLoader.DriftlightDictionary, DatabaseLoader.AircraftDictionary);

        AddEnemyPools(keys.BugDescriptors);
        AddEnemyPools(keys.MonsterDescriptors);
        AddEnemyPools(keys.MiniMonsterDescriptors);
        foreach (var plane in aircraft.PlaneData)
            Add(PlayerPools, plane.Descriptor.Id, plane.Prefab as ITemplate<PlayerView>);
        foreach (var pool in PlayerPools.Values.Where(pool => pool.Prefab is not null))
            pool.PrePool(1);
        foreach (var drone in aircraft.SupportData)
            Add(SupportPools, drone.Descriptor.Id, drone.Prefab as ITemplate<SupportEntityView>);
        foreach (var row in keys.ProjectileDescriptors)
            Add(ProjectilePools, row.Key, row.Prefab);
        foreach (var row in keys.EffectDescriptors)
            Add(EffectPools, row.Key, row.Prefab);
        foreach (var item in keys.ItemPrefabs)
            Add(ItemPools, item.Prototype.ItemType, item);
    }

    private void AddEnemyPools<TKey, TView>(IEnumerable<EnemyPoolItemDescriptor<TKey, TView>> rows)
        where TKey : struct, Enum
        where TView : BaseEnemyEntityView
    {
        foreach (var (index, row) in rows.Index())
        {
            if (Add(EnemyPools, row.EnemyKey, row.Prefab))
                row.Prefab.Prototype.SetupHpScale(row.ScaleHp);
            else
                Run.Log.Error($"Already have {row.Key} at {index}");
        }
    }

    private bool Add<TKey, T>(Dictionary<TKey, ViewPool<T>> pools, TKey key, ITemplate<T>? prefab)
        where TKey : notnull
        where T : BasePoolItem => pools.TryAdd(key, new ViewPool<T>(prefab, Object));

    private void PrePoolEnemies(DriftlightWave wave)
    {
        // Children count too: they are rented with their parents when the wave starts.
        var enemies = wave.ComputedWaveEnemies(out _);
        foreach (var (key, count) in enemies.CountBy(enemy => wave.EnemyDescriptors[enemy.DescriptorIndex].EnemyKey))
            GetNewEnemyPool(key)?.PrePool(count);
    }
}
