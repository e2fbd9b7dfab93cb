/*
 * Builds the hive mother as one scene object, together with the script of her two phases. Build
 * lays out the parts, gives the body, the mandibles and the entrance a clip player each, then
 * makes the paths and weapons and passes everything to Assemble. Laying and Ripped drive the fight
 * step by step, reaching the clips by trigger name and the torn sac and jaws by their index in
 * Build's lists. Brood makes one shell that carries its own shards, and Buzz makes the looping
 * wing beat for both phases.
 */
using OrbitSiege.CurveKit;
using static OrbitSiege.AnimationTriggerEnum;
using static OrbitSiege.MonsterBehaviourType;
using static OrbitSiege.ProjectileEnum;
using static OrbitSiege.Scenes.BossKit;

namespace OrbitSiege.Scenes;

/// <summary>
/// The hive mother, slow and heavy. She pulses forward in lunges and lays brood: shells that all but stop before they
/// burst into shards, shed with a little gold. Torn open, she follows the player with her head, spitting as she turns,
/// and her mandibles part for a fan of three lasers.
/// </summary>
internal static class HiveMother
{
    /// <summary>What the script switches: the torn sac.</summary>
    private const int Torn = 0;

    /// <summary>
    /// The place of the jaws in PartAnimators, a different list from the one that Torn counts in.
    /// </summary>
    private const int Mandibles = 0;

    /// <summary>The items that she sheds: gold, and now and then a power-up.</summary>
    private const int Gold = 1 << (int)(ItemType.Gold - 1);

    /// <summary>
    /// Each item has one bit, counted from the item numbered 1: an item numbered 3 would give 1
    /// &lt;&lt; 2 = 4. Masks can therefore be joined with |, as Laying does to allow either item,
    /// while Ripped passes Gold alone.
    /// </summary>
    private const int PowerUp = 1 << (int)(ItemType.PowerUp - 1);

