namespace OrbitSiege.Scenes;

/// <summary>
/// Shots that are lines of light. Like any shot they point along their weapon's y axis, and they sweep if the weapon
/// spins them. Widths are in world units; a weapon's size scale must leave them alone.
/// </summary>
internal static partial class Beams
{
    /// <summary>The seconds for which one of the player's beams is at full width.</summary>
    public const float Burn = 1.2f;

    /// <summary>The seconds in which a beam opens, and in which it closes.</summary>
    private const float Blink = 0.08f;

    /// <summary>Leaves the screen from anywhere on it.</summary>
    private const float Length = 20;

    /// <summary>Lays a line, which runs along x, the way that shots fly.</summary>
    private const float Ahead = 90;

    /// <summary>The part of a beam's picture that is no mere glow, and so the part that hits.</summary>
    private const float Solid = 0.55f;

    public static Dictionary<string, ITemplate<Component>> Templates =>
        new()
        {
            ["beams/energy-1"] = Energy(0.36f),
            ["beams/energy-2"] = Energy(0.55f),
            ["beams/energy-3"] = Energy(0.8f),
            ["beams/energy-4"] = Energy(1.05f),
            ["beams/energy-5"] = Energy(1.35f),
            ["beams/energy-ultimate"] = Energy(2.6f),
            ["beams/lightning"] = Chain(branches: 1, levels: 3),

            ["beams/hostile"] = Hostile(0.7f, seconds: 1.2f),
            ["beams/hostile-heavy"] = Hostile(1.6f, seconds: 1.8f),
            ["beams/laser"] = Fan(1, arc: 0, width: 0.5f, seconds: 0.7f),
            ["beams/fan-of-three"] = Fan(3, arc: 50, width: 0.5f, seconds: 1),
            ["beams/fan-of-five"] = Fan(5, arc: 100, width: 0.42f, seconds: 1),
        };

    /// <summary>The player's beam. One that is fired every <see cref="Burn"/> seconds takes over without a gap.</summary>
    public static Template<EnergyBeamProjectileView> Energy(float width) =>
        new(() =>
        {
            var light = new LineView("shots/beam") { Blend = Blend.Additive, SortingLayer = Layers.PlayerShots };
            var tip = Tip(Hue.Cyan, width, Layers.Effects);
            var clip = new MotionClip("Burn");
            var source = Flare(Hue.Cyan, 0.5f + 0.9f * width, Layers.Effects);
            Shine(clip, light, width, from: 0, Burn, source, tip);
            return new SceneObject(
                "Beam",
                Swivel(Line(light, tip, out var line), source).As(out var swivel),
                new ClipPlayer { Default = clip },
                new EnergyBeamProjectileView
                {
                    IsPlayerLaser = true,
                    BoxSize = Solid * width,
                    MaxLength = Length,
                    ReturnAfter = Burn + Blink,
                    LineDrawScript = line,
                    RotateTransform = swivel,
                }
            );
        });

    /// <param name="branches">The jumps from each enemy that is struck.</param>
    /// <param name="levels">How often in a row it jumps.</param>
    public static Template<BouncyLaserProjectileView> Chain(int branches, int levels)
    {
        const float Seconds = 0.22f;
        var arc = new Template<LineDrawScript_LineRenderer>(() =>
        {
            var bolt = new LineView("shots/lightning") { Blend = Blend.Additive, SortingLayer = Layers.Effects };
            var tip = Flare(Hue.Blue, 1.3f, Layers.Effects);
            var crackle = new MotionClip("Crackle")
                .Drive(width => bolt.Width = width, 0, (0, 0.7f), (Seconds, 0.35f))
                .Fade(bolt, (0.4f * Seconds, 1), (Seconds, 0))
                .Scale(tip, (Seconds, 0.2f));
            foreach (var (beat, tile) in ((float[])[2.2f, 3.1f, 1.7f, 2.6f]).Index())
                crackle.At(beat * Seconds / 4, () => bolt.TileLength = tile);
            return Line(bolt, tip, out _).With(new ClipPlayer { Default = crackle });
        });
        return new(() =>
            new SceneObject(
                "Lightning",
                new SceneObject("Arcs").As(out var arcs),
                new BouncyLaserProjectileView
                {
                    InnerPrefab = arc,
                    Parent = arcs,
                    RotateTransform = arcs,
                    BouncyTimes = branches,
                    MaxLevelBouncing = levels,
                    ReturnAfter = Seconds,
                    Sound = SoundEnum.electric_impact,
                }
            )
        );
    }

    private static SceneObject Swivel(params ReadOnlySpan<Node?> parts) => new("Swivel", parts);

    private static SceneObject Line(LineView light, SceneObject tip, out LineDrawScript_LineRenderer line) =>
        new("Line", light, tip, new LineDrawScript_LineRenderer { TargetLine = light, LinePointEnd = tip }.As(out line))
        {
            LocalAngle = Ahead,
        };

    private static SceneObject Flare(Hue hue, float size, int layer) =>
        new("Flare", Glint(hue.Main, size, layer), Glint(hue.Light, 0.6f * size, layer));

    private static SpriteView Glint(Color color, float size, int layer) =>
        new("shots/flare")
        {
            Size = new(size),
            Color = color,
            Blend = Blend.Additive,
            SortingLayer = layer,
            SortingOrder = 1,
        };

    /// <summary>Where the beam bites.</summary>
    private static SceneObject Tip(Hue hue, float width, int layer) =>
        Flare(hue, 0.7f + 0.7f * width, layer)
            .With(
                new ParticleEmitter("effects/streak")
                {
                    Loops = true,
                    Rate = 30,
                    Life = (0.1f, 0.2f),
                    Speed = (4, 7),
                    Size = 0.06f,
                    Stretch = 0.04f,
                    ColorOverLife = [hue.Light, hue.Main],
                }.AsLight(order: 5)
            );

    /// <summary>Opens a line and its flares, lets them throb while the pattern streams outwards, and closes them.</summary>
    private static void Shine(
        MotionClip clip,
        LineView light,
        float width,
        float from,
        float seconds,
        params SceneObject[] flares
    )
    {
        var beats = (int)MathF.Round(seconds / Blink);
        ClipKey<float>[] throb =
        [
            (0, 0),
            (from, 0),
            .. Enumerable
                .Range(1, beats)
                .Select(beat => new ClipKey<float>(from + seconds * beat / beats, beat % 2 == 0 ? 0.88f : 1)),
            (from + seconds + Blink, 0),
        ];
        var tile = 1 + 2 * width;
        clip.Drive(open => light.Width = open * width, 0, throb)
            .Drive(length => light.TileLength = length, tile, (from, tile), (from + seconds + Blink, 3 * tile));
        foreach (var flare in flares)
            clip.Scale(flare, throb);
    }
}
