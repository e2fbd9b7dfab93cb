using static OrbitSiege.Testing.TestWave;

namespace OrbitSiege.Tests;

public sealed class PilotTests
{
    /// <summary>
    /// Vulnerable, at shares of the recommended power: the weaker it is, the longer the stages last and the more it
    /// dies. The first stages are played on their hardest difficulty, because even the starting aircraft has more
    /// than a quarter of what their easiest recommends.
    /// </summary>
    [Fact]
    public void ItDiesTheMoreTheWeakerItIs()
    {
        float[] shares = [0.25f, 1, 4];
        var deaths = shares.Select(DeathsInTheFirstStages).ToList();

        var figures = $"Deaths at {string.Join(", ", shares.Zip(deaths, (share, count) => $"{share:P0}: {count}"))}.";
        Assert.True(deaths[0] > 0, figures);
        Assert.True(deaths[0] > deaths[1] && deaths[1] >= deaths[2], figures);
    }

    /// <summary>Three gunners that nothing kills fire drops at the aircraft: standing still it dies, and flown it lives.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItDodgesAimedFire(bool flown)
    {
        using var game = TestGame.Start();
        RemoteConfigController.RemoteGameSettings.enemy_start_hp = 100_000_000;
        var wave = Of(Enemy(-2.4f, 5), Enemy(0, 5), Enemy(2.4f, 5));
        var volley = new DriftlightWaveAction
        {
            ActionType = WaveActionType.FireUseWeapon,
            AffectedEnemies = [0, 1, 2],
        };
        volley.RenewByActionType();
        (volley.IntWeaponEnum, volley.IntAmount, volley.FloatDelay) = (ActionWeaponEnum.Weapon1_speed8, 3, 0.5f);
        wave.Actions = [volley];
        game.StartBattle(wave);

        if (flown)
        {
            var report = new BattleRunner(game) { TimeLimit = 30, Revives = false }.Fly(Battle.Stage(0));
            Assert.True(report.Deaths == 0, $"{report}");
        }
        else
        {
            game.Until(() => game.Aircraft.CurrentHp.Value == 0, withinSeconds: 30);
        }
    }

    [Fact]
    public void AnEnemyThatRestsOutOfReachIsReported()
    {
        using var game = TestGame.Start();
        ColliderHit.PlaneVunerable = true;
        game.StartBattle(Of(Enemy(-2, 3), Enemy(2.4f, 7.4f), Enemy(6, 2)));

        // A wave that cannot be won is stuck; it counts as the first stage, for want of one.
        var report = new BattleRunner(game) { TimeLimit = 20 }.Fly(Battle.Stage(0));

        Assert.True(report.TimedOut);
        Assert.Equal(2, game.Waves.ActiveEnemyViews.Count);
        Assert.Equal(
            [(0, 2.4f, 7.4f), (0, 6f, 2f)],
            report
                .Strays.Select(stray => (stray.Wave, MathF.Round(stray.Place.X, 1), MathF.Round(stray.Place.Y, 1)))
                .OrderBy(stray => stray.Item2)
        );
    }

    /// <summary>
    /// Frame by frame, what the pilot sees of a battle is what the game holds: the aircraft where it is, and a picture of
    /// every enemy, shot and item that is in view where it is. A beam is seen through most of its life, which begins
    /// and ends unseen, as it fades in and out.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Campaign)]
    [InlineData(PlayMode.Boss)]
    public void ItSeesWhatTheBattleHolds(PlayMode mode)
    {
        using var game = TestGame.Start();
        ColliderHit.PlaneVunerable = true;
        var battle = mode == PlayMode.Boss ? Battle.Boss(0) : Battle.Stage(DataLoader.Stages.Count - 1);
        Power.Equip(battle);
        var (snapshot, unseen, beams, unseenBeams) = (new Snapshot(), new List<string>(), 0, 0);

        new BattleRunner(game)
        {
            EachFrame = seconds =>
            {
                snapshot.Take();
                var view = snapshot.Screen.Inset(0.3f);
                if (
                    game.Aircraft.PlayerView?.Object is { ActiveInHierarchy: true } aircraft
                    && view.Contains(aircraft.Position.XY)
                )
                    if (Vector2.Distance(snapshot.Aircraft ?? new(float.NaN), aircraft.Position.XY) is not < 0.05f)
                        unseen.Add(
                            $"{seconds:0.00} s: the aircraft at {aircraft.Position.XY}, seen at {snapshot.Aircraft}"
                        );
                foreach (var enemy in game.Waves.ActiveEnemyViews.OfType<BugEntityView>())
                    if (enemy.Display && enemy.Object.ActiveInHierarchy)
                        Expect(SightKind.Enemy, enemy.Object, 0.6f);
                foreach (var item in game.Items)
                    Expect(SightKind.Item, item.Object, 0.3f);
                foreach (var shot in game.Shots.Where(shot => shot.IsEnemy))
                {
                    if (shot is EnergyBeamProjectileView or EnergyBeamProjectileEntityView)
                    {
                        beams++;
                        unseenBeams += snapshot.Sightings.Any(sighting => sighting.IsLine) ? 0 : 1;
                    }
                    else if (shot.Sprite is { Sprite: not null, Color.A: > 0, IsRunning: true })
                    {
                        Expect(SightKind.EnemyShot, shot.Object, 0.25f);
                    }
                }

                void Expect(SightKind kind, SceneObject thing, float within)
                {
                    var place = thing.Position.XY;
                    if (
                        view.Contains(place)
                        && !snapshot.Sightings.Any(seen =>
                            seen.Kind == kind && Vector2.Distance(seen.Centre, place) < within
                        )
                    )
                        unseen.Add($"{seconds:0.00} s: {kind} {thing.Path} at {place}");
                }
            },
        }.Play(battle);
        if (mode == PlayMode.Boss)
            game.Log.ExpectError("not calculate hp for modeBoss");

        Assert.True(unseen.Count == 0, string.Join('\n', unseen.Take(30).Prepend($"{unseen.Count} unseen")));
        Assert.True(unseenBeams < 0.2 * beams, $"{unseenBeams} of {beams} frames with a beam showed none.");
    }

    private static int DeathsInTheFirstStages(float share)
    {
        var deaths = 0;
        for (var stage = 0; stage < 3; stage++)
        for (var seed = 1; seed <= 3; seed++)
        {
            using var game = TestGame.Start(Save.WithGems(1000), options => options with { Seed = seed });
            var battle = Battle.Stage(stage, DifficultyMode.HARD);
            Power.Equip(battle, share);
            deaths += new BattleRunner(game) { Seed = seed }
                .Play(battle)
                .Deaths;
        }
        return deaths;
    }
}