    /// <summary>
    /// The parts come first because the clips hold on to them, and the animators before the clips
    /// that report to them.
    /// </summary>
    public static SceneObject Build()
    {
        // Both wings take the same pivot and mount, and flip alone makes the left one. At order 0
        // they lie behind the sac, the mandibles and the body.
        var (wingRight, wingLeft) = (
            Part("Right wing", "bosses/hive-wing", (0.04f, 0.2f), (0.5f, 0.42f), order: 0),
            Part("Left wing", "bosses/hive-wing", (0.04f, 0.2f), (0.5f, 0.42f), order: 0, flip: true)
        );
        var sac = Part("Sac", "bosses/hive-sac", (0.5f, 0.48f), (0, 1.25f), order: 1);
        // Mounted at (0, 0) because it becomes a child of the sac, which already sits at (0,
        // 1.25). As a child it also swells with the sac in each clip that scales it.
        var torn = Part("Torn sac", "bosses/hive-sac-torn", (0.5f, 0.48f), (0, 0), order: 2);
        sac.Object.Add(torn.Object);
        var (mandibleRight, mandibleLeft) = (
            Part("Right mandible", "bosses/hive-mandible", (0.28f, 0.82f), (0.28f, -1.42f), order: 3),
            Part("Left mandible", "bosses/hive-mandible", (0.28f, 0.82f), (0.28f, -1.42f), order: 3, flip: true)
        );
        var body = Part("Body", "bosses/hive", (0.5f, 0.63f), (0, 0), order: 4);
        // Three animators, so that the entrance, the body and the jaws can be triggered apart.
        // None has weapon groups, because no clip here fires a weapon: the shots come from steps
        // of the script.
        var (animator, appear, jaws) = (new CharacterAnimator(), new CharacterAnimator(), new PartAnimator());
        var debris = Debris("debris-bone");
        // The mandibles get a parent of their own to carry the jaws' animator and clips.
        var mandibles = new SceneObject("Mandibles", mandibleRight.Object, mandibleLeft.Object);
        // The torn sac is not listed, since it comes in with the sac.
        var figure = new SceneObject("Figure", wingRight.Object, wingLeft.Object, sac.Object, mandibles, body.Object);
        figure.Add(animator);
        // Attack reports its finish at 0.7 seconds, between the swelling's peak at 0.6 and the
        // squeeze at 0.8, though the clip runs to 1.1. Laying waits for that report, so the brood
        // leaves as the sac contracts. Attack2 is the idle buzz with the sac pulsing twice as
        // fast.
        figure.Add(
            new ClipPlayer
            {
                Default = Buzz(wingRight.Object, wingLeft.Object, sac.Object, pulse: 1.2f),
                Clips =
                [
                    // The sac swells before it lays, which is the warning of the brood.
                    new MotionClip(nameof(AnimationTriggerEnum.Attack))
                        .Scale(sac.Object, (0, 1), (0.6f, 1.15f, Ease.OutQuad), (0.8f, 0.95f, Ease.InQuad), (1.1f, 1))
                        .At(0.7f, animator.TriggerFinishAnAnimation),
                    Buzz(wingRight.Object, wingLeft.Object, sac.Object, pulse: 0.6f, name: nameof(Attack2)),
                    Death(
                            animator,
                            body.Object,
                            hull: [body, sac, torn, wingRight, wingLeft],
                            flyOff: [wingRight.Object, wingLeft.Object, mandibleRight.Object, mandibleLeft.Object],
                            debris,
                            radius: 1.6f
                        )
                        .Scale(sac.Object, (0, 1), (0.6f, 1.5f, Ease.OutQuad))
                        .Fade(sac, (0.3f, 1), (0.7f, 0)),
                ],
            }
        );
        mandibles.Add(jaws);
        // There is no default clip, so the jaws rest until a step triggers one. Prepare opens them
        // over 0.9 seconds, keeps them at 18 degrees until 2.6 and shuts them by 2.8, so the
        // lasers have to burn within that time. Attack2 chews on in a loop of 0.4 seconds while
        // she spits.
        mandibles.Add(
            new ClipPlayer
            {
                Clips =
                [
                    // They part slowly before the lasers, and snap shut after.
                    new MotionClip(nameof(Prepare))
                        .Turn(mandibleRight.Object, (0, 0), (0.9f, 18, Ease.OutQuad), (2.6f, 18), (2.8f, 0))
                        .Turn(mandibleLeft.Object, (0, 0), (0.9f, -18, Ease.OutQuad), (2.6f, -18), (2.8f, 0)),
                    new MotionClip(nameof(Attack2))
                        .Turn(mandibleRight.Object, (0, 0), (0.2f, 12), (0.4f, 0))
                        .Turn(mandibleLeft.Object, (0, 0), (0.2f, -12), (0.4f, 0))
                        .Looping(),
                ],
            }
        );
        var entrance = new SceneObject("Entrance", appear);
        // The clip moves the whole figure from outside it. The finish comes at 3.5 seconds, just
        // after she reaches her place at 3.4, so the fight does not begin while she is still
        // sinking.
        entrance.Add(
            new ClipPlayer
            {
                // She sinks in slowly, wings buzzing and sac pulsing, and settles with a shudder.
                Default = new MotionClip(nameof(Appear))
                    .Move(figure, (0, new Vector2(0, 7)), (3.4f, Vector2.Zero, Ease.OutSine))
                    .Scale(sac.Object, (0, 0.7f), (3.4f, 1, Ease.OutBack))
                    .At(3.4f, () => CameraShake.Instance?.ShakeCamera(CameraShakeEnum.Shake2))
                    .At(3.5f, appear.FinishAnimationStart),
            }
        );

        // Both paths start at her own place and swing to each side in turn. Stalk reaches further
        // out and lower than Hover: 2.2 against 1.8 sideways, and 0.8 against 0.3 down.
        BezierSpline[] splines =
        [
            Spline("Hover", (0, 0), (-1.8f, -0.3f), (1.8f, -0.3f)),
            Spline("Stalk", (0, 0), (-2.2f, -0.8f), (2.2f, -0.8f)),
        ];
        // One OneShotFire step lays all three shells, the outer two turned 20 degrees to either
        // side of the middle one's 180.
        var brood = Battery("Brood", Brood(-0.8f, 0.4f, 200), Brood(0.8f, 0.4f, 160), Brood(0, 0.2f, 180));
        // The constant fire of Laying: three rounds 0.4 seconds apart span 0.8 seconds, shed
        // during her lunges.
        var stings = Battery(
            "Stings",
            Gun(Charged(EnemyBullet0, speed: 3.5f, count: 4, arc: 90, rounds: 3, gap: 0.4f, rest: 0.8f), 0, -1.5f)
        );
        var lasers = Battery("Jaw lasers", Gun(Beam(BossLaser4_3line, aimed: true), 0, -1.6f));
        // Eight rounds 0.22 seconds apart take 7 * 0.22 = 1.54 seconds. With the 0.7 seconds of
        // charge before them, a whole burst fits in the 3.2 seconds that Ripped lets her fire.
        var spit = Battery(
            "Spit",
            Gun(
                Charged(
                    EnemyBullet9,
                    speed: 5,
                    rounds: 8,
                    gap: 0.22f,
                    aimed: true,
                    rest: 0.5f,
                    charge: EffectEnum.ChargingEnemyBullet2
                ),
                0,
                -1.6f
            )
        );
        var weapons = new SceneObject("Weapons", brood.Object, stings.Object, lasers.Object, spit.Object);
        // Laying gives way at 0.45 and Ripped lasts to 0. Each PhaseWeapons pair names the
        // single-shot battery first and the constant one second. The torn sac starts hidden, as
        // the first step of Laying also asks.
        return Assemble(
            "Hive mother",
            new CircleCollider(1.35f),
            [figure, debris, entrance],
            null,
            splines,
            weapons,
            [Laying(), Ripped()],
            receiver => new MonsterView(receiver, animator, appear, splines)
            {
                HealthBar = true,
                MoveSpeed = 1.6f,
                PhaseWeapons = [new(brood, stings), new(lasers, spit)],
                PartAnimators = [jaws],
                ActionSetActives = [Switch(torn, shown: false)],
                Colliders = [receiver.Object.Get<Collider>()],
                OnDeadEffect = EffectEnum.ExplosionBoss3,
                ShakeOnPhaseDestroyed = CameraShakeEnum.Shake3,
                ShakeOnDestroy = CameraShakeEnum.ExplostionShake,
            },
            new HitFlash(body, sac, wingRight, wingLeft) { Strength = 0.35f }
        );
    }

