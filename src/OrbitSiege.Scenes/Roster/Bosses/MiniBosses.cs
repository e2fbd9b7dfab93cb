using static OrbitSiege.AnimationTriggerEnum;
using static OrbitSiege.EffectEnum;
using static OrbitSiege.MonsterBehaviourType;
using static OrbitSiege.ProjectileEnum;
using static OrbitSiege.Scenes.BossKit;

namespace OrbitSiege.Scenes;

/// <summary>
/// The mini-bosses, each kin to an enemy family. A mini-boss keeps to one script, so it shows its rage by its looks when
/// half of its health is gone; every lap of its script brings it into the open, and every attack is announced.
/// </summary>
internal static partial class MiniBosses
{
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
        var torn = Pair(side =>
            rig.Part("minibosses/moth-queen-wing-torn", (0.04f, 0.54f), (0.25f, 0.17f), flip: side < 0)
        );
        var idle = new MotionClip("Idle");
        var rage = new MotionClip("Rage");
        foreach (var (side, wing) in Sides(wings.Concat(torn)))
        {
            Beat(idle, wing, side, 0.5f);
            Beat(rage, wing, side, 0.3f);
        }
        var flourish = new MotionClip("Attack");
        foreach (var (side, wing) in Sides(wings.Concat(torn)))
            flourish.Turn(Holder(wing), (0.25f, side * 28, Ease.OutBack), (0.6f, 0));
        flourish.At(0.6f, rig.Animator.TriggerFinishAnAnimation);

        var fan = Weapon(Volley(EnemyBullet5, 4, count: 5, arc: 70), Warned(ChargingEnemyBullet0, 0.7f));
        var ring = Weapon(Volley(EnemyBullet1, 3, count: 12), Warned(ChargingEnemyBullet3, 1));
        var dust = Weapon(Aimed(EnemyBullet0, 4), Every(1.1f));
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
        var hot = rig.Part("minibosses/jelly-brood-core-rage", (0.5f, 0.5f), (0, 0));
        var idle = Swim(new MotionClip("Idle"), tendrils, [core, hot], 1.1f);
        var rage = Swim(new MotionClip("Rage"), tendrils, [core, hot], 0.7f);
        var squeeze = new MotionClip("Attack")
            .Stretch(Holder(tendrils), (0.3f, new Vector2(0.8f, 1.25f), Ease.OutBack), (0.7f, Vector2.One))
            .At(0.7f, rig.Animator.TriggerFinishAnAnimation);

        var ring = Weapon(Volley(EnemyBullet0, 2.6f, count: 14), Warned(ChargingEnemyBullet0, 0.8f));
        var heavy = Weapon(
            Aimed(EnemyBullet7, 3.5f) with
            {
                TotalShotEachFire = 3,
                AngleOfArc = 30,
            },
            Warned(ChargingEnemyBullet3, 1)
        );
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
        foreach (var (side, scythe) in Sides(scythes.Concat(hot)))
        {
            idle.Turn(scythe, (0.6f, side * 5), (1.2f, 0));
            // In its rage the scythes stay raised.
            rage.Turn(scythe, (0.3f, side * 18), (0.6f, side * 14));
        }
        var raise = new MotionClip("Prepare");
        var slash = new MotionClip("Attack");
        foreach (var (side, scythe) in Sides(scythes.Concat(hot)))
        {
            raise.Turn(Holder(scythe), (0.7f, side * 25, Ease.OutBack));
            slash.Turn(Holder(scythe), (0, side * 25), (0.12f, side * -12, Ease.OutQuad), (0.4f, 0));
        }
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

