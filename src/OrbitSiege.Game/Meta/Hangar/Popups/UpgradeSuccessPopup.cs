namespace OrbitSiege;

/// <summary>Celebrates the unlock or the evolution of the inspected item.</summary>
public sealed class UpgradeSuccessPopup : InScreenPopup
{
    public required Label TxtName { get; init; }

    public required BaseIndexBindingAction StarBinding { get; init; }

    public required BaseIndexBindingAction LevelBinding { get; init; }

    /// <summary>Told the base power: that of its stars, without its levels.</summary>
    public required BaseIndexBindingAction PowerBinding { get; init; }

    /// <summary>On after an unlock, and off after an evolution.</summary>
    public required BaseToggleBindingAction IsUnlockedBinding { get; init; }

    public required GenericShopSelectItem CurrentUpgradeItem { get; init; }

    protected override void Prepare()
    {
        var item = SessionData.CurrentUpgrade.Value;
        IsUnlockedBinding.OnChanged(item.Star == 0);
        StarBinding.OnChanged(item.Star);
        PowerBinding.OnChanged(item.Descriptor.GetDamage(0, item.Star));
        LevelBinding.OnChanged(item.Level);
        TxtName.ShowName(item.Descriptor);
        CurrentUpgradeItem.SetItem(item);
    }
}
