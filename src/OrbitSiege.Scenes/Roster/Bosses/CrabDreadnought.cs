/*
 * Builds the crab dreadnought as one scene object: sprites, clips, flight paths, weapons and a
 * script of two phases. Build makes the parts first, then the clip players that move them, then
 * the splines and batteries, and hands them all to Assemble. In a fight, the steps listed by
 * Armoured and Stripped trigger clips named after AnimationTriggerEnum values, and pick switched
 * parts, part animators and path points by index. Those indexes hold only while the lists in Build
 * keep their order. Clips answer through the animators, by reporting that an animation has
 * finished or by firing a weapon themselves.
 */
using OrbitSiege.CurveKit;
using static OrbitSiege.AnimationTriggerEnum;
using static OrbitSiege.MonsterBehaviourType;
using static OrbitSiege.ProjectileEnum;
using static OrbitSiege.Scenes.BossKit;

namespace OrbitSiege.Scenes;

/// <summary>
/// The crab dreadnought. Armoured, it sidesteps from flank to flank and throws fans from its claws, then opens its visor
/// on the core to hose the player. Stripped of its visor, it scuttles on a zigzag with its claws snapping quick bursts,
/// and stops only to burn a beam down the middle and throw a ring.
/// </summary>
internal static class CrabDreadnought
{
    /// <summary>What the script switches: the visor, and the raging core under it.</summary>
    private const int Visor = 0;

    /// <summary>
    /// Visor and Rage are places in the ActionSetActives list of Build, so reordering that list
    /// means changing these too.
    /// </summary>
    private const int Rage = 1;

    /// <summary>
    /// The place of the claws' animator in PartAnimators. It counts in a different list from Visor,
    /// so the two zeros do not clash.
    /// </summary>
    private const int Claws = 0;

