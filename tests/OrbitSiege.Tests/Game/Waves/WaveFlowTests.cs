/*
 * Checks how a battle runs its waves: when groups start and end, when immunity stops, how enemies
 * fly in and what they drop. A case starts a TestGame, builds waves with the Of, Enemy and Cell
 * helpers, and hands them to StartQuietBattle or StartBattle. It then moves game time on and reads
 * the live views in game.Waves.EnemyViews, whose indexes follow the order of the enemies in the
 * wave. Settings that shape a wave have to be in place before the battle starts.
 */
using static OrbitSiege.Testing.TestWave;

namespace OrbitSiege.Tests;

public class WaveFlowTests
{
    /// <summary>
    /// The empty group 1 still spends its own delay, so the second enemy waits for two delays of 1
    /// s. Group 0 is over at 1 s if appearing is enough, or at 4 s when its enemy dies, which makes
    /// the second due at about 3 s or 6 s.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNextGroupComesItsDelayAfterTheLastHasFinishedPastAnEmptyOne(bool finishesWhenAppeared)
    {
        using var game = TestGame.Start();
        var wave = Of(Enemy(-3, 5, first => first.Delay = 1), Enemy(3, 5, second => second.GroupIndex = 2));
        wave.Groups =
        [
            new() { FinishWhenAppeard = finishesWhenAppeared },
            new() { DelayAppear = 1 },
            new() { DelayAppear = 1 },
        ];
        game.StartQuietBattle(wave);
        var (first, second) = (game.Waves.EnemyViews[0], game.Waves.EnemyViews[1]);
        game.Seconds(1);
        // Here only death ends the group. The 3 s of waiting are longer than both delays together,
        // so a group that ended too early would already show the second enemy.
        if (!finishesWhenAppeared)
        {
            game.Seconds(3);
            first.GetHit(int.MaxValue);
        }

        game.Seconds(1.9);
        Assert.False(second.Display);
        game.Seconds(0.3);
        Assert.True(second.Display);
    }

    /// <summary>
    /// Immunity lasts until the last enemy of the group is done coming in, and the four fates are
    /// the ways that can turn out.
    /// </summary>
    [Theory]
    [InlineData("patrols")]
    [InlineData("repeats")]
    [InlineData("dies")]
    [InlineData("leaves")]
    public void AGroupLosesItsImmunityWhateverBecomesOfItsLastEnemy(string fate)
    {
        using var game = TestGame.Start();
        var last = Enemy(3, 5, enemy => (enemy.SpawnWayPoints, enemy.SpawnSpeed) = ([Cell(0, 4)], 4));
        last.MovingWayPoints = fate == "patrols" ? [Cell(-1, 0)] : [];
        // With -1 the flight repeats without end. Waiting for it would keep the group immune for
        // good, so in this case the very first hit already costs 1 HP.
        last.RepeatSpawn = fate == "repeats" ? -1 : 0;
        last.DieAfterSpawn = fate == "leaves";
        game.StartQuietBattle(Of(Enemy(-3, 5, enemy => enemy.ImmuneWhenAppear = true), last));
        var immune = game.Waves.EnemyViews[0];
        immune.GetHit(1);
        Assert.Equal(fate == "repeats" ? 1 : 0, immune.InitHp - immune.CurrentHp.Value);

        if (fate == "dies")
            game.Waves.EnemyViews[1].GetHit(int.MaxValue);
        game.Seconds(1.2);
        immune.GetHit(int.MaxValue);

        Assert.True(immune.IsUnused());
        // The enemy that leaves by itself is no kill; the one shot down is, and makes 2 with the
        // immune one.
        Assert.Equal(fate == "dies" ? 2 : 1, game.Player.AchievementData[QuestEnum.KillEnemy]);
    }

    /// <summary>
    /// The flight covers 4 units at speed 4 and so takes 1 s. The group is started again at 0.5 s,
    /// and the check comes at 1.2 s: a flight begun afresh would last until 1.5 s and fail it.
    /// </summary>
    [Fact]
    public void AGroupThatIsStartedAgainLeavesItsEnemiesOnTheirWay()
    {
        using var game = TestGame.Start();
        game.StartQuietBattle(Of(Enemy(3, 5, enemy => (enemy.SpawnWayPoints, enemy.SpawnSpeed) = ([Cell(-4, 0)], 4))));
        var enemy = game.Waves.EnemyViews[0];
        game.Seconds(0.5);

        game.Waves.StartCurrentGroup();
        game.Seconds(0.7);

        Assert.True(enemy.FinishAppearance);
        Assert.Equal(enemy.RightPosition, enemy.Object.Position.XY);
    }

    [Fact]
    public void AnEmptyWaveAStrayGroupAndEnemiesThatLeaveAtOnceDoNotHoldUpTheBattle()
    {
        using var game = TestGame.Start();
        var strays = Of(Enemy(0, 5, stray => stray.GroupIndex = 7));
        var fleeting = Of([.. Enumerable.Range(0, 3).Select(x => Enemy(x, 5, enemy => enemy.DieAfterSpawn = true))]);

        game.StartBattle(strays, Of(), fleeting);

        // The test hits no enemy itself, so the popup comes only if all three waves end on their
        // own.
        game.UntilPopup<VictoryPopup>();
        game.Log.ExpectError("group 7");
        // The stray index is reported in the log, but the wave data must keep it unchanged.
        Assert.Equal(7, strays.WaveEnemies[0].GroupIndex);
    }

