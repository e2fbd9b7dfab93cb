namespace OrbitSiege;

public sealed class BossModeConfig
{
    /// <summary>One for each boss stage.</summary>
    public List<BossLevelConfig> Configs { get; set; } = [];

    /// <summary>Paid for every victory.</summary>
    public List<Product> DefaultReward { get; set; } = [];

    public ILevel GetBossLevel(int stage) => Configs[stage].GetLevel();
}

public sealed class BossLevelConfig
{
    private DriftlightBossLevel? _level;

    public BossEnum Boss { get; set; }

    public int Hp { get; set; }

    /// <summary>Paid, all of them, for the first victory.</summary>
    public ProductGroup Rewards { get; set; } = new();

    public DriftlightBossLevel GetLevel() =>
        _level is { Wave.WaveEnemies.Count: > 0 } ? _level : _level = new() { Wave = BuildWave() };

    private DriftlightWave BuildWave()
    {
        // The wave is played on matrix 0, so its place is found there and not on the grid of the last battle.
        var step = DatabaseLoader.GamePlaySettings.WaveMatrices[0].Distance;
        return new()
        {
            IsBossWave = true,
            EnemyDescriptors = [new() { EnemyKey = new((int)Boss, EnemyType.Monster) }],
            WaveEnemies = [new() { Point = new(0, (int)MathF.Round(6 / step.Y)) }],
        };
    }
}

public sealed class DriftlightBossLevel : ILevel, IClonable<DriftlightBossLevel>
{
    public float HpIncreaseScale = 1;
    public required DriftlightWave Wave;

    public float HpScale => HpIncreaseScale;

    public int TotalWave => 1;

    public DriftlightWave GetWave(int index) => Wave;

    public DriftlightWave GetCurrentWave(int index) => Wave;

    public DriftlightBossLevel Clone() => (DriftlightBossLevel)MemberwiseClone();
}
