using System.Globalization;

namespace OrbitSiege;

/// <summary>The balance values in force, the A/B profile, and the documents that replace parts of the content.</summary>
public sealed partial class RemoteConfigController : SingletonVelbo
{
    private const string OverrideProfileKey = "override_profile";

    /// <summary>Made once, from the defaults of the profile that is current at the first read.</summary>
    public static RemoteConfigSettings RemoteGameSettings =>
        State._remoteGameSettings ??= DatabaseLoader.RemoteConfigDefaultSettings.Clone();

    /// <summary>The limited-time events.</summary>
    public static RemoteConfigEventData RemoteConfigEvent => State._remoteConfigEvent;

    public static ref LevelReplaceCollection? LevelReplaceCollection => ref State.LevelReplaceCollection;

    public static ref GamePlaySettings? RemoteGamePlaySetting => ref State.RemoteGamePlaySetting;

    public static ref ShopItemCollection? RemoteShopItemCollection => ref State.RemoteShopItemCollection;

    public static ref RemoteRewardDatabase? RemoteRewardDatabase => ref State.RemoteRewardDatabase;

    /// <summary>A developer's own choice of A/B profile; -1 for none.</summary>
    public static int OverridleProfile
    {
        get => Run.Preferences.GetInt(OverrideProfileKey, -1);
        set => Run.Preferences.SetInt(OverrideProfileKey, value);
    }

    private static Shared State => Run.Local<Shared>();

    /// <summary>The profile from whose folder content is read.</summary>
    public static int ABTestingProfile() =>
        OverridleProfile >= 0 ? OverridleProfile
        : long.TryParse(GetValue(RemoteConfigKey.ab_profile).Text, CultureInfo.InvariantCulture, out var profile)
            ? (int)profile
        : 0;

    public static float GetValue(OtherConfigScaleType key) => RemoteGameSettings.other_scales[(int)key];

    public static float GetValue(DamageScaleType key) => RemoteGameSettings.damage_scales[(int)key];

    public static float GetValue(EffectTimerType key) => RemoteGameSettings.effect_timers[(int)key];

    public static void LoadRemoteConfigEvent() => State._remoteConfigEvent = new();

    /// <summary>The first replacement for a stage. One that cannot be played is reported and dropped.</summary>
    public static ILevel? GetReplaceLevel(int stage)
    {
        if (LevelReplaceCollection is not { } collection)
            return null;
        foreach (var level in Array.FindAll(collection.Levels, level => level?.ReplacedStageId == stage))
        {
            if (level.IsPlayable)
                return level;
            Run.Log.Error($"The replacement for stage {stage} names no waves, or waves that do not exist.");
            collection.Levels = Array.FindAll(collection.Levels, other => other != level);
        }
        return null;
    }

    private sealed class Shared
    {
        public RemoteConfigSettings? _remoteGameSettings;
        public RemoteConfigEventData _remoteConfigEvent = new();
        public LevelReplaceCollection? LevelReplaceCollection;
        public GamePlaySettings? RemoteGamePlaySetting;
        public ShopItemCollection? RemoteShopItemCollection;
        public RemoteRewardDatabase? RemoteRewardDatabase;
    }
}
