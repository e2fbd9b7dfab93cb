namespace OrbitSiege;

/// <summary>
/// The content assets of the current A/B profile, each read on first use and kept until <see cref="Reset"/>. A missing
/// or broken one fails with its file and place.
/// </summary>
public static class DatabaseLoader
{
    public const string ModuleFolder = "quill_game_module";

    public static int AbTestingProfile => RemoteConfigController.ABTestingProfile();

    public static DriftlightInitializedTestData InitData => Kept<DriftlightInitializedTestData>();

    public static RemoteConfigDefaultSettings RemoteConfigDefaultSettings => Kept<RemoteConfigDefaultSettings>();

    public static BossModeConfig BossModeConfig => Kept<BossModeConfig>();

    public static LevelConfigSettings LevelConfigSettings => Get<LevelConfigSettings>();

    public static PriceSetting PriceSetting => Get<PriceSetting>();

    public static AircraftDictionary AircraftDictionary => Get<AircraftDictionary>();

    /// <summary>The remote replacement while there is one, and otherwise the asset.</summary>
    public static GamePlaySettings GamePlaySettings =>
        RemoteConfigController.RemoteGamePlaySetting ?? GetGamePlaySettings();

    public static DriftlightDictionary DriftlightDictionary => Get<DriftlightDictionary>();

    public static CurveDatabase CurveDatabase => Get<CurveDatabase>();

    public static DriftlightGameAssets GameAssets => Get<DriftlightGameAssets>();

    public static DriftlightSettings DriftlightSettings => Get<DriftlightSettings>();

    public static RewardDatabase RewardDatabase => Get<RewardDatabase>();

    public static QuestDatabase QuestDatabase => Get<QuestDatabase>(static quests => quests.ReportRepeatedIds());

    public static EventDatabase EventDatabase => Get<EventDatabase>();

    public static ShopDatabase ShopDatabase => Get<ShopDatabase>();

    /// <summary>With the tutorial switched off remotely, the first battle is its only step.</summary>
    public static DriftlightTutorial DriftlightTutorial =>
        Get<DriftlightTutorial>(static tutorial =>
        {
            if (!RemoteConfigController.RemoteGameSettings.tutorial_enable)
                tutorial.Tutorials = [TutorialAction.FinishWave0];
        });

    public static WeaponDatabase WeaponDatabase => Get<WeaponDatabase>();

    /// <summary>The asset, whatever the remote configuration says.</summary>
    public static GamePlaySettings GetGamePlaySettings() => Get<GamePlaySettings>();

    /// <summary>
    /// Has the assets read again, from the profile that is current by then. The initial data, the remote defaults and
    /// the boss mode stay.
    /// </summary>
    public static void Reset() => Run.Local<Resets>().Count++;

    /// <summary>
    /// Why each asset that is missing, broken or short of entries does not load, and the level collection likewise: every
    /// fault of a file at once, by its place. Nothing is kept, since
    /// the profile and the remote values are not settled when the game starts.
    /// </summary>
    public static List<string> FindFailures() =>
        [
            .. FailuresOf<DriftlightInitializedTestData>(),
            .. FailuresOf<RemoteConfigDefaultSettings>(),
            .. FailuresOf<BossModeConfig>(),
            .. FailuresOf<LevelConfigSettings>(),
            .. FailuresOf<PriceSetting>(),
            .. FailuresOf<AircraftDictionary>(),
            .. FailuresOf<GamePlaySettings>(),
            .. FailuresOf<DriftlightDictionary>(),
            .. FailuresOf<CurveDatabase>(),
            .. FailuresOf<DriftlightGameAssets>(),
            .. FailuresOf<DriftlightSettings>(),
            .. FailuresOf<RewardDatabase>(),
            .. FailuresOf<QuestDatabase>(),
            .. FailuresOf<EventDatabase>(),
            .. FailuresOf<ShopDatabase>(),
            .. FailuresOf<DriftlightTutorial>(),
            .. FailuresOf<WeaponDatabase>(),
            .. FailuresOf<DriftlightLevelDatabase>(DataLoader.LevelResource),
            .. DataLoader.FindWaveFailures(),
        ];

    /// <summary>A new record from the resource, refused while a list that the game needs is short.</summary>
    /// <exception cref="InvalidDataException">The message names the file and the place of the first fault.</exception>
    public static T Read<T>(string resource)
        where T : class
    {
        var asset = Run.Resources.Read<T>(resource);
        return ContentFault.ShortLists(asset).FirstOrDefault() is { Path: not null } fault
            ? throw new InvalidDataException(fault.In(resource))
            : asset;
    }

    /// <summary>The resource of an asset in the current profile, or else in profile 0.</summary>
    public static string ResourceOf(Type asset)
    {
        var name = asset == typeof(DriftlightInitializedTestData) ? "DriftlightInitializedData" : asset.Name;
        var own = InProfile(AbTestingProfile);
        return Run.Resources.Exists(own) ? own : InProfile(0);

        string InProfile(int profile) =>
            FormattableString.Invariant($"{ModuleFolder}/Profile{profile}/Database/{name}");
    }

    private static IEnumerable<string> FailuresOf<T>(string? resource = null)
        where T : class
    {
        resource ??= ResourceOf(typeof(T));
        try
        {
            var asset = Run.Resources.Read<T>(resource);
            return [.. ContentFault.ShortLists(asset).Select(fault => fault.In(resource))];
        }
        catch (InvalidDataException failure)
        {
            return [failure.Message];
        }
    }

    private static T Kept<T>()
        where T : class => Run.Local<Slot<T>>().Asset ?? Get<T>();

    private static T Get<T>(Action<T>? afterLoad = null)
        where T : class
    {
        var (slot, resets) = (Run.Local<Slot<T>>(), Run.Local<Resets>().Count);
        if (slot.Asset is not null && slot.Resets == resets)
            return slot.Asset;
        var asset = Read<T>(ResourceOf(typeof(T)));
        afterLoad?.Invoke(asset);
        slot.Resets = resets;
        return slot.Asset = asset;
    }

    private sealed class Resets
    {
        public int Count;
    }

    private sealed class Slot<T>
    {
        public T? Asset;

        /// <summary>How many there had been when the asset was read.</summary>
        public int Resets;
    }
}
