namespace OrbitSiege;

public sealed partial class RemoteConfigController
{
    public static bool HasValue(RemoteConfigKey key) => !GetValue(key).IsEmpty;

    /// <summary>A value under "test_" and the key wins over the key's own.</summary>
    public static ConfigValue GetValue(RemoteConfigKey key) =>
        Clients.RemoteConfig.GetValue($"test_{key}") is { IsEmpty: false } test
            ? test
            : Clients.RemoteConfig.GetValue(key.ToString());

    public static string GetURL(RemoteConfigKey key)
    {
        var url = Clients.RemoteConfig.GetValue(key.ToString()).Text;
        UIDebugLog.Log($"URL:{url}");
        return url;
    }

    public static bool IsDebugWaveOn() => false;

    /// <summary>Applies the values that were kept from the last run, and asks for new ones.</summary>
    public override void Register()
    {
        base.Register();
        Clients.RemoteConfig.SetDefaults(
            new Dictionary<string, string>
            {
                [nameof(RemoteConfigKey.policy_url)] = DeploymentSettings.Current.PolicyURL,
                [nameof(RemoteConfigKey.fanpage_url)] = DeploymentSettings.Current.FanpageURL,
            }
        );
        FetchDataAsync();
        LoadRemoteConfigEvent();
        LoadRemoteGameSettings();
    }

    /// <summary>Fetched values are activated by the <see cref="AnalyticsController"/>, which should have asked first.</summary>
    private static void FetchDataAsync()
    {
        UIDebugLog.Log("Fetching data...");
        Clients.RemoteConfig.Fetch().Subscribe(_ => Run.Log.Guard(ConfigFetchComplete));
    }

    private static void ConfigFetchComplete()
    {
        UIDebugLog.Log(nameof(ConfigFetchComplete));
        LoadRemoteConfigEvent();
        QuillFrameworkKernel.EventAggregator.Publish(new RemoteConfigFetchCompleted());
        DatabaseLoader.Reset();
        LoadRemoteGameSettings();
    }
}
