/*
 * Holds an item's state in reactive cells and redraws its picture from two of them, the id and the
 * level.
 */
namespace OrbitSiege;

/// <summary>A lighter <see cref="GenericShopSelectItem"/>, whose picture follows its id.</summary>
public sealed class DroneSelectItem : DriftlightView
{
    public Button? Button { get; init; }

    public required DataAssetsImageBinding ImageBinding { get; init; }

    public Label? Text { get; init; }

    public ReactiveProperty<bool> IsUnlocked { get; } = new();

    public ReactiveProperty<bool> IsIndicated { get; } = new();

    public ReactiveProperty<int> Id { get; } = new();

    public ReactiveProperty<int> Level { get; } = new();

    public void SetSprite() => ImageBinding.SetSprite(Id.Value, Level.Value);

    /// <summary>
    /// A change to either cell redraws with both current values, so setting the two in turn can
    /// draw twice.
    /// </summary>
    protected override void Register() => Id.Merge(Level).Subscribe(_ => SetSprite());
}
