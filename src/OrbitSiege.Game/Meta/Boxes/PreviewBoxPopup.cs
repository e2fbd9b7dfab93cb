/*
 * Shows a prize table as chances in two ways: the popup refills its cells with each Show, from the
 * table that PrizeDraw holds for the quantity and index, while the handler fills a fixed list of
 * views when it registers.
 */
namespace OrbitSiege;

/// <summary>What a box or the wheel may bring, and how often.</summary>
public sealed class PreviewBoxPopup : InScreenPopup
{
    public QuantityImageView? ImgView { get; init; }

    public Label? TxtName { get; init; }

    public required Label TxtDescription { get; init; }

    public required SceneObject Container { get; init; }

    public required ITemplate<RewardView> Prefab { get; init; }

    private PrefabParent<RewardView> Cells => field ??= new(Container, Prefab);

    public void Show(Quantity quantity, int index)
    {
        ImgView?.SetData(quantity, index);
        TxtDescription.Text = DatabaseLoader.GameAssets.GetPreviewDescription(quantity, index) ?? "";
        // A quantity without a table yields an empty array, so the popup then has no entries to
        // list.
        ShowDropRate(PrizeDraw.TableOf(quantity, index));
    }

    /// <summary>
    /// Cells run from the lowest Parameter2 upwards; OrderBy leaves data itself in its own order.
    /// </summary>
    public void ShowDropRate(ProductWithParameter[] data) =>
        Cells.Populate(data.OrderBy(entry => entry.Parameter2), (cell, _, entry) => cell.ShowChance(entry, data));
}

/// <summary>The drop rates of the first galaxy box, on the modal layer.</summary>
public sealed class PopupBoxPreviewHandler : PopupHanler
{
    public const PopupEnum EnumPopup = PopupEnum.BoxPreview;

    public required IReadOnlyList<RewardView> RewardViews { get; init; }

    public void Load() => RewardViews.ShowChances(PrizeDraw.TableOf(Quantity.EventOpenGalaxyBox, 0));

    public void ShowPopup() => OnShow();

    protected override void Register() => Load();
}
