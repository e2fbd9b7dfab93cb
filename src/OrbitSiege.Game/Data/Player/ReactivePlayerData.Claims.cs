/*
 * Moves every product that the player gains or pays. Claim settles the random parts, Grant picks
 * the field by quantity, and then the listeners are told and a commit is asked for. IsAffordable
 * only reads, and has to be asked before a price is claimed, because Grant lets a balance fall
 * below zero. Event products take another path, through ClaimNonPhysicReward to the popups, and
 * Grant stores nothing for them.
 */
namespace OrbitSiege;

// Granting and paying. A price is paid by claiming its negation.
public sealed partial class ReactivePlayerData
{
    private const int SubscriptionDays = 30;

    /// <summary>Grants a product. Balances stop at the limit of their type rather than wrap round.</summary>
    /// <param name="spend">Counts gold and gems that are taken away towards the quests for spending.</param>
    /// <returns>What was granted, with its random parts resolved.</returns>
    public ClaimedProduct Claim(Product reward, bool save = true, bool spend = false)
    {
        // The draw happens once, here. What follows uses only the result, so that the amount
        // granted, counted, notified and returned is the same.
        var claimed = reward.ConvertRandom();
        Grant(claimed.Quantity, claimed.Amount, claimed.Index);
        // A price of 50 gems arrives as -50 and adds 50 to SpendGem.
        if (spend && claimed is { Amount: < 0, Quantity: Quantity.Gold or Quantity.Diamond })
            CountQuest(claimed.Quantity == Quantity.Gold ? QuestEnum.SpendGold : QuestEnum.SpendGem, -claimed.Amount);
        if (BearsOnHangar(claimed.Quantity))
        {
            Notify(NotifyEnum.PlaneUnlockOrUpgrade);
            Notify(NotifyEnum.SupportUnlockOrUpgrade);
            Notify(NotifyEnum.SupportUnlockOrUpgrade2);
        }
        // Without this the change stays in memory, and the caller has to commit.
        if (save)
            PlayerDataController.Commit();
        return claimed;
    }

    public List<ClaimedProduct> Claim(IEnumerable<Product> rewards, bool save = true)
    {
        // The list is built at once, so every grant is done before the single commit. Order
        // matters: an unlock has to stand before a level-up of the same aircraft, or the level-up
        // throws and the commit is not reached.
        List<ClaimedProduct> claimed = [.. rewards.Select(reward => Claim(reward, save: false))];
        if (save)
            PlayerDataController.Commit();
        return claimed;
    }

    /// <summary>Hands an event product to the popups that act on it. False for any other, which is still to be claimed.</summary>
    public bool ClaimNonPhysicReward(Product product)
    {
        // Both 200 and 249 count as event products.
        if ((int)product.Quantity is < 200 or > 249)
            return false;
        SubjectController.ProductEvent.OnNext(product);
        if (product.Quantity == Quantity.EventOpenGalaxyBox)
            Notify(NotifyEnum.GalaxyBox);
        if (product.Quantity == Quantity.EventOpenSpaceBox)
            Notify(NotifyEnum.SpaceBox);
        return true;
    }

    /// <summary>
    /// An empty list is affordable, since nothing in it fails.
    /// </summary>
    public bool IsAffordable(IEnumerable<Product> prices) => prices.All(IsAffordable);

    public bool IsAffordable(Product price) => IsAffordable(price.Quantity, price.Amount, price.Index);

    /// <summary>
    /// To ask for stage 5 at index 1, five stages must be cleared and GetStar(4) must be at least
    /// 2. The amount must be 1 or more there, as 0 would look up place -1. Fragments count only
    /// those of the given index, without adding the special ones. A quantity for which Held gives
    /// null throws.
    /// </summary>
    public bool IsAffordable(Quantity quantity, int amount, int index = 0) =>
        quantity switch
        {
            Quantity.WatchAds => false,
            // The amount is the stage's number from 1, and the index the difficulty that it must have been won at.
            Quantity.FinishStage => LevelProgress.IsUnlocked(amount) && LevelProgress.GetStar(amount - 1) > index,
            Quantity.PlaneFragment => PlayerInventory.GetPlaneFragment(index) >= amount,
            Quantity.SupportFragment => PlayerInventory.GetSupportFragment(index) >= amount,
            _ => (Held(quantity, index) ?? throw new ArgumentOutOfRangeException("price.Quantity", quantity, null))
                >= amount,
        };

    /// <summary>Raises both the lifetime and today's counter.</summary>
    public void CountQuest(QuestEnum quest, int amount = 1)
    {
        AchievementData.Add(quest, amount);
        // Asked for afresh on each call, because a new day replaces the daily record.
        PlayerDataController.PlayerDailyData.DailyQuestData.Add(quest, amount);
        Notify(NotifyEnum.DailyQuest);
        Notify(NotifyEnum.Achievement);
    }

