/*
 * Composes the explosions, from a single blast to the chain of bursts that ends a boss. Blast,
 * Wreckage and Shockwave are the shared layers, each with a start time, and the templates stack
 * them at different sizes and delays. Size sets the timing as well: FireLife and WreckageLife turn
 * it into seconds, and the wreckage, the slower of the two, decides how long most of these effects
 * stay. A part that outlives the time given to Effect would be cut short.
 */
using static OrbitSiege.Scenes.Particles;

namespace OrbitSiege.Scenes;

internal static partial class Effects
{
    /// <summary>Steps round a wreck so that no two bursts of a chain are close.</summary>
    private const float GoldenAngle = 137.5f;

    /// <param name="size">The width of the fireball, about that of what has died.</param>
    private static Template<EffectEntityView> Explosion(Hue hue, float size, SoundEnum sound) =>
        Effect(WreckageLife(size), sound, () => new Nodes(Blast(hue, size), Wreckage(hue, size)));

    /// <summary>
    /// Its length is that of the cloud and the debris, the longest layers. The number of rocks is
    /// cut to a whole number: size 1.3 gives 6 + 5.2, so 11.
    /// </summary>
    private static Template<EffectEntityView> Rubble(float size) =>
        Effect(
            WreckageLife(size),
            SoundEnum.rock_cracking,
            () =>
                new Nodes(
                    Flash(Hue.Fire, 1.3f * size, 0.12f),
                    Glow(Hue.Fire, 1.8f * size, 0.25f),
                    Ring(Hue.Dust, 2.2f * size, 0.55f * FireLife(size)),
                    Cloud(Hue.Dust.Main, 1.1f * size, WreckageLife(size), 8),
                    Sparks(Hue.Fire, size, 0.3f, 6),
                    Debris(
                        "effects/rock",
                        [Hue.Dust.Light, Hue.Dust.Main],
                        0.15f + 0.22f * size,
                        1.1f * size,
                        WreckageLife(size),
                        (int)(6 + 4 * size)
                    )
                )
        );

    /// <summary>A blast that hides the vanishing hull, a run of bursts through its wreck, and then the greatest one.</summary>
    /// <param name="core">The hue of the last blast, where the others are plain fire.</param>
    private static Template<EffectEntityView> Chain(Hue core, float size, int bursts, SoundEnum finale)
    {
        // The finale comes 0.15 s after the last burst. With 5 bursts they start at 0.16, 0.27,
        // 0.38, 0.49 and 0.6 s, and the finale at 0.75 s; at size 2.9 the effect then lasts 0.75 +
        // 1.088, about 1.84 s.
        var end = 0.2f + 0.11f * bursts;
        return Effect(end + WreckageLife(size), SoundEnum.Explosion_minimonster, Parts);

        Nodes Parts()
        {
            // The finale's sound is added first and the earlier ones in the loop, all to this same
            // clip, which is played once it is complete.
            var sounds = new MotionClip("Sounds").At(end, () => finale.Play());
            var parts = new SceneObject("Bursts");
            for (var i = 0; i < bursts; i++)
            {
                // The third burst of every three takes the core's hue, so a chain of two stays
                // plain fire until its finale.
                var (at, hue) = (0.16f + 0.11f * i, i % 3 == 2 ? core : Hue.Fire);
                // The distance shrinks from 0.48 of the size towards 0.24, so the bursts spiral
                // inwards. The product 0.24f * i comes first and keeps the division in floats; i /
                // bursts alone would be 0.
                var place = Vector2.FromAngle(GoldenAngle * i) * size * (0.48f - 0.24f * i / bursts);
                parts.Add(new SceneObject("Burst", Blast(hue, 0.5f * size, at)) { LocalPosition = place.WithZ() });
                if (i % 2 == 1)
                    sounds.At(at, () => SoundEnum.Explosion_enemy.Play());
            }
            return new Nodes(
                Blast(Hue.Fire, 0.9f * size),
                Wreckage(Hue.Fire, 0.8f * size),
                parts,
                Gathering(core, 0.8f * size, end),
                Blast(core, 1.15f * size, end),
                Wreckage(core, size, end),
                Shockwave(core, size, end),
                new ClipPlayer { Default = sounds }
            );
        }
    }

    /// <summary>
    /// The time is a fixed 1.3 s, longer than the slowest layer: wreckage of size 2.2 lives about
    /// 0.93 s.
    /// </summary>
    private static Template<EffectEntityView> AircraftLost() =>
        Effect(
            1.3f,
            SoundEnum.Die_aircraft,
            () =>
                new Nodes(
                    Blast(Hue.Fire, 2),
                    Blast(Hue.Cyan, 1.7f, at: 0.14f),
                    Wreckage(Hue.Cyan, 2.2f),
                    Shockwave(Hue.Cyan, 2)
                )
        );

    private static Nodes Blast(Hue hue, float size, float at = 0) =>
        new(
            Flash(hue, 1.9f * size, 0.3f * FireLife(size), at),
            Glow(hue, 2.6f * size, 0.8f * FireLife(size), at),
            Ring(hue, 2.2f * size, 0.55f * FireLife(size), at),
            Fire(hue, size, FireLife(size), (int)(6 + 3 * size), at),
            Sparks(hue, 1.15f * size, FireLife(size), (int)(5 + 6 * size), at)
        );

    private static ParticleEmitter Wreckage(Hue hue, float size, float at = 0) =>
        Debris(
            "effects/shard",
            [hue.Light, Hue.Metal, Hue.Metal],
            0.18f + 0.08f * size,
            1.2f * size,
            WreckageLife(size),
            (int)(2 + 4 * size),
            at
        );

    /// <summary>
    /// The ring ends 0.75 s after the start, which fits within WreckageLife only from a size of
    /// about 1.37 upwards. The twinkles start 0.1 s late and live 0.1 s less, so they end with the
    /// wreckage.
    /// </summary>
    private static Nodes Shockwave(Hue hue, float size, float at = 0) =>
        new(
            Glare(hue, 5 * size, 0.6f, at),
            Ring(hue, 4.5f * size, 0.7f, at + 0.05f),
            Twinkles(hue, 1.1f * size, WreckageLife(size) - 0.1f, (int)(5 * size), at + 0.1f)
        );

    private static float FireLife(float size) => 0.32f + 0.16f * size;

    private static float WreckageLife(float size) => 0.45f + 0.22f * size;
}