    /// <summary>Crawls under a shield with its shell shut, then opens it on its core and sprays the player.</summary>
    private static SceneObject Scarab()
    {
        var rig = new BossRig("Scarab");
        var legs = rig.Part("minibosses/scarab-legs", (0.5f, 0.52f), (0, 0));
        rig.Part("minibosses/scarab", (0.5f, 0.55f), (0, 0));
        var shell = Pair(side => rig.Part("minibosses/scarab-elytron", (0.06f, 0.97f), (0.03f, 1), flip: side < 0));
        var idle = new MotionClip("Idle").Turn(legs, (0.35f, 5), (1.05f, -5), (1.4f, 0));
        var rage = new MotionClip("Rage").Turn(legs, (0.2f, 5), (0.6f, -5), (0.8f, 0));
        foreach (var (side, half) in Sides(shell))
            rage.Turn(half, (0.4f, side * 12), (0.8f, side * 12));
        var open = new MotionClip("Attack");
        var shut = new MotionClip("Stop");
        foreach (var (side, half) in Sides(shell))
        {
            open.Turn(Holder(half), (0.5f, side * 22, Ease.OutBack));
            shut.Turn(Holder(half), (0, side * 22), (0.4f, 0, Ease.OutQuad));
        }
        open.At(0.55f, rig.Animator.TriggerFinishAnAnimation).Holding();
        shut.At(0.4f, rig.Animator.TriggerFinishAnAnimation);

        var spray = Weapon(Aimed(EnemyBullet2, 6) with { NoiseAngle = 10 }, Every(0.28f, ChargingEnemyBullet1));
        var shards = Weapon(Volley(EnemyBullet4, 3.2f, count: 10), Warned(ChargingEnemyBullet3, 0.9f));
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
        var eye = rig.Part("minibosses/frigate-eye-rage", (0.5f, 0.5f), (0, -0.42f));
        var turrets = Pair(side => rig.Part("minibosses/frigate-turret", (0.5f, 0.7f), (0.53f, 0.17f), flip: side < 0));
        var idle = new MotionClip("Idle").Stretch(rig.Figure, (0.8f, new Vector2(1.01f, 0.99f)), (1.6f, Vector2.One));
        var rage = new MotionClip("Rage").Scale(eye, (0.25f, 1.15f), (0.5f, 1));
        var recoil = new MotionClip("Attack");
        foreach (var turret in turrets)
            recoil.Move(turret, (0.06f, new Vector2(0, 0.08f)), (0.3f, Vector2.Zero));
        recoil.At(0.3f, rig.Animator.TriggerFinishAnAnimation);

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
        var broadside = Weapon(Volley(EnemyBullet0, 3.5f, count: 3, arc: 40), Every(1.3f));
        var parts = turrets.Select(turret => turret.Parent!.Add(new BodyPartEntityView { AddDegree = 180 })).ToArray();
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
        var idle = new MotionClip("Idle").Turn(dish, (4, -360));
        var rage = new MotionClip("Rage").Turn(dish, (1.5f, -360)).Scale(core, (0.2f, 1.15f), (0.4f, 1));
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
        var shell = EnemyShell();
        var ring = Weapon(Volley(EnemyBullet1, 3, count: 16), Warned(ChargingEnemyBullet3, 1));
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

    /// <summary>A wing that beats about its root.</summary>
    private static void Beat(MotionClip clip, SceneObject wing, int side, float period) =>
        clip.Turn(wing, (period / 2, side * 10, Ease.InOutSine), (period, 0, Ease.InOutSine))
            .Stretch(wing, (period / 2, new Vector2(0.8f, 1), Ease.InOutSine), (period, Vector2.One, Ease.InOutSine));

    private static MotionClip Swim(MotionClip clip, SceneObject tendrils, SceneObject[] cores, float period)
    {
        clip.Stretch(
            tendrils,
            (period / 2, new Vector2(1.15f, 0.85f), Ease.InOutSine),
            (period, Vector2.One, Ease.InOutSine)
        );
        foreach (var core in cores)
            clip.Scale(core, (period / 2, 1.12f, Ease.InOutSine), (period, 1, Ease.InOutSine));
        return clip;
    }

    /// <summary>A shell that all but stops before it bursts into shards, which is the player's warning.</summary>
    private static (WeaponView Weapon, SceneObject Shards) EnemyShell()
    {
        const float Fuse = 1.6f;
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
