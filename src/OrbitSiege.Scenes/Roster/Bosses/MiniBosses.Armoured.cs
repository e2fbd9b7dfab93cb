/*
 * Builds three mini-bosses, each in the same steps: parts on a BossRig, an idle and a rage loop,
 * attack clips, weapons, and a script of steps, all handed to MiniBoss. Attack clips report their
 * end through the rig's animator, which is what a waiting Animate step needs in order to go on.
 * NodeWeaponFire picks a weapon by its place in the single list, not in the list of guns, so
 * reordering single changes what the script fires. EnemyShell makes the two linked weapons that
 * the Bastion's mortar needs.
 */
using static OrbitSiege.AnimationTriggerEnum;
using static OrbitSiege.EffectEnum;
using static OrbitSiege.MonsterBehaviourType;
using static OrbitSiege.ProjectileEnum;
using static OrbitSiege.Scenes.BossKit;
using static OrbitSiege.Scenes.EnemyFire;

namespace OrbitSiege.Scenes;

// The armoured mini-bosses: the scarab, the frigate and the bastion.
internal static partial class MiniBosses
{
    /// <summary>Crawls under a shield with its shell shut, then opens it on its core and sprays the player.</summary>
    private static SceneObject Scarab()
    {
        var rig = new BossRig("Scarab");
        var legs = rig.Part("minibosses/scarab-legs", (0.5f, 0.52f), (0, 0));
        rig.Part("minibosses/scarab", (0.5f, 0.55f), (0, 0));
        // Pair passes a signed side, and a negative one flips the picture, so one pivot and offset
        // serve both halves.
        var shell = Pair(side => rig.Part("minibosses/scarab-elytron", (0.06f, 0.97f), (0.03f, 1), flip: side < 0));
        var idle = new MotionClip("Idle").Turn(legs, (0.35f, 5), (1.05f, -5), (1.4f, 0));
        var rage = new MotionClip("Rage").Turn(legs, (0.2f, 5), (0.6f, -5), (0.8f, 0));
        // While raging, each half stands ajar by 12 degrees, turned outwards by the sign of its
        // side.
        foreach (var (side, half) in Sides(shell))
            rage.Turn(half, (0.4f, side * 12), (0.8f, side * 12));
        var open = new MotionClip("Attack");
        var shut = new MotionClip("Stop");
        // The attack clips turn Holder(half), while the rage loop turns the half itself. Since
        // they act on different objects, the shell can open during the rage without one clip
        // overwriting the other's angle.
        foreach (var (side, half) in Sides(shell))
        {
            open.Turn(Holder(half), (0.5f, side * 22, Ease.OutBack));
            // Starts at the 22 degrees where the opening clip holds, so the shell closes from its
            // open place without a jump. Change both angles together.
            shut.Turn(Holder(half), (0, side * 22), (0.4f, 0, Ease.OutQuad));
        }
        // The end is reported just after the 0.5 s turn, which lets the script start firing, and
        // Holding keeps the shell open until the Stop clip takes over.
        open.At(0.55f, rig.Animator.TriggerFinishAnAnimation).Holding();
        shut.At(0.4f, rig.Animator.TriggerFinishAnAnimation);

        // With a round each 0.28 s, about eight rounds fit in the 2.4 s that the script leaves
        // between ConstantFire and StopConstantFiring. NoiseAngle spreads the aimed shots.
        var spray = Weapon(Aimed(EnemyBullet2, 6) with { NoiseAngle = 10 }, Every(0.28f, ChargingEnemyBullet1));
        var shards = Weapon(Volley(EnemyBullet4, 3.2f, count: 10), Warned(ChargingEnemyBullet3, 0.9f));
        // SetVunerable is set to true for the crawl with the shell shut, and to false only after
        // Animate(Attack) has waited for the shell to open. The spray is stopped before the shards
        // are fired, and the shell shuts last, ready for the next lap.
        return MiniBoss(
            rig,
            new CircleCollider(1),
            idle.Looping(),
            rage.Looping(),
            [open, shut],
            onRage: _ => { },
            [Gun(spray, y: -0.6f), Gun(shards)],
            single: [shards],
            constant: [spray],
            Spline("Crawl", (0, 0, true), (-1.8f, -0.8f, true), (1.8f, -0.8f, true)),
            Step(SetVunerable, it => it.BoolValue = true),
            Step(MoveToNextNode, it => it.FloatSpeed = 1.5f),
            Animate(Attack),
            Step(SetVunerable, it => it.BoolValue = false),
            Step(ConstantFire),
            Pause(2.4f),
            Step(StopConstantFiring),
            Step(NodeWeaponFire, it => it.IntIndex = 0),
            Pause(0.8f),
            Animate(Stop)
        );
    }

