namespace OrbitSiege;

/// <summary>The game's ends of its outside services. A host may put its own in the place of any of them.</summary>
public static class Clients
{
    public static IAnalyticsClient Analytics => Run.Service<IAnalyticsClient, EventJournal>();

    public static IAttributionClient Attribution => Run.Service<IAttributionClient, EventJournal>();

    public static ISocialClient Social => Run.Service<ISocialClient, EventJournal>();

    public static IRemoteConfigClient RemoteConfig => Run.Service<IRemoteConfigClient, RemoteConfigStore>();

    public static IAdvertisingClient Advertising => Run.Service<IAdvertisingClient, CardAdvertisingClient>();

    public static IVideoClient Videos => Run.Service<IVideoClient, CardVideoClient>();

    public static IReminderScheduler Reminders => Run.Service<IReminderScheduler, ReminderFile>();
}
