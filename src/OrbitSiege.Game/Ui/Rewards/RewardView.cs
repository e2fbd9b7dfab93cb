using System.Globalization;

namespace OrbitSiege;

/// <summary>The cell that shows a product, wherever the game shows one. A scene wires only the parts that it has.</summary>
public sealed class RewardView : ResetVelbo
{
    public Image? Image { get; set; }

    public Label? TxtAmount { get; set; }

    public SceneObject? Claimed { get; set; }

    public SceneObject? FragmentIcon { get; set; }

    /// <summary>For the owner to fill, with a drop chance for example.</summary>
    public Label? OtherText { get; set; }

    /// <summary>Opens the dialog that says what the product is.</summary>
    public Button? PreviewButton { get; set; }

    public IReadOnlyList<BaseIndexBindingAction> AmountBindings { get; set; } = [];

    /// <summary>Told the tier of the aircraft or drone that a fragment belongs to, and 0 for anything else.</summary>
    public BaseIndexBindingAction? TierBindings { get; set; }

    public Product? Product { get; private set; }

    public void SetData(Product product, bool claimed = false)
    {
        Product = product;
        SetClaimed(claimed);
        SetImage(product.Quantity, product.Index);
        ShowAmount(product.Amount);
        AmountBindings.OnChanged(product.Amount);
        TierBindings?.OnChanged(TierOf(product));
    }

    public void SetImage(Quantity quantity, int index)
    {
        Image?.Sprite = DatabaseLoader.GameAssets.GetRewardImage(quantity, index);
        FragmentIcon?.Active =
            quantity
                is Quantity.SupportFragment
                    or Quantity.PlaneFragment
                    or Quantity.SpecialPlaneFragment
                    or Quantity.SpecialSupportFragment;
    }

    public void SetClaimed(bool claimed) => Claimed?.Active = claimed;

    /// <summary>Shows how many the player holds, in place of the amount.</summary>
    public void LoadInventory()
    {
        if (Product is not null)
            ShowAmount(PlayerDataController.PlayerData.GetInventory(Product.Quantity, Product.Index));
    }

    public override void ResetMono() { }

    protected override void Register() => PreviewButton?.Clicked.Subscribe(_ => Preview()).DisposeWith(this);

    private static int TierOf(Product product)
    {
        var items = product.Quantity switch
        {
            Quantity.PlaneFragment => DatabaseLoader.AircraftDictionary.PlaneData,
            Quantity.SupportFragment => DatabaseLoader.AircraftDictionary.SupportData,
            _ => [],
        };
        return items.ElementAtOrDefault(product.Index)?.Descriptor.Tier ?? 0;
    }

    private void ShowAmount(int amount) => TxtAmount?.Text = amount.ToString(CultureInfo.InvariantCulture);

    private void Preview()
    {
        RxAudioManager.AudioClickButton();
        var dialogs = KernelRoot.Instance.DialogController;
        if (Product is not null && !dialogs.OnAnyShow)
            dialogs.GetScreen<UI_Dialog_QuantityPreview>().Show(Product);
    }
}

public static partial class HarloExtensions
{
    public static void SetRewardView(this PrefabParent<RewardView> parent, IEnumerable<Product> descriptors) =>
        parent.Populate(descriptors, (cell, _, product) => cell.SetData(product));
}
