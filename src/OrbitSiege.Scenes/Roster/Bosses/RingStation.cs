/*
 * Builds the station as one tree of sprites, clips and guns, and gives it two scripted phases.
 * Build makes the parts, ties the guns to batteries and the clips to an animator, and hands the
 * result to Assemble along with the scripts from Turrets and Broken. The scripts reach the parts
 * by index: switches through ActionSetActives, turrets through BodyParts, guns through the
 * batteries in PhaseWeapons. The order of those lists is therefore a contract between Build and
 * the scripts, and both sides have to change together. Around places parts on the ring, and Spin
 * makes the looping turns for both phases.
 */
using OrbitSiege.CurveKit;
using static OrbitSiege.AnimationTriggerEnum;
using static OrbitSiege.MonsterBehaviourType;
using static OrbitSiege.ProjectileEnum;
using static OrbitSiege.Scenes.BossKit;

namespace OrbitSiege.Scenes;

/// <summary>
/// The ring station, a fortress that hardly moves. Its four turrets take aim in turn and fire, then the iris opens and
/// the core throws rings of embers. Broken open, it drops from the top of the screen over the player, raises its
/// shield while it sweeps a fan of lasers, and fires missiles between them.
/// </summary>
internal static class RingStation
{
    /// <summary>
    /// Distance from the hub to the centre of each block and turret. The collider in Build, at 1.9,
    /// reaches just past it, so a larger ring needs a larger collider too.
    /// </summary>
    private const float Radius = 1.83f;

    /// <summary>What the script switches: the iris, the raging core, and the parts that phase 1 loses.</summary>
    private const int Iris = 0;

    /// <summary>
    /// Like its neighbours, this is a position in the ActionSetActives list in Build. Reordering
    /// that list without these numbers would make Show switch the wrong part.
    /// </summary>
    private const int Rage = 1;

    private const int Lost = 2;

    /// <summary>
    /// The fourth switch, not a turret number: it is bound to turrets[1], the one at 112.5 degrees.
    /// </summary>
    private const int LostTurret = 3;

    /// <summary>
    /// Clockwise from the top, a quarter turn apart. They fall on the angles of blocks 0, 2, 4 and
    /// 6, and their order gives the turret numbers that Aim, Release and the weapon steps use.
    /// </summary>
    private static readonly float[] TurretAngles = [22.5f, 112.5f, 202.5f, 292.5f];

