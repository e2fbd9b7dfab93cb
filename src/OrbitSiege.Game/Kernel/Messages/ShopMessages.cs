namespace OrbitSiege;

public sealed class OpenBuyNowEvent : IMessage;

public sealed class EventStockChangedEvent : IMessage;

public sealed class OnShopPriceStockChangedEvent : IMessage;

/// <summary>Opens the shop on the tab that sells a currency or item.</summary>
public sealed class OpenShopEvent : IMessage
{
    public Quantity FocusOn;
}

public sealed class OpenMenuShopEvent : IMessage
{
    public ShopTab Tab;
}

/// <summary>What was paid and what was granted.</summary>
public sealed class BuySuccessEvent : IMessage
{
    public IEnumerable<Product> Prices = [];
    public IEnumerable<Product> Returns = [];
}

/// <summary>What was asked and what would have been granted.</summary>
public sealed class BuyFailedEvent : IMessage
{
    public IEnumerable<Product> Prices = [];
    public IEnumerable<Product> Returns = [];
}
