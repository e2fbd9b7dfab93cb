namespace OrbitSiege;

/// <summary>Edits a level's list of waves: pick, remove and reorder.</summary>
public sealed class MyListLevelWave : Component
{
    public List<DriftlightLevelWave> ListData { get; private set; } = [];

    public void Init(List<DriftlightLevelWave>? list) => ListData = [.. (list ?? []).Select(wave => wave.Clone())];

    public void OnChanged() { }

    public object GetValue() => ListData;
}

/// <summary>Edits a stage's list of levels: pick, remove and reorder.</summary>
public sealed class MyListStageLevel : Component
{
    public List<DriftlightStageLevel> ListData { get; private set; } = [];

    public void Init(List<DriftlightStageLevel>? list) => ListData = [.. (list ?? []).Select(level => level.Clone())];

    public void OnChanged() { }

    public object GetValue() => ListData;
}
