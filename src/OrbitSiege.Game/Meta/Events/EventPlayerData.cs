namespace OrbitSiege;

/// <summary>The player's progress in one limited-time event, as the save holds it.</summary>
public sealed class EventPlayerData
{
    public EventPlayerData() { }

    public EventPlayerData(EventEnum eventEnum, int id)
    {
        (EpochDate, EventEnum) = (id, eventEnum);
        Clear();
    }

    public int EpochDate { get; set; }

    public EventEnum EventEnum { get; set; }

    public bool Claimed { get; set; }

    /// <summary>The purchases so far, for each of the event's conditions.</summary>
    public List<ShopKeyPriceStock> ShopKeyPriceStocks { get; set; } = [];

    /// <summary>The player's entry for an event, if the save holds one.</summary>
    public static EventPlayerData? Of(EventEnum key) =>
        PlayerDataController.PlayerData.EventData.Find(entry => entry.EventEnum == key);

    public static bool IsActive(EventEnum key) => Of(key)?.GetState() == EventState.Active;

    /// <summary>Gives each announced event an entry, and a fresh one when it runs again from another day.</summary>
    /// <returns>Whether any entry was made.</returns>
    public static bool Enrol(List<EventPlayerData> entries)
    {
        var made = false;
        foreach (var remote in RemoteConfigController.RemoteConfigEvent.Events)
        {
            var held = entries.FindIndex(entry => entry.EventEnum == remote.EventEnum);
            if (held >= 0 && entries[held].EpochDate == remote.StartEpochData)
                continue;
            var fresh = new EventPlayerData(remote.EventEnum, remote.StartEpochData);
            if (fresh.GetDesctiptor() is null)
                continue;
            if (held >= 0)
                entries[held] = fresh;
            else
                entries.Add(fresh);
            made = true;
        }
        return made;
    }

    /// <summary>Counts purchases of an offer towards the conditions of every event that is running.</summary>
    public static void CountPurchase(ShopItemKey key, int count)
    {
        var counts = PlayerDataController
            .PlayerData.EventData.Where(entry => entry.GetState() == EventState.Active)
            .SelectMany(entry => entry.ShopKeyPriceStocks.Where(stock => stock.Key == key))
            .ToList();
        if (counts.Count == 0)
            return;
        counts.ForEach(stock => stock.Quantity += count);
        PlayerDataController.PlayerData.Save();
        PlayerDataController.EventAggregator.Publish(new EventStockChangedEvent());
    }

    // Both are looked up afresh, because a fetch replaces the event list and the content under a loaded save.
    public RemoteConfigEvent? GetRemoteConfigEvent() =>
        RemoteConfigController.RemoteConfigEvent.Events.Find(remote => remote.EventEnum == EventEnum);

    public EventDesctiptor? GetDesctiptor() =>
        DatabaseLoader.EventDatabase.Desctiptors.Find(descriptor => descriptor.EventEnum == EventEnum);

    /// <summary>Starts the counts again, if the event is known.</summary>
    public void Clear()
    {
        if (GetRemoteConfigEvent() is not null && GetDesctiptor() is { } descriptor)
            ShopKeyPriceStocks = descriptor.ShopKeyPriceConditions.ConvertAll(goal => new ShopKeyPriceStock
            {
                Key = goal.Key,
            });
    }

    public bool IsExpired() =>
        GetRemoteConfigEvent() is not { } remote || HarloExtensions.GetEpochDate() >= remote.EndEpochDate();

    public EventState GetState() =>
        GetRemoteConfigEvent() is null ? EventState.NotAvailable
        : IsExpired() ? EventState.Expired
        : Claimed ? EventState.Claimed
        : EventState.Active;

    /// <summary>Whether the condition at this position is met.</summary>
    public bool IsFinish(int i) =>
        ShopKeyPriceStocks.ElementAtOrDefault(i)?.Quantity >= GetDesctiptor()?.ShopKeyPriceConditions[i].Quantity;

    /// <summary>Whether the event is running, every condition is met and the reward is still to be taken.</summary>
    public bool IsRewardDue() =>
        GetState() == EventState.Active
        && GetDesctiptor() is { } descriptor
        && Enumerable.Range(0, descriptor.ShopKeyPriceConditions.Count).All(IsFinish);
}

public enum EventState
{
    NotAvailable = 0,
    Active = 1,
    Expired = 2,
    Claimed = 3,
}
