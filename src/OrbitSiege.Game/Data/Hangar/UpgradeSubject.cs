namespace OrbitSiege;

/// <summary>The rules of one plane or drone in the hangar. It reads the player's record afresh for every answer.</summary>
public sealed class UpgradeSubject(UpgradeTabEnum type, int index)
{
    private readonly UpgradeTabEnum _type = type;
    private AircraftDescriptorItem? _airshipDescriptor;

    public UpgradeTabEnum Type => _type;

    public int Index => index;

    public bool IsPlane => _type == UpgradeTabEnum.Plane;

    public AircraftDescriptorItem DescriptorItem =>
        _airshipDescriptor ??= (
            IsPlane ? DatabaseLoader.AircraftDictionary.PlaneData : DatabaseLoader.AircraftDictionary.SupportData
        )[index];

    public AirshipDescriptor Descriptor => DescriptorItem.Descriptor;

    /// <summary>Null when it is not owned.</summary>
    public AirshipData? AirshipData =>
        (IsPlane ? Player.PlayerAirshipData.PlaneData : Player.PlayerAirshipData.SupportData)[index];

    public bool IsUnlocked => AirshipData is not null;

    public bool IsUnavailable => Descriptor.IsUnavailable;

    /// <summary>The videos watched towards each item of this kind.</summary>
    public IntegerSeriableDictionary AdsUnlockData => IsPlane ? Player.AdsUnlockPlane : Player.AdsUnlockSupport;

    public bool IsOfferedForGems => !IsUnlocked && Descriptor.UnlockGemPrice > 0;

    public bool IsOfferedForVideos => !IsUnlocked && Descriptor.UnlockAdsPrice > 0;

    /// <summary>0 if none would unlock it. It takes one more even if its price has since fallen below those watched.</summary>
    public int VideosLeft => IsOfferedForVideos ? Math.Max(1, Descriptor.UnlockAdsPrice - AdsUnlockData[index]) : 0;

    public Quantity FragmentType => IsPlane ? Quantity.PlaneFragment : Quantity.SupportFragment;

    public Quantity MultiType => IsPlane ? Quantity.SpecialPlaneFragment : Quantity.SpecialSupportFragment;

    public Quantity Unlock => IsPlane ? Quantity.UnlockPlane : Quantity.UnlockSupport;

    public Quantity LevelUp => IsPlane ? Quantity.LevelUpPlane : Quantity.LevelUpSupport;

    public Quantity Upgrade => IsPlane ? Quantity.UpgradePlane : Quantity.UpgradeSupport;

    public int Star => AirshipData?.StarUpgraded ?? 0;

    public int Level => AirshipData?.Level ?? 0;

    /// <summary>The number of levels that its stars allow; the highest is one less.</summary>
    public int MaxLevel => (Star + 1) * DatabaseLoader.DriftlightSettings.LevelEachStar;

    public int Power => Descriptor.GetDamage(Level, Star);

    public int NextPower => Descriptor.GetNextDamage(Level, Star);

    public int Fragment => Player.GetInventory(FragmentType, index);

    public int MultiFragment => Player.GetInventory(MultiType);

    public int MultiFragmentCanUse => CanUseMultiCard() ? MultiFragment : 0;

    /// <summary>Whether there is a next star, or for an item that is not owned a first.</summary>
    public bool HasNextStar => Star < RequiredPieces.Length - 1;

    /// <summary>For the next star, or to unlock it.</summary>
    public int RequiredFragment => RequiredPieces[IsUnlocked ? Star + 1 : 0];

    public bool HasNextLevel => IsUnlocked && !IsMaxLevel();

    public int LevelUpGold => Descriptor.GetLevelUpGoldPrice(Level);

    public int LevelUpGem => Descriptor.GetLevelUpGemPrice(Level);

    private static ReactivePlayerData Player => PlayerDataController.PlayerData;

    private static int[] RequiredPieces => DatabaseLoader.PriceSetting.EvolutionRequiredPieces;

    private Product NextStar => new(IsUnlocked ? Upgrade : Unlock, 1, index);

    private Product NextLevel => new(LevelUp, 1, index);

    public bool CanUseMultiCard() =>
        IsUnlocked ? Descriptor.SpecialFragmentUpgradeEnable : Descriptor.SpecialFragmentUnlockEnable;

    public bool IsMaxLevel() => Level >= MaxLevel - 1;

    public bool IsGoldLevelUpable() => HasNextLevel && Player.Gold.Value >= LevelUpGold;

    public bool IsGemLevelUpable() => HasNextLevel && Player.Diamond.Value >= LevelUpGem;

    public bool IsUpgradableOrUnlockable() => HasNextStar && (long)Fragment + MultiFragmentCanUse >= RequiredFragment;

    public bool IsBuyNowable() => IsOfferedForGems && Player.Diamond.Value >= Descriptor.UnlockGemPrice;

    /// <summary>Whether its red dot shows.</summary>
    public bool HasNotify() =>
        IsUnlocked
            ? !IsMaxLevel() && (IsUpgradableOrUnlockable() || IsGemLevelUpable() || IsGoldLevelUpable())
            : IsUpgradableOrUnlockable() || IsBuyNowable();

    /// <summary>Special fragments make up any shortfall, whatever <see cref="CanUseMultiCard"/> says.</summary>
    public Trade<Product, Product> GetUpgradeTrade()
    {
        var own = Math.Min(Fragment, RequiredFragment);
        return new(
            [new Product(FragmentType, own, index), new Product(MultiType, RequiredFragment - own, index)],
            NextStar
        );
    }

    public Trade<Product, Product> GetBuyByGemTrade() =>
        new(new Product(Quantity.Diamond, Descriptor.UnlockGemPrice), NextStar);

    public Trade<Product, Product> GetLevelUpByGoldTrade() => new(new Product(Quantity.Gold, LevelUpGold), NextLevel);

    public Trade<Product, Product> GetLevelUpByGemTrade() => new(new Product(Quantity.Diamond, LevelUpGem), NextLevel);
}
