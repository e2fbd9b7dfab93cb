namespace OrbitSiege;

/// <summary>The part of the <see cref="GamePlaySettings"/> that can be replaced remotely.</summary>
public sealed class RemoteGamePlaySettings
{
    public float PlaneMoveSpeed { get; set; }

    public List<ItemDropGroup> ItemDropGroups { get; set; } = [];

    public List<ItemDropWeight> ItemDropWeights { get; set; } = [];

    /// <summary>The wave matrices stay the asset's, because the waves are laid out on them.</summary>
    public GamePlaySettings ToGamePlaySettings() =>
        new()
        {
            PlaneMoveSpeed = PlaneMoveSpeed,
            ItemDropGroups = [.. ItemDropGroups],
            ItemDropWeights = [.. ItemDropWeights],
            WaveMatrices = DatabaseLoader.GetGamePlaySettings().WaveMatrices,
        };
}

/// <summary>Only its welcome-back rewards are read.</summary>
public sealed class RemoteRewardDatabase : RewardDatabase;
