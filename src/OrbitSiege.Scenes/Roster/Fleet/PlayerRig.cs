/*
 * Builds the hidden Player object into which an aircraft and two drones are seated. Everything
 * that flies hangs from one carrier: the hit circle, the empty seats, the auras and the shield
 * burst. The spawn, revival and finish clips move that carrier and leave the root where it is.
 * PlayerRoot receives the seats, the toggles and the animator, and through them the rest of the
 * game reaches the rig.
 */
namespace OrbitSiege.Scenes;

/// <summary>What carries whichever aircraft is flown: its hit circle, its drones' places, its entrance and its exit.</summary>
internal static class PlayerRig
{
    /// <summary>Far smaller than any aircraft, so that a near miss is one.</summary>
    private const float HitRadius = 0.12f;

    /// <summary>
    /// Where both entrances start; they end with the carrier at zero, the root's own position.
    /// </summary>
    private static readonly Vector2 BelowTheScreen = new(0, -4.5f);

    public static SceneObject Build()
    {
        // One instance serves three places: the entrance clips call it when they end, the root
        // carries it, and PlayerRoot refers to it.
        var animator = new CharacterAnimator();
        var carrier = new SceneObject(
            "Carrier",
            new CircleCollider(HitRadius),
            new ColliderHit().As(out var receiver),
            new SceneObject("Aircraft").As(out var seat),
            Aura("Magnet", Hue.Teal, 2.6f, 0.35f).As(out var magnet),
            Aura("Shield", Hue.Cyan, 2.1f, 0.75f).As(out var shield),
            Aura("Guard", Hue.Ice, 2.3f, 1).As(out var guard),
            ShieldBreak().As(out var burst),
            new SceneObject("LeftDrone") { LocalPosition = new(-1.15f, -0.3f, 0) }.As(out var left),
            new SceneObject("RightDrone") { LocalPosition = new(1.15f, -0.3f, 0) }.As(out var right)
        )
        {
            Layer = BattleLayers.Player,
        };
        // The toggles are fetched with Get from what Aura returns, so each aura must carry its
        // ToggleBindingSetActive on its outermost object.
        return new SceneObject(
            "Player",
            carrier,
            new ClipPlayer
            {
                Clips =
                [
                    Entrance("spawn", 1.3f, carrier, animator),
                    Entrance("revival", 0.7f, carrier, animator),
                    Exit(carrier),
                ],
            },
            animator,
            new PlayerRoot
            {
                ColliderHit = receiver,
                PlaneTranformAnimator = animator,
                PlaneParent = seat,
                SupportParents = [left, right],
                MagnetToggle = magnet.Get<ToggleBindingSetActive>(),
                ShieldToggleBody = shield.Get<ToggleBindingSetActive>(),
                ShieldToggleTop = guard.Get<ToggleBindingSetActive>(),
                ShieldExplosion = burst,
            }
        ).Hidden();
    }

    /// <summary>A ring of light round the aircraft, which breathes while it is shown.</summary>
    private static SceneObject Aura(string name, Hue hue, float size, float alpha)
    {
        var ring = Ring(hue, size);
        var aura = new SceneObject(name, ring, new ToggleBindingSetActive());
        // The first and last keys agree, so the loop has no jump: an alpha of 0.35 sinks to 0.21
        // at half a second and is back at one second.
        var breath = new MotionClip("Breath")
            .Scale(aura, (0.5f, 1.06f, Ease.InOutSine), (1, 1, Ease.InOutSine))
            .Fade(ring, (0, alpha), (0.5f, alpha * 0.6f, Ease.InOutSine), (1, alpha, Ease.InOutSine));
        aura.Add(new ClipPlayer { Default = breath.Looping() });
        return aura.Hidden();
    }

    /// <summary>A ring that bursts outward when the shield takes a hit.</summary>
    private static SceneObject ShieldBreak()
    {
        // Shared by the clip and the DeactiveAfter, so that the object goes out just as its ring
        // has faded; a shorter life would cut the burst off.
        const float seconds = 0.35f;
        var ring = Ring(Hue.Cyan, 3.4f);
        var burst = new SceneObject("ShieldBreak", ring, new DeactiveAfter { DestroyAfter = seconds });
        var spread = new MotionClip("Burst")
            .Scale(burst, (0, 0.6f), (seconds, 1.2f, Ease.OutQuad))
            .Fade(ring, (0, 1), (seconds, 0, Ease.InQuad));
        burst.Add(new ClipPlayer { Default = spread });
        return burst.Hidden();
    }

    private static SpriteView Ring(Hue hue, float size) =>
        new("effects/ring")
        {
            SortingLayer = Layers.Player + 1,
            Size = new(size),
            Color = hue.Main,
            Blend = Blend.Additive,
        };

    /// <summary>
    /// OutBack carries the craft a little past its place before it settles, and the animator is
    /// told of the finish only once it has.
    /// </summary>
    private static MotionClip Entrance(string name, float seconds, SceneObject carrier, CharacterAnimator animator) =>
        new MotionClip(name)
            .Move(carrier, (0, BelowTheScreen), (seconds, Vector2.Zero, Ease.OutBack))
            .At(seconds, animator.FinishAnimationStart);

    /// <summary>
    /// The craft dips by half a unit for 0.3 seconds, then climbs to 19 by the first second.
    /// PlaneFinishMove follows at 1.1, after the climb has ended, so its listeners do not act on a
    /// craft still in flight.
    /// </summary>
    private static MotionClip Exit(SceneObject carrier) =>
        new MotionClip("finish")
            .Move(carrier, (0.3f, new Vector2(0, -0.5f), Ease.OutQuad), (1, new Vector2(0, 19), Ease.InCubic))
            .At(0, () => BuiltInEvent.PublishEvent(BuiltInEventEnum.SoftStopCloud))
            .At(0.3f, () => RxAudioManager.Play(SoundEnum.Aicraft_end_fly))
            .At(1.1f, () => BuiltInEvent.PublishEvent(BuiltInEventEnum.PlaneFinishMove))
            .Final();
}
