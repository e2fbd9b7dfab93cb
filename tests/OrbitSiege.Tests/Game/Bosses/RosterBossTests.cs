/*
 * Fights each boss in the list in a quiet battle of its own and holds it to the same demands in
 * every phase: be on the screen, be open to hits, and shoot. Fight returns once the entrance has
 * ended, Watch plays on and measures, and Defeat removes exactly what is left of the current
 * phase. The tests repeat the last two for as many phases as the script has, so they need no
 * knowledge of a particular boss. A second test quits at several points and looks for leftovers.
 */
namespace OrbitSiege.Tests;

/// <summary>The shipped bosses, each fought alone on its campaign key and its boss-mode key.</summary>
public sealed class RosterBossTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    /// <summary>
    /// Runs after the field above has started the game, since field initializers come before the
    /// constructor body.
    /// </summary>
    public RosterBossTests() => ColliderHit.PlaneVunerable = true;

    public static TheoryData<BossEnum> Keys =>
        [
            BossEnum.BigBoss_lv10_easy,
            BossEnum.Monster_110_easy,
            BossEnum.Monster_120_easy,
            BossEnum.Monster_130_easy,
            BossEnum.Monster_140_easy,
            BossEnum.Monster_150_Easy,
            BossEnum.Monster_160_Easy,
            BossEnum.Monster_170_Easy,
            BossEnum.Monster_180_Easy,
        ];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Keys))]
    public void EachBossIsFoughtThroughEveryPhaseToItsDeath(BossEnum key)
    {
        var boss = Fight(key);
        var phases = boss.BehaviourMonoDescriptor.PhaseCount;
        for (var phase = 0; phase < phases; phase++)
        {
            Assert.Equal(phase, boss.PhaseProperty.Value);
            // Sixteen seconds give the script time to show its attacks. The shares must be above
            // one half, so a boss may leave the screen or shield itself, but not for most of the
            // phase.
            var (shown, open, fired) = Watch(boss, seconds: 16);
            Assert.True(shown > 0.5, $"Phase {phase} kept the boss off the screen for {1 - shown:P0} of the time.");
            Assert.True(open > 0.5, $"Phase {phase} left the boss unhurt for {1 - open:P0} of the time.");
            Assert.True(fired, $"Phase {phase} fired nothing.");
            Defeat(boss);
        }

        Assert.True(boss.DeadWaiting);
        // Checks after each of eight slices, 2.4 seconds in all, so that a shot fired during the
        // death is noticed even if it is gone by the end.
        for (var i = 0; i < 8; i++)
        {
            Watch(boss, seconds: 0.3);
            Assert.DoesNotContain(_game.Shots, shot => shot.IsEnemy);
        }
        Watch(boss, seconds: 2);
        Assert.False(boss.Object.ActiveInHierarchy);
        Assert.DoesNotContain(_game.Shots, shot => shot.IsEnemy);
    }

    /// <summary>
    /// Three cases for each key: a quit in the first phase, one in the second, and one after the
    /// last phase is lost. In the third, the flag makes the test go on until the boss is dying,
    /// whatever its number of phases.
    /// </summary>
    public static TheoryData<BossEnum, int, bool> Quits =>
        new(Keys.SelectMany(key => new[] { (key.Data, 0, false), (key.Data, 1, false), (key.Data, 1, true) }));

    [Theory]
    [MemberData(nameof(Quits))]
    public void QuittingInAnyPhaseLeavesNothingBehind(BossEnum key, int phase, bool dying)
    {
        var boss = Fight(key);
        for (var i = 0; i < phase; i++)
        {
            Defeat(boss);
            Watch(boss, seconds: 3);
        }
        Watch(boss, seconds: 3);
        if (dying)
        {
            // Goes by the state and not by a count, because bosses may differ in how many phases
            // they have.
            while (!boss.DeadWaiting)
                Defeat(boss);
        }

        BuiltInEvent.PublishEvent(BuiltInEventEnum.Quit);
        _game.Until(() => _game.Scene == SceneEnum.MenuScene);
        _game.Seconds(3);

        Assert.False(boss.Object.ActiveInHierarchy);
        Assert.Empty(_game.Shots);
        Assert.Empty(_game.Items);
    }

    private MonsterView Fight(BossEnum key)
    {
        _game.StartQuietBattle(TestWave.Of(new EnemyKey((int)key, EnemyType.Monster), TestWave.Enemy(0, 5)));
        _game.Load(isEnemy: true);
        var boss = (MonsterView)_game.Waves.EnemyViews[0];
        // Until the entrance ends the boss is protected, and time spent in it would count against
        // its share of open time.
        _game.Until(() => !boss.IsProtected, withinSeconds: 6, description: "the entrance ends");
        return boss;
    }

    private void Defeat(MonsterView boss)
    {
        // Both must be false for a hit to count: IsProtected covers the entrance and phase
        // changes, and a true IsVulnerable also keeps damage away.
        _game.Until(
            () => !boss.IsProtected && !boss.IsVulnerable.Value,
            withinSeconds: 20,
            description: "the boss can be hurt"
        );
        // The next entry of PhaseHps is where the current phase ends. With 85 points left and an
        // end at 70 the hit is 15, which closes the phase.
        boss.GetHit(boss.CurrentHp.Value - boss.PhaseHps[boss.PhaseProperty.Value + 1]);
    }

    /// <summary>Fails at once on a position that is not a number.</summary>
    /// <returns>
    /// The shares of the time for which the boss's middle was on the screen, and for which it could be hurt, and
    /// whether an enemy shot was in the air at any time.
    /// </returns>
    private (double Shown, double Open, bool Fired) Watch(MonsterView boss, double seconds)
    {
        var screen = WaveController.Boundaries[BoundaryEnum.TrueCameraScreen];
        // Sixty frames make a second. The time has to cover at least one frame, since both shares
        // are divided by the number of frames.
        var (frames, shown, open, fired) = ((int)(seconds * 60), 0, 0, false);
        for (var frame = 0; frame < frames; frame++)
        {
            _game.Frame();
            fired |= _game.Shots.Any(shot => shot.IsEnemy);
            // The place of the collider stands for the boss's middle, both for the number check
            // and for the screen test.
            var at = boss.ColliderHit.Object.Position;
            Assert.False(float.IsNaN(at.X) || float.IsNaN(at.Y), $"The boss is at {at}.");
            if (screen.Contains(at.XY))
                shown++;
            if (!boss.IsProtected && !boss.IsVulnerable.Value)
                open++;
        }
        return ((double)shown / frames, (double)open / frames, fired);
    }
}
