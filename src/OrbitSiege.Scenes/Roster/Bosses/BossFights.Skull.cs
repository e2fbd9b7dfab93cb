/*
 * Builds a three-phase boss whose jaw has to open and close around each beam from its mouth.
 * Attack drops the jaw and leaves it down, and Stop brings it back, so the scripts below use the
 * two as a pair with the shot and a pause between them. The mouth weapons share one mount, while
 * Cheek puts several weapons into each side cannon and returns them for the phase lists. Those
 * lists fix what Fire(n) means in each phase, and the looks change at phase indexes 1 and 2.
 */
using static OrbitSiege.AnimationTriggerEnum;
using static OrbitSiege.EffectEnum;
using static OrbitSiege.MonsterBehaviourType;
using static OrbitSiege.ProjectileEnum;
using static OrbitSiege.Scenes.BossKit;
using static OrbitSiege.Scenes.EnemyFire;

namespace OrbitSiege.Scenes;

internal static partial class BossFights
{
    /// <summary>
    /// Lowers in with its jaw shut and its eyes dark. Its cheek cannons track the player while its jaw drops for a
    /// beam from the mouth; with its cranium blown open it fans three lasers down the screen; at the last it turns
    /// slowly after the player behind a fan of five while its cheeks fire beams of their own.
    /// </summary>
    public static SceneObject Skull()
    {
        var rig = new BossRig("Skull fortress");
        var cannons = Pair(side => rig.Part("bosses/skull-cannon", (0.5f, 0.78f), (1.72f, -0.25f), flip: side < 0));
        var jaw = rig.Part("bosses/skull-jaw", (0.5f, 0.82f), (0, -1.25f));
        var skull = rig.Part("bosses/skull", (0.5f, 0.49f), (0, 0));
        var plates = Pair(side => rig.Part("bosses/skull-plate", (0.04f, -0.41f), (0, 0), flip: side < 0));
        var eyes = Pair(side => rig.Part("bosses/skull-eye", (0.5f, 0.5f), (0.6f, 0.05f), flip: side < 0));
        var rage = Pair(side => rig.Part("bosses/skull-eye-rage", (0.5f, 0.5f), (0.6f, 0.05f), flip: side < 0));
        // Placed on the parent, so that aiming turns the cannon's picture and the guns that Cheek
        // adds to it as one.
        foreach (var cannon in cannons)
            cannon.Parent!.Add(new BodyPartEntityView { AddDegree = 180 });
        var blown = Sides(plates)
            .Select(plate =>
                Fling(rig, "bosses/skull-plate", (plate.Side * 0.7f, 1.3f), (plate.Side * 3, 3), flip: plate.Side < 0)
            )
            .ToArray();
        // Three large parts, then six shards whose start and target share the angle 60 * k, with
        // 0.9 and 4 as the two distances. Even k is bone; odd k takes debris 1, 2 and 3 for k = 1,
        // 3 and 5, through the integer division k / 2 + 1.
        var wreck = new[]
        {
            Fling(rig, "bosses/skull-jaw", (0, -1.6f), (0.5f, -5)),
            Fling(rig, "bosses/skull-cannon", (1.72f, -0.25f), (4, -1)),
            Fling(rig, "bosses/skull-cannon", (-1.72f, -0.25f), (-4, -1), flip: true),
        }
            .Concat(
                Enumerable
                    .Range(0, 6)
                    .Select(k =>
                        Fling(
                            rig,
                            k % 2 == 0 ? "bosses/debris-bone" : $"bosses/debris-{k / 2 + 1}",
                            ShardAt(60 * k, 0.9f),
                            ShardAt(60 * k, 4)
                        )
                    )
            )
            .ToArray();

        // One pulse for each phase, ever quicker: 2 s, 0.8 s and 0.4 s. PhaseLook starts the later
        // two by name, as "Phase 2" and "Phase 3".
        var idle = new MotionClip("Idle");
        var burning = new MotionClip("Phase 2");
        var last = new MotionClip("Phase 3");
        // Both sets of eyes are in each clip, so the clips need not know which set the look has
        // made visible.
        foreach (var eye in eyes.Concat(rage))
        {
            idle.Scale(eye, (1, 1.06f), (2, 1));
            burning.Scale(eye, (0.4f, 1.12f), (0.8f, 1));
            last.Scale(eye, (0.2f, 1.18f), (0.4f, 1));
        }
        // Holding keeps the jaw at its last key after the clip ends, so the mouth stays open for
        // as long as the script pauses. The event at 0.7 s follows the jaw reaching its lowest
        // point at 0.6 s, so a waiting step fires into an open mouth.
        var gape = new MotionClip("Attack")
            .Move(jaw, (0.6f, new Vector2(0, -0.28f), Ease.OutBack))
            .At(0.7f, rig.Animator.TriggerFinishAnAnimation)
            .Holding();
        // Starts from the same -0.28 at which the attack clip leaves the jaw. If the two differ,
        // the jaw jumps as it begins to close.
        var shut = new MotionClip("Stop")
            .Move(jaw, (0, new Vector2(0, -0.28f)), (0.3f, Vector2.Zero, Ease.InQuad))
            .At(0.3f, rig.Animator.TriggerFinishAnAnimation);
        // Six bursts, 2.8 * 0.8 / 6 = 0.37 s apart: the cannons, the jaw at 0.75 s, and then the
        // skull three times, the last at 1.87 s. The nine wreck pieces leave between 1.4 and 1.8
        // s.
        var death = Death(rig, 2.8f, [.. cannons, jaw, skull, skull, skull], wreck);
        // Half of the 2.8 s, when Death begins to throw the loose jaw and cannons, so the fixed
        // ones go as the copies appear.
        death.Show(jaw, (1.4f, false));
        foreach (var cannon in cannons)
            death.Show(cannon, (1.4f, false));
        var entrance = new MotionClip("Lower").Move(
            rig.Figure,
            (0, new Vector2(0, 6)),
            (2.4f, Vector2.Zero, Ease.OutQuad)
        );
        // The eyes stay dark while the skull comes down and are fully lit at 2.6 s, the entrance
        // length passed to Boss. The rage eyes need no such key, since the look hides them until
        // phase index 1.
        foreach (var eye in eyes)
            entrance.Fade(eye.Get<SpriteView>(), (0, 0), (1.8f, 0), (2.6f, 1));

        // A fixed mount for the three mouth weapons. It is not a child of the jaw, so the beams do
        // not shift when the jaw drops or shuts.
        var mouth = new SceneObject("Mouth") { LocalPosition = new(0, -1.5f, 0) };
        // The single beam is the aimed one; both fans fire straight ahead, so in the last phase
        // their direction comes from turning the whole boss.
        var beam = Weapon(MountedBeam(BossLaser1, aimed: true), Once());
        var fanOfThree = Weapon(MountedBeam(BossLaser4_3line, aimed: false), Once());
        var fanOfFive = Weapon(MountedBeam(BossLaser3, aimed: false), Once());
        mouth.With(Gun(beam), Gun(fanOfThree), Gun(fanOfFive));
        // One weapon for each cannon, in the order of the cannons array. These bolts are listed in
        // the first and the last phase, at different indexes.
        var bolts = cannons
            .Select(cannon =>
                Cheek(
                    cannon,
                    Weapon(Volley(EnemyBullet2, 6.5f), Warned(ChargingEnemyBullet2, 0.6f, rounds: 3, gap: 0.15f))
                )
            )
            .ToArray();
        var cheekBeams = cannons
            .Select(cannon => Cheek(cannon, Weapon(MountedBeam(BossLaser0, aimed: false), Once())))
            .ToArray();
        var shells = cannons
            .Select(cannon =>
                Cheek(cannon, Weapon(Volley(EnemyBullet9, 4, count: 3, arc: 30), Warned(ChargingEnemyBullet4, 0.8f)))
            )
            .ToArray();
        // No show rule names phase index 2, so those of index 1 stay in force: rage eyes on, plain
        // eyes and plates off. The last change is marked by a burst at the skull instead.
        var look = new PhaseLook()
            .From(1, [.. rage], [.. eyes, .. plates])
            .Throwing(1, blown)
            .On(2, () => Blast(skull, 1));
        // Index 0 is the mouth weapon in each phase. Fire(1) and Fire(2) are the bolts, then the
        // shells, then the cheek beams, and the last phase has the bolts again at 3 and 4. The
        // pause after each mouth shot, 1.9 or 2 s, keeps the jaw down before Stop shuts it. In the
        // last phase the boss starts turning after the player before it fires, then stops and is
        // set upright before the cheeks take aim. Each script ends by moving on to another node.
        return Boss(
            rig,
            new BoxCollider(3.4f, 3),
            (entrance, 2.6f),
            [idle.Looping(), burning.Looping(), last.Looping()],
            [gape, shut, death],
            look,
            [mouth],
            [([beam, .. bolts], []), ([fanOfThree, .. shells], []), ([fanOfFive, .. cheekBeams, .. bolts], [])],
            [
                Spline("Hold", (0, -0.8f, true), (-1.6f, -1.1f, true), (1.6f, -1.1f, true)),
                Spline("Pace", (0, -0.8f, true), (-1.8f, -1.4f, true), (1.8f, -1.4f, true)),
                Spline("Brood", (0, -0.8f, true), (0, -1.6f, true)),
            ],
            [
                Phase(
                    0.65f,
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed, it.PlayOnce) = (0, 1.5f, true)),
                    Step(BodyPartRotateToPlayer, it => (it.IntIndex, it.FloatTime, it.Skip) = (0, 2.5f, true)),
                    Step(BodyPartRotateToPlayer, it => (it.IntIndex, it.FloatTime) = (1, 0.6f)),
                    Fire(1),
                    Fire(2),
                    Pause(1.2f),
                    Animate(Attack),
                    Fire(0),
                    Pause(1.9f),
                    Animate(Stop),
                    Step(BodyPartReleaseRotation, it => (it.IntIndex, it.Skip) = (0, true)),
                    Step(BodyPartReleaseRotation, it => (it.IntIndex, it.Skip) = (1, true)),
                    Step(MoveToNextNode, it => it.FloatSpeed = 1.6f),
                    Pause(0.5f)
                ),
                Phase(
                    0.3f,
                    Step(ShakeCamera, it => (it.IntShakeEnum, it.PlayOnce) = (CameraShakeEnum.Shake3, true)),
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (1, 2)),
                    Animate(Attack),
                    Fire(0),
                    Pause(1.9f),
                    Animate(Stop),
                    Fire(1),
                    Fire(2),
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (2, 2)),
                    Animate(Attack),
                    Fire(0),
                    Pause(1.9f),
                    Animate(Stop),
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (0, 2))
                ),
                Phase(
                    0,
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (1, 1.5f)),
                    Animate(Attack),
                    Step(ConstantlyRotateToPlayer, it => (it.FloatSpeed, it.Skip) = (22, true)),
                    Step(ShakeCamera, it => it.IntShakeEnum = CameraShakeEnum.Shake1),
                    Fire(0),
                    Pause(2),
                    Step(StopConstantlyRotateToPlayer),
                    Step(RotateToZero),
                    Animate(Stop),
                    Step(BodyPartRotateToPlayer, it => (it.IntIndex, it.FloatTime, it.Skip) = (0, 0.8f, true)),
                    Step(BodyPartRotateToPlayer, it => (it.IntIndex, it.FloatTime) = (1, 0.8f)),
                    Fire(1),
                    Fire(2),
                    Pause(1.6f),
                    Fire(3),
                    Fire(4),
                    Pause(1.2f),
                    Step(BodyPartReleaseRotation, it => (it.IntIndex, it.Skip) = (0, true)),
                    Step(BodyPartReleaseRotation, it => it.IntIndex = 1),
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (0, 1.5f))
                ),
            ]
        );
    }

    /// <summary>A weapon in the barrel of a cheek cannon, which aims with it.</summary>
    private static WeaponView Cheek(SceneObject cannon, WeaponView weapon)
    {
        // The mount goes under the cannon's picture, 0.9 below its pivot, and so turns with the
        // aimed parent. One cannon may receive several weapons this way; the view is handed back
        // unchanged so that the caller can list it in a phase.
        cannon.Add(Gun(weapon, y: -0.9f));
        return weapon;
    }
}