    /// <summary>Cruises its line firing broadsides while both turrets track the player, then looses a pair of missiles.</summary>
    private static SceneObject Frigate()
    {
        var rig = new BossRig("Frigate");
        var armour = Pair(side => rig.Part("minibosses/frigate-wing", (0.09f, 0.47f), (0.62f, 0.02f), flip: side < 0));
        rig.Part("minibosses/frigate", (0.5f, 0.5f), (0, 0));
        // Shown only in the rage: Shed lists it among the raging parts, which are switched off as
        // long as the boss is calm.
        var eye = rig.Part("minibosses/frigate-eye-rage", (0.5f, 0.5f), (0, -0.42f));
        var turrets = Pair(side => rig.Part("minibosses/frigate-turret", (0.5f, 0.7f), (0.53f, 0.17f), flip: side < 0));
        var idle = new MotionClip("Idle").Stretch(rig.Figure, (0.8f, new Vector2(1.01f, 0.99f)), (1.6f, Vector2.One));
        var rage = new MotionClip("Rage").Scale(eye, (0.25f, 1.15f), (0.5f, 1));
        var recoil = new MotionClip("Attack");
        // The recoil moves the turret itself, while its parent carries the view that turns it to
        // the player. The kick of 0.08 therefore runs along the turned barrel, away from the
        // muzzle at y -0.55, and back to zero by 0.3 s.
        foreach (var turret in turrets)
            recoil.Move(turret, (0.06f, new Vector2(0, 0.08f)), (0.3f, Vector2.Zero));
        recoil.At(0.3f, rig.Animator.TriggerFinishAnAnimation);

        // Each turret gets its own weapon, with the gun as its child so that shots leave from the
        // turned barrel. ToArray runs the selector here and once; left lazy, it would add another
        // gun to the turret each time the sequence was read.
        var bolts = turrets
            .Select(turret =>
            {
                var timer = Warned(ChargingEnemyBullet2, 0.7f) with { FireEachRound = 3, FireRate = 0.16f };
                var bolt = Weapon(Volley(EnemyBullet2, 6.5f), timer);
                turret.Add(Gun(bolt, y: -0.55f));
                return bolt;
            })
            .ToArray();
        var missiles = Weapon(
            Volley(projectile_missile_pink, 3.6f, count: 2, arc: 60),
            Warned(ChargingEnemyBullet4, 1) with
            {
                SoundEnum = SoundEnum.rocket_missile,
            },
            new WeaponComponentData_Missile
            {
                TargetTo = TargetTo.Player,
                RotateSpeed = 60,
                ReleaseRotateAfter = 1.8f,
            }
        );
        // The constant weapon: it starts with MoveAlongPath through BoolActivateWeapon and goes on
        // until StopConstantFiring.
        var broadside = Weapon(Volley(EnemyBullet0, 3.5f, count: 3, arc: 40), Every(1.3f));
        // ToArray matters for its effect, as Select alone would add no views. They must be on the
        // turrets' parents before the boss is assembled, because the BodyPart steps address them
        // by index, 0 and 1.
        var parts = turrets.Select(turret => turret.Parent!.Add(new BodyPartEntityView { AddDegree = 180 })).ToArray();
        // In single, the two bolts are 0 and 1 and the missiles 2. The path, the tracking and the
        // shots overlap: Skip is set on both tracking steps and the recoil isn't waited for. Path
        // and broadside are stopped before the boss returns to its place and looses the missiles.
        return MiniBoss(
            rig,
            new BoxCollider(2.3f, 2.2f),
            idle.Looping(),
            rage.Looping(),
            [recoil],
            onRage: look => look.Shed(armour, [eye]),
            [Gun(missiles, y: 0.4f), Gun(broadside, y: -1.1f)],
            single: [.. bolts, missiles],
            constant: [broadside],
            Spline(
                "Patrol",
                (0, 0, true),
                (-2.2f, -0.3f, false),
                (-2.2f, -1.2f, false),
                (0, -1.4f, false),
                (2.2f, -1.2f, false),
                (2.2f, -0.3f, false),
                (0, 0, true)
            ),
            Step(MonsterBehaviourType.MoveAlongPath, it => (it.FloatSpeed, it.BoolActivateWeapon) = (1.2f, true)),
            Step(BodyPartRotateToPlayer, it => (it.IntIndex, it.FloatTime, it.Skip) = (0, 3, true)),
            Step(BodyPartRotateToPlayer, it => (it.IntIndex, it.FloatTime, it.Skip) = (1, 3, true)),
            Pause(0.6f),
            Animate(Attack, wait: false),
            Step(NodeWeaponFire, it => it.IntIndex = 0),
            Step(NodeWeaponFire, it => it.IntIndex = 1),
            Pause(2),
            Step(StopMoveAlongPath),
            Step(StopConstantFiring),
            Step(BodyPartReleaseRotation, it => (it.IntIndex, it.Skip) = (0, true)),
            Step(BodyPartReleaseRotation, it => it.IntIndex = 1),
            Step(ReturnToRightPosition),
            Step(NodeWeaponFire, it => it.IntIndex = 2),
            Pause(1.5f)
        );
    }

