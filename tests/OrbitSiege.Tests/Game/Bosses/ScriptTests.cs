/*
 * Checks the script data without running a battle: how clone steps are expanded, which defaults a
 * new step gets, and how phases are kept in order. CalculateBehaviours turns the written steps of
 * a phase into the list to be played, and BehaviourMonoDescriptor holds the phases themselves.
 */
using static OrbitSiege.MonsterBehaviourType;

namespace OrbitSiege.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void ACloneStepIsReplacedByCopiesOfTheStepsThatItNames()
    {
        var phase = new MonsterBehaviourPhaseDescriptor
        {
            Behaviours =
            [
                MonsterBehaviour.Of(Delay),
                MonsterBehaviour.Of(SpawnItem),
                MonsterBehaviour.Of(Clone, it => (it.IntIndex, it.IntAmount) = (0, 2)),
                MonsterBehaviour.Of(ShakeCamera),
            ],
        };

        // The clone step starts at index 0 and takes two steps, so Delay and SpawnItem appear
        // again in its place and four written steps become five. The copies are new objects, while
        // a second read returns the same list.
        var steps = phase.CalculateBehaviours;

        Assert.Equal([Delay, SpawnItem, Delay, SpawnItem, ShakeCamera], steps.Select(step => step.BehaviourType));
        Assert.NotSame(phase.Behaviours[0], steps[2]);
        Assert.Same(steps, phase.CalculateBehaviours);
    }

    [Fact]
    public void ACloneOfStepsPastTheEndOfThePhaseFails()
    {
        var phase = new MonsterBehaviourPhaseDescriptor
        {
            Behaviours = [MonsterBehaviour.Of(Delay), MonsterBehaviour.Of(Clone, it => it.IntAmount = 3)],
        };

        // Three steps are asked for where the phase has two. The error comes when the list is
        // read, not when the phase is built.
        Assert.Throws<ArgumentOutOfRangeException>(() => phase.CalculateBehaviours);
    }

    [Fact]
    public void ANewStepGetsTheDefaultsOfItsTypeAndACopyKeepsThemApart()
    {
        var shake = MonsterBehaviour.Of(ShakeCamera);
        var turn = MonsterBehaviour.Of(BodyPartRotateToPlayer);
        var copy = turn.Clone();
        // Changed on the copy to show that the step it was made from keeps its speed of 180.
        copy.FloatSpeed = 1;

        Assert.Equal([(int)IntDictEnum.ShakeEnum], shake.IntergerDictionary.Keys);
        Assert.Equal((180, 0.5f, 0), (turn.FloatSpeed, turn.FloatTime, turn.IntIndex));
        Assert.Throws<ArgumentOutOfRangeException>(() => MonsterBehaviour.Of((MonsterBehaviourType)27));
    }

    [Fact]
    public void PhasesAreInsertedAndRemovedAroundTheFirst()
    {
        MonsterBehaviourPhaseDescriptor[] phases =
        [
            new() { ConditionValue = 0.5f },
            new(),
            new() { ConditionValue = 0.9f },
        ];
        var script = BehaviourMonoDescriptor.Of(phases[0], phases[1]);

        // Inserting at 0 puts the new phase in front, so the shares run 0.9, 0.5 and then the
        // default.
        script.Insert(0, phases[2]);
        Assert.Equal((3, 0.9f, 0.5f), (script.PhaseCount, script[0].ConditionValue, script[1].ConditionValue));
        // Index 0 here removes the phase behind the first one: the 0.5 phase goes, and the 0.9
        // phase stays in front.
        script.RemoveAt(0);
        Assert.Equal([phases[2], phases[1]], [script[0], script[1]]);
        Assert.True(script.HasCondition(MonsterPhaseChangeCondition.PercentOfHealthBelow));
    }
}
