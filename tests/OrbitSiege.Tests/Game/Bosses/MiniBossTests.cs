/*
 * Takes each mini-boss from its entry through its rage to its death, and also quits in the middle
 * of a fight. Meet starts a quiet battle with one mini-boss and returns it when its entry has
 * ended; Watch plays on and counts shots; Hurt repeats a hit until it lands. Rage begins once
 * health falls below half, so the tests choose their damage from InitHp.
 */
namespace OrbitSiege.Tests;

/// <summary>The game's own mini-bosses, each fought in a battle with no window, from its entry to its death.</summary>
public sealed class MiniBossTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public static TheoryData<MiniMonsterEnum> Kinds =>
        [
            MiniMonsterEnum.SpecialBug0,
            MiniMonsterEnum.SpecialBug1,
            MiniMonsterEnum.SpecialBug2,
            MiniMonsterEnum.SpecialBug3,
            MiniMonsterEnum.SpecialBug4,
            MiniMonsterEnum.SpecialBug5,
        ];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachIsFoughtThroughItsRageToItsDeath(MiniMonsterEnum kind)
    {
        var mini = Meet(kind);
        var pool = _game.Pools.EnemyPools[new((int)kind, EnemyType.MiniMonster)];

        // Nothing hits it on purpose in these 14 seconds, so the health check after them shows
        // that the battle itself does it no harm.
        var shots = Watch(14, mini);
        Assert.True(shots > 0, "It never attacks.");
        Assert.Equal(mini.InitHp, mini.CurrentHp.Value);

        // Leaves one point less than half: from 100 of 100 the damage is 100 - 50 + 1 = 51, and 49
        // remain.
        Hurt(mini, mini.CurrentHp.Value - mini.InitHp / 2 + 1);
        // Two frames let the change of health reach the animation, whose current clip shows that
        // the rage has begun.
        _game.Frames(2);
        Assert.Equal("Rage", mini.Object.FindChild("Content/Idle")?.Get<ClipPlayer>().Current?.Name);
        Assert.True(Watch(10, mini) > 0, "In its rage it never attacks.");

        Hurt(mini, mini.CurrentHp.Value);
        _game.Frames(2);
        Assert.Empty(pool.ActiveItems);
        // What it fired flies on, but nothing fires after it.
        _game.Seconds(8);
        Assert.DoesNotContain(_game.Shots, shot => shot.IsEnemy);
    }

    [Theory]
    [InlineData(MiniMonsterEnum.SpecialBug2, false)]
    [InlineData(MiniMonsterEnum.SpecialBug4, true)]
    [InlineData(MiniMonsterEnum.SpecialBug5, true)]
    public void QuittingInTheFightLeavesNothingBehind(MiniMonsterEnum kind, bool raging)
    {
        var mini = Meet(kind);
        Watch(3, mini);
        // Leaves a third of its health, well under the half at which the rage begins: with 90
        // points, 60 are taken and 30 remain.
        if (raging)
            Hurt(mini, mini.CurrentHp.Value - mini.InitHp / 3);
        Watch(2, mini);

        BuiltInEvent.PublishEvent(BuiltInEventEnum.Quit);
        _game.Until(() => _game.Scene == SceneEnum.MenuScene);
        // Plays on in the menu, so that a pending attack would show up in the checks below.
        _game.Seconds(3);

        Assert.Empty(_game.Pools.EnemyPools.Values.SelectMany(pool => pool.ActiveItems));
        Assert.Empty(_game.Shots);
        Assert.Empty(_game.Items);
        Assert.False(mini.Object.ActiveInHierarchy);
    }

    private MiniMonsterView Meet(MiniMonsterEnum kind)
    {
        // A static flag and so shared between tests, which is why each fight sets the value it
        // relies on.
        ColliderHit.PlaneVunerable = true;
        var entry = TestWave.Enemy(
            0,
            5,
            enemy => (enemy.SpawnWayPoints, enemy.SpawnSpeed) = ([TestWave.Cell(0, 5)], 4)
        );
        _game.StartQuietBattle(TestWave.Of(new EnemyKey((int)kind, EnemyType.MiniMonster), entry));
        var mini = (MiniMonsterView)_game.Waves.EnemyViews[0];
        // The entry has to end first, since the time that follows is meant to measure attacks.
        _game.Until(() => mini.FinishAppearance, description: "its entry ends");
        return mini;
    }

    /// <summary>Plays on, failing at once on a place that is not a number.</summary>
    /// <returns>How many of its shots were in flight, counted frame by frame.</returns>
    private int Watch(double seconds, MiniMonsterView mini)
    {
        var shots = 0;
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            _game.Frame();
            var at = mini.Object.Position;
            Assert.False(float.IsNaN(at.X) || float.IsNaN(at.Y), $"The mini-boss is at {at}.");
            // Adds up the shots of every frame, so one shot in the air for 30 frames counts as 30.
            // The sum is good for a comparison with zero, not as a number of shots fired.
            shots += _game.Shots.Count(shot => shot.IsEnemy);
        }
        return shots;
    }

    /// <summary>Hits it as soon as it can be hurt.</summary>
    private void Hurt(MiniMonsterView mini, int damage)
    {
        // The condition below also deals the hit. It strikes on every check until the health
        // drops, so hits refused during a protected moment cost nothing and a single one lands.
        // The damage must be above zero, or the wait cannot succeed.
        var before = mini.CurrentHp.Value;
        _game.Until(
            () =>
            {
                mini.GetHit(damage);
                return mini.CurrentHp.Value < before;
            },
            description: "a hit lands"
        );
    }
}
