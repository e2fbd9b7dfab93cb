using System.Text.Json.Nodes;

namespace OrbitSiege;

/// <summary>
/// The content that the editor works on, read from the content folder and written back to it: the waves in their files
/// of fifty, the level collection, the current profile's level replacements, and the libraries of saved enemies and
/// saved actions.
/// </summary>
/// <remarks>
/// Every save writes the whole file that holds its list, and reports a failure with the file and the reason. Nothing is
/// saved before a load has succeeded, and a load that fails keeps the lists as they were, so that a save can never put
/// an empty list over a file that could not be read.
/// </remarks>
public static partial class LevelController
{
    /// <summary>The editor's library of saved enemies.</summary>
    public const string WaveEnemyResource = "editor/wave_enemies";

    /// <summary>The editor's library of saved actions.</summary>
    public const string ActionResource = "editor/actions";

    /// <summary>The editor's own files, and what each is read into.</summary>
    public static IReadOnlyList<(string Resource, Type Type)> Libraries { get; } =
    [(WaveEnemyResource, typeof(WaveEnemyLibrary)), (ActionResource, typeof(ActionLibrary))];

    public static List<DriftlightWave> Waves => S.Waves;
    public static List<DriftlightLevel> Levels => S.Levels;
    public static List<DriftlightStage> Stages => S.Stages;
    public static List<DriftlightLevel> EndlessLevels => S.EndlessLevels;
    public static List<DriftlightStage> Challenges => S.Challenges;

    /// <summary>Saved enemies, whose paths the editor applies to others.</summary>
    public static List<WaveEnemy> WaveEnemies => S.WaveEnemies;

    /// <summary>Saved actions.</summary>
    public static List<DriftlightWaveAction> Actions => S.Actions;

    /// <summary>The level replacements of the profile in <see cref="TestingSettings.ABTestingProfile"/>.</summary>
    public static List<DriftlightLevelReplace> ReplaceLevels => S.ReplaceLevels;

    public static int AbTestingProfile => RemoteConfigController.ABTestingProfile();

    /// <summary>The wave profile that <see cref="Waves"/> were read from, and that their saves go back to.</summary>
    public static int WaveProfile => S.WaveProfile;

    private static Shared S => Run.Local<Shared>();

    /// <summary>
    /// Reads every list, the first time or when <paramref name="force"/>d: the waves of the wave profile and the
    /// replacements of the A/B profile that <see cref="TestingSettings"/> name now. Later saves go back to those.
    /// </summary>
    /// <returns>Whether everything was read; a failure has been reported, and has changed no list.</returns>
    public static bool Load(bool force)
    {
        Run.Log.Info("LevelController.Load()");
        if (S.Loaded && !force)
            return true;
        var (waveProfile, replaceProfile) = (TestingSettings.WaveProfile, TestingSettings.ABTestingProfile);
        try
        {
            var database = ReadLevelCollection();
            var waves = ReadWaves(waveProfile, out var waveFiles);
            var replacements = ReadIfThere<LevelReplaceCollection>(ReplaceResource(replaceProfile))?.Levels ?? [];
            Refuse(ReplaceResource(replaceProfile), ContentFault.InEach("$.Levels", replacements, NoFaults));
            var enemies = ReadIfThere<WaveEnemyLibrary>(WaveEnemyResource)?.WaveEnemies ?? [];
            Refuse(WaveEnemyResource, ContentFault.InEach("$.WaveEnemies", enemies, (enemy, at) => enemy.Faults(at)));
            var actions = ReadIfThere<ActionLibrary>(ActionResource)?.Actions ?? [];
            Refuse(ActionResource, ContentFault.InEach("$.Actions", actions, (action, at) => action.Faults(at)));

            Fill(S.Waves, waves);
            Fill(S.Levels, database.Levels);
            Fill(S.Stages, database.Stages);
            Fill(S.EndlessLevels, database.EndlessLevels.EndlessLevels);
            Fill(S.Challenges, database.Challenges);
            Fill(S.ReplaceLevels, replacements);
            Fill(S.WaveEnemies, enemies.Select(enemy => enemy.Deserialize()));
            Fill(S.Actions, actions.Select(Readied));
            (S.WaveProfile, S.WaveFiles, S.ReplaceProfile, S.Loaded) = (waveProfile, waveFiles, replaceProfile, true);
            return true;
        }
        catch (InvalidDataException failure)
        {
            var message = $"The editor's content was not loaded: {failure.Message}";
            Run.Log.Error(message);
            // The lists stay empty, which would otherwise look like content that has nothing in it.
            LevelEditorRoot.Instance?.Status?.Text = message;
            return false;
        }
    }

    public static bool SaveLevels(int index) => SaveLevelCollection(root => root[nameof(Levels)] = Node(Levels));

    public static bool SaveEndlessLevels(int index) =>
        SaveLevelCollection(root =>
            Member(root, nameof(DriftlightLevelDatabase.EndlessLevels))[nameof(EndlessLevels)] = Node(EndlessLevels)
        );

    public static bool SaveStages(int index) => SaveLevelCollection(root => root[nameof(Stages)] = Node(Stages));

    public static bool SaveChallenges(int index) =>
        SaveLevelCollection(root => root[nameof(Challenges)] = Node(Challenges));

