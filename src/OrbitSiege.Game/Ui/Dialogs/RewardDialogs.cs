/*
 * Fills popups with granted rewards, or with the description of a reward kind. Each Show with
 * arguments first calls the inherited Show, which hides the group's other popups and activates
 * this one, and then sets the views. The OK buttons go through the controller's AcceptReward,
 * which closes the dialogs and emits RewardAccepted; the inherited close button only closes,
 * without that signal.
 */
namespace OrbitSiege;

/// <summary>Shows one reward that has been granted.</summary>
public sealed class UI_DialogReward : UI_Dialog
{
    public required RewardView RewardView { get; init; }

    public required Button BtnMessageOK { get; init; }

    public void Show(Product product, bool doubled)
    {
        Show();
        RewardView.SetData(product, doubled);
    }

    protected override void Register()
    {
        // Wires the inherited close button, which would do nothing without this call.
        base.Register();
        OnClick(BtnMessageOK, () => KernelRoot.Instance.DialogController.AcceptReward());
    }
}

/// <summary>Shows several rewards that have been granted. A subscription among them has no cell.</summary>
public sealed class UI_DialogRewards : UI_Dialog
{
    public required SceneObject ParentViews { get; init; }

    public required ITemplate<RewardView> Prefab { get; init; }

    public required Button BtnMessageOk { get; init; }

    /// <summary>
    /// Built on first use, because the init properties it reads are not yet set when field
    /// initializers run.
    /// </summary>
    private PrefabParent<RewardView> Cells => field ??= new(ParentViews, Prefab, viewFirst: true);

    public void Show(IEnumerable<Product> products, bool doubled)
    {
        Show();
        Cells.Populate(
            products.Where(product => product.Quantity != Quantity.Subscription),
            (cell, _, product) => cell.SetData(product, doubled)
        );
    }

    protected override void Register()
    {
        base.Register();
        OnClick(BtnMessageOk, () => KernelRoot.Instance.DialogController.AcceptReward());
    }
}

/// <summary>Says what a kind of reward is good for.</summary>
public sealed class UI_Dialog_QuantityPreview : UI_Dialog
{
    public QuantityImageView? ImgView { get; init; }

    public RewardView? RewardView { get; init; }

    public required Label TxtDescription { get; init; }

    public void Show(Product product) => Show(product.Quantity, product.Index);

    public void Show(Quantity quantity, int index)
    {
        Show();
        ImgView?.SetData(quantity, index);
        RewardView?.SetImage(quantity, index);
        // A kind without a description gets empty text, so that the text of an earlier showing
        // does not remain.
        TxtDescription.Text = DatabaseLoader.GameAssets.GetPreviewDescription(quantity, index) ?? "";
    }

    public void Test() => Show(Quantity.PlaneFragment, 1);
}
