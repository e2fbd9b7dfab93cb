namespace OrbitSiege.Testing;

/// <summary>A player whose screens are drawn: a save, and what is added to it in a run, where the content is known.</summary>
/// <param name="Grow">Changes the record in a running game; the tour saves it by a restart.</param>
public sealed record TourPlayer(string Name, Save Save, Action<TestGame>? Grow = null)
{
    private const int Fortune = 9_999_999;

    /// <summary>Through the tutorial, and nothing else.</summary>
    public static TourPlayer New => new("new", Save.Empty.WithGiftsTaken(1));

    public static TourPlayer MidGame =>
        new(
            "mid",
            Save.Empty.WithStars(3, 3, 2, 2)
                .WithGold(48_250)
                .WithGems(640)
                .WithMedals(35)
                .WithSpins(2)
                .WithGiftsTaken(8)
                .WithPlane(0, level: 17, stars: 1)
                .WithPlane(1, level: 6)
                .WithDrone(0, level: 8, stars: 1)
                .WithDrone(1, level: 3)
                .Flying(plane: 1, drone1: 0, drone2: 1)
        );

    /// <summary>Every aircraft and drone at its last star and level, every stage won with three stars.</summary>
    public static TourPlayer MaxedOut =>
        new(
            "maxed",
            Save.Empty.WithGold(Fortune).WithGems(Fortune).WithMedals(Fortune).WithSpins(99).WithGiftsTaken(29),
            game =>
            {
                var player = game.Player;
                var stars = DatabaseLoader.PriceSetting.EvolutionRequiredPieces.Length - 1;
                var levels = (stars + 1) * DatabaseLoader.DriftlightSettings.LevelEachStar - 1;
                for (var id = 0; id < DatabaseLoader.AircraftDictionary.PlaneData.Count(); id++)
                    player.PlayerAirshipData.PlaneData[id] = new() { Level = levels, StarUpgraded = stars };
                for (var id = 0; id < DatabaseLoader.AircraftDictionary.SupportData.Count(); id++)
                    player.PlayerAirshipData.SupportData[id] = new() { Level = levels, StarUpgraded = stars };
                player.LevelProgress.LevelStarList.Clear();
                player.LevelProgress.LevelStarList.AddRange(Enumerable.Repeat(3, DataLoader.Stages.Count));
                (player.CurrentPlane.Value, player.CurrentSupport1.Value, player.CurrentSupport2.Value) = (
                    DatabaseLoader.AircraftDictionary.PlaneData.Count() - 1,
                    0,
                    1
                );
            }
        );

    public static IReadOnlyList<TourPlayer> All => [New, MidGame, MaxedOut];
}

internal static class TourSaves
{
    /// <summary>Has the player taken so many daily gifts, today's among them, as a game started by a test takes it.</summary>
    public static Save WithGiftsTaken(this Save save, int days) =>
        save.With(player => player.DailyGiftChecker.Value = days);
}
