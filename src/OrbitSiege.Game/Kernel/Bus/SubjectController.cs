namespace OrbitSiege;

/// <summary>Four typed channels beside the event bus, with the same rules of delivery.</summary>
public static class SubjectController
{
    /// <summary>Products that are never stored, for the popups that act on them.</summary>
    public static Subject<Product> ProductEvent => Run.Local<Shared>().ProductEvent;

    /// <summary>Topics whose red dots should look again.</summary>
    public static Subject<NotifyEnum> NotifyCheckerSubject => Run.Local<Shared>().NotifyCheckerSubject;

    public static Subject<ShopItemKey> OnShopItemBought => Run.Local<Shared>().OnShopItemBought;

    public static Subject<SubcriptionStatus> Subscription => Run.Local<Shared>().Subscription;

    private sealed class Shared
    {
        public readonly Subject<Product> ProductEvent = new();
        public readonly Subject<NotifyEnum> NotifyCheckerSubject = new();
        public readonly Subject<ShopItemKey> OnShopItemBought = new();
        public readonly Subject<SubcriptionStatus> Subscription = new();
    }
}
