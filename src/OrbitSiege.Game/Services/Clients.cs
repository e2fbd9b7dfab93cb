namespace OrbitSiege;

/// <summary>The game's ends of its outside services. A host may put its own in the place of any of them.</summary>
public static class Clients
{
    public static IAnalyticsClient Analytics => Run.Service<IAnalyticsClient, EventJournal>();

    public static IAttributionClient Attribution => Run.Service<IAttributionClient, EventJournal>();
}
