namespace OrbitSiege;

/// <summary>A level that a profile or the remote configuration puts in place of a campaign stage's own.</summary>
public sealed class DriftlightLevelReplace : ILevel, IClonable<DriftlightLevelReplace>
{
    public int ReplacedStageId;
    public int WaveProfile;
    public float HpIncreaseScale = 1;
    public List<DriftlightLevelWave> WaveIds = [];

    public float HpScale => HpIncreaseScale;

    public int TotalWave => WaveIds.Count;

    /// <summary>Whether it names some waves, and only waves that this build has.</summary>
    public bool IsPlayable =>
        WaveIds.Count > 0 && WaveIds.All(wave => wave is not null && DataLoader.HasWave(wave.WaveId, WaveProfile));

    public DriftlightWave GetWave(int index) => DataLoader.GetWave(WaveIds[index].WaveId, WaveProfile);

    public bool MayBring(EnemyType type) => ILevel.AnyBrings(WaveIds, WaveProfile, type);

    public DriftlightWave GetCurrentWave(int index)
    {
        WaveIds[index].Announce();
        return GetWave(index);
    }

    public DriftlightLevelReplace Clone()
    {
        var copy = (DriftlightLevelReplace)MemberwiseClone();
        copy.WaveIds = WaveIds.CloneAll();
        return copy;
    }
}

public sealed class LevelReplaceCollection
{
    public DriftlightLevelReplace[] Levels = [];
}
