/*
 * Sets the inspected item as it is beside what its next star would bring, with the fragments that
 * the deal takes. The base class draws the present state and turns a press into TakeDeal, which
 * asks the session for the upgrade. The popup redraws when the session announces an Upgrade
 * change, not when the press returns.
 */
namespace OrbitSiege;

/// <summary>Unlocks the inspected item for fragments or, once it is owned, evolves it.</summary>
public sealed class InScreenPopupUnlock : UnlockOfferPopup
{
    public Label? TxtMaxLevel { get; init; }

    /// <summary>Shown only while an evolution is on offer.</summary>
    public IReadOnlyList<SceneObject> NextActives { get; init; } = [];

    public required IReadOnlyList<SceneObject> NextObjectStars { get; init; }

    public required Image NextImgAvatar { get; init; }

    public required BindingToStringTextChange NextTxtPower { get; init; }

    public Label? NextTxtMaxLevel { get; init; }

    public required Label TxtFragmentProgress { get; init; }

    /// <inheritdoc cref="AircraftUpgradeTab.FillUpgradeProgress1"/>
    public required Image ImgFillProgress1 { get; init; }

    /// <inheritdoc cref="AircraftUpgradeTab.FillUpgradeProgress2"/>
    public required Image ImgFillProgress2 { get; init; }

    public required RxButtonScript BtnUnlockOrUpgrade { get; init; }

    public required RewardView CurrentFragment { get; init; }

    public required RewardView MultiFragment { get; init; }

    /// <summary>Takes the place of <see cref="MultiFragment"/> when the deal accepts no special fragments.</summary>
    public required RewardView MultiFragmentDisable { get; init; }

    public IReadOnlyList<BaseTriggerScript> OnLevelUpTriggers { get; init; } = [];

    protected override RxButtonScript Deal => BtnUnlockOrUpgrade;

    /// <summary>
    /// Shows no message of its own on refusal: Prepare has made the button interactable only if the
    /// item can be unlocked or evolved.
    /// </summary>
    protected override void TakeDeal() => SessionData.TryToUpgrade();

    protected override void Register()
    {
        base.Register();
        SessionData
            .OnCurrentUpgradeDataChanged.Where(change => change == DataChangedType.Upgrade && Object.Active)
            .Subscribe(_ => OnUpgraded())
            .DisposeWith(this);
    }

    protected override void Prepare()
    {
        base.Prepare();
        TxtMaxLevel?.Text = $"{Subject.MaxLevel}";
        BtnUnlockOrUpgrade.SetInteractable(Subject.IsUpgradableOrUnlockable());
        // The locked case is tested first, so an item not yet owned reads UNLOCK even if it has
        // further stars to gain.
        BtnUnlockOrUpgrade
            .Text
            ?.Text = Subject switch
            {
                { IsUnlocked: false } => "UNLOCK",
                { HasNextStar: true } => "EVOLUTION",
                _ => "MAX",
            };
        ShowNextStar(Subject);
        ShowFragments(Subject);
    }

    private void ShowNextStar(UpgradeSubject item)
    {
        NextActives.SetActive(item.IsUnlocked && item.HasNextStar);
        // Stars count from 0: an item at star 1 shows two stars now and three here. These figures
        // are filled in even without an evolution on offer, when NextActives is hidden.
        NextObjectStars.ShowFirst(item.Star + 2);
        NextImgAvatar.Sprite = item.DescriptorItem.IconSprite;
        // The level stays as it is and only the star goes up, so the two powers differ by the
        // evolution alone.
        NextTxtPower.OnChanged($"{item.Descriptor.GetDamage(item.Level, item.Star + 1)}");
        NextTxtMaxLevel?.Text = $"{item.MaxLevel + DriftlightSettings.LevelEachStar}";
    }

    private void ShowFragments(UpgradeSubject item)
    {
        item.ShowFragments(TxtFragmentProgress, ImgFillProgress1, ImgFillProgress2);
        CurrentFragment.SetData(new(item.FragmentType, item.Fragment, item.Index));
        var special = new Product(item.MultiType, item.MultiFragment);
        MultiFragment.SetData(special);
        // Both views get the same product, as exactly one of them is switched on below.
        MultiFragmentDisable.SetData(special);
        MultiFragment.Object.Active = item.CanUseMultiCard();
        MultiFragmentDisable.Object.Active = !item.CanUseMultiCard();
    }

    private void OnUpgraded()
    {
        foreach (var trigger in OnLevelUpTriggers)
            trigger.Trigger();
        // The star or the lock has changed, so the base figures, the button's text and the
        // fragments must all be read again.
        Prepare();
    }
}
