namespace OrbitSiege;

/// <summary>The levels and their waves, read on first use. Broken content fails with its file and place.</summary>
public static class DataLoader
{
    public const string LevelResource = "level_collection";

    public static List<DriftlightStage> Stages => Database.Stages;

    public static List<DriftlightStage> Challenges => Database.Challenges;

    public static DriftlightEndlessLevel EndlessLevels => Database.EndlessLevels;

    public static DriftlightLevelDatabase Database
    {
        get
        {
            if (State.Database is null)
                Load();
            return State.Database!;
        }
    }

    private static Shared State => Run.Local<Shared>();

    /// <summary>Reads the level collection, and forgets the waves that were read before.</summary>
    public static void Load() => Use(DatabaseLoader.Read<DriftlightLevelDatabase>(LevelResource));

    /// <summary>
    /// Reads the collection that the level editor has just saved. A designer's work in progress may still lack entries
    /// that a game needs, which the next start refuses, so only broken text is refused here.
    /// </summary>
    public static void Reload() => Use(Run.Resources.Read<DriftlightLevelDatabase>(LevelResource));

    private static void Use(DriftlightLevelDatabase database)
    {
        State.Database = database;
        State.WaveFiles.Clear();
    }

    public static DriftlightLevel GetLevel(int index) => Database.Levels[index];

    public static bool HasWave(int index, int profile) =>
        index >= 0 && index < Database.TotalWaves.ElementAtOrDefault(profile);

    /// <summary>The same object at every call. Its whole file is read with it.</summary>
    public static DriftlightWave GetWave(int index, int profile)
    {
        if (!HasWave(index, profile))
            throw new ArgumentOutOfRangeException(nameof(index), $"Wave profile {profile} has no wave {index}.");

        var resource = WaveCollection.ResourceOf(index, profile);
        if (!State.WaveFiles.TryGetValue(resource, out var file))
            State.WaveFiles[resource] = file = ReadWaves(resource);

        var position = index % WaveCollection.WavesPerFile;
        return file.Waves.ElementAtOrDefault(position)
            ?? throw Refusal(resource, new($"$.Waves[{position}]", $"The file ends before wave {index}."));
    }

    /// <summary>
    /// Why each wave file that the level collection counts on does not load, so that no battle meets a broken one when
    /// it is too late to say so. Nothing is kept, since the wave profile is not settled when the game starts.
    /// </summary>
    public static List<string> FindWaveFailures()
    {
        DriftlightLevelDatabase levels;
        try
        {
            levels = Run.Resources.Read<DriftlightLevelDatabase>(LevelResource);
        }
        catch (InvalidDataException)
        {
            // The level collection's own failure is reported with the other assets.
            return [];
        }
        var failures = new List<string>();
        for (var profile = 0; profile < levels.TotalWaves.Length; profile++)
        for (var first = 0; first < levels.TotalWaves[profile]; first += WaveCollection.WavesPerFile)
        {
            try
            {
                Check(WaveCollection.ResourceOf(first, profile));
            }
            catch (InvalidDataException failure)
            {
                failures.Add(failure.Message);
            }
        }
        return failures;
    }

    private static WaveCollection Check(string resource)
    {
        var file = Run.Resources.Read<WaveCollection>(resource);
        return file.Faults().ToList() is [var first, ..] ? throw Refusal(resource, first) : file;
    }

    private static WaveCollection ReadWaves(string resource)
    {
        var file = Check(resource);
        foreach (var wave in file.Waves)
        {
            wave.Deserialize();
            wave.Actions.ForEach(action => action.ClearDictionary());
        }
        return file;
    }

    private static InvalidDataException Refusal(string resource, ContentFault fault) => new(fault.In(resource));

    private sealed class Shared
    {
        public readonly Dictionary<string, WaveCollection> WaveFiles = [];
        public DriftlightLevelDatabase? Database;
    }
}
