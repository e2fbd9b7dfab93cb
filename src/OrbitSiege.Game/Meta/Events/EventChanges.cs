namespace OrbitSiege;

internal static class EventChanges
{
    /// <summary>Refreshes a view whenever the list of limited-time events, or the progress in one, changes.</summary>
    public static void OnEventsChanged(this QuillComponent view, Action refresh)
    {
        view.OnEvent<EventStockChangedEvent>().Subscribe(_ => refresh()).DisposeWith(view);
        view.OnEvent<RemoteConfigEventLoaded>().Subscribe(_ => refresh()).DisposeWith(view);
    }
}