    /// <summary>
    /// The order of the steps matters: the clips capture the parts and animators made before them,
    /// and the same splines array goes both to Assemble and to the MonsterView.
    /// </summary>
    public static SceneObject Build()
    {
        // The order values stack the drawings: legs 0, claws 1, pincers 2, hull 3, core 4, then
        // visor and raging core at 5. The hull therefore covers the roots of the legs and claws.
        var legs = Part("Legs", "bosses/dreadnought-legs", (0.5f, 0.5f), (0, 0), order: 0);
        var (right, left) = (Claw(flip: false), Claw(flip: true));
        var hull = Part("Hull", "bosses/dreadnought", (0.5f, 0.5f), (0, 0), order: 3);
        var core = Part("Core", "bosses/dreadnought-core", (0.5f, 0.5f), (0, -0.42f), order: 4);
        var visor = Part("Visor", "bosses/dreadnought-visor", (0.5f, 0.52f), (0, -0.42f), order: 5);
        // Shares its mount and its order with the visor. The two do not compete for the place,
        // because each phase opens by showing one and hiding the other.
        var rage = Part("Rage core", "bosses/dreadnought-core-rage", (0.5f, 0.5f), (0, -0.42f), order: 5);
        // Its clip of the ring fires the ring itself, the second of phase 2's single shots.
        var animator = new CharacterAnimator { WeaponIndexGroups = [new ListIndex(1)] };
        // The claws have an animator apart from the figure's, so that they can go on snapping
        // while the body plays a clip of its own. The appear animator serves the entrance alone.
        var (appear, clawsAnimator) = (new CharacterAnimator(), new PartAnimator());
        var claws = new SceneObject("Claws", right.Claw.Object, left.Claw.Object);
        var debris = Debris();
        var figure = new SceneObject("Figure", legs.Object, claws, hull.Object, core.Object, visor.Object, rage.Object);
        figure.Add(animator);
        figure.Add(
            new ClipPlayer
            {
                Default = Idle(legs.Object, core.Object, rage.Object),
                Clips =
                [
                    // The visor slides up on the core, and the core's fire follows at once.
                    new MotionClip(nameof(Attack))
                        .Move(visor.Object, (0, Vector2.Zero), (0.35f, new(0, 0.38f), Ease.OutBack))
                        .Scale(core.Object, (0, 1), (0.35f, 1.25f))
                        .At(0.4f, animator.TriggerFinishAnAnimation)
                        .Holding(),
                    // The raging core swells and throws the ring at its peak.
                    new MotionClip(nameof(Attack3))
                        .Scale(rage.Object, (0, 1), (0.8f, 1.35f, Ease.InQuad), (1, 1, Ease.OutBack))
                        .At(0.8f, () => animator.FireNodeWeaponGroup(0))
                        .At(1, animator.TriggerFinishAnAnimation),
                    new MotionClip(nameof(Stop))
                        .Move(visor.Object, (0, new Vector2(0, 0.38f)), (0.3f, Vector2.Zero, Ease.InQuad))
                        .Scale(core.Object, (0, 1.25f), (0.3f, 1)),
                    Death(
                        animator,
                        hull.Object,
                        hull: [hull, legs, right.Claw, left.Claw, right.Pincer, left.Pincer],
                        flyOff: [right.Claw.Object, left.Claw.Object, visor.Object, rage.Object],
                        debris,
                        radius: 1.7f
                    ),
                ],
            }
        );
        claws.Add(clawsAnimator);
        // Prepare holds its last pose, and Attack starts from those same angles, so a change to
        // one clip needs the same change in the other or the claws will jump. A pincer rides on
        // its claw, so the turns add up: at the end of Prepare the right one stands at -14 - 30 =
        // -44 degrees. Attack2 is the idle motion run in 0.6 seconds instead of 1.4, for the
        // second phase.
        claws.Add(
            new ClipPlayer
            {
                Default = ClawsIdle(right, left, seconds: 1.4f),
                Clips =
                [
                    // The pincers gape before a throw, which is its warning, and snap shut as it leaves.
                    new MotionClip(nameof(Prepare))
                        .Turn(right.Pincer.Object, (0, 0), (0.5f, -30, Ease.OutQuad))
                        .Turn(left.Pincer.Object, (0, 0), (0.5f, 30, Ease.OutQuad))
                        .Turn(right.Claw.Object, (0, 0), (0.5f, -14, Ease.OutQuad))
                        .Turn(left.Claw.Object, (0, 0), (0.5f, 14, Ease.OutQuad))
                        .Holding(),
                    new MotionClip(nameof(AnimationTriggerEnum.Attack))
                        .Turn(right.Pincer.Object, (0, -30), (0.08f, 0, Ease.InQuad))
                        .Turn(left.Pincer.Object, (0, 30), (0.08f, 0, Ease.InQuad))
                        .Turn(right.Claw.Object, (0, -14), (0.3f, 0, Ease.OutQuad))
                        .Turn(left.Claw.Object, (0, 14), (0.3f, 0, Ease.OutQuad)),
                    ClawsIdle(right, left, seconds: 0.6f, name: nameof(Attack2)),
                ],
            }
        );
        // A sibling of the figure and not a child, since its clip moves the whole figure. The
        // finish is reported at 2.5 seconds, after the landing at 2.2 and the unfolding of the
        // claws at 2.3.
        var entrance = new SceneObject("Entrance", appear);
        entrance.Add(
            new ClipPlayer
            {
                // Sideways from the top, legs scuttling, claws folded in until it settles.
                Default = new MotionClip(nameof(Appear))
                    .Move(figure, (0, new Vector2(-5, 7)), (2.2f, Vector2.Zero, Ease.OutCubic))
                    .Turn(right.Claw.Object, (0, 20), (1.8f, 20), (2.3f, 0, Ease.OutBack))
                    .Turn(left.Claw.Object, (0, -20), (1.8f, -20), (2.3f, 0, Ease.OutBack))
                    .At(0.1f, () => CameraShake.Instance?.ShakeCamera(CameraShakeEnum.Shake1))
                    .At(2.2f, () => CameraShake.Instance?.ShakeCamera(CameraShakeEnum.Shake2))
                    .At(2.5f, appear.FinishAnimationStart),
            }
        );

        // The GoTo steps of Armoured count the points of Flanks: 1 is (-2.6, -0.6), 2 is (2.6,
        // -0.6) and 0 is the boss's own place. Adding or moving a point there changes where those
        // steps lead.
        BezierSpline[] splines =
        [
            Spline("Flanks", (0, 0), (-2.6f, -0.6f), (2.6f, -0.6f)),
            Spline("Zigzag", (0, 0), (-2.8f, -1.6f), (-1, 0.4f), (1, -1.6f), (2.8f, 0.4f), (0, -0.8f)),
        ];
        // The muzzles hang from the Weapons object and not from the claws, so they stay put when a
        // clip turns a claw. They lie near the pincers, whose mount at rest is (1.25 + 0.89, 0.17
        // - 1.52) = (2.14, -1.35) on the right. If a claw is moved, move its guns by hand here and
        // in the snaps.
        var fans = Battery(
            "Claw fans",
            Gun(Charged(EnemyBullet5, speed: 4, count: 5, arc: 60), -1.9f, -1.9f, 20),
            Gun(Charged(EnemyBullet5, speed: 4, count: 5, arc: 60), 1.9f, -1.9f, -20)
        );
        // Six rounds 0.2 seconds apart take 1 second from first to last. With the 0.7 seconds of
        // charge before them, that fits in the 2.4 seconds that Armoured waits before it stops the
        // fire.
        var hose = Battery(
            "Core stream",
            Gun(Charged(EnemyBullet0, speed: 5, rounds: 6, gap: 0.2f, aimed: true, rest: 0.6f), 0, -0.6f)
        );
        // The order of the guns counts: Stripped fires gun 0, the beam, by a NodeWeaponFire step,
        // while the ring is gun 1, which the Attack3 clip fires through the animator's
        // WeaponIndexGroups.
        var beam = Battery(
            "Core beam and ring",
            Gun(Beam(BossLaser1), 0, -0.6f),
            Gun(Charged(EnemyBullet1, speed: 3, count: 14, arc: 360, charge: EffectEnum.ChargingEnemyBullet3), 0, -0.6f)
        );
        // Fires while the boss runs its zigzag, since that step sets BoolActivateWeapon, and goes
        // on until StopConstantFiring.
        var snaps = Battery(
            "Claw snaps",
            Gun(Charged(EnemyBullet2, speed: 7, rounds: 3, gap: 0.12f, aimed: true, rest: 0.9f), -1.9f, -1.9f),
            Gun(Charged(EnemyBullet2, speed: 7, rounds: 3, gap: 0.12f, aimed: true, rest: 0.9f), 1.9f, -1.9f)
        );
        var weapons = new SceneObject("Weapons", fans.Object, hose.Object, beam.Object, snaps.Object);
        // The starting states match the first two steps of Armoured, so nothing flickers when the
        // script begins.
        var (visorSwitch, rageSwitch) = (Switch(visor, shown: true), Switch(rage, shown: false));

        // The phases run in the order of the list: Armoured gives way at 0.5 and Stripped lasts to
        // 0. In each PhaseWeapons pair the battery for single shots comes first and the one for
        // constant fire second, as the steps of the phases expect.
        return Assemble(
            "Crab dreadnought",
            new BoxCollider(3, 2.2f),
            [figure, debris, entrance],
            null,
            splines,
            weapons,
            [Armoured(), Stripped()],
            receiver => new MonsterView(receiver, animator, appear, splines)
            {
                HealthBar = true,
                MoveSpeed = 3,
                PhaseWeapons = [new(fans, hose), new(beam, snaps)],
                PartAnimators = [clawsAnimator],
                ActionSetActives = [visorSwitch, rageSwitch],
                Colliders = [receiver.Object.Get<Collider>()],
                OnDeadEffect = EffectEnum.ExplosionBoss0,
                ShakeOnPhaseDestroyed = CameraShakeEnum.Shake3,
                ShakeOnDestroy = CameraShakeEnum.ExplostionShake,
            },
            new HitFlash(hull, legs, right.Claw, left.Claw) { Strength = 0.35f }
        );
    }

