/*
 * Seeds the remote configuration with defaults from the preferences, fetches it, and copies the
 * resulting values back, so that the next run starts from them. The MirroredKeys table drives both
 * directions: InitRemoteConfig calls each key's Load, and GetRemoteConfigFromClient passes each
 * key's value to its Store, which writes the Mirrored object and the preference together.
 * FetchComplete joins the two halves, activating what arrived before the copy is made.
 */
using System.Globalization;

namespace OrbitSiege;

// The fetch that activates remote values, and the keys that it copies to the preferences as the next run's defaults.
public sealed partial class AnalyticsController
{
    /// <summary>
    /// Each constant's value is its own name, which serves as both the remote key and the
    /// preference key. Renaming one would therefore lose the saved value and ask the remote
    /// configuration for a different key.
    /// </summary>
    public const string display_home_ads = nameof(display_home_ads);
    public const string display_banner_ads = nameof(display_banner_ads);
    public const string display_intertitial_ads = nameof(display_intertitial_ads);
    public const string display_video_ads = nameof(display_video_ads);
    public const string network_video_ads = nameof(network_video_ads);
    public const string display_home_ads_play = nameof(display_home_ads_play);
    public const string notify_day_title = nameof(notify_day_title);
    public const string notify_day_content = nameof(notify_day_content);
    public const string notify_week_title = nameof(notify_week_title);
    public const string notify_week_content = nameof(notify_week_content);
    public const string primary_rewarded_ratio = nameof(primary_rewarded_ratio);
    public const string tarvo_rewarded_ratio = nameof(tarvo_rewarded_ratio);

    /// <summary>
    /// A key takes part in the defaults and the copying only by being listed here. Names must be
    /// unique, because InitRemoteConfig builds a dictionary from them and a duplicate would throw.
    /// </summary>
    private static readonly MirroredKey[] MirroredKeys =
    [
        Flag(display_home_ads, (m, v) => m.display_home_ads_value = v),
        Flag(display_banner_ads, (m, v) => m.display_banner_ads_value = v),
        Flag(display_intertitial_ads, (m, v) => m.display_intertitial_ads_value = v),
        Flag(display_video_ads, (m, v) => m.display_video_ads_value = v),
        Text(network_video_ads, "primary", (m, v) => m.network_video_ads_value = v),
        Flag(display_home_ads_play, (m, v) => m.display_home_ads_play_value = v),
        Text(notify_day_title, Mirror.DayTitle, (m, v) => m.notify_day_title_value = v),
        Text(notify_day_content, Mirror.DayContent, (m, v) => m.notify_day_content_value = v),
        Text(notify_week_title, Mirror.WeekTitle, (m, v) => m.notify_week_title_value = v),
        Text(notify_week_content, Mirror.WeekContent, (m, v) => m.notify_week_content_value = v),
        Ratio(primary_rewarded_ratio, 100, (m, v) => m.primary_rewarded_ratio_value = v),
        Ratio(tarvo_rewarded_ratio, 0, (m, v) => m.tarvo_rewarded_ratio_value = v),
    ];

    /// <summary>The values that the last fetch brought, as copied to the preferences.</summary>
    public static Mirror Mirrored => Run.Local<Mirror>();

    private static void InitRemoteConfig()
    {
        // Defaults go in before the fetch starts, so that a key has a value to fall back on even
        // if the fetch fails.
        Clients.RemoteConfig.SetDefaults(MirroredKeys.ToDictionary(key => key.Name, key => key.Load()));
        FetchData();
    }

    private static void FetchData() => Clients.RemoteConfig.Fetch().Subscribe(_ => Run.Log.Guard(FetchComplete));

    private static void FetchComplete()
    {
        // Only a successful fetch is activated, but the copy below runs either way; after a
        // failure it stores the values already in effect.
        if (Clients.RemoteConfig.LastFetchStatus == FetchStatus.Success)
            Clients.RemoteConfig.ActivateFetched();
        GetRemoteConfigFromClient();
    }

    private static void GetRemoteConfigFromClient()
    {
        foreach (var key in MirroredKeys)
            Clients.RemoteConfig.GetValue(key.Name).Apply(key.Store);
    }

    /// <summary>
    /// A flag is saved as text. A missing preference counts as true, and any saved text other than
    /// exactly "true", such as "True" or "1", counts as false.
    /// </summary>
    private static MirroredKey Flag(string name, Action<Mirror, bool> keep) =>
        new(
            name,
            () => FlagText(Run.Preferences.GetString(name, "true") == "true"),
            value =>
            {
                var flag = value.ToBoolean();
                keep(Mirrored, flag);
                Run.Preferences.SetString(name, FlagText(flag));
            }
        );

    private static MirroredKey Text(string name, string fallback, Action<Mirror, string> keep) =>
        new(
            name,
            () => Run.Preferences.GetString(name, fallback),
            value =>
            {
                keep(Mirrored, value.Text);
                Run.Preferences.SetString(name, value.Text);
            }
        );

    /// <summary>
    /// The preference holds an integer while the defaults are text, so Load formats it with the
    /// invariant culture and the player's regional settings cannot alter it.
    /// </summary>
    private static MirroredKey Ratio(string name, int fallback, Action<Mirror, int> keep) =>
        new(
            name,
            () => Run.Preferences.GetInt(name, fallback).ToString(CultureInfo.InvariantCulture),
            value =>
            {
                var ratio = value.ToInt();
                keep(Mirrored, ratio);
                Run.Preferences.SetInt(name, ratio);
            }
        );

    private static string FlagText(bool flag) => flag ? "true" : "false";

    /// <summary>
    /// Load yields the default as text from the preferences; Store takes the client's value the
    /// other way. Name must be the same key in both stores.
    /// </summary>
    private sealed record MirroredKey(string Name, Func<string> Load, Action<ConfigValue> Store);

    /// <summary>Nothing in the game reads these; they are kept as the fetch left them.</summary>
    public sealed class Mirror
    {
        internal const string DayTitle = "Orbit Siege";
        internal const string DayContent = "We miss you! Tap here to continue";
        internal const string WeekTitle = "Orbit Siege";
        internal const string WeekContent = "Tap here to have a weekend with OrbitSiege";

        public bool display_home_ads_value = true;
        public bool display_banner_ads_value = true;
        public bool display_intertitial_ads_value = true;
        public bool display_video_ads_value = true;
        /// <summary>
        /// Null until the first copy, because the table's fallback "primary" goes to the client's
        /// defaults and not to this field.
        /// </summary>
        public string? network_video_ads_value;
        public bool display_home_ads_play_value = true;
        public string notify_day_title_value = DayTitle;
        public string notify_day_content_value = DayContent;
        public string notify_week_title_value = WeekTitle;
        public string notify_week_content_value = WeekContent;
        /// <summary>
        /// This initial value and the next repeat the table's fallbacks of 100 and 0, so a changed
        /// fallback needs the same change here to hold before the first copy.
        /// </summary>
        public int primary_rewarded_ratio_value = 100;
        public int tarvo_rewarded_ratio_value;
    }
}
