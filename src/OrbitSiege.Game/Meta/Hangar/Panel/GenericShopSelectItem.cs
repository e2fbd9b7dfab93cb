namespace OrbitSiege;

/// <summary>An aircraft or a drone in a list, as cells for its looks to bind to.</summary>
public sealed class GenericShopSelectItem : DriftlightView
{
    /// <summary>For the owner of the list to listen to.</summary>
    public Button? Button { get; init; }

    public required DataAssetsImageBinding ImageBinding { get; init; }

    public BaseIndexBindingAction? TierBidings { get; init; }

    public ReactiveProperty<int> Id { get; } = new();

    public ReactiveProperty<bool> IsUnlocked { get; } = new();

    /// <summary>Whether it is the inspected item.</summary>
    public ReactiveProperty<bool> IsIndicated { get; } = new();

    /// <summary>The number of an <see cref="EquippedAs"/>.</summary>
    public ReactiveProperty<int> SelectedType { get; } = new();

    public ReactiveProperty<int> Level { get; } = new();

    public ReactiveProperty<int> Star { get; } = new();

    public ReactiveProperty<int> MaxLevel { get; } = new();

    /// <summary>The videos still to watch.</summary>
    public ReactiveProperty<int> AdsToUnlock { get; } = new();

    public ReactiveProperty<bool> LevelUpable { get; } = new();

    public ReactiveProperty<bool> Evolutionable { get; } = new();

    /// <summary>Makes the cell stand for an item.</summary>
    public void SetItem(UpgradeSubject subject)
    {
        ImageBinding.ViewItemType = subject.IsPlane ? ViewItemType.Plane : ViewItemType.Support;
        Id.Value = subject.Index;
        AdsToUnlock.Value = subject.VideosLeft;
        SetProgress(subject);
        SetSprite();
        SetTier(subject.Descriptor.Tier);
    }

    public void SetProgress(UpgradeSubject subject) =>
        (IsUnlocked.Value, Level.Value, Star.Value) = (subject.IsUnlocked, subject.Level, subject.Star);

    public void SetNotify(UpgradeSubject subject)
    {
        LevelUpable.Value = subject.IsGemLevelUpable() || subject.IsGoldLevelUpable();
        Evolutionable.Value = subject.IsUpgradableOrUnlockable() || subject.IsBuyNowable();
    }

    public void SetSprite() => ImageBinding.SetSprite(Id.Value, Level.Value);

    public void SetTier(int tier) => TierBidings?.OnChanged(tier);

    protected override void Register() =>
        Star.Subscribe(star => MaxLevel.Value = DriftlightSettings.LevelEachStar * (star + 1)).DisposeWith(this);
}

public enum EquippedAs
{
    None = 0,
    Plane = 1,
    LeftSupport = 2,
    RightSupport = 3,
}
