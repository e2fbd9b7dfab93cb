/*
 * Checks that BossRules.FaultsOf finds scripts and bosses that could not be fought to the end.
 * Each test starts a game, builds a template from a few phases and passes its prototype to the
 * rules, without any fight. Faults come back as lines of text, and the tests look for a part of a
 * line, so the wording used here has to follow the messages of the rules.
 */
using static OrbitSiege.MonsterBehaviourType;
using static OrbitSiege.Tests.BossArena;

namespace OrbitSiege.Tests;

public sealed class BossRulesTests
{
    /// <summary>
    /// Pairs the name of a script with the message it must cause. The name is matched in the switch
    /// of the test below, and a name without an arm there falls to the last one.
    /// </summary>
    public static TheoryData<string, string> Halts =>
        new()
        {
            { "no step", "Phases[0]: The phase has no step" },
            { "only once", "Phases[0]: Every step plays once" },
            { "endless turn", "Phases[0].Steps[0]: The turn never ends" },
            { "clone too far", "Phases[0]: A clone step reaches past" },
            { "no turret", "Phases[0].Steps[0]: There is no body part 1: there are 1." },
            { "no node", "Phases[0].Steps[0]: There is no point of the spline 4: there are 4." },
        };

    [Fact]
    public void ASoundScriptPasses()
    {
        using var game = TestGame.Start();
        var boss = Template(Phase(0.5f, Step(MoveToNextNode), Wait(1)), Phase(0, Step(OneShotFire))).Prototype;
        Assert.Empty(BossRules.FaultsOf(boss));
    }

    [Theory]
    [MemberData(nameof(Halts))]
    public void AScriptThatWouldHaltIsRefused(string script, string fault)
    {
        using var game = TestGame.Start();
        // The last arm is written as a typed array because it gives the whole switch its type; the
        // bracketed lists have none of their own. The numbers lie just past the end: index 1 with
        // one body part, index 4 with four points, and two steps to clone in a phase of one.
        var steps = script switch
        {
            "no step" => [],
            "only once" => [Step(Delay, it => it.PlayOnce = true)],
            "endless turn" => [Step(ConstantlyRotateToPlayer)],
            "clone too far" => [Step(Clone, it => it.IntAmount = 2)],
            "no turret" => [Step(BodyPartRotateToPlayer, it => it.IntIndex = 1)],
            _ => new[] { Step(MoveToNode, it => it.IntIndex = 4) },
        };
        var boss = Template(Phase(0, steps)).Prototype;

        Assert.Contains(BossRules.FaultsOf(boss), line => line.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void APhaseWithoutItsSplineOrWeaponsIsRefused()
    {
        using var game = TestGame.Start();
        var boss = Template(Phase(0, Wait(1))).Prototype;
        // Adds a second phase after the template was built for one, so its weapons and splines no
        // longer match the number of phases.
        boss.Object.Get<BehaviourMonoDescriptor>().Add(Phase(0, Wait(1)));

        var faults = BossRules.FaultsOf(boss);

        Assert.Contains(
            faults,
            line => line.Contains("PhaseWeapons: It needs weapons for 2 phases", StringComparison.Ordinal)
        );
        Assert.Contains(
            faults,
            line => line.Contains("BezierSplines: It needs a spline for 2 phases", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void ABossWithoutAnEntranceOrADeathToPlayIsRefused()
    {
        using var game = TestGame.Start();
        // The phase itself is sound, so the faults come from the missing clips: one for the
        // entrance and one for the death.
        var boss = Unanimated(Phase(0, Wait(1))).Prototype;

        var faults = BossRules.FaultsOf(boss);

        Assert.Contains(
            faults,
            line => line.Contains("AppearAnimator: The entrance plays no clip", StringComparison.Ordinal)
        );
        Assert.Contains(
            faults,
            line => line.Contains("CharacterAnimator: It has no Dead clip", StringComparison.Ordinal)
        );
    }
}