    /// <summary>Flank to flank behind its visor, a fan from the claws at each, then the visor opens on the core's stream.</summary>
    private static MonsterBehaviourPhaseDescriptor Armoured() =>
        Phase(
            0.5f,
            Show(Visor, true),
            Show(Rage, false),
            GoTo(1, speed: 3),
            AnimatePart(Claws, Prepare),
            Step(OneShotFire),
            AnimatePart(Claws, AnimationTriggerEnum.Attack),
            GoTo(2, speed: 3),
            AnimatePart(Claws, Prepare),
            Step(OneShotFire),
            AnimatePart(Claws, AnimationTriggerEnum.Attack),
            GoTo(0, speed: 3),
            Animate(AnimationTriggerEnum.Attack),
            Step(ConstantFire),
            Pause(2.4f),
            Step(StopConstantFiring),
            Animate(Stop, wait: false),
            Pause(0.6f)
        );

    /// <summary>The visor is blown off: a zigzag with the claws snapping, then a stop for the beam, and the ring after it.</summary>
    private static MonsterBehaviourPhaseDescriptor Stripped() =>
        Phase(
            0,
            Show(Visor, false),
            Show(Rage, true),
            Once(ShakeCamera, step => step.IntShakeEnum = CameraShakeEnum.Shake3),
            AnimatePart(Claws, Attack2),
            Step(MonsterBehaviourType.MoveAlongPath, step => step.BoolActivateWeapon = true),
            Pause(5),
            Step(StopMoveAlongPath),
            Step(StopConstantFiring),
            Step(ReturnToRightPosition),
            Step(NodeWeaponFire, step => step.IntIndex = 0),
            Pause(1.4f),
            Animate(Attack3),
            Pause(0.8f)
        );