    public static SceneObject Build()
    {
        var ring = Part("Ring", "bosses/station-ring", (0.5f, 0.5f), (0, 0), order: 0);
        // ToArray runs the Select once, so the later uses by index, in the hull and in the hit
        // flash all mean the same eight blocks.
        var blocks = Enumerable
            .Range(0, 8)
            .Select(k =>
            {
                var angle = 22.5f + 45 * k;
                var block = Part($"Block {k}", "bosses/station-block", (0.5f, 0.48f), Around(angle), order: 1);
                // Around counts clockwise while a positive angle turns counter-clockwise, hence
                // the minus. Block 1 sits at 67.5 degrees and is turned by -67.5, which keeps its
                // top pointing outwards.
                block.Object.LocalAngle = -angle;
                ring.Object.Add(block.Object);
                return block;
            })
            .ToArray();
        var hub = Part("Hub", "bosses/station-hub", (0.5f, 0.5f), (0, 0), order: 2);
        var core = Part("Core", "bosses/station-core", (0.5f, 0.5f), (0, 0), order: 3);
        var iris = Part("Iris", "bosses/station-iris", (0.5f, 0.5f), (0, 0), order: 4);
        // Shares its draw order with the iris, which works because each phase shows one of the two
        // and hides the other.
        var rage = Part("Rage core", "bosses/station-core-rage", (0.5f, 0.5f), (0, 0), order: 4);
        var shield = Part("Shield", "enemies/shield", (0.5f, 0.5f), (0, 0), order: 30, scale: 4.6f);
        // Filled as a side effect of the Select below. The ToArray there has to run before the
        // volley copies this array, or its entries would still be null.
        var guns = new WeaponView[TurretAngles.Length];
        var turrets = TurretAngles
            .Select(
                (angle, k) =>
                {
                    var turret = Part($"Turret {k}", "bosses/station-turret", (0.5f, 0.68f), Around(angle), order: 6);
                    guns[k] = Charged(EnemyBullet2, speed: 6, rounds: 2, gap: 0.2f, aimed: true);
                    // The gun is a child of the turret, so it turns with it when the turret takes
                    // aim.
                    turret.Object.Add(Gun(guns[k], 0, -0.5f));
                    return turret;
                }
            )
            .ToArray();
        // Three blocks and a turret are shot off at the end of phase 1.
        var lost = new SceneObject("Lost", blocks[1].Object, blocks[4].Object, blocks[6].Object);
        var (animator, appear) = (new CharacterAnimator(), new CharacterAnimator());
        var debris = Debris();
        var figure = new SceneObject(
            "Figure",
            ring.Object,
            hub.Object,
            core.Object,
            iris.Object,
            rage.Object,
            new Nodes(turrets.Select(turret => turret.Object)),
            shield.Object
        );
        // The blocks that are lost leave the ring but keep turning with it.
        ring.Object.Add(lost);
        figure.Add(animator);
        // Stop starts from the values at which Attack ends, iris 0.2 and core 1.2, so the iris
        // closes without a jump; change them in pairs. Attack reports its finish at 0.55 s, just
        // after the iris is open at 0.5 s, and then holds that pose while the embers fly. Stop
        // leads into Attack2, which is the idle spin under another name. Attack3 spins in the
        // opposite direction at twice the speed.
        figure.Add(
            new ClipPlayer
            {
                Default = Spin(ring.Object, iris.Object, rage.Object, seconds: 12),
                Clips =
                [
                    new MotionClip(nameof(Attack))
                        .Scale(iris.Object, (0, 1), (0.5f, 0.2f, Ease.OutQuad))
                        .Scale(core.Object, (0, 1), (0.5f, 1.2f))
                        .At(0.55f, animator.TriggerFinishAnAnimation)
                        .Holding(),
                    new MotionClip(nameof(Stop))
                        .Scale(iris.Object, (0, 0.2f), (0.4f, 1, Ease.OutBack))
                        .Scale(core.Object, (0, 1.2f), (0.4f, 1))
                        .Then(nameof(Attack2)),
                    Spin(ring.Object, iris.Object, rage.Object, seconds: 12, name: nameof(Attack2)),
                    Spin(ring.Object, iris.Object, rage.Object, seconds: -6, name: nameof(Attack3)),
                    Death(
                        animator,
                        hub.Object,
                        hull: [ring, hub, .. blocks, .. turrets],
                        flyOff: [.. blocks.Select(block => block.Object), .. turrets.Select(turret => turret.Object)],
                        debris,
                        radius: 2.1f
                    ),
                ],
            }
        );
        // The entrance has its own animator and clip player, apart from those on the figure,
        // though its clip moves the figure. The start is reported finished at 3.2 s, 0.2 s after
        // the figure has arrived and the camera shakes.
        var entrance = new SceneObject("Entrance", appear);
        entrance.Add(
            new ClipPlayer
            {
                // It drifts down while the ring spins up.
                Default = new MotionClip(nameof(Appear))
                    .Move(figure, (0, new Vector2(0, 6)), (3, Vector2.Zero, Ease.OutQuad))
                    .Turn(ring.Object, (0, 0), (3, -540, Ease.OutQuad))
                    .At(3, () => CameraShake.Instance?.ShakeCamera(CameraShakeEnum.Shake2))
                    .At(3.2f, appear.FinishAnimationStart),
            }
        );

        // One path for each phase, in phase order. The array goes both to Assemble and to the
        // view, so that both work on the same splines.
        BezierSpline[] splines =
        [
            Spline("Drift", (0, 0), (-1.6f, -0.4f), (1.6f, -0.4f)),
            Spline("Drop", (0, 0), (0, -1.2f), (-1.8f, -0.8f), (1.8f, -0.8f)),
        ];
        var volley = Battery("Turrets");
        // Set by hand because these guns already hang on the turrets. Weapon k belongs to turret
        // k, so the script can aim and fire with the same number.
        volley.Weapons = [.. guns];
        var embers = Battery(
            "Embers",
            Gun(Charged(EnemyBullet1, speed: 3, count: 16, arc: 360, rounds: 3, gap: 0.45f, rest: 0.3f), 0, 0)
        );
        // The beam has to stay first, since Broken fires it as weapon 0. The two missile guns
        // mirror each other at -1.2 and 1.2.
        var fan = Battery(
            "Laser fan and missiles",
            Gun(Beam(BossLaser3), 0, -0.6f),
            Gun(Missiles(count: 2, arc: 80), -1.2f, -1),
            Gun(Missiles(count: 2, arc: 80), 1.2f, -1)
        );
        var spray = Battery(
            "Core spray",
            Gun(Charged(EnemyBullet0, speed: 4.5f, count: 3, arc: 30, rounds: 4, gap: 0.3f, aimed: true), 0, -0.5f)
        );
        var weapons = new SceneObject("Weapons", volley.Object, embers.Object, fan.Object, spray.Object);
        // The lists in the view follow the scripts: PhaseWeapons has one pair for each phase,
        // BodyParts is in turret order, and ActionSetActives is in the order Iris, Rage, Lost,
        // LostTurret. The collider is read back from the receiver's object, so it has to be there
        // before this callback runs.
        return Assemble(
            "Ring station",
            new CircleCollider(1.9f),
            [figure, debris, entrance],
            null,
            splines,
            weapons,
            [Turrets(), Broken()],
            receiver => new MonsterView(receiver, animator, appear, splines)
            {
                HealthBar = true,
                MoveSpeed = 2,
                PhaseWeapons = [new(volley, embers), new(fan, spray)],
                BodyParts = [.. turrets.Select(turret => turret.Object.Add(new BodyPartEntityView()))],
                ActionSetActives =
                [
                    Switch(iris, shown: true),
                    Switch(rage, shown: false),
                    Toggle(lost),
                    Toggle(turrets[1].Object),
                ],
                Vunerables = [Switch(shield, shown: false)],
                Colliders = [receiver.Object.Get<Collider>()],
                OnDeadEffect = EffectEnum.ExplosionBoss1,
                ShakeOnPhaseDestroyed = CameraShakeEnum.Shake3,
                ShakeOnDestroy = CameraShakeEnum.ExplostionShake,
            },
            new HitFlash([ring, hub, .. blocks]) { Strength = 0.3f }
        );
    }

