/*
 * Builds a boss whose head alone is steered, while a chain of segments and a tail follow the path
 * that it has taken. Serpent makes the pictures, clips, weapons and two phases and hands
 * SerpentBody the holders of the chain, ordered from neck to tail. At run time SerpentBody records
 * the head's positions, newest first, and on each frame lays the holders along that trail at equal
 * distances. Segments 1, 4 and 7 change to their bare pictures in the second phase, and the same k
 * % 3 == 1 test picks them in each place that deals with them.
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
    private const int SerpentSegments = 8;
    /// <summary>
    /// Measured along the trail, not in a straight line. With eight segments and the tail, the last
    /// follower is 9 * 0.55 = 4.95 behind the head.
    /// </summary>
    private const float SerpentSpacing = 0.55f;

    /// <summary>
    /// Coils in from the top, its body following its head. First it winds across the screen breathing fire after its
    /// jaws open; bared, it plunges down the player's column after a warning shake, and coils back spitting rings.
    /// </summary>
    public static SceneObject Serpent()
    {
        var rig = new BossRig("Serpent");
        var tail = rig.Part("bosses/serpent-tail", (0.5f, 0.13f), (0, 0), scale: 0.8f);
        var segments = new SceneObject[SerpentSegments];
        var bare = new SceneObject[SerpentSegments];
        // Runs from the tail end forward but stores by index, so segments[0] is the one next to
        // the head. The bare picture shares the armoured one's parent and so moves with it.
        for (var k = SerpentSegments - 1; k >= 0; k--)
        {
            // Tapers evenly from 1 at k = 0 to 0.8 at k = 7, the scale of the tail, so that the
            // chain ends without a jump in width.
            var shrink = 1 - 0.2f * k / (SerpentSegments - 1);
            segments[k] = rig.Part("bosses/serpent-segment", (0.5f, 0.47f), (0, 0), scale: shrink);
            bare[k] = rig.Part(
                "bosses/serpent-segment-bare",
                (0.5f, 0.47f),
                (0, 0),
                on: segments[k].Parent,
                scale: shrink
            );
        }
        var head = rig.Part("bosses/serpent-head", (0.5f, 0.47f), (0, 0));
        var jaws = Pair(side =>
            rig.Part("bosses/serpent-jaw", (0.25f, 0.83f), (0.42f, -0.58f), on: head, flip: side < 0)
        );
        var eyes = rig.Part("bosses/serpent-eyes", (0.5f, 0.49f), (0, 0), on: head);
        var rage = rig.Part("bosses/serpent-eyes-rage", (0.5f, 0.49f), (0, 0), on: head);
        // Loose plates for segments 1, 4 and 7, hung on the segments' holders so that they start
        // wherever the body lies at that moment. Odd k flies left and even k right: 1 and 7 left,
        // 4 right.
        var plates = Enumerable
            .Range(0, SerpentSegments)
            .Where(k => k % 3 == 1)
            .Select(k =>
                Fling(
                    rig,
                    "bosses/serpent-segment",
                    (0, 0),
                    (k % 2 == 0 ? 2.5f : -2.5f, 1.5f),
                    0.9f,
                    on: segments[k].Parent
                )
            )
            .ToArray();
        // Takes the parents because it sets position and angle itself each frame, which leaves the
        // pictures beneath free for other changes. The tail must come last, since the order is the
        // distance from the head.
        var body = new SerpentBody(
            head,
            [.. segments.Select(segment => segment.Parent!), tail.Parent!],
            SerpentSpacing
        );

        var idle = new MotionClip("Idle");
        var bared = new MotionClip("Phase 2");
        // The idles turn the jaw itself, the attack its holder, so the angles add up instead of
        // overwriting each other: 22 from the attack and up to 8 from the second idle. Multiplying
        // by side opens the jaws in opposite directions.
        foreach (var (side, jaw) in Sides(jaws))
        {
            idle.Turn(jaw, (0.8f, side * 4), (1.6f, 0));
            bared.Turn(jaw, (0.3f, side * 8), (0.6f, 0));
        }
        bared.Scale(rage, (0.3f, 1.1f), (0.6f, 1));
        var open = new MotionClip("Attack");
        foreach (var (side, jaw) in Sides(jaws))
            open.Turn(Holder(jaw), (0.5f, side * 22, Ease.OutBack), (1.1f, side * 22), (1.4f, 0));
        // Raised well before the clip ends at 1.4 s. The jaws are open from 0.5 to 1.1 s, so the
        // step that waited on this event begins its weapon's warning while they are still held
        // apart.
        open.At(0.6f, rig.Animator.TriggerFinishAnAnimation);
        // Here the event comes at the very end, so the plunge does not start until the head has
        // swollen and settled back.
        var rear = new MotionClip("Prepare")
            .Scale(Holder(head), (0.4f, 1.15f, Ease.OutBack), (0.8f, 1.1f), (1, 1))
            .At(1, rig.Animator.TriggerFinishAnAnimation);
        // Ten bursts, tail first and head last, come 2.6 * 0.8 / 10 = 0.208 s apart.
        var death = Death(
            rig,
            2.6f,
            [tail.Parent!, .. segments.Reverse().Select(segment => segment.Parent!), head],
            plates
        );
        // Uses the same spacing as Death, shifted by one for the tail: segment 7 goes at 0.208 s
        // and segment 0 at 1.664 s, each with its own burst. The + 2 counts the tail and the head,
        // so another burst in the list above would need it raised.
        foreach (var (i, segment) in segments.Reverse().Index())
            death.Show(segment.Parent!, (2.6f * 0.8f * (i + 1) / (SerpentSegments + 2), false));
        death.Show(tail.Parent!, (0.05f, false));
        // The figure is swung sideways on the way down because the body follows the head's track;
        // the bends of this path become the bends of the body.
        var entrance = new MotionClip("Coil in").Move(
            rig.Figure,
            (0, new Vector2(0, 7)),
            (0.9f, new Vector2(-2, 4), Ease.InOutSine),
            (1.7f, new Vector2(1.5f, 1.5f), Ease.InOutSine),
            (2.4f, Vector2.Zero, Ease.OutQuad)
        );

        var breath = Weapon(Volley(EnemyBullet9, 4.5f, count: 5, arc: 50), Warned(ChargingEnemyBullet4, 0.6f));
        var embers = Weapon(Aimed(EnemyBullet1, 3.5f), Every(0.7f));
        var ring = Weapon(Volley(EnemyBullet0, 3, count: 16), Warned(ChargingEnemyBullet3, 0.8f));
        var spit = Weapon(Aimed(EnemyBullet9, 5.5f, count: 3, arc: 24), Warned(ChargingEnemyBullet2, 0.6f));
        var hiss = Weapon(Aimed(EnemyBullet1, 4), Every(0.5f));
        // Both lists pick segments 1, 4 and 7, so each armoured picture gives way to the bare one
        // on the same holder. The plates thrown below come from the same three.
        var look = new PhaseLook().From(
            1,
            [rage, .. bare.Where((_, k) => k % 3 == 1)],
            [eyes, .. segments.Where((_, k) => k % 3 == 1)]
        );
        look.Throwing(1, plates);
        // Fire(0) is the breath in the first phase and the ring in the second, where Fire(1) is
        // the spit. In the second phase ConstantFire starts the hiss before the plunge and it runs
        // until the stop near the end. The plunge, the teleport above the player and the move to
        // node 0 depend on their order: the boss leaves below, reappears on top and comes down to
        // its place.
        return Boss(
            rig,
            new CircleCollider(1),
            (entrance, 2.4f),
            [idle.Looping(), bared.Looping()],
            [open, rear, death],
            look,
            [Gun(breath, y: -1.2f), Gun(embers, y: -1), Gun(ring), Gun(spit, y: -1.2f), Gun(hiss, y: -1)],
            [([breath], [embers]), ([ring, spit], [hiss])],
            [
                Spline(
                    "Winding",
                    (0, 0, true),
                    (-3, -0.5f, false),
                    (-2.5f, -3, true),
                    (0, -1.5f, false),
                    (2.5f, -3, true),
                    (3, -0.5f, false),
                    (0, 0, true)
                ),
                Spline("Coil", (0, 0, true), (-2.4f, -1, true), (2.4f, -1, true)),
            ],
            [
                Phase(
                    0.5f,
                    Step(MoveToNextNode, it => (it.FloatSpeed, it.BoolActivateWeapon) = (2.6f, true)),
                    Step(StopConstantFiring),
                    Animate(Attack),
                    Fire(0),
                    Pause(0.8f),
                    Step(MoveToNextNode, it => it.FloatSpeed = 2.6f),
                    Animate(Attack),
                    Fire(0),
                    Step(MoveToNextNode, it => it.FloatSpeed = 2.6f),
                    Pause(0.6f)
                ),
                Phase(
                    0,
                    Animate(Prepare),
                    Step(ShakeCamera, it => it.IntShakeEnum = CameraShakeEnum.Shake1),
                    Step(ConstantFire),
                    Step(Suicide, it => it.FloatSpeed = 7),
                    Step(TeleportToTopOfScreen, it => it.IntPositionEnum = (int)PositionEnum.Player),
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (0, 6)),
                    Fire(0),
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (1, 3)),
                    Animate(Attack),
                    Fire(1),
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (2, 3)),
                    Animate(Attack),
                    Fire(1),
                    Step(MoveToNode, it => (it.IntIndex, it.FloatSpeed) = (0, 3)),
                    Step(StopConstantFiring),
                    Pause(0.8f)
                ),
            ],
            extras: [new SceneObject("Body", body)]
        );
    }

    /// <summary>Lays the segments along the way that the head has come, each facing the one before it.</summary>
    private sealed class SerpentBody(SceneObject head, SceneObject[] segments, float spacing) : Component
    {
        /// <summary>
        /// World positions of the head, newest at index 0. Enabling fills it, and the frame code
        /// relies on it never being empty.
        /// </summary>
        private readonly List<Vector2> _trail = [];

        protected override void OnEnable()
        {
            // Until the head has come far enough, the body trails straight up behind it.
            _trail.Clear();
            var from = head.Position.XY;
            // For nine followers this lays twelve points, 6.05 long, which is more than the 4.95
            // that the last one needs.
            for (var k = 0; k <= segments.Length + 2; k++)
                _trail.Add(from + new Vector2(0, spacing * k));
            Place();
        }

        protected override void OnFrame()
        {
            var at = head.Position.XY;
            // Tiny moves are not recorded, so a resting head adds no points and the body stands
            // still with it.
            if (Vector2.Distance(at, _trail[0]) > 0.02f)
                _trail.Insert(0, at);
            Place();
        }

        private void Place()
        {
            // walked is the trail length up to point - 1. It and point carry over from one
            // follower to the next, so a single pass along the trail serves the whole chain.
            var (at, walked, point) = (_trail[0], 0f, 1);
            var ahead = at;
            for (var k = 0; k < segments.Length; k++)
            {
                var goal = spacing * (k + 1);
                while (point < _trail.Count)
                {
                    var step = Vector2.Distance(_trail[point - 1], _trail[point]);
                    // The goal lies within this step, so the place is interpolated. Neither point
                    // nor walked advances here, because a long step can hold several followers:
                    // one of 2 units has room for the goals 0.55, 1.1 and 1.65. The lower bound
                    // keeps two equal points from causing a division by zero.
                    if (walked + step >= goal)
                    {
                        at = Vector2.Lerp(_trail[point - 1], _trail[point], (goal - walked) / MathF.Max(step, 1e-4f));
                        break;
                    }
                    (walked, point) = (walked + step, point + 1);
                    // If the trail runs out before the goal, the follower rests at its oldest
                    // point, and so do those after it.
                    at = _trail[Math.Min(point, _trail.Count - 1)];
                }
                var facing = ahead - at;
                segments[k].Position = at.WithZ();
                // The pictures face down at angle 0: a follower straight above the one before it
                // has facing (0, -1), which gives -90 + 90 = 0. When two places coincide there is
                // no direction, and the old angle is kept.
                if (facing.LengthSquared() > 1e-6f)
                    segments[k].Angle = MathF.Atan2(facing.Y, facing.X) * 180 / MathF.PI + 90;
                ahead = at;
            }
            // Keeps the trail through the point that closes the last follower's step and drops
            // what is older, as later frames add length at the front. With 20 points and point =
            // 12, the seven from index 13 go. Without this the list would grow as long as the boss
            // moves.
            if (point < _trail.Count - 1)
                _trail.RemoveRange(point + 1, _trail.Count - point - 1);
        }
    }
}
