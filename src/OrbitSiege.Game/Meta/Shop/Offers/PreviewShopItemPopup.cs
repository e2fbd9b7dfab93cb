namespace OrbitSiege;

/// <summary>Says what an offer holds.</summary>
public sealed class PreviewShopItemPopup : InScreenPopup
{
    public required Label TxtDescription { get; init; }

    /// <summary>Keeps the text that the scene gave it: offers have no names.</summary>
    public Label? TxtName { get; init; }

    public required SceneObject Container { get; init; }

    public required ITemplate<RewardView> Prefab { get; init; }

    private PrefabParent<RewardView> Cells => field ??= new(Container, Prefab);

    /// <summary>Shows an offer over whatever popup is open.</summary>
    public static void Open(ShopItemKey key) =>
        Sole<CurrentScene>.Required.PopupLevel2.ShowPopup<PreviewShopItemPopup>().Show(key);

    public void Show(ShopItemKey key)
    {
        var offer = DatabaseLoader.ShopDatabase.GetItem(key);
        TxtDescription.Text = offer?.Description ?? "";
        Cells.SetRewardView(offer?.Products ?? []);
    }
}