    /// <summary>Each turret in turn takes aim and fires; then the iris opens for three rings of embers.</summary>
    private static MonsterBehaviourPhaseDescriptor Turrets() =>
        Phase(
            0.5f,
            Show(Iris, true),
            Show(Rage, false),
            Show(Lost, true),
            Show(LostTurret, true),
            Step(MoveToNextNode, step => step.FloatSpeed = 1),
            Aim(0),
            Aim(1),
            Step(NodeWeaponFire, step => step.IntIndex = 0),
            Step(NodeWeaponFire, step => step.IntIndex = 1),
            Pause(1.2f),
            Aim(2),
            Aim(3),
            Step(NodeWeaponFire, step => step.IntIndex = 2),
            Step(NodeWeaponFire, step => step.IntIndex = 3),
            Pause(1.2f),
            Release(0),
            Release(1),
            Release(2),
            Release(3),
            Animate(AnimationTriggerEnum.Attack),
            Step(ConstantFire),
            Pause(2.4f),
            Step(StopConstantFiring),
            Animate(Stop, wait: false),
            Pause(0.5f)
        );

    /// <summary>Broken open: it drops from the top over the player, shields itself for its lasers, and fires missiles.</summary>
    private static MonsterBehaviourPhaseDescriptor Broken() =>
        Phase(
            0,
            Show(Iris, false),
            Show(Rage, true),
            Show(Lost, false),
            Show(LostTurret, false),
            Animate(Attack3, wait: false),
            Step(TeleportToTopOfScreen, step => step.IntPositionEnum = (int)PositionEnum.Player),
            Step(ReturnToRightPosition),
            Step(SetVunerable, step => step.BoolValue = true),
            Step(NodeWeaponFire, step => step.IntIndex = 0),
            Pause(2.2f),
            Step(SetVunerable, step => step.BoolValue = false),
            GoTo(2, speed: 2),
            Step(ConstantFire),
            Pause(2),
            Step(StopConstantFiring),
            GoTo(3, speed: 2),
            Step(OneShotFire),
            Pause(1)
        );

    /// <summary>
    /// The number is a place in BodyParts. Assigning a tuple lets one expression set all three
    /// values of the step.
    /// </summary>
    private static MonsterBehaviour Aim(int turret) =>
        Step(BodyPartRotateToPlayer, step => (step.IntIndex, step.FloatSpeed, step.FloatTime) = (turret, 240, 0.6f));

    private static MonsterBehaviour Release(int turret) =>
        Step(BodyPartReleaseRotation, step => (step.IntIndex, step.FloatSpeed, step.Skip) = (turret, 240, true));

    /// <summary>
    /// Sine gives X and cosine gives Y, so 0 degrees is the top and angles grow clockwise. For 22.5
    /// degrees the result is about (0.70, 1.69), and for 90 it is (1.83, 0).
    /// </summary>
    private static (float X, float Y) Around(float degrees)
    {
        var radians = degrees * MathF.PI / 180;
        return (Radius * MathF.Sin(radians), Radius * MathF.Cos(radians));
    }

    /// <summary>The ring turns one way, the iris the other, and the rage core throbs.</summary>
    /// <param name="seconds">Of a whole turn of the ring; below 0 it turns the other way.</param>
    private static MotionClip Spin(
        SceneObject ring,
        SceneObject iris,
        SceneObject rage,
        float seconds,
        string name = "Idle"
    )
    {
        // The sign of seconds holds only the direction, so the length is taken without it. With 12
        // the ring goes to -360 and the iris to 720 in 12 s; with -6 they go to 360 and -720 in 6
        // s. Whole turns, and a rage scale that ends at 1 as it began, let the clip loop without a
        // jump. Zero would leave a clip of no length.
        var lap = MathF.Abs(seconds);
        return new MotionClip(name)
            .Turn(ring, (0, 0), (lap, MathF.CopySign(360, -seconds)))
            .Turn(iris, (0, 0), (lap, MathF.CopySign(720, seconds)))
            .Scale(rage, (0, 1), (lap / 8, 1.1f, Ease.InOutSine), (lap / 4, 1, Ease.InOutSine), (lap, 1))
            .Looping();
    }

    /// <summary>
    /// Takes no starting state, unlike Switch; the Show steps that open each phase set it. Add
    /// returns the new component, so it can go straight into the list.
    /// </summary>
    private static ToggleBindingSetActive Toggle(SceneObject parts) => parts.Add(new ToggleBindingSetActive());
}
