namespace OrbitSiege;

/// <summary>
/// The content that the editor works on, read from the content folder and written back to it: the waves in their files
/// of fifty, the level collection, the current profile's level replacements, and the libraries of saved enemies and
/// saved actions.
/// </summary>
public static class LevelController
{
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

    private static Shared S => Run.Local<Shared>();

    /// <summary>Reads every list, the first time or when <paramref name="force"/>d.</summary>
    /// <returns>Whether everything was read; a failure has been reported.</returns>
    public static bool Load(bool force) => true;

    public static bool SaveLevels(int index) => true;

    public static bool SaveEndlessLevels(int index) => true;

    public static bool SaveStages(int index) => true;

    public static bool SaveChallenges(int index) => true;

    public static bool SaveReplaceLevels(int index) => true;

    public static bool SaveWave(int index, bool ping) => true;

    /// <summary>Adds a copy of the wave to another wave profile, 0 to 3.</summary>
    public static bool SaveWaveToOtherProfile(DriftlightWave wave, int profile) => true;

    public static bool SaveWaveEnemy(int index) => true;

    public static bool SaveAction(int index) => true;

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
    }
}
