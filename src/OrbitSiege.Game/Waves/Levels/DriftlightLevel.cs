/*
 * Serves the waves of a level by their place in a list of wave ids, which DataLoader resolves
 * within the level's wave profile. GetCurrentWave does the same as GetWave, but first publishes
 * the wave's id for debugging, at each call.
 */
namespace OrbitSiege;

/// <summary>A fixed list of waves: a level of the campaign or of a challenge.</summary>
public sealed class DriftlightLevel : ILevel, IClonable<DriftlightLevel>
{
    public int WaveProfile;
    public float HpIncreaseScale = 1;

    [Entries]
    public List<DriftlightLevelWave> WaveIds = [];

    public float HpScale => HpIncreaseScale;

    public int TotalWave => WaveIds.Count;

    /// <summary>
    /// The index runs from 0 to TotalWave - 1, and any other throws. The wave is handed on without
    /// a copy here, so the caller must not change it.
    /// </summary>
    public DriftlightWave GetWave(int index)
    {
        Run.Log.Info($"WaveId:{WaveIds[index].WaveId}");
        return DataLoader.GetWave(WaveIds[index].WaveId, WaveProfile);
    }

    public bool MayBring(EnemyType type) => ILevel.AnyBrings(WaveIds, WaveProfile, type);

    public DriftlightWave GetCurrentWave(int index)
    {
        UIDebugLog.Log($"Wave + {WaveIds[index].WaveId}");
        WaveIds[index].Announce();
        return GetWave(index);
    }

    public DriftlightLevel Clone() =>
        new()
        {
            WaveProfile = WaveProfile,
            HpIncreaseScale = HpIncreaseScale,
            WaveIds = WaveIds.CloneAll(),
        };
}

public sealed class DriftlightLevelWave : IClonable<DriftlightLevelWave>
{
    /// <summary>The wave's position within its wave profile.</summary>
    public int WaveId;

    public DriftlightLevelWave Clone() => new() { WaveId = WaveId };

    internal void Announce() =>
        QuillFrameworkKernel.EventAggregator.Publish(new WavePlayedBroardcastForDebug { WaveId = WaveId });
}
