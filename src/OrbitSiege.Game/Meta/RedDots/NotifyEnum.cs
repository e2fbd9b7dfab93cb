/*
 * Names the topics by which changes are announced to NotifyChecker, which asks NotifyRules about
 * each topic it watches; All only refreshes dots and has no rule.
 */
namespace OrbitSiege;

/// <summary>The topics that a red dot can watch.</summary>
public enum NotifyEnum
{
    SupportUnlockOrUpgrade = 0,
    PlaneUnlockOrUpgrade = 1,
    DailyGift = 2,
    DailyGem = 3,
    DailyQuest = 4,
    Achievement = 5,
    Endless = 6,
    Challenge = 7,
    DailyQuestWatchAds = 8,
    Spin = 9,
    StarHunt = 10,
    GalaxyBox = 11,
    SpaceBox = 12,
    OnlineGift = 13,
    SupportUnlockOrUpgrade2 = 14,
    All = 999,
}
