namespace OrbitSiege;

/// <summary>Presents one pack, until it is closed or bought.</summary>
public sealed class ShopItemManagerPopup : PagedPopup<PopupPack>
{
    /// <summary>Shows a pack over whatever popup is open.</summary>
    public static void Open(ShopItemKey key) =>
        Sole<CurrentScene>.Required.PopupLevel2.ShowPopup<ShopItemManagerPopup>().Show(key);

    public void Show(ShopItemKey key) => Pages.Current = TurnTo((int)key).Show();

    public override void ClosePopup()
    {
        base.ClosePopup();
        Pages.Current = null;
    }

    protected override void Register()
    {
        base.Register();
        // Its layer may have closed it unasked, and closing it again would close the shop underneath.
        SubjectController
            .OnShopItemBought.Where(key => Object.ActiveInHierarchy && Pages.Current?.Key == key)
            .Subscribe(_ => ClosePopup())
            .DisposeWith(this);
    }
}

/// <summary>Makes the button on its object open a pack's page.</summary>
public sealed class ShowShopItemPopupButton : QuillView
{
    public required ShopItemKey Key { get; init; }

    protected override void Register() => this.OnClick(Object.Get<Button>(), () => ShopItemManagerPopup.Open(Key));
}
