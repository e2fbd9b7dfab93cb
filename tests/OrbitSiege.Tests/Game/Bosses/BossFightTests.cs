/*
 * Fights scripted bosses in a BossArena and checks how the fight runs: where a phase ends, when a
 * hit counts, how the step index moves, and what is left after a death or a quit. Each test builds
 * its script with Phase, Step and Wait, hands it to Fight or FightMini, lets game time pass, and
 * then reads the boss's reactive properties, the shots and the items. No real clock is involved,
 * so nothing changes between two calls unless a frame is played or the boss is hit. xUnit builds a
 * new instance for each case, which gives each fight its own arena, disposed of when the case
 * ends.
 */
using static OrbitSiege.MonsterBehaviourType;
using static OrbitSiege.Tests.BossArena;

namespace OrbitSiege.Tests;

public sealed class BossFightTests : IDisposable
{
    private readonly BossArena _arena = new();

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    /// <summary>Three phases that between them use every kind of step but the clone.</summary>
    private static MonsterBehaviourPhaseDescriptor[] ThreePhases() =>
        [
            Phase(
                0.7f,
                Step(SetVunerable, it => it.PlayOnce = true),
                Step(MonsterBehaviourType.MoveAlongPath, it => it.BoolActivateWeapon = true),
                Wait(0.6f),
                Step(StopMoveAlongPath),
                Step(StopConstantFiring),
                Step(OneShotFire),
                Step(ReturnToRightPosition)
            ),
            Phase(
                0.3f,
                Step(MoveToNextNode),
                Step(RotateToPlayer),
                Step(NodeWeaponFire),
                Step(BodyPartRotateToPlayer),
                Step(BodyPartReleaseRotation),
                Step(RotateToZero),
                Step(TriggerAnimation, it => (it.IntAnimationTriggerEnum, it.BoolWaitForEvent) = (3, true)),
                Step(SetActive, it => (it.IntIndex, it.BoolValue) = (-1, true)),
                Step(TriggerPartAnimation, it => it.IntIndex = 0),
                Wait(0.3f)
            ),
            Phase(
                0,
                Step(TeleportToTopOfScreen, it => it.IntPositionEnum = (int)PositionEnum.Player),
                Step(ReturnToRightPosition),
                Step(JellyfishMove, it => it.FloatTime = 0.3f),
                Step(ConstantlyRotateToPlayer, it => it.Skip = true),
                Wait(0.3f),
                Step(StopConstantlyRotateToPlayer),
                Step(ShakeCamera, it => it.IntShakeEnum = CameraShakeEnum.Shake1),
                Step(SpawnItem, it => it.IntItemMask = 1),
                Step(SpawnItemEvery, it => (it.IntItemMask, it.FloatTime) = (1, 0.5f)),
                Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (2, 4)),
                Step(ConstantFire),
                Step(Suicide, it => it.Skip = true),
                Wait(0.2f),
                Step(StopConstantFiring),
                Step(ReturnToRightPosition, it => it.Skip = true),
                Wait(0.4f)
            ),
        ];

    [Fact]
    public void ABossIsFoughtThroughEveryPhaseToItsDeath()
    {
        var boss = _arena.Fight(100, ThreePhases());
        var bar = PlayScene.Instance!.HealthBar;
        // Read before the fight, because the test checks that the tally rises by one and not what
        // it adds up to.
        var kills = Game.Player.AchievementData[(int)QuestEnum.KillBoss];
        Assert.Equal([100, 70, 30, 0], boss.PhaseHps);
        _arena.Watch(3);
        Assert.NotEmpty(Game.Shots);

        // A hit stops at the end of its phase: 100 - 50 would be 50, but the first phase ends at
        // 70, so the rest of the damage is lost. The bar then counts the new phase alone, 70 - 30
        // = 40 points.
        boss.GetHit(50);
        Assert.Equal((1, 70, "40/40"), (boss.PhaseProperty.Value, boss.CurrentHp.Value, bar.TxtProgress.Text));
        // Neither this hit nor the one 0.9 seconds later costs health, because a phase change
        // shields the boss for a while. Once four more seconds have passed a hit of 10 counts,
        // leaving 60, which is 30 above the end of the phase at 30.
        boss.GetHit(10);
        Game.Seconds(0.9);
        boss.GetHit(10);
        Assert.Equal(70, boss.CurrentHp.Value);
        _arena.Watch(4);
        boss.GetHit(10);
        Assert.Equal("30/40", bar.TxtProgress.Text);

        _arena.DefeatPhase();
        Assert.Equal((2, 30), (boss.PhaseProperty.Value, boss.CurrentHp.Value));
        // The last phase is the one whose script spawns items, so they are looked for here and not
        // earlier.
        _arena.Watch(5);
        Assert.NotEmpty(Game.Items);

        _arena.DefeatPhase();
        // Losing the last phase starts a wait and not an instant removal. Enemy shots are gone as
        // soon as it starts, while the pool and the kill tally are checked after DeathSeconds,
        // with a tenth of a second to spare on both sides.
        Assert.True(boss.DeadWaiting);
        Assert.DoesNotContain(Game.Shots, shot => shot.IsEnemy);
        Game.Seconds(0.1 + DeathSeconds + 0.1);
        Assert.Empty(_arena.Pool.ActiveItems);
        Assert.Equal(kills + 1, Game.Player.AchievementData[(int)QuestEnum.KillBoss]);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void QuittingInAnyPhaseLeavesNothingBehind(int phase, bool dying)
    {
        // The phase number says how many phases are beaten before the quit. With 2 and dying set,
        // the third is beaten as well, so the quit arrives during the wait before the boss is
        // removed.
        var boss = _arena.Fight(100, ThreePhases());
        for (var i = 0; i < phase; i++)
        {
            _arena.DefeatPhase();
            _arena.Watch(1.5);
        }
        if (dying)
            _arena.DefeatPhase();

        BuiltInEvent.PublishEvent(BuiltInEventEnum.Quit);
        Game.Until(() => Game.Scene == SceneEnum.MenuScene);
        // Plays on in the menu so that a delayed step, volley or death timer that outlived the
        // battle would have time to show itself before the checks.
        _arena.Watch(3);

        Assert.Empty(_arena.Pool.ActiveItems);
        Assert.Empty(Game.Shots);
        Assert.Empty(Game.Items);
        Assert.False(boss.Object.ActiveInHierarchy);
    }

    [Fact]
    public void ABossRentedAgainStartsAfreshAndNoTimerOfItsLastLifeReachesIt()
    {
        var boss = _arena.Fight(100, ThreePhases());
        _arena.DefeatPhase();
        _arena.DefeatPhase();
        _arena.DefeatPhase();

        // Spawned with no game time after the last defeat. The pool hands out the very same
        // object, so a timer still held from its last life would act on the new one.
        var again = (MonsterView)Game.Waves.TestSpawnEnemy(BossArena.Key, 100)!;
        Assert.Same(boss, again);
        Assert.Equal((0, false, true), (again.PhaseProperty.Value, again.DeadWaiting, again.IsProtected));
        // Gives the entrance time to end and an old timer time to strike. The boss must come out
        // in phase 0 with full health, its collider on and its protection gone.
        Game.Seconds(1.5);
        Assert.Equal((0, 100, false), (again.PhaseProperty.Value, again.CurrentHp.Value, again.DeadWaiting));
        Assert.True(again.Colliders[0].Enabled);
        Assert.False(again.IsProtected);
    }

    [Theory]
    [InlineData(100, new[] { 0.7f, 0.3f, 0 }, new[] { 100, 70, 30, 0 })]
    [InlineData(10, new[] { 0.25f, 0 }, new[] { 10, 3, 0 })]
    [InlineData(100, new[] { 0.5f, 0.4f }, new[] { 100, 50, 0 })]
    public void PhasesEndAtTheirShareOfTheHitPointsRoundedUpAndTheLastAtZero(int hp, float[] ends, int[] expected)
    {
        // Each share is turned into hit points and rounded up: 10 * 0.25 = 2.5 becomes 3. The last
        // phase ends at 0 whatever its share, so 0.4 in the third case has no effect on the
        // result.
        var boss = _arena.Fight(hp, [.. ends.Select(end => Phase(end, Wait(1)))]);
        Assert.Equal(expected, boss.PhaseHps);

        // Even a hit worth the boss's whole health stops at the end of the first phase.
        boss.GetHit(hp);
        Assert.Equal(expected[1], boss.CurrentHp.Value);
    }

    [Fact]
    public void APlayOnceStepRunsOnceInEachEntryToItsPhase()
    {
        // A function and not a shared array, so that each phase owns its step objects and marking
        // one as PlayOnce leaves the others alone.
        MonsterBehaviour[] Steps() => [Wait(0.2f), Wait(0.2f), Wait(0.2f)];
        var (first, second) = (Phase(0.5f, Steps()), Phase(0, Steps()));
        first.Behaviours[0].PlayOnce = second.Behaviours[0].PlayOnce = true;
        var boss = _arena.Fight(100, first, second);

        // The first lap rests on 0, 1 and 2. Later laps pass over the spent step 0 and go between
        // 1 and 2.
        Assert.Equal([0, 1, 2, 1, 2, 1], Rests(boss, 6));
        _arena.DefeatPhase();
        // Entering the second phase starts with its own step 0, which again plays a single time.
        Assert.Equal([0, 1, 2, 1], Rests(boss, 4));
    }

    [Fact]
    public void AScriptOfInstantStepsRunsALapAFrameAndAnEmptyMaskSpawnsNothing()
    {
        // None of these four steps takes time, so without a limit of one lap a frame the script
        // would spin inside a single frame.
        var boss = _arena.Fight(
            100,
            Phase(
                0,
                Step(SetActive, it => (it.IntIndex, it.BoolValue) = (0, true)),
                Step(SetActive, it => (it.IntIndex, it.BoolValue) = (1, false)),
                Step(SpawnItem, it => it.IntItemMask = 0),
                Step(ShakeCamera, it => it.IntShakeEnum = CameraShakeEnum.Shake2)
            )
        );
        // Counts how often the index comes to 0, which is once a lap. One second holds about sixty
        // frames, and the range leaves room for the laps at either end.
        var laps = 0;
        boss.BehaviourIndexProperty.Subscribe(index => laps += index == 0 ? 1 : 0);

        _arena.Watch(1);

        Assert.InRange(laps, 55, 65);
        Assert.Equal([true, false], boss.ActionSetActives.Select(it => it.Object.Active));
        Assert.Empty(Game.Items);
    }

    [Fact]
    public void AScriptWhoseStepsHaveAllPlayedIdlesUntilThePhaseChanges()
    {
        var boss = _arena.Fight(
            100,
            Phase(0.5f, Step(SetVunerable, it => (it.BoolValue, it.PlayOnce) = (true, true))),
            Phase(0, Step(SetVunerable, it => it.BoolValue = false), Wait(1))
        );
        // The single step of this phase is spent after its first run, so the script has nothing
        // left to play and has to idle without hanging the frame.
        _arena.Watch(1);
        // A true IsVulnerable means that hits do not count, which is why the 60 points below leave
        // the health at 100.
        Assert.True(boss.IsVulnerable.Value);
        Assert.True(boss.Vunerables[0].Object.Active);
        boss.GetHit(60);
        Assert.Equal(100, boss.CurrentHp.Value);

        // Cleared by hand, since the idle script has no step that would do it. The next hit then
        // reaches the phase end at 50, and the first step of the new phase switches the part off.
        boss.IsVulnerable.Value = false;
        boss.GetHit(60);
        Assert.Equal((1, false), (boss.PhaseProperty.Value, boss.Vunerables[0].Object.Active));
    }

    [Theory]
    [InlineData(0, ItemType.None)]
    [InlineData(1, ItemType.Gold)]
    [InlineData(4, ItemType.None)]
    [InlineData(8, ItemType.Shield)]
    public void AnItemIsDrawnFromTheMaskAndARocketIsNone(int mask, ItemType expected)
    {
        // The long wait keeps the script from coming round again, so the item step runs once
        // before the check.
        _arena.Fight(100, Phase(0, Step(SpawnItem, it => it.IntItemMask = mask), Wait(60)));
        Game.Frame();

        Assert.Equal(expected == ItemType.None ? [] : [expected], Game.Items.Select(item => item.ItemType));
    }

    [Fact]
    public void AMiniBossStartsItsScriptWhenItsEntryEndsAndDiesAtOnce()
    {
        // The instant first step makes the start of the script visible: the index stays at 0
        // during the entry and stands at 1, on the wait, once the script runs.
        var mini = _arena.FightMini(isImmune: true, Step(SetVunerable, it => it.PlayOnce = true), Wait(0.3f));
        var (hp, kills) = (mini.CurrentHp.Value, Game.Player.AchievementData[(int)QuestEnum.KillBigEnemy]);
        Game.Seconds(0.5);
        mini.GetHit(1);
        Assert.Equal((hp, 0), (mini.CurrentHp.Value, mini.BehaviourIndexProperty.Value));

        // Both flags are waited for, its own entry and that of its group.
        Game.Until(() => mini.FinishAppearance && mini.GroupFinishAppearance);
        Assert.Equal(1, mini.BehaviourIndexProperty.Value);
        // Unlike a full boss, a mini-boss has no wait after its death: the pool is empty and the
        // kill counted with no frame in between.
        mini.GetHit(hp);

        Assert.Empty(_arena.Pool.ActiveItems);
        Assert.Equal(kills + 1, Game.Player.AchievementData[(int)QuestEnum.KillBigEnemy]);
    }

    /// <summary>The steps at which the script rests, one after another.</summary>
    private List<int> Rests(BaseMonsterView boss, int count)
    {
        // Starts with the current index and adds one whenever a frame ends on a different one.
        // Steps passed within a frame go unseen, and the loop needs a script that keeps changing
        // its index until the count is reached.
        List<int> rests = [boss.BehaviourIndexProperty.Value];
        while (rests.Count < count)
        {
            Game.Frame();
            if (boss.BehaviourIndexProperty.Value != rests[^1])
                rests.Add(boss.BehaviourIndexProperty.Value);
        }
        return rests;
    }
}
