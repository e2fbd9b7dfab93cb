/*
 * Mixes the particle emitters that effects are composed of, from a hue or colours, a size or reach
 * in world units, a life in seconds and a start time. Most factories fill in one emitter with a
 * single burst, take their change over life from the shared curves below, and finish through
 * AsLight or AsMatter, which put it on the effects layer at a fixed order. Those orders form one
 * scale: clouds lie lowest at 0, then flames, debris, glows, rings and sparks, with flashes on top
 * at 6. Speeds and drags are divided by life, so life must be above zero.
 */
namespace OrbitSiege.Scenes;

/// <summary>
/// What effects are mixed from. Being particles, even when they come singly, they leave nothing to reset between rents.
/// A size is a width in world units, and <c>at</c> is the seconds from the start of the effect.
/// </summary>
internal static class Particles
{
    /// <summary>
    /// Given as Duration to each emitter here, whatever its own life or start, so a burst time is
    /// measured against the same three seconds in all of them.
    /// </summary>
    private const float LongestEffect = 3;

    /// <summary>
    /// Keys pair a share of the life with a value. More than half of the opacity goes in the first
    /// 40 % of it, and the rest more slowly.
    /// </summary>
    private static readonly Curve Fading = Curve.Straight((0, 1), (0.4f, 0.45f), (1, 0));
    /// <summary>
    /// The first key stands at 0.55, so the fade is confined to the last 45 % of the life; at 0.775
    /// half is left.
    /// </summary>
    private static readonly Curve Lingering = Curve.Straight((0.55f, 1), (1, 0));
    /// <summary>
    /// Starts at 70 % of the size, peaks a quarter of the way in and ends at about a third.
    /// </summary>
    private static readonly Curve Popping = Curve.Smooth((0, 0.7f), (0.25f, 1), (1, 0.35f));
    /// <summary>
    /// Growth slows all the way: 0.32 in the first 15 % of the life, but only 0.09 in the last 40
    /// %.
    /// </summary>
    private static readonly Curve Spreading = Curve.Straight(
        (0, 0.2f),
        (0.15f, 0.52f),
        (0.35f, 0.76f),
        (0.6f, 0.91f),
        (1, 1)
    );
    /// <summary>
    /// Peaks at 1.05, so a puff briefly grows a little past the size it was given.
    /// </summary>
    private static readonly Curve Billowing = Curve.Smooth((0, 0.5f), (0.22f, 1), (0.55f, 1.05f), (1, 0.8f));
    /// <summary>
    /// The shrinking starts at 30 % of the life and stops at a quarter of the size, not at nothing.
    /// </summary>
    private static readonly Curve Shrinking = Curve.Straight((0.3f, 1), (1, 0.25f));
    /// <summary>
    /// Begins and ends at zero, so a cloud neither pops in nor cuts off, and it peaks at just over
    /// half opacity.
    /// </summary>
    private static readonly Curve Drifting = Curve.Straight((0, 0), (0.25f, 0.55f), (1, 0));

    /// <summary>A star of light that is gone in a blink.</summary>
    public static ParticleEmitter Flash(
        Hue hue,
        float size,
        float life,
        float at = 0,
        string sprite = "effects/burst"
    ) =>
        new ParticleEmitter(sprite)
        {
            Duration = LongestEffect,
            Bursts = [new(1, at)],
            Life = life,
            Size = (0.85f * size, 1.1f * size),
            Angle = (0, 360),
            SizeOverLife = Popping,
            AlphaOverLife = Lingering,
            ColorOverLife = [hue.Light, hue.Light, hue.Main],
        }.AsLight(order: 6);

    /// <summary>The light that a fire throws on what is around it.</summary>
    public static ParticleEmitter Glow(Hue hue, float size, float life, float at = 0) =>
        new ParticleEmitter("effects/glow")
        {
            Duration = LongestEffect,
            Bursts = [new(1, at)],
            Life = life,
            Size = size,
            AlphaOverLife = Fading,
            ColorOverLife = [hue.Main, hue.Deep],
        }.AsLight(order: 3);

    /// <summary>
    /// The size is the width at the end of the life, where Spreading reaches 1: a ring of size 4 is
    /// born 0.8 wide and has 2.08 by 15 % of its life.
    /// </summary>
    public static ParticleEmitter Ring(Hue hue, float size, float life, float at = 0) =>
        new ParticleEmitter("effects/ring")
        {
            Duration = LongestEffect,
            Bursts = [new(1, at)],
            Life = life,
            Size = size,
            SizeOverLife = Spreading,
            AlphaOverLife = Fading,
            ColorOverLife = [hue.Light, hue.Main, hue.Deep],
        }.AsLight(order: 4);

    /// <summary>A level line of glare, for the great moments.</summary>
    public static SceneObject Glare(Hue hue, float size, float life, float at = 0) =>
        new("Glare", Glow(hue with { Main = hue.Light, Deep = hue.Main }, size, life, at))
        {
            LocalScale = new(1, 0.06f, 1),
        };

    /// <summary>A ball of flame that cools to smoke from the outside in.</summary>
    public static Nodes Fire(Hue hue, float size, float life, int count, float at = 0) =>
        new(
            Puffs(size, life, count, [hue.Light, hue.Main, hue.Deep, Hue.Smoke, Hue.Smoke], at).AsMatter(order: 1),
            Puffs(
                    0.62f * size,
                    0.7f * life,
                    count / 2,
                    [hue.Light.WithAlpha(0.6f), hue.Main.WithAlpha(0.6f), hue.Deep],
                    at
                )
                .AsLight(order: 2)
        );

