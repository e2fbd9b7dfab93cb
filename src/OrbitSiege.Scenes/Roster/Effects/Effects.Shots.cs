/*
 * Makes the short effects of gunfire: hits, warhead bursts, snuffed shots, muzzle flashes and the
 * light that gathers before a shot. Apart from the charge, each is a few particle layers whose
 * longest life equals the time given to Effect, so lengthening a layer means lengthening the
 * effect. Charge adds a swelling glow to Gathering, which is also used by the chained explosions
 * to lead up to their last blast. The three curves shape that gathering light over its life.
 */
using static OrbitSiege.Scenes.Particles;

namespace OrbitSiege.Scenes;

internal static partial class Effects
{
    /// <summary>
    /// Opacity over a life: full after 35 percent, held until 90, then gone, so a particle neither
    /// pops in nor vanishes abruptly.
    /// </summary>
    private static readonly Curve Arriving = Curve.Straight((0, 0), (0.35f, 1), (0.9f, 1), (1, 0));
    /// <summary>
    /// Size over a life. The rings shrink slowly at first and faster in the second half, down to a
    /// tenth.
    /// </summary>
    private static readonly Curve Closing = Curve.Straight((0, 1), (0.5f, 0.7f), (1, 0.1f));
    /// <summary>
    /// Size over a life, growing in three surges with a small dip after each. It peaks at 95
    /// percent, just before the light is spent.
    /// </summary>
    private static readonly Curve Swelling = Curve.Smooth(
        (0, 0.3f),
        (0.35f, 0.55f),
        (0.45f, 0.45f),
        (0.65f, 0.8f),
        (0.75f, 0.65f),
        (0.95f, 1),
        (1, 0.8f)
    );

    /// <summary>Hundreds of these are rented a second, so each is one object and four quads.</summary>
    private static Template<EffectEntityView> Hit(Hue hue, SoundEnum sound = SoundEnum.bullet_hit_body) =>
        Effect(0.18f, sound, () => new Nodes(Flash(hue, 0.75f, 0.11f), Sparks(hue, 0.45f, 0.18f, 3)));

    /// <summary>The burst of a warhead.</summary>
    private static Template<EffectEntityView> Impact(Hue hue, float size, SoundEnum sound) =>
        Effect(
            0.32f,
            sound,
            () =>
                new Nodes(
                    Flash(hue, 1.5f * size, 0.13f),
                    Ring(hue, 1.7f * size, 0.28f),
                    Fire(hue, 0.75f * size, 0.32f, 4),
                    Sparks(hue, size, 0.3f, 5)
                )
        );

    /// <summary>A shot that is snuffed out. It has no core, so that it stops looking dangerous at once.</summary>
    private static Template<EffectEntityView> Fizzle(Hue hue, float size) =>
        Effect(0.24f, SoundEnum.None, () => new Nodes(Ring(hue, size, 0.22f), Sparks(hue, 0.6f * size, 0.24f, 5)));

    /// <summary>Round, so that it suits a gun that points any way.</summary>
    private static Template<EffectEntityView> Muzzle(Hue hue, float size) =>
        Effect(0.09f, SoundEnum.None, () => new Nodes(Flash(hue, size, 0.08f), Glow(hue, 1.2f * size, 0.09f)));

    /// <summary>Light that gathers on a gun, and is brightest as it fires.</summary>
    private static Template<EffectEntityView> Charge(Hue hue, float size, float seconds) =>
        Effect(
            seconds,
            SoundEnum.None,
            () =>
                new Nodes(
                    new ParticleEmitter("effects/glow")
                    {
                        Bursts = [new(1)],
                        Life = seconds,
                        Size = 1.2f * size,
                        SizeOverLife = Swelling,
                        Color = hue.Main,
                    }.AsLight(order: 3),
                    Gathering(hue, size, seconds)
                )
        );

    /// <summary>
    /// Three layers that all end at the given time: streaks drawn inwards, closing rings and a
    /// turning flare. The time has to be above 0, because speed, ring life and spin are divided by
    /// it or by values made from it. The flare turns from -90 degrees to 0 whatever the time, as
    /// its spin is 90 / seconds.
    /// </summary>
    private static Nodes Gathering(Hue hue, float size, float seconds)
    {
        // Life of a streak, at most 0.32 s and shorter for quick charges: 0.4 s gives 0.24 s.
        // Emission stops this long before the end, so the last streaks arrive just as the time is
        // up. They start at 0.6 of the size and cover 0.55 of it, which stops them just short of
        // the centre.
        var inward = MathF.Min(0.32f, 0.6f * seconds);
        // Rounded up so that no ring lasts over 0.4 s. For 0.7 s there are 2 rings of 0.35 s,
        // starting at 0 and 0.35 s, each beginning as the one before it ends.
        var rings = (int)MathF.Ceiling(seconds / 0.4f);
        return new Nodes(
            new ParticleEmitter("effects/streak")
            {
                Duration = seconds - inward,
                Bursts = [new(3)],
                Rate = 22 + 8 * size,
                Shape = EmitterShape.Ring(0.6f * size),
                Life = inward,
                Speed = -0.55f * size / inward,
                Size = (0.05f, 0.06f + 0.02f * size),
                Stretch = 0.07f,
                AlphaOverLife = Arriving,
                ColorOverLife = [hue.Main, hue.Light],
            }.AsLight(order: 5),
            new ParticleEmitter("effects/ring")
            {
                Duration = seconds,
                Bursts = [.. Enumerable.Range(0, rings).Select(ring => new Burst(1, ring * seconds / rings))],
                Life = seconds / rings,
                Size = 1.2f * size,
                SizeOverLife = Closing,
                AlphaOverLife = Arriving,
                Color = hue.Main.WithAlpha(0.7f),
            }.AsLight(order: 4),
            new ParticleEmitter("effects/flare")
            {
                Bursts = [new(1)],
                Life = seconds,
                Size = size,
                Angle = -90,
                Spin = 90 / seconds,
                SizeOverLife = Swelling,
                ColorOverLife = [hue.Main, hue.Light],
            }.AsLight(order: 6)
        );
    }
}