    /// <summary>Holds its ground behind a turning dish: a warned laser at the player, a mortar shell, and a ring.</summary>
    private static SceneObject Bastion()
    {
        var rig = new BossRig("Bastion");
        rig.Part("minibosses/bastion", (0.5f, 0.5f), (0, 0));
        var dish = rig.Part("minibosses/bastion-dish", (0.5f, 0.5f), (0, 0));
        var core = rig.Part("minibosses/bastion-core-rage", (0.5f, 0.5f), (0, 0));
        // A full turn ends at the angle it began with, so the loop shows no seam. The rage makes
        // the same turn in 1.5 s instead of 4.
        var idle = new MotionClip("Idle").Turn(dish, (4, -360));
        var rage = new MotionClip("Rage").Turn(dish, (1.5f, -360)).Scale(core, (0.2f, 1.15f), (0.4f, 1));
        // Scales Holder(dish), so the swelling doesn't disturb the turn that the loops give the
        // dish itself.
        var glare = new MotionClip("Attack")
            .Scale(Holder(dish), (0.4f, 1.12f, Ease.OutBack), (1, 1))
            .At(1, rig.Animator.TriggerFinishAnAnimation);

        var laser = Weapon(
            new()
            {
                Key = BossLaser2,
                TargetTo = TargetTo.Player,
                MountOnWeapon = true,
            },
            Once()
        );
        // Both halves of the pair must enter the scene: the weapon gets a gun, and the shards'
        // muzzle is attached to that gun below.
        var shell = EnemyShell();
        var ring = Weapon(Volley(EnemyBullet1, 3, count: 16), Warned(ChargingEnemyBullet3, 1));
        // MoveToNode counts in the points of the spline and NodeWeaponFire in single. A lap goes
        // to node 1 for the laser, to node 2 for the shell and the laser again, then home to node
        // 0 for the ring. Nothing fires constantly, and Swap hides no part, it just adds the
        // raging core.
        return MiniBoss(
            rig,
            new BoxCollider(2.4f, 2.2f),
            idle.Looping(),
            rage.Looping(),
            [glare],
            onRage: look => look.Swap([], [core]),
            [Gun(laser, y: -0.4f), Gun(shell.Weapon, y: -0.9f).With(shell.Shards), Gun(ring)],
            single: [laser, shell.Weapon, ring],
            constant: [],
            Spline("Hold", (0, 0, true), (-1.6f, -0.4f, true), (1.6f, -0.4f, true)),
            Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (1, 1.4f)),
            Animate(Attack),
            Step(NodeWeaponFire, it => it.IntIndex = 0),
            Pause(1.8f),
            Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (2, 1.4f)),
            Step(NodeWeaponFire, it => it.IntIndex = 1),
            Pause(1.2f),
            Animate(Attack),
            Step(NodeWeaponFire, it => it.IntIndex = 0),
            Pause(1.8f),
            Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (0, 1.4f)),
            Step(NodeWeaponFire, it => it.IntIndex = 2),
            Pause(1.4f)
        );
    }

    /// <summary>A shell that all but stops before it bursts into shards, which is the player's warning.</summary>
    private static (WeaponView Weapon, SceneObject Shards) EnemyShell()
    {
        const float Fuse = 1.6f;
        // Has no timer of its own, since it is fired by the end of the shell through
        // FireOnDestroyWeapon.
        var shards = new WeaponView { RegularWeapon = Volley(ProjectileEnum.EnemyBullet4, 3.5f, count: 10) };
        var shell = new WeaponView
        {
            WeaponTimerComponentData = Warned(EffectEnum.ChargingEnemyBullet4, 1),
            RegularWeapon = Aimed(ProjectileEnum.EnemyBullet8, 5) with
            {
                SpeedCurves = [new(Curve.Smooth((0, 1), (1, 0.05f)), Fuse)],
                DestroyAfter = Fuse,
            },
            FireOnDestroyWeapon = shards,
        };
        return (shell, Arms.Muzzle(shards));
    }
}
