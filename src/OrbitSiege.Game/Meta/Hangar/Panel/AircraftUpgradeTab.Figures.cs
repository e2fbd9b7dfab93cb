namespace OrbitSiege;

// What the panel says about the inspected item.
public sealed partial class AircraftUpgradeTab
{
    /// <summary>The levels in one round of the pips.</summary>
    public const int LevelsPerBlock = 10;

    public required IReadOnlyList<SceneObject> ObjectStars { get; init; }

    public required Label ObjectName { get; init; }

    /// <summary>That of no level, and then one for each block of levels.</summary>
    public required IReadOnlyList<Color> LevelColors { get; init; }

    /// <summary>The pips underneath, in the colour of the last block that is complete.</summary>
    public required IReadOnlyList<Image> ObjectBaseLevels { get; init; }

    /// <summary>The pips on top, one for each level of the block under way.</summary>
    public required IReadOnlyList<Image> ObjectLevels { get; init; }

    /// <summary>Told the level as it is saved, counted from 0.</summary>
    public required BaseIndexBindingAction ObjectLevel { get; init; }

    public required BaseIndexBindingAction ObjectMaxLevel { get; init; }

    public required BindingToStringTextChange ObjectPower { get; init; }

    public required BindingToStringTextChange ObjectNextPower { get; init; }

    public required BindingToStringTextChange ObjectFireSpeed { get; init; }

    public required BindingToStringTextChange ObjectNextFireSpeed { get; init; }

    public required BindingToStringTextChange ObjectBonusPower { get; init; }

    public required BindingToStringTextChange ObjectTotalPower { get; init; }

    public IReadOnlyList<BaseToggleBindingAction> UnlockedBindings { get; init; } = [];

    /// <summary>Told whether the item has every level that its stars allow.</summary>
    public IReadOnlyList<BaseToggleBindingAction> MaxLevelBindings { get; init; } = [];

    public required Label ObjectPieceProgress { get; init; }

    /// <summary>Filled by the item's own fragments.</summary>
    public required Image FillUpgradeProgress1 { get; init; }

    /// <summary>Filled by those and the special fragments that it accepts.</summary>
    public required Image FillUpgradeProgress2 { get; init; }

    /// <summary>Told the videos that would still unlock the item, and 0 if none would.</summary>
    public required BaseIndexBindingAction WatchAdsRemainBinding { get; init; }

    public void UpdateData(UpgradeSubject subject)
    {
        ObjectName.ShowName(subject.Descriptor);
        ObjectStars.ShowFirst(subject.Star + 1);
        UnlockedBindings.OnChanged(subject.IsUnlocked);
        subject.ShowFragments(ObjectPieceProgress, FillUpgradeProgress1, FillUpgradeProgress2);
        ShowLevel(subject);
        ShowPower(subject);
        ShowOffers(subject);
    }

    private void ShowLevel(UpgradeSubject subject)
    {
        ObjectLevel.OnChanged(subject.Level);
        ObjectMaxLevel.OnChanged(subject.MaxLevel);
        ObjectMaxLevel.Object.Active = subject.IsUnlocked;
        MaxLevelBindings.OnChanged(subject.IsUnlocked && subject.IsMaxLevel());

        var (blocks, rest) = Math.DivRem(subject.IsUnlocked ? subject.Level + 1 : 0, LevelsPerBlock);
        foreach (var pip in ObjectBaseLevels)
            pip.Color = LevelColors.GetInRange(blocks);
        foreach (var (i, pip) in ObjectLevels.Index())
            (pip.Object.Active, pip.Color) = (i < rest, LevelColors.GetInRange(blocks + 1));
    }

    private void ShowPower(UpgradeSubject subject)
    {
        var bonus = subject.IsPlane ? PlayerData.GetAircraftBonusPower() : PlayerData.GetSupportBonusPower();
        ObjectPower.OnChanged($"{subject.Power}");
        ObjectNextPower.OnChanged($"{subject.NextPower}");
        ObjectFireSpeed.OnChanged($"{Remote.GetSpeedIncrease(subject.Level)}%");
        ObjectNextFireSpeed.OnChanged($"{Remote.GetSpeedIncrease(subject.Level + 1)}%");
        ObjectBonusPower.OnChanged($"{bonus}");
        ObjectTotalPower.OnChanged($"{subject.Power + bonus}");
    }

    private void ShowOffers(UpgradeSubject subject)
    {
        BtnLevelUpGold.Object.Active = BtnLevelUpGem.Object.Active = subject.HasNextLevel;
        BtnLevelUpGold.SetValue(subject.LevelUpGold);
        BtnLevelUpGem.SetValue(subject.LevelUpGem);
        BtnBuyNowGem.Object.Active = subject.IsOfferedForGems;
        BtnBuyNowGem.SetValue(subject.Descriptor.UnlockGemPrice);
        BtnBuyNowGem.SetIndicate(subject.IsBuyNowable());
        BtnEvolution.SetIndicate(subject.IsUpgradableOrUnlockable());
        WatchAdsRemainBinding.OnChanged(subject.VideosLeft);
    }
}