    /// <summary>
    /// Returns claw and pincer separately, because the clips turn each on its own. Both sides use
    /// the same numbers, and only flip tells them apart.
    /// </summary>
    private static (SpriteView Claw, SpriteView Pincer) Claw(bool flip)
    {
        // The pivot is a fraction of the picture, with 0.5 as the middle, so the claw swings from
        // a point near its edge, as from a shoulder.
        var claw = Part(
            flip ? "Left claw" : "Right claw",
            "bosses/dreadnought-claw",
            (0.19f, 0.85f),
            (1.25f, 0.17f),
            1,
            flip
        );
        // This mount is measured from the claw's pivot, not from the hull, because the pincer
        // becomes the claw's child below.
        var pincer = Part("Pincer", "bosses/dreadnought-pincer", (0.71f, 0.81f), (0.89f, -1.52f), 2, flip);
        claw.Object.Add(pincer.Object);
        return (claw, pincer);
    }

    /// <summary>
    /// Each motion ends on the value it began with, so the loop has no visible seam.
    /// </summary>
    private static MotionClip Idle(SceneObject legs, SceneObject core, SceneObject rage) =>
        new MotionClip("Idle")
            .Turn(legs, (0, -4), (0.35f, 4, Ease.InOutSine), (0.7f, -4, Ease.InOutSine))
            .Scale(rage, (0, 1), (0.35f, 1.08f, Ease.InOutSine), (0.7f, 1, Ease.InOutSine))
            .Looping();

    /// <summary>
    /// The name must be that of the trigger which is to play the clip. Every key is a share of the
    /// given seconds, so one shape serves both the slow idle and the quick snapping.
    /// </summary>
    private static MotionClip ClawsIdle(
        (SpriteView Claw, SpriteView Pincer) right,
        (SpriteView Claw, SpriteView Pincer) left,
        float seconds,
        string name = "Idle"
    )
    {
        var clip = new MotionClip(name);
        // The sign mirrors the turns: the right claw goes to -12 degrees and the left to 12.
        foreach (var (claw, sign) in new[] { (right, 1), (left, -1) })
        {
            clip.Turn(
                claw.Claw.Object,
                (0, 0),
                (seconds / 2, -12 * sign, Ease.InOutSine),
                (seconds, 0, Ease.InOutSine)
            );
            // The pincer opens over half the cycle and shuts in a tenth of it, which makes the
            // snap. At 1.4 seconds it is widest at 0.7, shut at 0.84, and then rests until the
            // loop starts again.
            clip.Turn(
                claw.Pincer.Object,
                (0, 0),
                (seconds / 2, -20 * sign, Ease.OutQuad),
                (seconds * 0.6f, 0, Ease.InQuad)
            );
        }
        return clip.Looping();
    }
}
