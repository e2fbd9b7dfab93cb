/*
 * Describes the rows that DriftlightPoolManager turns into pools, pairing a key with a template.
 * The three enemy rows differ in enum and view type, but their shared base gives each an EnemyKey,
 * so one method can add them all to one dictionary.
 */
namespace OrbitSiege;

/// <summary>A row of the <see cref="DriftlightDictionary"/> for one kind of enemy.</summary>
public abstract class BaseEnemyPoolItemDescriptor
{
    /// <summary>The enemy's hit points, as a multiple of the level's base.</summary>
    public int ScaleHp { get; set; } = 10;

    public abstract EnemyKey EnemyKey { get; }
}

public abstract class EnemyPoolItemDescriptor<TKey, TView> : BaseEnemyPoolItemDescriptor
    where TKey : struct, Enum
    where TView : BaseEnemyEntityView
{
    public TKey Key { get; set; }

    /// <summary>
    /// The manager adds this as a template of BaseEnemyEntityView, which needs ITemplate to be
    /// covariant.
    /// </summary>
    public required ITemplate<TView> Prefab { get; set; }
}

public sealed class BugPoolItemDescriptor : EnemyPoolItemDescriptor<BugEnum, BugEntityView>
{
    /// <summary>
    /// The number alone would not do, as the three enums share a dictionary: bug 3 becomes (3, Bug)
    /// and boss 3 becomes (3, Monster).
    /// </summary>
    public override EnemyKey EnemyKey => new((int)Key, EnemyType.Bug);
}

public sealed class MiniMonsterPoolItemDescriptor : EnemyPoolItemDescriptor<MiniMonsterEnum, MiniMonsterView>
{
    public override EnemyKey EnemyKey => new((int)Key, EnemyType.MiniMonster);
}

public sealed class MonsterPoolItemDescriptor : EnemyPoolItemDescriptor<BossEnum, MonsterView>
{
    public override EnemyKey EnemyKey => new((int)Key, EnemyType.Monster);
}

public sealed class ProjectilePoolItemDescriptor
{
    public ProjectileEnum Key { get; set; }

    public required ITemplate<ProjectileView> Prefab { get; set; }

    /// <summary>How many are made before a battle.</summary>
    public int PrePool { get; set; }
}

public sealed class EffectPoolItemDescriptor
{
    public EffectEnum Key { get; set; }

    public required ITemplate<EffectEntityView> Prefab { get; set; }

    public int PrePool { get; set; }
}

public sealed record PlanePoolItemDescriptor(int Id, ITemplate<PlayerView> Prefab);

public sealed record SupportPoolItemDescriptor(int Id, ITemplate<SupportEntityView> Prefab);
