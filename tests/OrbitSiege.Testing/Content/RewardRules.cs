/*
 * Checks what the game gives away: the starting items, quests, stage and welcome-back rewards,
 * events, and the pictures that go with rewards. ContentCheck calls one overload for each file,
 * and the private methods check one entry at a time, passing products on to ProductRules. Some
 * counts are compared with other loaded content, such as the stages, the hangar and the shop, so
 * that content has to load for these rules to finish.
 */
namespace OrbitSiege.Testing;

internal static class RewardRules
{
    public static void Check(DriftlightInitializedTestData start, Place at) => at.Each(start.Data, ProductRules.Reward);

    public static void Check(QuestDatabase quests, Place at)
    {
        // The pool must be no smaller than the number taken from it.
        at.AtLeast(quests.RandomDailyQuests, quests.RandomDailyQuestTake);
        at.Unique(quests.Achievements, achievement => achievement.Id);

        // The save counts the tiers that have been paid by kind of quest, not by id.
        at.Unique(quests.Achievements, achievement => achievement.QuestEnum);

        at.Each(quests.DailyGifts, ProductRules.Reward);
        at.Each(quests.CertainDailyQuests, Quest);
        at.Each(quests.RandomDailyQuests, Quest);
        at.Each(quests.Achievements, Achievement);
    }

    public static void Check(RewardDatabase rewards, Place at)
    {
        // One entry for each stage is the least; extra ones are allowed.
        at.AtLeast(rewards.Data, DataLoader.Stages.Count);
        at.Each(rewards.Data, Stage);
        at.Each(rewards.WelcombackReward, WelcomeBack);
    }

    public static void Check(EventDatabase events, Place at)
    {
        at.Unique(events.Desctiptors, descriptor => descriptor.EventEnum);
        at.Each(events.Desctiptors, Event);
    }

    /// <summary>The hangar and the previews show these for every item, whether or not any reward names them.</summary>
    public static void Check(DriftlightGameAssets assets, Place at)
    {
        var (hangar, shop) = (DatabaseLoader.AircraftDictionary, DatabaseLoader.ShopDatabase);
        at.Unique(assets.RewardGameAssets, asset => asset.Quantity);
        at.Each(assets.RewardGameAssets, (asset, place) => place.AtLeast(asset.Sprites, ItemsOf(asset.Quantity)));

        // A kind whose products are told apart by index needs a picture for each item: with 12
        // aircraft, PlaneFragment needs 12 sprites. A kind not listed here needs one.
        int ItemsOf(Quantity kind) =>
            kind switch
            {
                Quantity.PlaneFragment or Quantity.SpecialPlaneFragment or Quantity.UnlockPlane => hangar
                    .PlaneData
                    .Length,
                Quantity.SupportFragment or Quantity.SpecialSupportFragment or Quantity.UnlockSupport => hangar
                    .SupportData
                    .Length,
                Quantity.SpaceBox or Quantity.EventOpenSpaceBox => shop.SpaceBoxData.Length,
                Quantity.GalaxyBox or Quantity.EventOpenGalaxyBox => shop.GalaxyBoxData.Length,
                _ => 1,
            };
    }

    private static void Quest(QuestDescriptor quest, Place at)
    {
        at.Positive(quest.Condition);
        ProductRules.Reward(quest.Reward, at.Of(quest.Reward));
    }

    private static void Achievement(AchievementDescirptor achievement, Place at)
    {
        // Each tier must ask strictly more than the last: with 10, 20 and 20 the third is at
        // fault.
        at.Ascending(achievement.Conditions, tier => tier.Condition);
        // Each tier is turned into a quest of its own, so that it gets the quest rules, reported
        // at its row in Conditions.
        for (var tier = 0; tier < achievement.Conditions.Count; tier++)
            Quest(achievement.GetQuestDescriptor(tier), at.Of(achievement.Conditions)[tier]);
    }

    private static void Stage(StageReward stage, Place at)
    {
        // No weights are checked here, unlike in WelcomeBack, where Draw also needs a positive
        // parameter on each product.
        at.Each(stage.RewardGroups, (group, place) => place.Each(group.Products, ProductRules.Reward));
    }

    private static void WelcomeBack(WelcomeBackReward reward, Place at)
    {
        at.AtLeast(reward.RewardGroups, reward.Take);
        at.Each(reward.RewardGroups, ProductRules.Draw);
    }

    private static void Event(EventDesctiptor descriptor, Place at)
    {
        at.Each(descriptor.ShopKeyPriceConditions, (goal, place) => ShopRules.OfferOf(goal.Key, place.Of(goal.Key)));
        at.Each(descriptor.Rewards, ProductRules.Reward);
    }
}
