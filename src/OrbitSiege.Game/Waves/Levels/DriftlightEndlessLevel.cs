namespace OrbitSiege;

/// <summary>Goes round a pool of levels, and draws one wave from each in turn.</summary>
public sealed class DriftlightEndlessLevel : ILevel
{
    [Entries]
    public List<DriftlightLevel> EndlessLevels = [];
    public float HpIncreaseScale = 1;

    /// <summary>Holds for every wave, whatever the pooled levels say.</summary>
    public int WaveProfile;

    private DriftlightWave? _currentWave;
    private int _lastIndex;

    public float HpScale => HpIncreaseScale;

    public int TotalWave => 1000;

    /// <summary>A new draw at every call.</summary>
    public DriftlightWave GetWave(int index)
    {
        _lastIndex = index;
        var drawn = EndlessLevels[index % EndlessLevels.Count].WaveIds.TakeRandom();
        return _currentWave = DataLoader.GetWave(drawn.WaveId, WaveProfile).Clone();
    }

    /// <summary>The wave last drawn, if it was drawn for this index.</summary>
    public DriftlightWave GetCurrentWave(int index) =>
        _currentWave is not null && index == _lastIndex ? _currentWave : GetWave(index);
}
