/*
 * Lists the mini-bosses by key and builds three of them: the moth queen, the jelly brood and the
 * mantis lord. Each builder sets up a BossRig with its calm and raging parts, writes loops and
 * attack clips for them, makes the weapons and ends in MiniBoss with a path and a script. Calm and
 * raging parts share a pivot, an offset and their motions, so that the swap at half health doesn't
 * break the movement. Script steps refer to weapons by their index in single and to attack clips
 * by trigger.
 */
using static OrbitSiege.AnimationTriggerEnum;
using static OrbitSiege.EffectEnum;
using static OrbitSiege.MonsterBehaviourType;
using static OrbitSiege.ProjectileEnum;
using static OrbitSiege.Scenes.BossKit;
using static OrbitSiege.Scenes.EnemyFire;

namespace OrbitSiege.Scenes;

/// <summary>
/// The mini-bosses, each kin to an enemy family. A mini-boss keeps to one script, so it shows its rage by its looks when
/// half of its health is gone; every lap of its script brings it into the open, and every attack is announced.
/// </summary>
internal static partial class MiniBosses
{
    /// <summary>
    /// Each read makes a new dictionary. The entries hold the builder methods rather than finished
    /// objects, so reading it builds no boss. A new boss needs its builder registered here, and its
    /// root must carry a MiniMonsterView.
    /// </summary>
    public static Dictionary<string, ITemplate<Component>> Templates =>
        new()
        {
            ["minibosses/moth-queen"] = new Template<MiniMonsterView>(MothQueen),
            ["minibosses/jelly-brood"] = new Template<MiniMonsterView>(JellyBrood),
            ["minibosses/mantis-lord"] = new Template<MiniMonsterView>(MantisLord),
            ["minibosses/scarab"] = new Template<MiniMonsterView>(Scarab),
            ["minibosses/frigate"] = new Template<MiniMonsterView>(Frigate),
            ["minibosses/bastion"] = new Template<MiniMonsterView>(Bastion),
        };

    /// <summary>Sweeps from side to side, fanning crescents after a flourish of its wings, and rings of embers.</summary>
    private static SceneObject MothQueen()
    {
        var rig = new BossRig("Moth queen");
        var wings = Pair(side =>
            rig.Part("minibosses/moth-queen-wing", (0.04f, 0.54f), (0.25f, 0.17f), flip: side < 0)
        );
        rig.Part("minibosses/moth-queen", (0.5f, 0.49f), (0, 0));
        // Same pivot and offset as the whole wings, so the torn ones appear exactly in their
        // place.
        var torn = Pair(side =>
            rig.Part("minibosses/moth-queen-wing-torn", (0.04f, 0.54f), (0.25f, 0.17f), flip: side < 0)
        );
        var idle = new MotionClip("Idle");
        var rage = new MotionClip("Rage");
        // Both pairs beat in both loops, though one pair at a time is shown, so either can take
        // over in mid-beat. A beat lasts 0.5 s when calm and 0.3 s in the rage.
        foreach (var (side, wing) in Sides(wings.Concat(torn)))
        {
            Beat(idle, wing, side, 0.5f);
            Beat(rage, wing, side, 0.3f);
        }
        var flourish = new MotionClip("Attack");
        // Turns the holders, as the loops already turn the wings themselves. Each side swings out
        // to 28 degrees and is back at 0 by 0.6 s, when the end is reported, so the fan is fired
        // with the wings at rest.
        foreach (var (side, wing) in Sides(wings.Concat(torn)))
            flourish.Turn(Holder(wing), (0.25f, side * 28, Ease.OutBack), (0.6f, 0));
        flourish.At(0.6f, rig.Animator.TriggerFinishAnAnimation);

        var fan = Weapon(Volley(EnemyBullet5, 4, count: 5, arc: 70), Warned(ChargingEnemyBullet0, 0.7f));
        var ring = Weapon(Volley(EnemyBullet1, 3, count: 12), Warned(ChargingEnemyBullet3, 1));
        var dust = Weapon(Aimed(EnemyBullet0, 4), Every(1.1f));
        // In single, 0 is the fan and 1 the ring. Dust falls just on the second of the three
        // sweeps, where BoolActivateWeapon starts it, and must be stopped before the ring. Three
        // points of the path are flagged true, the same as the number of MoveToNextNode steps in a
        // lap.
        return MiniBoss(
            rig,
            new BoxCollider(2.2f, 1.6f),
            idle.Looping(),
            rage.Looping(),
            [flourish],
            onRage: look => look.Swap(wings, torn),
            [Gun(fan, y: -0.9f), Gun(ring), Gun(dust, y: -0.9f)],
            single: [fan, ring],
            constant: [dust],
            Spline(
                "Sweep",
                (0, 0, true),
                (-1.6f, 0.4f, false),
                (-2.6f, -0.6f, true),
                (0, -1.4f, false),
                (2.6f, -0.6f, true)
            ),
            Step(MoveToNextNode, it => it.FloatSpeed = 2.2f),
            Animate(Attack),
            Step(NodeWeaponFire, it => it.IntIndex = 0),
            Step(MoveToNextNode, it => (it.FloatSpeed, it.BoolActivateWeapon) = (2.2f, true)),
            Step(StopConstantFiring),
            Step(NodeWeaponFire, it => it.IntIndex = 1),
            Pause(1.4f),
            Step(MoveToNextNode, it => it.FloatSpeed = 2.2f),
            Animate(Attack),
            Step(NodeWeaponFire, it => it.IntIndex = 0),
            Step(ReturnToRightPosition),
            Pause(1)
        );
    }

