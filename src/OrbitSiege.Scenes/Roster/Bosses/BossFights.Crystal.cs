/*
 * Builds the crystal boss in one pass: pictures on a rig, then motion clips, weapons, and last the
 * script of its two phases, all handed to Boss. Later steps refer to earlier ones by position or
 * by name, such as a weapon's index in its phase or a clip's trigger, so the order within those
 * lists matters. Shard and ShardAt place the pieces around the centre for the rings, the thrown
 * shards and the debris alike.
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
    /// Fades in as its shards fly to their places. Its orbiting shards ward it while it sheds rings of splinters; when
    /// they flare out it is open, and aims stars at the player. Cracked, it blinks away to the top of the screen and
    /// drifts back, firing lances of needles, and sheds gifts as it burns.
    /// </summary>
    public static SceneObject Crystal()
    {
        var rig = new BossRig("Crystal entity");
        var halo = rig.Part("bosses/crystal-halo", (0.5f, 0.5f), (0, 0));
        // The holder is scaled while the ring inside it is turned, so a flare can play over the
        // endless spin without the two clips driving the same value. The small ring hangs on a
        // mount of its own and keeps its size when the holder flares.
        var ringHolder = new SceneObject("Shards");
        var ring = new SceneObject("Ring");
        ringHolder.Add(ring);
        var small = new SceneObject("Small ring");
        rig.Figure.Add(new SceneObject("Small mount", small));
        rig.Figure.Add(ringHolder);
        // Shards stand at 30, 90 and so on to 330 degrees. The first lies at x = 0.8 sin 30 = 0.4
        // and y = 0.8 cos 30 = 0.69, and is turned by -30 because ShardAt counts clockwise.
        var shards = Enumerable
            .Range(0, 6)
            .Select(k => Shard(rig, "bosses/crystal-shard", ring, 30 + 60 * k, 0.8f, 1))
            .ToArray();
        // These start at 0, 60 and so on, in the gaps between the outer shards. No array keeps
        // them, since the change of phase leaves them as they are.
        foreach (var k in Enumerable.Range(0, 6))
            Shard(rig, "bosses/crystal-shard", small, 60 * k, 0.72f, 0.55f);
        var cracked = Enumerable
            .Range(0, 4)
            .Select(k => Shard(rig, "bosses/crystal-shard-cracked", ring, 45 + 90 * k, 1, 1))
            .ToArray();
        var core = rig.Part("bosses/crystal-core", (0.5f, 0.5f), (0, 0));
        var heart = rig.Part("bosses/crystal-heart", (0.5f, 0.5f), (0, 0));
        var hot = rig.Part("bosses/crystal-heart-rage", (0.5f, 0.5f), (0, 0));
        // Shards 0 and 3 have opposite places, at 30 and 210 degrees. The flung copies start from
        // those same places on the unturned ring and fly out to radius 4.
        var lost = new[] { 0, 3 }
            .Select(k => Fling(rig, "bosses/crystal-shard", ShardAt(30 + 60 * k, 0.8f), ShardAt(30 + 60 * k, 4)))
            .ToArray();
        var splinters = Enumerable
            .Range(0, 8)
            .Select(k =>
                Fling(
                    rig,
                    k % 2 == 0 ? "bosses/debris-shard" : "bosses/crystal-shard-cracked",
                    ShardAt(45 * k, 0.6f),
                    ShardAt(45 * k, 4.5f)
                )
            )
            .ToArray();

        var haloPicture = halo.Get<SpriteView>();
        // The rings make a whole turn in the 6 seconds, so the loop closes without a jump. The
        // halo turns by only 60 degrees, so its picture has to look the same at every sixth of a
        // turn.
        var idle = new MotionClip("Idle")
            .Turn(ring, (6, -360))
            .Turn(small, (6, 360))
            .Turn(halo, (6, 60))
            .Fade(haloPicture, (0, 0.6f), (1.5f, 1), (3, 0.6f))
            .Scale(heart, (0.6f, 1.08f), (1.2f, 1))
            .Turn(core, (1.5f, 3), (4.5f, -3), (6, 0));
        // Every spin runs the other way and faster than in Idle: the ring goes from 60 to 90
        // degrees a second. The pulse moves from heart to hot, which takes its place in this
        // phase.
        var burning = new MotionClip("Phase 2")
            .Turn(ring, (4, 360))
            .Turn(small, (4, -360))
            .Turn(halo, (4, -60))
            .Fade(haloPicture, (0, 0.7f), (0.5f, 1), (1, 0.7f))
            .Scale(hot, (0.3f, 1.12f), (0.6f, 1));
        // Holding keeps the ring at 1.7 until Stop plays, and Stop starts from that same 1.7.
        // Change both numbers together, or the ring will jump.
        var flareOut = new MotionClip("Attack").Scale(ringHolder, (0.4f, 1.7f, Ease.OutBack)).Holding();
        var closeIn = new MotionClip("Stop").Scale(ringHolder, (0, 1.7f), (0.5f, 1, Ease.InOutSine));
        var ringAnimator = new PartAnimator();
        ringHolder.Add(new ClipPlayer { Clips = [flareOut, closeIn] });
        ringHolder.Add(ringAnimator);
        // This scales the holder of hot and not hot itself, whose own scale belongs to the burning
        // clip. The last key tells the rig's animator that the animation is over.
        var glow = new MotionClip("Prepare")
            .Scale(Holder(hot), (0.5f, 1.5f, Ease.OutBack), (0.9f, 1))
            .Tint(hot.Get<SpriteView>(), (0, Color.White), (0.45f, new Color(1, 1, 1, 0.6f)), (0.9f, Color.White))
            .At(0.9f, rig.Animator.TriggerFinishAnAnimation);
        var death = Death(rig, 2.4f, [heart, core, ring, core], [.. splinters]);
        // The ring is hidden just after it has reached its full 2.6, and the core is clear by 2.2,
        // within the 2.4 seconds given to Death.
        death.Scale(ringHolder, (1.2f, 2.6f, Ease.OutQuad)).Show(ringHolder, (1.3f, false));
        death.Tint(
            core.Get<SpriteView>(),
            (0, Color.White),
            (1.6f, new Color(3, 3, 3, 1)),
            (2.2f, new Color(3, 3, 3, 0))
        );
        var entrance = new MotionClip("Fade in").Scale(ringHolder, (0, 3.5f), (2, 1, Ease.OutQuad));
        // This takes in the pictures that the rig holds by now, so parts must be made above it.
        // The halo is left out because Idle fades it already, and debris because a fade to 1 would
        // show it before it is flung.
        foreach (
            var picture in rig.Pictures.Where(picture =>
                picture != haloPicture && picture.Object.Parent?.Name != "Debris"
            )
        )
            entrance.Fade(picture, (0, 0), (1.8f, 1));

        // Without an arc the 18 shots form a full ring, 20 degrees apart.
        var splinterRing = Weapon(
            Volley(EnemyBullet4, 3, count: 18),
            Warned(ChargingEnemyBullet0, 0.9f, rounds: 2, gap: 0.5f)
        );
        var stars = Weapon(
            Aimed(EnemyBullet6, 5, count: 3, arc: 30),
            Warned(ChargingEnemyBullet2, 0.6f, rounds: 3, gap: 0.5f)
        );
        // One ring of 24 shots, 15 degrees apart: denser than the splinters but slower, at 2.6
        // against 3.
        var nova = Weapon(Volley(EnemyBullet6, 2.6f, count: 24), Warned(ChargingEnemyBullet5, 1.1f));
        var lance = Weapon(Aimed(EnemyBullet3, 9, count: 5, arc: 8), Warned(ChargingEnemyBullet3, 1));
        // Phases count from 0, so 1 is the second: the cracked shards and hot come in, the whole
        // shards and heart go, and the two lost shards are thrown.
        var look = new PhaseLook().From(1, [.. cracked, hot], [.. shards, heart]).Throwing(1, lost);
        // Fire takes an index into its own phase's weapons: Fire(0) is splinterRing in the first
        // phase but nova in the second, where Fire(2) is lance. AnimatePart(0, ...) likewise means
        // the first of partAnimators, the ring's. In the first phase Attack must come before Stop
        // in each cycle, since the ring stays flared in between. In the second, the boss turns to
        // the player before the lance and back to zero before the stars, which aim by themselves.
        return Boss(
            rig,
            new CircleCollider(1),
            (entrance, 2),
            [idle.Looping(), burning.Looping()],
            [glow, death],
            look,
            [Gun(splinterRing), Gun(stars, y: -0.8f), Gun(nova), Gun(lance, y: -0.8f)],
            [([splinterRing, stars], []), ([nova, stars, lance], [])],
            [
                Spline("Drift", (0, 0, true), (-2, -1, true), (2, -1, true)),
                Spline("Blink", (0, 0, true), (0, -1.5f, true)),
            ],
            [
                Phase(
                    0.55f,
                    Step(SetVunerable, it => it.BoolValue = true),
                    Fire(0),
                    Pause(1.2f),
                    AnimatePart(0, Attack),
                    Step(SetVunerable, it => it.BoolValue = false),
                    Fire(1),
                    Step(MoveToNextNode, it => it.FloatSpeed = 1.8f),
                    Pause(1.5f),
                    AnimatePart(0, Stop)
                ),
                Phase(
                    0,
                    Step(SpawnItemEvery, it => (it.IntItemMask, it.FloatTime) = (1 | 8, 7)),
                    Step(SpawnItem, it => (it.IntItemMask, it.PlayOnce) = (32, true)),
                    Animate(Prepare),
                    Fire(0),
                    Pause(1.4f),
                    Step(TeleportToTopOfScreen, it => it.IntPositionEnum = (int)PositionEnum.RightPosition),
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (1, 4)),
                    Step(RotateToPlayer, it => (it.FloatSpeed, it.FloatTime) = (180, 0.6f)),
                    Fire(2),
                    Pause(0.6f),
                    Step(RotateToZero),
                    Fire(1),
                    Pause(1.6f),
                    Step(ReturnToRightPosition)
                ),
            ],
            partAnimators: [ringAnimator]
        );
    }

    /// <param name="angle">Clockwise from straight up.</param>
    private static (float X, float Y) ShardAt(float angle, float radius) =>
        (radius * MathF.Sin(angle * MathF.PI / 180), radius * MathF.Cos(angle * MathF.PI / 180));

    /// <summary>A shard at this angle on a ring, its tip pointing out.</summary>
    private static SceneObject Shard(
        BossRig rig,
        string sprite,
        SceneObject ring,
        float angle,
        float radius,
        float scale
    ) => rig.Part(sprite, (0.5f, 0.03f), ShardAt(angle, radius), on: ring, scale: scale, angle: -angle);
}
