namespace OrbitSiege.Testing;

/// <summary>Small waves, in world units: <c>TestWave.Of(TestWave.Enemy(-2, 5), TestWave.Enemy(2, 5))</c>.</summary>
public static class TestWave
{
    /// <summary>An enemy that simply appears in its place.</summary>
    public static WaveEnemy Enemy(float x, float y, Action<WaveEnemy>? change = null)
    {
        var enemy = new WaveEnemy { Point = Cell(x, y) };
        change?.Invoke(enemy);
        return enemy;
    }

    /// <summary>A place, or a way point's offset, on the grid that these waves use.</summary>
    public static BezierPoint Cell(float x, float y)
    {
        var step = DatabaseLoader.GamePlaySettings.WaveMatrices[0].Distance;
        return new((int)MathF.Round(x / step.X), (int)MathF.Round(y / step.Y));
    }

    public static DriftlightWave Of(params WaveEnemy[] enemies) => Of(new((int)BugEnum.Bug0, EnemyType.Bug), enemies);

    public static DriftlightWave Of(EnemyKey kind, params WaveEnemy[] enemies)
    {
        foreach (var (id, enemy) in enemies.Index())
            enemy.Id = id;
        return new()
        {
            IsBossWave = kind.EnemyType == EnemyType.Monster,
            EnemyDescriptors = [new() { EnemyKey = kind }],
            WaveEnemies = [.. enemies],
        };
    }
}

/// <summary>A level of waves that no file holds.</summary>
public sealed class TestLevel(params IReadOnlyList<DriftlightWave> waves) : ILevel
{
    public float HpScale { get; init; } = 1;

    public int TotalWave => waves.Count;

    public DriftlightWave GetWave(int index) => waves[index];

    public DriftlightWave GetCurrentWave(int index) => waves[index];

    public bool MayBring(EnemyType type) => waves.Any(wave => wave.Brings(type));
}