    /// <summary>Two lunges forward and back to her place with stings, then the sac swells and lays.</summary>
    private static MonsterBehaviourPhaseDescriptor Laying() =>
        Phase(
            0.45f,
            Show(Torn, false),
            Step(ConstantFire),
            Step(JellyfishMove, step => (step.FloatSpeed, step.FloatTime) = (1.2f, 0.8f)),
            Pause(0.4f),
            Step(Clone, step => (step.IntIndex, step.IntAmount) = (2, 2)),
            Step(StopConstantFiring),
            Step(ReturnToRightPosition),
            Animate(AnimationTriggerEnum.Attack),
            Step(OneShotFire),
            Step(SpawnItem, step => step.IntItemMask = Gold | PowerUp),
            Step(MoveToNextNode, step => step.FloatSpeed = 1),
            Pause(1)
        );

    /// <summary>Torn open: she turns after the player, spitting, then stops and parts her jaws for the lasers.</summary>
    private static MonsterBehaviourPhaseDescriptor Ripped() =>
        Phase(
            0,
            Show(Torn, true),
            Once(SpawnItemEvery, step => (step.IntItemMask, step.FloatTime) = (Gold, 4)),
            Animate(Attack2, wait: false),
            AnimatePart(Mandibles, Attack2),
            Step(ConstantlyRotateToPlayer, step => (step.FloatSpeed, step.Skip) = (50, true)),
            Step(MonsterBehaviourType.MoveAlongPath),
            Step(ConstantFire),
            Pause(3.2f),
            Step(StopConstantFiring),
            Step(StopMoveAlongPath),
            Step(StopConstantlyRotateToPlayer),
            Step(RotateToZero, step => step.FloatSpeed = 180),
            AnimatePart(Mandibles, Prepare),
            Step(OneShotFire),
            Pause(1.4f)
        );

