/*
 * Builds the scene object of a two-phase boss: its pictures, motion clips, flight paths, weapons
 * and the scripts that drive them. Build makes the parts first, since clips and weapons refer to
 * them, then passes everything to Assemble with the scripts from Gliding and Diving. A script step
 * picks a clip by its trigger name, and the doors or the raging eyes by an index, so clip names,
 * list order and the two index constants have to change together. Paths, scripts and weapon pairs
 * are each listed with the gliding phase first. Glide supplies the looping flight clip that both
 * phases use at different paces.
 */
using OrbitSiege.CurveKit;
using static OrbitSiege.AnimationTriggerEnum;
using static OrbitSiege.MonsterBehaviourType;
using static OrbitSiege.ProjectileEnum;
using static OrbitSiege.Scenes.BossKit;

namespace OrbitSiege.Scenes;

/// <summary>
/// The manta carrier, a glider. It sweeps the whole width of the screen while its bay doors open to launch homing
/// drones, and fires from its wingtips as it goes. Enraged, it turns to face the player, and after a long wind-up dives
/// the length of the screen, comes back in from the top, and lashes a fan from its tail.
/// </summary>
internal static class MantaCarrier
{
    /// <summary>What the script switches: the raging eyes.</summary>
    private const int RageEyes = 0;

    /// <summary>
    /// Index into PartAnimators, where bay is the single entry. RageEyes is also 0 but counts in
    /// ActionSetActives, so the two numbers are independent of each other.
    /// </summary>
    private const int Doors = 0;