    /// <summary>Writes the replacements to the profile that they were read from.</summary>
    public static bool SaveReplaceLevels(int index) =>
        Save<LevelReplaceCollection>(
            ReplaceResource(S.ReplaceProfile),
            _ => Node(new LevelReplaceCollection { Levels = [.. ReplaceLevels] })
        );

    /// <summary>
    /// Writes the file that holds the wave, and the files after it, whose waves move when one is added or removed, and
    /// takes away a last file that no wave is left in; then makes the level collection count the waves.
    /// </summary>
    /// <param name="ping">Lets the game's loader read the waves again, so that a wave tried next plays the edit.</param>
    public static bool SaveWave(int index, bool ping)
    {
        if (!S.Loaded)
            return NotLoaded(WaveCollection.ResourceOf(Math.Max(index, 0), S.WaveProfile));
        var saved = SaveWaves(S.WaveProfile, Waves, Math.Clamp(index, 0, Waves.Count), S.WaveFiles);
        if (saved)
            S.WaveFiles = FilesFor(Waves.Count);
        if (saved && ping)
            DataLoader.Reload();
        return saved;
    }

    /// <summary>
    /// Stores the removal of a wave together with the levels renumbered for it, so that no file is left naming a wave by
    /// the position that it had before; a save of a later wave alone would not rewrite the files before it.
    /// </summary>
    /// <param name="removed">The position that the wave had.</param>
    /// <param name="replacementsChanged">Whether a level replacement was renumbered, and its file is to be written.</param>
    public static bool SaveWaveRemoval(int removed, bool replacementsChanged)
    {
        if (!S.Loaded)
            return NotLoaded(WaveCollection.ResourceOf(Math.Max(removed, 0), S.WaveProfile));
        var saved =
            SaveWaves(S.WaveProfile, Waves, Math.Clamp(removed, 0, Waves.Count), S.WaveFiles, WriteLevels)
            && (!replacementsChanged || SaveReplaceLevels(0));
        if (saved)
        {
            S.WaveFiles = FilesFor(Waves.Count);
            DataLoader.Reload();
        }
        return saved;
    }

    /// <summary>Stores the removal of a level together with the stages and challenges renumbered for it.</summary>
    public static bool SaveLevelRemoval() =>
        SaveLevelCollection(root =>
        {
            WriteLevels(root);
            root[nameof(Stages)] = Node(Stages);
            root[nameof(Challenges)] = Node(Challenges);
        });

    /// <summary>Stores the removal of a stage together with the replacements renumbered for it.</summary>
    public static bool SaveStageRemoval(bool replacementsChanged) =>
        SaveStages(0) && (!replacementsChanged || SaveReplaceLevels(0));

    private static void WriteLevels(JsonObject root)
    {
        root[nameof(Levels)] = Node(Levels);
        Member(root, nameof(DriftlightLevelDatabase.EndlessLevels))[nameof(EndlessLevels)] = Node(EndlessLevels);
    }

    /// <summary>Adds a copy of the wave to the end of another wave profile, 0 to 3.</summary>
    public static bool SaveWaveToOtherProfile(DriftlightWave wave, int profile)
    {
        if (profile is < 0 or >= DriftlightLevelDatabase.WaveProfiles)
        {
            Run.Log.Error($"The wave was not copied: there is no wave profile {profile}, only 0 to 3.");
            return false;
        }
        if (!S.Loaded)
            return NotLoaded(WaveCollection.ResourceOf(0, profile));
        if (profile == S.WaveProfile)
        {
            Waves.Add(wave.Clone());
            return SaveWave(Waves.Count - 1, ping: true);
        }

        try
        {
            var waves = ReadWaves(profile, out var files);
            waves.Add(wave.Clone());
            return SaveWaves(profile, waves, waves.Count - 1, files) && Reloaded();
        }
        catch (InvalidDataException failure)
        {
            Run.Log.Error($"The wave was not copied to wave profile {profile}: {failure.Message}");
            return false;
        }
    }

    public static bool SaveWaveEnemy(int index) =>
        Save<WaveEnemyLibrary>(
            WaveEnemyResource,
            _ => Node(new WaveEnemyLibrary { WaveEnemies = [.. WaveEnemies.Select(WaveEnemySerial.Serialize)] })
        );

    public static bool SaveAction(int index)
    {
        Actions.ForEach(action => action.Serialize());
        return Save<ActionLibrary>(ActionResource, _ => Node(new ActionLibrary { Actions = Actions }));
    }

    private sealed class Shared
    {
        public readonly List<DriftlightWave> Waves = [];
        public readonly List<DriftlightLevel> Levels = [];
        public readonly List<DriftlightStage> Stages = [];
        public readonly List<DriftlightLevel> EndlessLevels = [];
        public readonly List<DriftlightStage> Challenges = [];
        public readonly List<WaveEnemy> WaveEnemies = [];
        public readonly List<DriftlightWaveAction> Actions = [];
        public readonly List<DriftlightLevelReplace> ReplaceLevels = [];
        public bool Loaded;
        public int WaveProfile;

        /// <summary>How many wave files there are, so that the last ones go when their waves are removed.</summary>
        public int WaveFiles;
        public int ReplaceProfile;
    }
}
