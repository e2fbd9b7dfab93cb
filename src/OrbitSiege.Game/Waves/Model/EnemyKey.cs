namespace OrbitSiege;

/// <summary>One kind of enemy.</summary>
/// <param name="Key">A <see cref="BugEnum"/>, <see cref="MiniMonsterEnum"/> or <see cref="BossEnum"/>, by type.</param>
public readonly record struct EnemyKey(int Key, EnemyType EnemyType);

public enum EnemyType
{
    Bug = 0,
    MiniMonster = 1,
    Monster = 2,
}

public sealed class EnemykeyEqualityComparer : IEqualityComparer<EnemyKey>
{
    public bool Equals(EnemyKey a, EnemyKey b) => a == b;

    public int GetHashCode(EnemyKey key) => key.GetHashCode();
}

public sealed class EnemyDescriptor : IClonable<EnemyDescriptor>
{
    /// <summary>The length of <see cref="ToSerial"/>.</summary>
    public const int SerialLength = 4;

    public EnemyKey EnemyKey;

    public static EnemyDescriptor FromSerial(int[] values) => new() { EnemyKey = new(values[0], (EnemyType)values[1]) };

    public int[] ToSerial() => [EnemyKey.Key, (int)EnemyKey.EnemyType, 0, 0];

    public EnemyDescriptor Clone() => new() { EnemyKey = EnemyKey };
}