    /// <summary>
    /// The finish callbacks in the clips belong to particular animators, so the animators have to
    /// exist before the clips, and the parts before both. The MonsterView at the end receives the
    /// same instances; a second animator created there would never hear those callbacks.
    /// </summary>
    public static SceneObject Build()
    {
        var tail = Part("Tail", "bosses/manta-tail", (0.5f, 0.04f), (0, 1.5f), order: 0);
        // Both wings take the same pivot and offset, and flip alone tells the left from the right.
        // The clips below don't mirror by themselves: each one gives the left side the opposite
        // sign, as in 14 and -14.
        var (right, left) = (
            Part("Right wing", "bosses/manta-wing", (0.05f, 0.59f), (0.62f, 0.13f), order: 1),
            Part("Left wing", "bosses/manta-wing", (0.05f, 0.59f), (0.62f, 0.13f), order: 1, flip: true)
        );
        var hull = Part("Hull", "bosses/manta", (0.5f, 0.5f), (0, 0), order: 2);
        var (doorRight, doorLeft) = (
            Part("Right door", "bosses/manta-door", (0.08f, 0.5f), (0, -0.18f), order: 3),
            Part("Left door", "bosses/manta-door", (0.08f, 0.5f), (0, -0.18f), order: 3, flip: true)
        );
        var eyes = new SceneObject(
            "Eyes",
            Part("Right eye", "bosses/manta-eye", (0.5f, 0.5f), (0.43f, -1.07f), order: 4).Object,
            Part("Left eye", "bosses/manta-eye", (0.5f, 0.5f), (0.43f, -1.07f), order: 4, flip: true).Object
        );
        // The raging eyes lie at the very offsets of the calm ones, one order higher, and start
        // inactive. The calm eyes are not switched off when these appear, so position and order
        // must keep matching for the one pair to cover the other.
        var rage = new SceneObject(
            "Rage eyes",
            Part("Right eye", "bosses/manta-eye-rage", (0.5f, 0.5f), (0.43f, -1.07f), order: 5).Object,
            Part("Left eye", "bosses/manta-eye-rage", (0.5f, 0.5f), (0.43f, -1.07f), order: 5, flip: true).Object
        )
        {
            Active = false,
        };
        // Three animators let three motions run side by side: animator for the body, appear for
        // the entrance, and bay for the doors, which can open while the wings go on beating.
        var (animator, appear, bay) = (new CharacterAnimator(), new CharacterAnimator(), new PartAnimator());
        var debris = Debris();
        // The doors get a parent of their own because bay and its clip player are added to it,
        // apart from the player on the figure.
        var doors = new SceneObject("Doors", doorRight.Object, doorLeft.Object);
        // All that must travel together on the way in is a child of figure, which the entrance
        // clip moves as one. The debris stays outside it and is handed to Assemble beside it.
        var figure = new SceneObject("Figure", tail.Object, right.Object, left.Object, hull.Object, doors, eyes, rage);
        figure.Add(animator);
        // The looping flight is the default, and the others start by trigger. Prepare reports its
        // end at 0.9 s, when its last turn is done, and the script waits for that before it dives.
        // The Attack2 clip comes from Glide, which loops and reports no end, so the script must
        // start it with wait: false.
        figure.Add(
            new ClipPlayer
            {
                Default = Glide(right.Object, left.Object, tail.Object, seconds: 1.6f, lash: 10),
                Clips =
                [
                    // The wind-up of the dive: the wings draw back and the tail lashes hard.
                    new MotionClip(nameof(Prepare))
                        .Turn(right.Object, (0, 0), (0.9f, 14, Ease.OutQuad))
                        .Turn(left.Object, (0, 0), (0.9f, -14, Ease.OutQuad))
                        .Turn(tail.Object, (0, 0), (0.3f, 25), (0.6f, -25), (0.9f, 0))
                        .At(0.9f, animator.TriggerFinishAnAnimation),
                    Glide(right.Object, left.Object, tail.Object, seconds: 0.9f, lash: 22, name: nameof(Attack2)),
                    Death(
                        animator,
                        hull.Object,
                        hull: [hull, right, left, tail],
                        flyOff: [right.Object, left.Object, doorRight.Object, doorLeft.Object],
                        debris,
                        radius: 1.6f
                    ),
                ],
            }
        );
        doors.Add(bay);
        // The Attack clip slides each door out 0.3 in 0.4 s, keeps it there until 2.6 s and has it
        // shut at 3 s. Gliding pauses 0.5 s before it launches the drones, so the doors are fully
        // apart by then; a slower opening needs a longer pause. Stop1 opens them the same way but
        // holds them there for the second phase.
        doors.Add(
            new ClipPlayer
            {
                Clips =
                [
                    new MotionClip(nameof(AnimationTriggerEnum.Attack))
                        .Move(
                            doorRight.Object,
                            (0, Vector2.Zero),
                            (0.4f, new(0.3f, 0), Ease.OutQuad),
                            (2.6f, new(0.3f, 0)),
                            (3, Vector2.Zero)
                        )
                        .Move(
                            doorLeft.Object,
                            (0, Vector2.Zero),
                            (0.4f, new(-0.3f, 0), Ease.OutQuad),
                            (2.6f, new(-0.3f, 0)),
                            (3, Vector2.Zero)
                        ),
                    new MotionClip(nameof(Stop1))
                        .Move(doorRight.Object, (0, Vector2.Zero), (0.4f, new(0.3f, 0), Ease.OutQuad))
                        .Move(doorLeft.Object, (0, Vector2.Zero), (0.4f, new(-0.3f, 0), Ease.OutQuad))
                        .Holding(),
                ],
            }
        );
        var entrance = new SceneObject("Entrance", appear);
        // This player sits outside the figure yet moves it, so the figure's own clips keep running
        // during the entrance. The path ends at offset zero at 2.6 s, and the end is reported at
        // 2.7 s, after the figure has settled into place.
        entrance.Add(
            new ClipPlayer
            {
                // It glides in from the top with its wings spread wide.
                Default = new MotionClip(nameof(Appear))
                    .Move(
                        figure,
                        (0, new Vector2(3, 7)),
                        (1.2f, new Vector2(-2, 2), Ease.InOutSine),
                        (2.6f, Vector2.Zero, Ease.OutQuad)
                    )
                    .Stretch(right.Object, (0, new Vector2(1.15f, 1)), (2.6f, Vector2.One))
                    .Stretch(left.Object, (0, new Vector2(1.15f, 1)), (2.6f, Vector2.One))
                    .At(2.7f, appear.FinishAnimationStart),
            }
        );

        // Sweep has four nodes and Gliding moves to the next node four times. Starting from (0,
        // 0), two moves reach the low point (0, -2.2), where the doors open, and two more finish
        // the lap. Adding a node or a move shifts the place where the drones are launched. Hunt
        // has three nodes against two such moves in Diving, so its laps don't have to begin at the
        // same node.
        BezierSpline[] splines =
        [
            Spline("Sweep", (0, 0), (-2.6f, -1.4f), (0, -2.2f), (2.6f, -1.4f)),
            Spline("Hunt", (0, 0), (-2.4f, -0.6f), (2.4f, -0.6f)),
        ];
        // First of its pair in PhaseWeapons, so OneShotFire launches it. The second of a pair is
        // the constant weapon, which runs from ConstantFire or BoolActivateWeapon until
        // StopConstantFiring.
        var drones = Battery("Bay drones", Gun(Missiles(count: 3, arc: 120), 0, -0.4f));
        // Pair builds one gun for each side, and the sign of side puts them at x -2.4 and 2.4.
        var wingtips = Battery(
            "Wingtips",
            Pair(side =>
                Gun(
                    Charged(
                        EnemyBullet3,
                        speed: 9,
                        rounds: 1,
                        aimed: true,
                        rest: 1.1f,
                        charge: EffectEnum.ChargingEnemyBullet3
                    ),
                    -2.4f * side,
                    -0.4f
                )
            )
        );
        var lash = Battery(
            "Tail lash",
            Gun(Charged(EnemyBullet5, speed: 4.5f, count: 7, arc: 110, rounds: 2, gap: 0.35f), 0, -1.4f)
        );
        // Constant weapon of the second phase. With one round and a rest of 0.15 it keeps dropping
        // pairs of bullets 180 degrees apart along the dive, and Diving stops it before the boss
        // is moved back to the top.
        var trail = Battery(
            "Dive trail",
            Gun(Charged(EnemyBullet4, speed: 2.5f, count: 2, arc: 180, rounds: 1, rest: 0.15f), 0, 0)
        );
        var weapons = new SceneObject("Weapons", drones.Object, wingtips.Object, lash.Object, trail.Object);
        // The lists given here are what the script indices count in. The single collider comes
        // from the receiver's own object, so the view and the hit receiver share one shape.
        return Assemble(
            "Manta carrier",
            new BoxCollider(3.6f, 2.6f),
            [figure, debris, entrance],
            null,
            splines,
            weapons,
            [Gliding(), Diving()],
            receiver => new MonsterView(receiver, animator, appear, splines)
            {
                HealthBar = true,
                MoveSpeed = 3.2f,
                PhaseWeapons = [new(drones, wingtips), new(lash, trail)],
                PartAnimators = [bay],
                ActionSetActives = [rage.Add(new ToggleBindingSetActive())],
                Colliders = [receiver.Object.Get<Collider>()],
                OnDeadEffect = EffectEnum.ExplosionBoss2,
                ShakeOnPhaseDestroyed = CameraShakeEnum.Shake3,
                ShakeOnDestroy = CameraShakeEnum.ExplostionShake,
            },
            new HitFlash(hull, right, left, tail) { Strength = 0.35f }
        );
    }

