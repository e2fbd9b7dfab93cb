namespace OrbitSiege.Tests;

/// <summary>
/// The pilot, spared and at the power that each battle recommends, finishes every battle that the content offers,
/// with no unexpected error and no enemy left resting where its fire cannot reach. The battles are read from the
/// content when the tests are listed, so that new ones are covered by themselves. Each kind of battle is a class of
/// its own, so that the kinds run in parallel.
/// </summary>
internal static class Finishing
{
    /// <summary>Seconds of play; a battle that takes longer is stuck.</summary>
    private const double TimeLimit = 10 * 60;

    public static TheoryData<int> Stages => Count(() => DataLoader.Stages.Count);

    public static TheoryData<int> BossStages => Count(() => DatabaseLoader.BossModeConfig.Configs.Count);

    public static TheoryData<int, int> ChallengeLevels
    {
        get
        {
            using var game = TestGame.Start();
            var levels = DataLoader.Challenges.SelectMany(
                (challenge, index) => Enumerable.Range(0, challenge.LevelIds.Count).Select(level => (index, level))
            );
            return [.. levels];
        }
    }

    public static void Finish(Battle battle)
    {
        using var game = TestGame.Start();
        ColliderHit.PlaneVunerable = true;
        Power.Equip(battle);

        var report = new BattleRunner(game) { TimeLimit = TimeLimit }.Play(battle);
        if (battle.Mode == PlayMode.Boss)
            game.Log.ExpectError("not calculate hp for modeBoss");

        Assert.True(report.Won, $"{report}");
        Assert.True(report.Strays.Count == 0, $"{report}");
    }

    private static TheoryData<int> Count(Func<int> count)
    {
        using var game = TestGame.Start();
        return [.. Enumerable.Range(0, count())];
    }
}

public sealed class EveryStageCanBeFinishedTests
{
    [Theory]
    [MemberData(nameof(Finishing.Stages), MemberType = typeof(Finishing))]
    public void ThePilotFinishesTheStage(int stage) => Finishing.Finish(Battle.Stage(stage));
}

public sealed class EveryBossStageCanBeFinishedTests
{
    [Theory]
    [MemberData(nameof(Finishing.BossStages), MemberType = typeof(Finishing))]
    public void ThePilotFinishesTheBossStage(int stage) => Finishing.Finish(Battle.Boss(stage));
}

public sealed class EveryChallengeCanBeFinishedTests
{
    [Theory]
    [MemberData(nameof(Finishing.ChallengeLevels), MemberType = typeof(Finishing))]
    public void ThePilotFinishesTheChallengeLevel(int challenge, int level) =>
        Finishing.Finish(Battle.Challenge(challenge, level));
}

public sealed class EndlessWavesCanBeFinishedTests
{
    [Fact]
    public void ThePilotFinishesThirtyEndlessWaves() => Finishing.Finish(Battle.Endless(Battle.EndlessYardstick));
}
