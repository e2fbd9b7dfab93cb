namespace OrbitSiege.Benchmarks;

/// <summary>
/// A new player from the first launch: they follow the tutorial, take what is free, spend it, and play the campaign on
/// EASY in order, a stage again after a defeat. They play half an hour a day and come back the next day at noon.
/// </summary>
internal sealed class NewPlayer(int seed)
{
    /// <summary>Plays of one stage after which the player gives up the campaign.</summary>
    public const int MostPlays = 12;

    private static readonly TimeSpan Day = TimeSpan.FromMinutes(30);

    private static ReactivePlayerData Player => PlayerDataController.PlayerData;

    public int Seed => seed;

    public List<Play> Plays { get; } = [];

    /// <summary>What the player had when they stopped: their hangar, as level and stars, and their purse.</summary>
    public string Hangar { get; private set; } = "";

    /// <summary>The stage that the player could not win, if any.</summary>
    public int? GaveUpAt { get; private set; }

    /// <summary>Whether each of the first stages was won at its first play, and without a death.</summary>
    public bool WonCleanly(int stages) =>
        Enumerable
            .Range(0, stages)
            .All(stage => Plays.Where(play => play.Stage == stage).ToList() is [{ Won: true, Deaths: 0 }]);

    public NewPlayer PlayCampaign()
    {
        using var game = new TestGame(options => options with { Seed = seed }).Launch(isDailyGiftDue: true);
        var dayStarted = game.Calendar.Now;
        while (Player.LevelProgress.LevelStarList.Count < DataLoader.Stages.Count)
        {
            if (game.Scene != SceneEnum.PlayScene)
                BetweenBattles(game);
            var stage = Player.LevelProgress.LevelStarList.Count;
            if (Plays.Count(play => play.Stage == stage) >= MostPlays)
            {
                GaveUpAt = stage;
                break;
            }
            Plays.Add(StageBattle.PlayStage(game, seed * 1000 + Plays.Count, stage, Spending.PaysForRevival));

            if (game.Calendar.Now - dayStarted > Day)
            {
                game.Restart(() => game.Calendar.Now = game.Calendar.Now.Date.AddDays(1).AddHours(12));
                dayStarted = game.Calendar.Now;
            }
        }
        Hangar = Describe(game);
        return this;
    }

    private static string Describe(TestGame game)
    {
        var hangar = Player.PlayerAirshipData;
        var planes = hangar
            .PlaneData.Keys.Order()
            .Select(id => $"{id}:{hangar.PlaneData[id]!.Level}/{hangar.PlaneData[id]!.StarUpgraded}");
        var drones = hangar
            .SupportData.Keys.Order()
            .Select(id => $"{id}:{hangar.SupportData[id]!.Level}/{hangar.SupportData[id]!.StarUpgraded}");
        var days = (game.Calendar.Now.Date - new TestCalendar().Now.Date).Days + 1;
        return $"aircraft {string.Join(" ", planes)}, flying {Player.CurrentPlane.Value}; drones {string.Join(" ", drones)}; "
            + $"{Player.Gold.Value} gold, {Player.Diamond.Value} gems, {Player.Medal.Value} medals, {Player.Spin.Value} spins; day {days}";
    }

    private static void BetweenBattles(TestGame game)
    {
        Tutorial.Follow(game);
        FreeRewards.Take(game);
        Spending.Spend();
    }
}