    /// <summary>Swims down in pulses, and at the end of each sheds a ring of slow orbs, then heavy ones at the player.</summary>
    private static SceneObject JellyBrood()
    {
        var rig = new BossRig("Jelly brood");
        var tendrils = rig.Part("minibosses/jelly-brood-tendrils", (0.5f, 0.94f), (0, -0.33f));
        rig.Part("minibosses/jelly-brood", (0.5f, 0.42f), (0, 0));
        var core = rig.Part("minibosses/jelly-brood-core", (0.5f, 0.5f), (0, 0));
        // Lies right over the calm core and pulses with it in both loops, so the swap doesn't show
        // a jump in size.
        var hot = rig.Part("minibosses/jelly-brood-core-rage", (0.5f, 0.5f), (0, 0));
        // The calm beat of 1.1 s equals the FloatTime of the JellyfishMove steps, so the body
        // pulses in time with its swimming; keep the two equal. The rage beats faster, at 0.7 s,
        // while the steps stay as they are.
        var idle = Swim(new MotionClip("Idle"), tendrils, [core, hot], 1.1f);
        var rage = Swim(new MotionClip("Rage"), tendrils, [core, hot], 0.7f);
        // Squeezes the holder, so the pulse of the tendrils goes on beneath it. It is back to full
        // size when it reports its end, and the ring is fired after that.
        var squeeze = new MotionClip("Attack")
            .Stretch(Holder(tendrils), (0.3f, new Vector2(0.8f, 1.25f), Ease.OutBack), (0.7f, Vector2.One))
            .At(0.7f, rig.Animator.TriggerFinishAnAnimation);

        var ring = Weapon(Volley(EnemyBullet0, 2.6f, count: 14), Warned(ChargingEnemyBullet0, 0.8f));
        // Three shots over 30 degrees around the aim, so stepping slightly aside isn't enough to
        // avoid them all.
        var heavy = Weapon(
            Aimed(EnemyBullet7, 3.5f) with
            {
                TotalShotEachFire = 3,
                AngleOfArc = 30,
            },
            Warned(ChargingEnemyBullet3, 1)
        );
        // In single, 0 is the ring and 1 the heavy shots. The two swims carry it down, and
        // ReturnToRightPosition takes it back before the lap repeats. The last pause has a random
        // part, so laps don't all last the same time.
        return MiniBoss(
            rig,
            new CircleCollider(0.95f),
            idle.Looping(),
            rage.Looping(),
            [squeeze],
            onRage: look => look.Swap([core], [hot]),
            [Gun(ring), Gun(heavy, y: -0.5f)],
            single: [ring, heavy],
            constant: [],
            Spline("Drift", (0, 0, true), (0, -1, true)),
            Step(JellyfishMove, it => (it.FloatSpeed, it.FloatTime) = (1.4f, 1.1f)),
            Animate(Attack),
            Step(NodeWeaponFire, it => it.IntIndex = 0),
            Step(JellyfishMove, it => (it.FloatSpeed, it.FloatTime) = (1.4f, 1.1f)),
            Step(NodeWeaponFire, it => it.IntIndex = 1),
            Pause(1.2f),
            Step(ReturnToRightPosition),
            Pause(0.8f, random: 0.6f)
        );
    }

