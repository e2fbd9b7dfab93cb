/*
 * Tests the settings for progress, remote defaults, play and prices, and reports to the Place it
 * is given. Each Check overload takes one settings object, and the private methods hold the rules
 * for its nested parts. Rewards, draws and items are left to ProductRules and RosterRules. Several
 * limits are counted from the loaded stages, challenges and aircraft, so a change to that content
 * can make unchanged settings fail.
 */
namespace OrbitSiege.Testing;

internal static class SettingsRules
{
    public static void Check(DriftlightSettings settings, Place at)
    {
        at.Positive(settings.StartHp);
        at.Positive(settings.LevelEachStar);
        at.Ascending(settings.StarCollectRewards, step => step.Level);
        Endless(settings.EndlessConfigSettings, at.Of(settings.EndlessConfigSettings));
        Challenges(settings.ChanllengeConfigSettings, at.Of(settings.ChanllengeConfigSettings));
        at.Each(settings.StarCollectRewards, StarHuntStep);
        at.Each(settings.CampaginWaveDefaultRewards, ProductRules.Reward);
        at.Each(settings.ChallengeWaveDefaultRewards, ProductRules.Reward);
        at.Each(settings.EndlessWaveDefaultRewards, ProductRules.Reward);
        at.Each(settings.OnlineRewards, ProductRules.Reward);
    }

    public static void Check(RemoteConfigDefaultSettings balance, Place at)
    {
        at.AtLeast(balance.challenge_mode_add_level, DataLoader.Challenges.Count);
        // The ids are positions in PlaneData, so a shorter aircraft list can make an old id
        // invalid.
        var aircraft = DatabaseLoader.AircraftDictionary.PlaneData.Length;
        at.Each(balance.SwitchRandomIds, (id, place) => place.Indexes(id, aircraft, "aircraft"));
    }

    public static void Check(GamePlaySettings play, Place at)
    {
        at.Each(play.WaveMatrices, Matrix);
        at.Ascending(play.ItemDropGroups, row => row.Amount);
        at.Each(play.ItemDropGroups, Drops);
        at.Each(play.ItemDropWeights, (drop, place) => RosterRules.Item(drop.ItemType, place.Of(drop.ItemType)));
    }

    public static void Check(PriceSetting prices, Place at)
    {
        at.Positive(prices.DiamondPrice);
        at.Positive(prices.GoldPrice);

        // The unlock, and at least one star.
    }

    private static void Endless(EndlessConfigSettings endless, Place at)
    {
        StageToWin(endless.UnlockEndless, at.Of(endless.UnlockEndless));
        at.Ascending(endless.Rewards, reward => reward.Parameter);
        at.Each(endless.Rewards, ProductRules.Reward);
    }

    private static void Challenges(ChanllengeConfigSettings challenges, Place at)
    {
        // Rewards, names and difficulty texts are all measured against this one count.
        var count = DataLoader.Challenges.Count;
        StageToWin(challenges.UnlockChallenge, at.Of(challenges.UnlockChallenge));
        at.AtLeast(challenges.Rewards, count);
        at.AtLeast(challenges.ChallengeNameTexts, count);
        // This list must cover both the challenges and the difficulties, so the larger count
        // decides: 2 challenges and 3 difficulties need 3 texts.
        at.AtLeast(challenges.ChallengeDifficultyTexts, Math.Max(count, LevelRules.Difficulties));
        at.Each(challenges.Rewards, (list, place) => place.Each(list.Products, ProductRules.Reward));
    }

    /// <summary>
    /// The last stage itself is allowed: with 40 stages, 40 passes and 41 fails.
    /// </summary>
    private static void StageToWin(int stage, Place at) =>
        at.Require(stage <= DataLoader.Stages.Count, $"The campaign ends at stage {DataLoader.Stages.Count}.");

    private static void StarHuntStep(StarCollectRewards step, Place at)
    {
        // Each stage gives one star per difficulty, so 40 stages with 3 difficulties make 120, and
        // a step at level 121 could not be reached.
        var stars = DataLoader.Stages.Count * LevelRules.Difficulties;
        at.Of(step.Level).Require(step.Level <= stars, $"The campaign has only {stars} stars.");
        ProductRules.Draw(step, at);
    }

    /// <summary>
    /// Both axes must be positive: a distance of (2, 0) fails, and (2, 1) passes.
    /// </summary>
    private static void Matrix(WaveMatrix matrix, Place at) =>
        at.Of(matrix.Distance).Require(matrix.Distance is { X: > 0, Y: > 0 }, "Both steps must be above 0.");

    private static void Drops(ItemDropGroup row, Place at)
    {
        // The two amounts count together, so a row with 0 and 2 still needs the item to be valid.
        // The result is reported at the first amount, whichever of them is set. The same holds for
        // the two pairs below.
        if (row.Gold + row.Gold2 > 0)
            RosterRules.Item(ItemType.Gold, at.Of(row.Gold));
        if (row.PowerUp + row.PowerUp2 > 0)
            RosterRules.Item(ItemType.PowerUp, at.Of(row.PowerUp));
        if (row.Switchs + row.Switchs2 > 0)
            RosterRules.Item(ItemType.SwitchPlane, at.Of(row.Switchs));
    }
}
