namespace OrbitSiege;

/// <summary>Makes the button on its object show the drop rates of a box or of the wheel.</summary>
public sealed class RewardDropPreviewButton : DriftlightView
{
    public required ProductKey ProductKey { get; init; }

    protected override void Register() => this.OnClick(Object.Get<Button>(), Show);

    private void Show() =>
        Sole<CurrentScene>.Required.PopupLevel2.ShowPopup<PreviewBoxPopup>().Show(ProductKey.Key, ProductKey.Index);
}

/// <summary>Makes the button on its object show the contents of an offer.</summary>
public sealed class RewardListPreviewButton : DriftlightView
{
    public required ShopItemKey ShopItemKey { get; init; }

    protected override void Register() =>
        this.OnClick(Object.Get<Button>(), () => PreviewShopItemPopup.Open(ShopItemKey));
}