    /// <summary>Stares the player down, raises its scythes, and dives down its own column; back on top, it slashes.</summary>
    private static SceneObject MantisLord()
    {
        var rig = new BossRig("Mantis lord");
        var scythes = Pair(side =>
            rig.Part("minibosses/mantis-lord-scythe", (0.12f, 0.93f), (0.33f, 0.08f), flip: side < 0)
        );
        var hot = Pair(side =>
            rig.Part("minibosses/mantis-lord-scythe-rage", (0.12f, 0.93f), (0.33f, 0.08f), flip: side < 0)
        );
        rig.Part("minibosses/mantis-lord", (0.5f, 0.5f), (0, 0));
        var idle = new MotionClip("Idle");
        var rage = new MotionClip("Rage");
        // The calm and the raging scythes get the same keys, mirrored by side, so the hidden pair
        // is in the right pose when it is swapped in.
        foreach (var (side, scythe) in Sides(scythes.Concat(hot)))
        {
            idle.Turn(scythe, (0.6f, side * 5), (1.2f, 0));
            // In its rage the scythes stay raised.
            rage.Turn(scythe, (0.3f, side * 18), (0.6f, side * 14));
        }
        var raise = new MotionClip("Prepare");
        var slash = new MotionClip("Attack");
        // The raise ends at 25 degrees and the slash starts there, so the two clips join without a
        // jump. On the positive side the slash runs from 25 to -12 in 0.12 s, then back to 0 at
        // 0.4 s.
        foreach (var (side, scythe) in Sides(scythes.Concat(hot)))
        {
            raise.Turn(Holder(scythe), (0.7f, side * 25, Ease.OutBack));
            slash.Turn(Holder(scythe), (0, side * 25), (0.12f, side * -12, Ease.OutQuad), (0.4f, 0));
        }
        // Holding keeps the scythes up after the script has moved on, through the whole dive and
        // the return to the top, until the slash brings them down.
        raise.At(0.75f, rig.Animator.TriggerFinishAnAnimation).Holding();
        slash.At(0.4f, rig.Animator.TriggerFinishAnAnimation);

        var crescents = Weapon(
            Aimed(EnemyBullet5, 5) with
            {
                TotalShotEachFire = 3,
                AngleOfArc = 36,
            },
            Warned(ChargingEnemyBullet2, 0.6f)
        );
        // The order of the steps makes the dive fair: it faces the player, raises its scythes,
        // then turns back to zero before it plunges, so the dive doesn't follow the player. It
        // comes back in at the top by the player's position. The same crescents, index 0, are
        // fired after the slash and again after the next move.
        return MiniBoss(
            rig,
            new BoxCollider(1.1f, 2.1f),
            idle.Looping(),
            rage.Looping(),
            [raise, slash],
            onRage: look => look.Swap(scythes, hot),
            [Gun(crescents, y: -1)],
            single: [crescents],
            constant: [],
            Spline("Perch", (0, 0, true), (-2, -0.5f, true), (2, -0.5f, true)),
            Step(RotateToPlayer, it => (it.FloatSpeed, it.FloatTime) = (200, 0.6f)),
            Animate(Prepare),
            Step(RotateToZero),
            Step(Suicide, it => it.FloatSpeed = 7),
            Step(TeleportToTopOfScreen, it => it.IntPositionEnum = (int)PositionEnum.Player),
            Step(ReturnToRightPosition),
            Animate(Attack),
            Step(NodeWeaponFire, it => it.IntIndex = 0),
            Step(MoveToNextNode, it => it.FloatSpeed = 2.5f),
            Step(NodeWeaponFire, it => it.IntIndex = 0),
            Pause(1.2f)
        );
    }

    /// <summary>A wing that beats about its root.</summary>
    private static void Beat(MotionClip clip, SceneObject wing, int side, float period) =>
        clip.Turn(wing, (period / 2, side * 10, Ease.InOutSine), (period, 0, Ease.InOutSine))
            .Stretch(wing, (period / 2, new Vector2(0.8f, 1), Ease.InOutSine), (period, Vector2.One, Ease.InOutSine));

    /// <summary>
    /// Period is the length of a full pulse. With 1.1, tendrils and cores reach their extremes at
    /// 0.55 s and are back at normal size at 1.1 s, where a looping clip can start again unnoticed.
    /// </summary>
    private static MotionClip Swim(MotionClip clip, SceneObject tendrils, SceneObject[] cores, float period)
    {
        // Width grows to 1.15 as length shrinks to 0.85, so the tendrils seem to spread rather
        // than grow.
        clip.Stretch(
            tendrils,
            (period / 2, new Vector2(1.15f, 0.85f), Ease.InOutSine),
            (period, Vector2.One, Ease.InOutSine)
        );
        foreach (var core in cores)
            clip.Scale(core, (period / 2, 1.12f, Ease.InOutSine), (period, 1, Ease.InOutSine));
        return clip;
    }
}
