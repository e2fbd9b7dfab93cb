using System.Globalization;
using System.Reflection;
using Microsoft.Extensions.Logging.Abstractions;
using OrbitSiege.Scenes;

namespace OrbitSiege.Testing;

/// <summary>
/// Loads a content folder as the game would, once for each A/B profile, and lists what is wrong with it. The form of
/// every file is checked first; a rule that needs a file which does not load waits until that file is mended.
/// </summary>
public sealed class ContentCheck
{
    private readonly List<string> _faults = [];
    private readonly HashSet<string> _visited = [];

    private ContentCheck() { }

    /// <summary>One line a fault, each with its file and its path. It starts and ends runs of its own.</summary>
    public static IReadOnlyList<string> FaultsOf(string contentDirectory)
    {
        var resources = Directory
            .EnumerateFiles(contentDirectory, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(contentDirectory, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();

        var check = new ContentCheck();
        foreach (var profile in resources.Select(ProfileOf).Prepend(0).Distinct())
            check.CheckProfile(contentDirectory, profile);
        foreach (var stray in resources.Except(check._visited))
            new Place(check._faults, stray).Fault("Nothing loads this file.");
        return [.. check._faults.Distinct()];
    }

    /// <summary>The root of a file, whose form is checked the first time that it is asked for.</summary>
    internal Place Open(string resource, Type type)
    {
        var root = new Place(_faults, resource);
        if (_visited.Add(resource))
            FormCheck.Check(root, type);
        return root;
    }

    /// <summary>Runs rules that may trip over a fault which has been noted already.</summary>
    internal void Attempt(Action rules)
    {
        try
        {
            rules();
        }
        catch (Exception) when (_faults.Count > 0)
        {
            // The content is refused either way, and the rules run again once it is mended.
        }
    }

    private static int ProfileOf(string resource) =>
        resource.Split('/') is [DatabaseLoader.ModuleFolder, var folder, ..]
        && int.TryParse(folder.Replace("Profile", ""), NumberStyles.None, CultureInfo.InvariantCulture, out var profile)
            ? profile
            : 0;

    private void CheckProfile(string contentDirectory, int profile)
    {
        using var data = new TemporaryFolder();
        var options = new RunOptions
        {
            Seed = 0,
            Calendar = new TestCalendar(),
            Logger = NullLogger.Instance,
            DataDirectory = data.Path,
            ContentDirectory = contentDirectory,
        };
        using var run = new Run(GameSetup.Configure(options));
        RemoteConfigController.OverridleProfile = profile;

        // Found by reflection, so that a new asset cannot be forgotten here.
        var assets = typeof(DatabaseLoader)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(asset => asset.PropertyType.IsClass)
            .ToList();
        assets.ForEach(asset => Open(DatabaseLoader.ResourceOf(asset.PropertyType), asset.PropertyType));
        var levels = Open(DataLoader.LevelResource, typeof(DriftlightLevelDatabase));
        foreach (
            var (library, type) in LevelController.Libraries.Where(library => Run.Resources.Exists(library.Resource))
        )
            Open(library, type);
        assets.ForEach(asset => Attempt(() => asset.GetValue(null)));

        Attempt(() => LevelRules.Check(DataLoader.Database, levels));
        Attempt(() => LevelRules.CheckReplacements(this, profile));
        Attempt(() => WaveRules.CheckFiles(this));
        Apply<DriftlightInitializedTestData>(RewardRules.Check);
        Apply<QuestDatabase>(RewardRules.Check);
        Apply<RewardDatabase>(RewardRules.Check);
        Apply<EventDatabase>(RewardRules.Check);
        Apply<DriftlightGameAssets>(RewardRules.Check);
        Apply<ShopDatabase>(ShopRules.Check);
        Apply<DriftlightSettings>(SettingsRules.Check);
        Apply<RemoteConfigDefaultSettings>(SettingsRules.Check);
        Apply<GamePlaySettings>(SettingsRules.Check);
        Apply<PriceSetting>(SettingsRules.Check);
        Apply<LevelConfigSettings>(LevelRules.Check);
        Apply<BossModeConfig>(LevelRules.Check);
        Apply<AircraftDictionary>(RosterRules.Check);
        Apply<DriftlightDictionary>(RosterRules.Check);
        Apply<WeaponDatabase>(RosterRules.Check);
        Apply<CurveDatabase>((curves, at) => at.Complete(curves.Items, item => item.Key));
    }

    /// <summary>
    /// Runs the rules of a file over what it holds, read as the loaders read it but without their refusal, so that a file
    /// with a short list is checked in full.
    /// </summary>
    private void Apply<T>(Action<T, Place> rules)
    {
        var resource = DatabaseLoader.ResourceOf(typeof(T));
        Attempt(() => rules(Run.Resources.Read<T>(resource), new Place(_faults, resource)));
    }
}
