/*
 * Rents views by key: each method finds the pool, takes an item, and sets what belongs to this one
 * use before handing it over. The finders also serve PrePool, which fills the pools ahead of a
 * battle. Callers must expect null, and a view goes back through its own Return.
 */
namespace OrbitSiege;

// A key without a pool is logged, unless it is None, and gives no pool and no view.
public sealed partial class DriftlightPoolManager
{
    public BaseEnemyEntityView? RentNewEnemy(EnemyKey key, Vector3? worldPosition = null)
    {
        // Rent throws when it must make a copy and the pool has no template, so such a pool gives
        // null here. The scale is read from the prototype because the manager set it there when it
        // added the pool.
        if (GetNewEnemyPool(key) is not { Prefab: { } prefab } pool)
            return null;
        var enemy = pool.Rent();
        enemy.HpScale = prefab.Prototype.HpScale;
        if (worldPosition is { } position)
            enemy.Object.Position = position;
        return enemy;
    }

    public ProjectileView? RentProjectile(ProjectileEnum key, Vector3 position, Quaternion rotation, int damage)
    {
        if (GetProjectilePool(key)?.Rent(position) is not { } projectile)
            return null;
        projectile.Object.Rotation = rotation;
        // AfterRent copies this to the shot's parts, so it must be set first.
        projectile.Damage = damage;
        projectile.AfterRent();
        return projectile;
    }

    /// <param name="index">For effects that show one of several pictures.</param>
    public EffectEntityView? RentEffect(EffectEnum key, Vector3 position, int index = 0)
    {
        if (GetEffectPool(key)?.Rent() is not { } effect)
            return null;
        effect.SetIndex(index);
        effect.Object.Position = position;
        return effect;
    }

    /// <summary>An effect that rides on a part, and ends when that part is hidden.</summary>
    public EffectEntityView? RentEffectOn(EffectEnum key, SceneObject part)
    {
        var effect = RentEffect(key, part.Position);
        effect?.RideOn(part);
        return effect;
    }

    public ItemEntityView? RentItemView(ItemType key, int amount, Vector3 position)
    {
        if (GetItemPool(key)?.Rent() is not { } item)
            return null;
        item.Amount = amount;
        item.Object.Position = position;
        item.AfterRent();
        return item;
    }

    public ViewPool<BaseEnemyEntityView>? GetNewEnemyPool(EnemyKey key)
    {
        if (!EnemyPools.TryGetValue(key, out var pool))
            Run.Log.Error($"Not found pools for {key.EnemyType} index:{key.Key}");
        return pool;
    }

    /// <summary>
    /// None is looked up like the other keys, so without a pool it is logged, where an effect or
    /// item of None is passed over in silence.
    /// </summary>
    public ViewPool<ProjectileView>? GetProjectilePool(ProjectileEnum key) => Find(ProjectilePools, key);

    public ViewPool<EffectEntityView>? GetEffectPool(EffectEnum key) =>
        key == EffectEnum.None ? null : Find(EffectPools, key);

    public ViewPool<ItemEntityView>? GetItemPool(ItemType key) => key == ItemType.None ? null : Find(ItemPools, key);

    private static TPool? Find<TKey, TPool>(Dictionary<TKey, TPool> pools, TKey key)
        where TKey : notnull
    {
        if (!pools.TryGetValue(key, out var pool))
            Run.Log.Error($"Not found pools for {key}");
        return pool;
    }
}
