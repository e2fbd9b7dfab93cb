/*
 * Checks a boss template for gaps that would stop its fight or its script, and notes each one on
 * the Place it is given. FaultsOf starts a fresh list for a lone boss, while RosterRules calls
 * Check for the bosses it finds in the enemy pools. Check first needs a script, then the entrance
 * and death clips of a MonsterView, then a weapon set and a spline for each phase. Phase tests the
 * steps of a single phase against the weapons, spline and part lists that they index.
 */
using static OrbitSiege.MonsterBehaviourType;

namespace OrbitSiege.Testing;

/// <summary>What a boss's template must hold for its script to run in every phase, and never to come to a halt.</summary>
public static class BossRules
{
    /// <summary>One line a fault, each with the phase and step at which it lies.</summary>
    public static IReadOnlyList<string> FaultsOf(BaseMonsterView boss)
    {
        // Places made from this one by indexing share this list, so faults noted at any depth end
        // up in it.
        List<string> faults = [];
        Check(boss, new Place(faults, boss.Object.Name));
        return faults;
    }

    internal static void Check(BaseMonsterView boss, Place at)
    {
        var script = boss.Object.Find<BehaviourMonoDescriptor>();
        if (!at.Require(script is not null, "The template has no script."))
            return;
        if (boss is MonsterView monster)
            Clips(monster, at);
        var phases = script!.PhaseCount;
        at.Of(boss.PhaseWeapons).Require(boss.PhaseWeapons.Count >= phases, $"It needs weapons for {phases} phases.");
        at.Of(boss.BezierSplines)
            .Require(boss.BezierSplines.Count >= phases, $"It needs a spline for {phases} phases.");
        for (var phase = 0; phase < phases; phase++)
        {
            // Phase indexes both lists, so a phase that lacks either is passed over; the shortage
            // has been noted above. With 3 phases, 2 weapon sets and 3 splines, phases 0 and 1 are
            // still checked.
            if (phase < boss.PhaseWeapons.Count && phase < boss.BezierSplines.Count)
                Phase(boss, script[phase], phase, at["Phases"][phase]);
        }
    }

    /// <summary>A boss starts its script at the end of its entrance, and leaves at the end of its death.</summary>
    private static void Clips(MonsterView boss, Place at)
    {
        var entrance = boss.AppearAnimator.Object.Find<ClipPlayer>();
        at.Of(boss.AppearAnimator)
            .Require(entrance?.Default is not null, "The entrance plays no clip, so the fight never starts.");
        // A missing player counts as an empty clip list, so it is reported as a missing Dead clip
        // instead of throwing.
        var clips = boss.CharacterAnimator.Object.Find<ClipPlayer>()?.Clips ?? [];
        at.Of(boss.CharacterAnimator)
            .Require(
                clips.Any(clip => clip.Name == nameof(AnimationTriggerEnum.Dead)),
                "It has no Dead clip, so its death never ends."
            );
    }

    private static void Phase(BaseMonsterView boss, MonsterBehaviourPhaseDescriptor phase, int index, Place at)
    {
        IReadOnlyList<MonsterBehaviour> steps;
        try
        {
            // Clone steps are expanded here, and one that points outside the phase throws. Without
            // a step list nothing else in the phase can be judged, so the catch gives the phase
            // up.
            steps = phase.CalculateBehaviours;
        }
        catch (ArgumentOutOfRangeException)
        {
            at.Fault("A clone step reaches past the steps of its phase.");
            return;
        }
        if (!at.Require(steps.Count > 0, "The phase has no step."))
            return;
        // All is true for an empty list, so an empty phase has to be turned away before this.
        at.Require(!steps.All(step => step.PlayOnce), "Every step plays once, and then the boss idles.");
        var (weapons, spline) = (boss.PhaseWeapons[index], boss.BezierSplines[index]);
        foreach (var (i, step) in steps.Index())
        {
            var place = at["Steps"][i];
            switch (step.BehaviourType)
            {
                case Clone:
                    place.Fault("A clone step copies a clone step, which is never expanded: the script halts here.");
                    break;
                case OneShotFire:
                    place.Require(weapons.NodeWeaponGroup is not null, "The phase has no single shots to wait for.");
                    break;
                case ConstantlyRotateToPlayer:
                    place.Require(step.Skip, "The turn never ends, so without Skip the script halts here.");
                    break;
                case MoveToNextNode:
                    place.Require(
                        step.Skip || spline.endPoints.Any(point => point.MainPoint),
                        "The spline has no main point at which the move would end."
                    );
                    break;
                // No weapon group counts as 0 weapons, so any index is then a fault.
                case NodeWeaponFire:
                    place.Indexes(step.IntIndex, weapons.NodeWeaponGroup?.Weapons.Count ?? 0, "single-shot weapon");
                    break;
                case BodyPartRotateToPlayer or BodyPartReleaseRotation:
                    place.Indexes(step.IntIndex, boss.BodyParts.Count, "body part");
                    break;
                case TriggerPartAnimation:
                    place.Indexes(step.IntIndex, boss.PartAnimators.Count, "part animator");
                    break;
                // A negative index is let through unchecked; from 0 up it must lie in the list.
                case SetActive when step.IntIndex >= 0:
                    place.Indexes(step.IntIndex, boss.ActionSetActives.Count, "switched object");
                    break;
                case MoveToNode:
                    place.Indexes(step.IntIndex, spline.Count, "point of the spline");
                    break;
                case TeleportToTopOfScreen:
                    place.Require(Enum.IsDefined((PositionEnum)step.IntPositionEnum), "It names no position.");
                    break;
            }
            // This stands outside the switch because MoveToNextNode has a case of its own there
            // and must pass both tests.
            if (step.BehaviourType is MonsterBehaviourType.MoveAlongPath or MoveToNextNode)
                place.Require(spline.Count >= 2, "The spline needs two points to fly along.");
        }
    }
}
