namespace OrbitSiege;

// The item selected in the hangar, and the purchases that change it.
public sealed partial class ReactiveSessionData
{
    public ReactiveProperty<UpgradeSubject> CurrentUpgrade { get; } = new(new UpgradeSubject(UpgradeTabEnum.Plane, 0));

    public Subject<DataChangedType> OnCurrentUpgradeDataChanged { get; } = new();

    public UpgradeTabEnum CurrentUpgradeType => (UpgradeTabEnum)CurrentUpgradeTab.Value;

    public int CurrentUpgradeIndex => (IsPlaneUpgradeTab() ? CurrentUpgradePlane : CurrentUpgradeSupport).Value;

    public ViewItemType CurrentViewItemType => IsPlaneUpgradeTab() ? ViewItemType.Plane : ViewItemType.Support;

    private UpgradeSubject Item => CurrentUpgrade.Value;

    public bool IsPlaneUpgradeTab() => CurrentUpgradeType == UpgradeTabEnum.Plane;

    /// <summary>Always notifies. A change of the selected index calls it; whoever changes the tab must do so too.</summary>
    public void UpdateCurrentUpgradeSubject() =>
        CurrentUpgrade.Value = new UpgradeSubject(CurrentUpgradeType, CurrentUpgradeIndex);

    /// <summary>Spends fragments on unlocking the item, or on its next star; special ones only where it accepts them.</summary>
    public void TryToUpgrade()
    {
        if (Item.IsUpgradableOrUnlockable())
            TryTo(Item.GetUpgradeTrade(), DataChangedType.Upgrade);
    }

    /// <summary>Unlocks the item for gems, if it has such a price.</summary>
    public bool TryToBuyNowGem() => Item.IsOfferedForGems && TryTo(Item.GetBuyByGemTrade(), DataChangedType.Upgrade);

    public bool TryToBuyNowGold() => throw new NotImplementedException("Aircraft are not sold for gold.");

    public bool TryToLevelUpGem() => Item.HasNextLevel && TryTo(Item.GetLevelUpByGemTrade(), DataChangedType.LevelUp);

    public bool TryToLevelUpGold() => Item.HasNextLevel && TryTo(Item.GetLevelUpByGoldTrade(), DataChangedType.LevelUp);

    /// <summary>Unlocks the item as the reward for its videos, if it has such a price.</summary>
    public void UnlockCurrentUpgrade()
    {
        if (!Item.IsOfferedForVideos)
            return;
        PlayerDataController.PlayerData.Claim(new Product(Item.Unlock, 1, Item.Index));
        OnCurrentUpgradeDataChanged.OnNext(DataChangedType.Upgrade);
    }

    private bool TryTo(Trade<Product, Product> trade, DataChangedType change)
    {
        if (!trade.IsAffordable)
            return false;
        trade.SpendAndClaim();
        OnCurrentUpgradeDataChanged.OnNext(change);
        return true;
    }
}

public enum DataChangedType
{
    Select = 0,
    Changed = 1,
    LevelUp = 2,
    Upgrade = 3,
}