    /// <summary>
    /// Takes one plain colour, since only its opacity changes with age. Speed grows with size and
    /// falls with life: size 2 and life 1 give 0.8 to 2.2 units a second, and a life of 2 halves
    /// both.
    /// </summary>
    public static ParticleEmitter Cloud(Color color, float size, float life, int count, float at = 0) =>
        new ParticleEmitter("effects/puff")
        {
            Duration = LongestEffect,
            Bursts = [new(count, at)],
            Shape = EmitterShape.Circle(0.2f * size),
            Life = (0.7f * life, life),
            Speed = (0.4f * size / life, 1.1f * size / life),
            Drag = 2.5f / life,
            Size = (0.55f * size, 0.8f * size),
            Angle = (0, 360),
            Spin = (-40, 40),
            SizeOverLife = Spreading,
            AlphaOverLife = Drifting,
            Color = color,
        }.AsMatter(order: 0);

    /// <summary>Thin streaks, which nobody takes for shots.</summary>
    /// <param name="reach">How far the fastest get.</param>
    public static ParticleEmitter Sparks(Hue hue, float reach, float life, int count, float at = 0) =>
        new ParticleEmitter("effects/streak")
        {
            Duration = LongestEffect,
            Bursts = [new(count, at)],
            Shape = EmitterShape.Ring(0.15f * reach),
            Life = (0.55f * life, life),
            Speed = (1.2f * reach / life, 3 * reach / life),
            Drag = 3 / life,
            Size = (0.045f + 0.01f * reach, 0.07f + 0.02f * reach),
            Stretch = 0.12f * life,
            SizeOverLife = Shrinking,
            AlphaOverLife = Lingering,
            ColorOverLife = [hue.Light, hue.Main, hue.Main],
        }.AsLight(order: 5);

    /// <summary>Tumbling pieces, which fall behind as the battle flies on.</summary>
    public static ParticleEmitter Debris(
        string sprite,
        Color[] cooling,
        float size,
        float reach,
        float life,
        int count,
        float at = 0
    ) =>
        new ParticleEmitter(sprite)
        {
            Duration = LongestEffect,
            Bursts = [new(count, at)],
            Shape = EmitterShape.Circle(0.2f * reach),
            Life = (0.65f * life, life),
            Speed = (reach / life, 2.4f * reach / life),
            Drag = 2.4f / life,
            Gravity = new(0, -2.5f),
            Size = (0.5f * size, size),
            Angle = (0, 360),
            Spin = (-600, 600),
            SizeOverLife = Shrinking,
            AlphaOverLife = Lingering,
            ColorOverLife = cooling,
        }.AsMatter(order: 2);

    /// <summary>
    /// Reach sets the starting ring and the speed but not the size of the stars, which stays
    /// between 0.35 and 0.7. A reach of 2 and a life of 1 start them 0.6 from the middle at 2 to
    /// 4.4 units a second.
    /// </summary>
    public static ParticleEmitter Twinkles(Hue hue, float reach, float life, int count, float at = 0) =>
        new ParticleEmitter("effects/flare")
        {
            Duration = LongestEffect,
            Bursts = [new(count, at)],
            Shape = EmitterShape.Ring(0.3f * reach),
            Life = (0.6f * life, life),
            Speed = (reach / life, 2.2f * reach / life),
            Drag = 3 / life,
            Size = (0.35f, 0.7f),
            SizeOverLife = Popping,
            AlphaOverLife = Lingering,
            ColorOverLife = [hue.Light, hue.Main],
        }.AsLight(order: 5);

    /// <summary>
    /// Returns the drawable under its own type, so the call can close an object initializer.
    /// </summary>
    public static T AsLight<T>(this T drawable, int order)
        where T : SpriteDrawable
    {
        // Additive light brightens what lies behind it, and overlapping pieces add up.
        drawable.Blend = Blend.Additive;
        // Layer and order are set in one place for both kinds, which keeps light and matter on the
        // same scale.
        return drawable.AsMatter(order);
    }

    /// <summary>
    /// Leaves Blend as it finds it, so a drawable already made additive stays so.
    /// </summary>
    public static T AsMatter<T>(this T drawable, int order)
        where T : SpriteDrawable
    {
        (drawable.SortingLayer, drawable.SortingOrder) = (Layers.Effects, order);
        // The same instance, changed in place, not a copy.
        return drawable;
    }

    /// <summary>
    /// Both halves of Fire come from here with blend and order unset, so the caller must finish
    /// them. Fire with size 2, life 1 and count 9 asks for 9 puffs of 0.96 to 1.6, then for 4 at
    /// size 1.24 and life 0.7; a count of 1 leaves the light half empty.
    /// </summary>
    private static ParticleEmitter Puffs(float size, float life, int count, Color[] cooling, float at) =>
        new("effects/puff")
        {
            Duration = LongestEffect,
            Bursts = [new(count, at)],
            Shape = EmitterShape.Circle(0.16f * size),
            Life = (0.6f * life, life),
            Speed = (0.5f * size / life, 1.5f * size / life),
            Drag = 4.5f / life,
            Size = (0.48f * size, 0.8f * size),
            Angle = (0, 360),
            Spin = (-90, 90),
            SizeOverLife = Billowing,
            AlphaOverLife = Lingering,
            ColorOverLife = cooling,
        };
}
