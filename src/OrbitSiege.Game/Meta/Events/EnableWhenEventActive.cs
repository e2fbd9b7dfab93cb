namespace OrbitSiege;

/// <summary>Shows an offer while buying it still counts towards an event's reward.</summary>
public sealed class EnableWhenEventActive : QuillComponent
{
    public required EventEnum EventEnum { get; init; }

    /// <summary>A key that the event does not ask for stands for its first condition.</summary>
    public required ShopItemKey ShopItemKey { get; init; }

    public void CheckActive() =>
        Object.Active =
            EventPlayerData.Of(EventEnum) is { } entry
            && entry.GetState() == EventState.Active
            && !entry.IsFinish(Math.Max(0, entry.ShopKeyPriceStocks.FindIndex(count => count.Key == ShopItemKey)));

    protected override void Register()
    {
        this.OnEventsChanged(CheckActive);
        CheckActive();
    }
}
