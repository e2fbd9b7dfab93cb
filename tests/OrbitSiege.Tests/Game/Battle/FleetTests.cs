namespace OrbitSiege.Tests;

/// <summary>
/// Each aircraft and drone fights in a way of its own, which shows in enemies that a plain gun in its place could not
/// all reach: behind one another, beside its line of fire, or far off to the side.
/// </summary>
public class FleetTests
{
    private const int Tough = 1_000_000;

    [Theory]
    [InlineData("osprey: its missiles turn after an enemy far off to the side")]
    [InlineData("heron: its lances go on through the first enemy into the next")]
    [InlineData("petrel: its wave is broad enough for two, and washes through them")]
    [InlineData("condor: its shells burst behind the first enemy, into a second")]
    [InlineData("halcyon: its beams strike two enemies either side of its nose at once")]
    [InlineData("halo: its orbs go on through the first enemy into the next")]
    [InlineData("swift: its darts turn after an enemy far off to the side")]
    public void EachFightsInItsOwnWay(string way)
    {
        (bool IsDrone, int Id, float At, (float X, float Y)[] Enemies) flight = way.Split(':')[0] switch
        {
            "osprey" => (false, 3, -3.5f, [(3, 4)]),
            "heron" => (false, 4, 0, [(0, 1.5f), (0, 4.5f)]),
            "petrel" => (false, 5, 0, [(-0.75f, 2), (0.75f, 2), (0, 5)]),
            "condor" => (false, 6, 0, [(0, 2), (0, 5.5f)]),
            "halcyon" => (false, 7, 0, [(-0.8f, 4), (0.8f, 4)]),
            // A drone flies to the left of the aircraft.
            "halo" => (true, 1, 1.15f, [(0, 1.5f), (0, 4.5f)]),
            "swift" => (true, 2, -3, [(3, 4)]),
            var craft => throw new ArgumentOutOfRangeException(nameof(way), craft, null),
        };
        var save = flight.IsDrone
            ? Save.Empty.WithDrone(flight.Id).Flying(0, flight.Id)
            : Save.Empty.WithPlane(flight.Id).Flying(flight.Id);
        using var game = TestGame.Start(save);
        ColliderHit.PlaneVunerable = true;
        game.StartBattle(TestWave.Of([.. flight.Enemies.Select(place => TestWave.Enemy(place.X, place.Y))]));
        game.Until(() => game.Aircraft.PlaneIsActive);
        game.Waves.ActiveEnemyViews.ForEach(enemy => enemy.CurrentHp.Value = Tough);
        game.Aircraft.Object.Position = new(flight.At, -5, 0);
        if (flight.IsDrone)
            game.Aircraft.PlayerView!.StopFiring();

        game.Seconds(3);

        // A plain gun in its place would reach one of them, and the others only by chance.
        var wounds = game
            .Waves.ActiveEnemyViews.Select(enemy => (Enemy: enemy, Wound: Tough - enemy.CurrentHp.Value))
            .ToList();
        var most = wounds.Max(wound => wound.Wound);
        Assert.All(
            wounds,
            wound =>
                Assert.True(
                    wound.Wound > 0 && wound.Wound >= most / 4,
                    $"The enemy at {wound.Enemy.Object.Position} takes {wound.Wound}, and the most hurt {most}."
                )
        );
    }
}