    /// <summary>Round the sweep with the wingtips firing; at its low point the bay opens and drones leave it.</summary>
    private static MonsterBehaviourPhaseDescriptor Gliding() =>
        Phase(
            0.5f,
            Show(RageEyes, false),
            Step(MoveToNextNode, step => (step.FloatSpeed, step.BoolActivateWeapon) = (1, true)),
            Step(MoveToNextNode, step => step.FloatSpeed = 1),
            Step(StopConstantFiring),
            AnimatePart(Doors, AnimationTriggerEnum.Attack),
            Pause(0.5f),
            Step(OneShotFire),
            Step(MoveToNextNode, step => (step.FloatSpeed, step.BoolActivateWeapon) = (1, true)),
            Step(MoveToNextNode, step => step.FloatSpeed = 1),
            Step(StopConstantFiring),
            Pause(0.4f)
        );

    /// <summary>Faces the player, winds up, dives the length of the screen, and comes back from the top to lash.</summary>
    private static MonsterBehaviourPhaseDescriptor Diving() =>
        Phase(
            0,
            Show(RageEyes, true),
            AnimatePart(Doors, Stop1),
            Step(MoveToNextNode, step => step.FloatSpeed = 1.3f),
            Step(RotateToPlayer, step => (step.FloatSpeed, step.FloatTime) = (120, 0.6f)),
            Animate(Prepare),
            Step(RotateToZero, step => step.FloatSpeed = 360),
            Step(ConstantFire),
            Step(Suicide, step => step.FloatSpeed = 7),
            Step(StopConstantFiring),
            Step(TeleportToTopOfScreen, step => step.IntPositionEnum = (int)PositionEnum.Current),
            Step(ReturnToRightPosition),
            Animate(Attack2, wait: false),
            Step(OneShotFire),
            Step(MoveToNextNode, step => step.FloatSpeed = 1.3f),
            Step(OneShotFire),
            Pause(0.6f)
        );

    /// <summary>
    /// One beat of the wings and tail as a loop. It sets no finish callback, so a step that waited
    /// for this clip to report its end would get no answer. The default name serves the resting
    /// clip; a triggered one has to be given the name of its trigger.
    /// </summary>
    private static MotionClip Glide(
        SceneObject right,
        SceneObject left,
        SceneObject tail,
        float seconds,
        float lash,
        string name = "Idle"
    )
    {
        var half = seconds / 2;
        // The last key of each track equals its first, so the loop closes without a jump. With
        // seconds 1.6 and lash 10, the right wing goes 0, 6, 0 and the tail -10, 10, -10 at 0, 0.8
        // and 1.6 s.
        return new MotionClip(name)
            .Turn(right, (0, 0), (half, 6, Ease.InOutSine), (seconds, 0, Ease.InOutSine))
            .Turn(left, (0, 0), (half, -6, Ease.InOutSine), (seconds, 0, Ease.InOutSine))
            .Stretch(right, (0, Vector2.One), (half, new Vector2(1, 0.85f), Ease.InOutSine), (seconds, Vector2.One))
            .Stretch(left, (0, Vector2.One), (half, new Vector2(1, 0.85f), Ease.InOutSine), (seconds, Vector2.One))
            .Turn(tail, (0, -lash), (half, lash, Ease.InOutSine), (seconds, -lash, Ease.InOutSine))
            .Looping();
    }
}