    [Fact]
    public void AWaveEndsThoughItsPoolLendsOutAgainTheViewOfAnEnemyThatDied()
    {
        using var game = TestGame.Start();
        var wave = Of(Enemy(4, 7));
        game.StartQuietBattle(wave, Of(Enemy(4, 7)));
        var enemy = game.Waves.EnemyViews[0];

        enemy.GetHit(int.MaxValue);
        // Renting right after the death gets the same object back, so the view listed by the first
        // wave is in use again. The wave has to go by the death, not by whether the view looks
        // unused.
        Assert.Same(enemy, game.Pools.RentNewEnemy(wave.EnemyDescriptors[0].EnemyKey));
        game.Seconds(0.2);

        Assert.Equal(1, game.Battle.CurrentWave.Value);
    }

    [Fact]
    public void AWaveWithMoreDropsThanEnemiesGivesOneToEach()
    {
        using var game = TestGame.Start();
        // Asks for more power-ups than the two enemies can carry at one apiece; the surplus must
        // vanish rather than pile up on one of them.
        DatabaseLoader.GamePlaySettings.ItemDropGroups = [new(0, 5, 5, 0, 0, 0, 0, 0, 0)];

        game.StartQuietBattle(Of(Enemy(-3, 5), Enemy(3, 5)));

        Assert.All(game.Waves.EnemyViews, enemy => Assert.Equal([new(ItemType.PowerUp)], enemy.OnDeadItems));
    }

    /// <summary>
    /// In the campaign enemy 0 drops Gold, PowerUp and Shield, and the special Shield ends its
    /// load, so Medal and the second Gold are lost. Enemy 1 skips the Shield, already dropped in
    /// this wave, gives PowerUp and Rocket, and stops there. In TryIt only the power-ups remain.
    /// </summary>
    [Theory]
    [InlineData(
        PlayMode.Campaign,
        new[] { ItemType.Gold, ItemType.Rocket, ItemType.Shield, ItemType.PowerUp, ItemType.PowerUp }
    )]
    [InlineData(PlayMode.TryIt, new[] { ItemType.PowerUp, ItemType.PowerUp })]
    public void AWaveDropsEachSpecialItemOnceAndAnEnemyNothingAfterIt(PlayMode mode, ItemType[] dropped)
    {
        using var game = TestGame.Start();
        PlayerDataController.SessionData.PlayMode.Value = mode;
        // The third enemy is left alive, so the wave is not cleared while its drops are counted.
        game.StartQuietBattle(Of(Enemy(-3, 5), Enemy(3, 5), Enemy(4, 7)));

        Kill(0, ItemType.Gold, ItemType.PowerUp, ItemType.Shield, ItemType.Medal, ItemType.Gold);
        Kill(1, ItemType.Shield, ItemType.PowerUp, ItemType.Rocket, ItemType.Gold);

        Assert.Equal(dropped, game.Items.Select(item => item.ItemType).Order());

        void Kill(int index, params ItemType[] load)
        {
            var enemy = game.Waves.EnemyViews[index];
            // Removes what the wave itself handed out, so that only the given load can drop.
            enemy.OnDeadItems.Clear();
            Array.ForEach(load, kind => enemy.AssignItem(new(kind)));
            enemy.GetHit(int.MaxValue);
            // A second hit on the dead enemy must not drop the load again.
            enemy.GetHit(int.MaxValue);
        }
    }

    /// <summary>
    /// The border kinds take the side the enemy comes from, here left and above its place. The
    /// direction kinds stand where the flight begins, so a flight upwards is announced at the
    /// bottom.
    /// </summary>
    [Theory]
    [InlineData(WarningType.BorderX, -1, 0)]
    [InlineData(WarningType.BorderY, 0, 1)]
    [InlineData(WarningType.DirectionUp, 0, -1)]
    [InlineData(WarningType.DirectionRightToLeft, 1, 0)]
    public void AWarningStandsAtItsEdge(WarningType warning, int edgeX, int edgeY)
    {
        using var game = TestGame.Start();
        game.StartQuietBattle(
            Of(
                Enemy(
                    1,
                    1,
                    enemy => (enemy.WarningType, enemy.Delay, enemy.SpawnWayPoints) = (warning, 2, [Cell(-3, 3)])
                )
            )
        );
        game.Frames(2);

        var sign = game.Pools.Object.FindAllInTree<AnchorToScreenCorner>().Single();
        // Half the sign's size towards the edge gives its outer side. The dot product turns that
        // into a distance from the centre, 4.5 sideways or 8 up and down, for either side.
        var outward = sign.Object.Position.XY + new Vector2(edgeX, edgeY) * sign.Size / 2;
        Assert.Equal(edgeX != 0 ? 4.5f : 8, Vector2.Dot(outward, new(edgeX, edgeY)), 0.01);
    }

    /// <summary>
    /// Two repeats make three passes of 1 s. At 2.5 s the third pass is halfway from -1 to 3, hence
    /// X = 1, with the enemy turned 90 degrees to face right. After 3 s it is in place and back at
    /// 0, facing down.
    /// </summary>
    [Fact]
    public void AnEnemyFacesItsWayInRepeatsItAndThenFacesDown()
    {
        using var game = TestGame.Start();
        game.StartQuietBattle(
            Of(
                Enemy(
                    3,
                    5,
                    enemy => (enemy.SpawnWayPoints, enemy.SpawnSpeed, enemy.RepeatSpawn) = ([Cell(-4, 0)], 4, 2)
                )
            )
        );
        var enemy = game.Waves.EnemyViews[0];

        game.Seconds(2.5);
        Assert.Equal(1, enemy.Object.Position.X, 0.1);
        Assert.Equal(90, enemy.ContentTransform.Angle, 1.0);
        Assert.False(enemy.FinishAppearance);

        game.Seconds(1);
        Assert.Equal(enemy.RightPosition, enemy.Object.Position.XY);
        Assert.Equal(0, Maths.AngleBetween(0, enemy.ContentTransform.Angle), 0.01);
    }
}