    /// <summary>
    /// The sign of the amount decides between granting and paying. Unlocks, level-ups, stars and
    /// subscriptions ignore it and take one step for each call.
    /// </summary>
    private void Grant(Quantity quantity, int amount, int index)
    {
        var (planes, supports) = (PlayerAirshipData.PlaneData, PlayerAirshipData.SupportData);
        switch (quantity)
        {
            case Quantity.Gold:
                Gold.Value = Plus(Gold.Value);
                break;
            case Quantity.Diamond:
                Diamond.Value = Plus(Diamond.Value);
                break;
            case Quantity.Energy:
                Energy.Value = Plus(Energy.Value);
                break;
            case Quantity.Medal:
                Medal.Value = Plus(Medal.Value);
                break;
            case Quantity.Spin:
                Spin.Value = Plus(Spin.Value);
                Notify(NotifyEnum.Spin);
                break;
            case Quantity.SpaceBox:
                SpaceBoxes.Add(index, amount);
                Notify(NotifyEnum.SpaceBox);
                break;
            case Quantity.GalaxyBox:
                GalaxyBoxes.Add(index, amount);
                Notify(NotifyEnum.GalaxyBox);
                break;
            case Quantity.PlaneFragment:
                PlayerInventory.FragmentOfPlane.Add(index, amount);
                break;
            case Quantity.SupportFragment:
                PlayerInventory.FragmentOfSupport.Add(index, amount);
                break;
            case Quantity.SpecialPlaneFragment:
                PlayerInventory.SpecialPlaneFragment = Plus(PlayerInventory.SpecialPlaneFragment);
                break;
            case Quantity.SpecialSupportFragment:
                PlayerInventory.SpecialSupportFragment = Plus(PlayerInventory.SpecialSupportFragment);
                break;
            case Quantity.UnlockPlane:
                Unlock(planes, index, QuestEnum.UnlockAircraft, $"aircraft_{index}");
                break;
            case Quantity.UnlockSupport:
                Unlock(supports, index, QuestEnum.UnlockDrone, $"drone_{index}");
                break;
            case Quantity.LevelUpPlane:
                LevelUp(Owned(planes), QuestEnum.TotalAircraftLevelUpgraded, $"aircraft_{index}");
                break;
            case Quantity.LevelUpSupport:
                LevelUp(Owned(supports), QuestEnum.TotalDroneLevelUpgraded, $"drone_{index}");
                break;
            case Quantity.UpgradePlane:
                Owned(planes).StarUpgraded++;
                break;
            case Quantity.UpgradeSupport:
                Owned(supports).StarUpgraded++;
                break;
            case Quantity.Subscription:
                Subscribe((SubscriptionKey)index);
                break;
            // Listed so that products with nothing to store do not reach the error log below.
            case Quantity.NONE or Quantity.WatchAds or Quantity.FinishStage or Quantity.FREE:
            case >= Quantity.EventDoubleStarHuntGift and <= Quantity.EventRevival:
                break;
            default:
                Run.Log.Error($"Not define claim for this reward{quantity}");
                break;
        }

        // Added as long, since an int sum would wrap before it could be clamped: 2,147,483,000 +
        // 1,000 gives 2,147,483,647.
        int Plus(int held) => int.CreateSaturating((long)held + amount);

        // Throws instead of adding an entry, because having an entry is what makes an aircraft
        // owned.
        AirshipData Owned(AirshipSeriableDictionary hangar) =>
            hangar[index] ?? throw new InvalidOperationException($"{quantity} of {index}, which is not owned.");
    }

    private void Unlock(AirshipSeriableDictionary hangar, int id, QuestEnum quest, string eventName)
    {
        // A new entry would wipe out the levels and stars of the old.
        if (hangar.Exist(id))
            return;
        // Stored before the quest is counted, as that wakes listeners.
        hangar[id] = new AirshipData();
        CountQuest(quest);
        AnalyticsController.EventLevelUp(eventName, 0);
    }

    private void LevelUp(AirshipData airship, QuestEnum quest, string eventName)
    {
        // Raised first, so that the event reports the level reached: from 4 it logs 5.
        airship.Level++;
        CountQuest(quest);
        AnalyticsController.EventLevelUp(eventName, airship.Level);
    }

    private void Subscribe(SubscriptionKey key)
    {
        // The key is cast from a plain index, so it is checked before anything is stored.
        if (!Enum.IsDefined(key))
            throw new ArgumentOutOfRangeException(nameof(key), key, null);
        // The first day without it: taken on day 100, it stores 130 and is on from day 100 to day
        // 129.
        Subscriptions[key] = HarloExtensions.GetEpochDate() + SubscriptionDays;
        // Has to follow the line above, because the status sent out is worked out from the stored
        // day.
        PlayerDataController.OnNextSubscription(key);
    }

    /// <summary>
    /// The range goes by the numeric order of Quantity, so a value placed between its ends joins
    /// it.
    /// </summary>
    private static bool BearsOnHangar(Quantity quantity) =>
        quantity
            is Quantity.Gold
                or Quantity.Diamond
                or Quantity.PlaneFragment
                or Quantity.SupportFragment
                or Quantity.SpecialPlaneFragment
                or Quantity.SpecialSupportFragment
                or (>= Quantity.UnlockPlane and <= Quantity.UpgradeSupport);

    /// <summary>
    /// Subscribers run before this returns, so callers change the data first and notify afterwards.
    /// </summary>
    private static void Notify(NotifyEnum topic) => SubjectController.NotifyCheckerSubject.OnNext(topic);
}