    /// <summary>A shell that slows nearly to a stop, its warning, and bursts into a ring of shards.</summary>
    private static SceneObject Brood(float x, float y, float angle)
    {
        // Used both as the length of the slowing and as the shell's lifetime, so that it is
        // slowest exactly when it bursts. Changing only one of them would break the warning.
        const float fuse = 1.8f;
        // Made before the shell, which refers to it: the end of the shell is what fires these
        // eight shards.
        var shards = new WeaponView
        {
            RegularWeapon = new()
            {
                Key = EnemyBullet4,
                Speed = 3,
                TotalShotEachFire = 8,
                ShotDirection = ShotDirection.EqualInArc,
            },
        };
        // Serves only as a source of settings and does not enter the scene itself. Its timer is
        // taken as it is, and its weapon is copied by a with expression that adds the slowing and
        // the lifetime.
        var shell = Charged(EnemyBullet8, speed: 4, charge: EffectEnum.ChargingEnemyBullet4);
        return new SceneObject(
            "Brood",
            Arms.Muzzle(shards),
            new WeaponView
            {
                WeaponTimerComponentData = shell.WeaponTimerComponentData,
                RegularWeapon = shell.RegularWeapon with
                {
                    SpeedCurves = [new(Curve.Smooth((0, 1), (1, 0.05f)), fuse)],
                    DestroyAfter = fuse,
                },
                FireOnDestroyWeapon = shards,
            }
        )
        {
            // Set on the object that holds both weapons, so the shell and its shards' muzzle are
            // placed and turned together.
            LocalPosition = new(x, y, 0),
            LocalAngle = angle,
        };
    }

    /// <summary>
    /// Builds one cycle of pulse seconds, in which the sac swells and sinks once while the wings
    /// beat many times.
    /// </summary>
    private static MotionClip Buzz(
        SceneObject right,
        SceneObject left,
        SceneObject sac,
        float pulse,
        string name = "Idle"
    )
    {
        const float beat = 1 / 12f;
        // Rounds to whole beats, so that the wings are back at 0 when the loop restarts. A pulse
        // of 1.2 gives 14.4, so 14 beats, and 0.6 gives 7.2, so 7. Either way a beat lasts about
        // 0.086 seconds, and the wings keep their pace when the sac speeds up.
        var beats = (int)MathF.Round(pulse / beat);
        // Two keys for each beat: out to 12 degrees at its middle and back to 0 at its end. With
        // 14 beats in 1.2 seconds the first two fall at about 0.043 and 0.086, and the last
        // exactly at 1.2.
        var keys = Enumerable
            .Range(0, beats)
            .SelectMany(i =>
                new (float Time, float Angle)[] { ((i + 0.5f) * pulse / beats, 12), ((i + 1f) * pulse / beats, 0) }
            )
            .ToArray();
        // The keys lack a start, so (0, 0) is put before them. The left wing takes the same times
        // with the angles negated, which keeps the pair in mirror image.
        return new MotionClip(name)
            .Scale(sac, (0, 1), (pulse / 2, 1.06f, Ease.InOutSine), (pulse, 1, Ease.InOutSine))
            .Turn(right, [(0, 0), .. keys.Select(key => new ClipKey<float>(key.Time, key.Angle))])
            .Turn(left, [(0, 0), .. keys.Select(key => new ClipKey<float>(key.Time, -key.Angle))])
            .Looping();
    }
}
