using System.Globalization;

namespace OrbitSiege;

// The fetch that activates remote values, and the keys that it copies to the preferences as the next run's defaults.
public sealed partial class AnalyticsController
{
    private static readonly MirroredKey[] MirroredKeys =
    [
        Flag("display_home_ads"),
        Flag("display_banner_ads"),
        Flag("display_intertitial_ads"),
        Flag("display_video_ads"),
        Text("network_video_ads", "primary"),
        Flag("display_home_ads_play"),
        Text("notify_day_title", "Orbit Siege"),
        Text("notify_day_content", "We miss you! Tap here to continue"),
        Text("notify_week_title", "Orbit Siege"),
        Text("notify_week_content", "Tap here to have a weekend with OrbitSiege"),
        Ratio("primary_rewarded_ratio", 100),
        Ratio("tarvo_rewarded_ratio", 0),
    ];

    private static void InitRemoteConfig()
    {
        Clients.RemoteConfig.SetDefaults(MirroredKeys.ToDictionary(key => key.Name, key => key.Load()));
        FetchData();
    }

    private static void FetchData() => Clients.RemoteConfig.Fetch().Subscribe(_ => Run.Log.Guard(FetchComplete));

    private static void FetchComplete()
    {
        if (Clients.RemoteConfig.LastFetchStatus == FetchStatus.Success)
            Clients.RemoteConfig.ActivateFetched();
        GetRemoteConfigFromClient();
    }

    private static void GetRemoteConfigFromClient()
    {
        foreach (var key in MirroredKeys)
            Clients.RemoteConfig.GetValue(key.Name).Apply(key.Store);
    }

    private static MirroredKey Flag(string name) =>
        new(
            name,
            () => FlagText(Run.Preferences.GetString(name, "true") == "true"),
            value => Run.Preferences.SetString(name, FlagText(value.ToBoolean()))
        );

    private static MirroredKey Text(string name, string fallback) =>
        new(
            name,
            () => Run.Preferences.GetString(name, fallback),
            value => Run.Preferences.SetString(name, value.Text)
        );

    private static MirroredKey Ratio(string name, int fallback) =>
        new(
            name,
            () => Run.Preferences.GetInt(name, fallback).ToString(CultureInfo.InvariantCulture),
            value => Run.Preferences.SetInt(name, value.ToInt())
        );

    private static string FlagText(bool flag) => flag ? "true" : "false";

    private sealed record MirroredKey(string Name, Func<string> Load, Action<ConfigValue> Store);
}
