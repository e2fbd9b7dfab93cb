using System.Text.Json;
using System.Text.Json.Nodes;

namespace OrbitSiege;

// How the editor's lists lie in the content's files.
public static partial class LevelController
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The content module's folder, which holds a folder for each A/B profile.</summary>
    public const string FolderPath = DatabaseLoader.ModuleFolder + "/";

    /// <summary>The folder of an A/B profile's own files.</summary>
    public static string ProfilePath(int profile) => FormattableString.Invariant($"{FolderPath}Profile{profile}/");

    private static string ReplaceResource(int profile) =>
        ProfilePath(profile) + nameof(RemoteConfigKey.level_replace_collection);

    private static int FilesFor(int waves) => (waves + WaveCollection.WavesPerFile - 1) / WaveCollection.WavesPerFile;

    private static DriftlightLevelDatabase ReadLevelCollection()
    {
        var database = Run.Resources.Read<DriftlightLevelDatabase>(DataLoader.LevelResource);
        Refuse(
            DataLoader.LevelResource,
            [
                .. ContentFault.InEach("$.Levels", database.Levels, NoFaults),
                .. ContentFault.InEach("$.Stages", database.Stages, NoFaults),
                .. ContentFault.InEach("$.Challenges", database.Challenges, NoFaults),
                .. ContentFault.InEach("$.EndlessLevels.EndlessLevels", database.EndlessLevels.EndlessLevels, NoFaults),
            ]
        );
        return database;
    }

    /// <summary>Every wave of a profile, from its files in order. The positions of waves are their ids.</summary>
    /// <exception cref="InvalidDataException">A file is damaged, or holds a number of waves that would move the others.</exception>
    private static List<DriftlightWave> ReadWaves(int profile, out int files)
    {
        if (profile is < 0 or >= DriftlightLevelDatabase.WaveProfiles)
            throw new InvalidDataException($"there is no wave profile {profile}, only 0 to 3.");
        var per = WaveCollection.WavesPerFile;
        List<DriftlightWave> waves = [];
        for (files = 0; Run.Resources.Exists(WaveCollection.ResourceOf(files * per, profile)); files++)
        {
            if (waves.Count < files * per)
                throw new InvalidDataException(
                    $"{WaveCollection.ResourceOf((files - 1) * per, profile)}.json: it holds fewer than 50 waves, and a file follows."
                );
            var resource = WaveCollection.ResourceOf(files * per, profile);
            var file = Run.Resources.Read<WaveCollection>(resource);
            Refuse(resource, file.Faults());
            if (file.Waves.Length > per)
                throw new InvalidDataException($"{resource}.json: it holds {file.Waves.Length} waves, more than 50.");
            foreach (var wave in file.Waves)
            {
                wave.Deserialize();
                wave.Actions.ForEach(action => action.ClearDictionary());
            }
            waves.AddRange(file.Waves);
        }
        return waves;
    }

    private static T? ReadIfThere<T>(string resource)
        where T : class => Run.Resources.Exists(resource) ? Run.Resources.Read<T>(resource) : null;

    private static void Refuse(string resource, IEnumerable<ContentFault> faults)
    {
        if (faults.FirstOrDefault() is { Path: not null } fault)
            throw new InvalidDataException(fault.In(resource));
    }

    private static IEnumerable<ContentFault> NoFaults<T>(T element, string place) => [];

    private static DriftlightWaveAction Readied(DriftlightWaveAction action)
    {
        action.Deserial();
        action.ClearDictionary();
        return action;
    }

    private static void Fill<T>(List<T> list, IEnumerable<T> items)
    {
        var fresh = items.ToList();
        list.Clear();
        list.AddRange(fresh);
    }

    /// <summary>Writes the files of a profile's waves from the one that holds a wave on, and then its count.</summary>
    /// <param name="filesBefore">The profile's files before: those past the waves are taken away.</param>
    /// <param name="alsoInCollection">What else to change in the level collection, in the same write as the count.</param>
    private static bool SaveWaves(
        int profile,
        List<DriftlightWave> waves,
        int from,
        int filesBefore,
        Action<JsonObject>? alsoInCollection = null
    )
    {
        var per = WaveCollection.WavesPerFile;
        for (var file = FilesFor(waves.Count); file < filesBefore; file++)
        {
            var resource = WaveCollection.ResourceOf(file * per, profile);
            if (!Attempt(resource, () => Run.Resources.Remove(resource)))
                return false;
        }
        for (var file = from / per; file < FilesFor(waves.Count); file++)
        {
            var held = waves.Skip(file * per).Take(per).ToList();
            held.ForEach(wave => wave.Serialize());
            var resource = WaveCollection.ResourceOf(file * per, profile);
            if (!Save<WaveCollection>(resource, _ => Node(new WaveCollection { Waves = [.. held] })))
                return false;
        }
        return SaveLevelCollection(root =>
        {
            var totals = root[nameof(DriftlightLevelDatabase.TotalWaves)] as JsonArray ?? [];
            while (totals.Count < DriftlightLevelDatabase.WaveProfiles)
                totals.Add((JsonNode)0);
            totals[profile] = waves.Count;
            root[nameof(DriftlightLevelDatabase.TotalWaves)] = totals;
            alsoInCollection?.Invoke(root);
        });
    }

    private static bool Reloaded()
    {
        DataLoader.Reload();
        return true;
    }

    /// <summary>Puts a list into the level collection as it is on the disk now, leaving the rest of the file as it is.</summary>
    private static bool SaveLevelCollection(Action<JsonObject> change) =>
        Save<DriftlightLevelDatabase>(
            DataLoader.LevelResource,
            old =>
            {
                var root =
                    (old?.DeepClone() as JsonObject)
                    ?? throw new InvalidDataException("the file is missing or is no object.");
                change(root);
                return root;
            }
        );

    /// <summary>Writes a file from what it holds now, keeping the spelling of every number that did not change.</summary>
    private static bool Save<T>(string resource, Func<JsonNode?, JsonNode> build)
    {
        if (!S.Loaded)
            return NotLoaded(resource);
        return Attempt(
            resource,
            () =>
            {
                var old = Run.Resources.Text(resource) is { } text
                    ? JsonNode.Parse(text, documentOptions: Lenient)
                    : null;
                Run.Resources.Write(resource, ContentText.Lay(ContentText.Shape(build(old), old, typeof(T))));
            }
        );
    }

    private static bool Attempt(string resource, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            Run.Log.Error($"{resource}.json was not saved: {failure.Message}");
            return false;
        }
    }

    private static bool NotLoaded(string resource)
    {
        Run.Log.Error($"{resource}.json was not saved: the editor's content has not been loaded.");
        return false;
    }

    private static JsonNode Node<T>(T record) => JsonNode.Parse(Json.Write(record))!;

    private static JsonObject Member(JsonObject root, string name)
    {
        if (root[name] is not JsonObject member)
            root[name] = member = [];
        return member;
    }
}

/// <summary>The file of the editor's saved enemies.</summary>
public sealed class WaveEnemyLibrary
{
    public List<WaveEnemySerial> WaveEnemies = [];
}

/// <summary>The file of the editor's saved actions.</summary>
public sealed class ActionLibrary
{
    public List<DriftlightWaveAction> Actions = [];
}
