/*
 * Pairs a fragment's picture with the count read from the player's inventory at the moment of the
 * call. It does not follow the inventory, so call it again after the count changes.
 */
namespace OrbitSiege;

/// <summary>Shows how many fragments of an aircraft or a drone the player holds.</summary>
public sealed class ProductView : Component
{
    public required DataAssetsImageBinding ImageBinding { get; init; }

    public required Label TxtQuantity { get; init; }

    public void SetupDataFromInventory(ViewItemType itemType, int index)
    {
        var inventory = PlayerDataController.PlayerData.PlayerInventory;
        ImageBinding.SetSprite(itemType, index);
        // Only the two fragment types have a count here; another type throws.
        TxtQuantity.Text = itemType switch
        {
            ViewItemType.PlaneFragment => $"{inventory.GetPlaneFragment(index)}",
            ViewItemType.SupportFragment => $"{inventory.GetSupportFragment(index)}",
            _ => throw new ArgumentOutOfRangeException(nameof(itemType), itemType, null),
        };
    }
}
