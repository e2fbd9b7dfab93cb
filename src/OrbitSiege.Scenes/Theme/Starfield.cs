namespace OrbitSiege.Scenes;

/// <summary>The backdrop of space: a dark gradient, two dim nebulae, and twinkling stars that drift down at three depths.</summary>
public sealed class Starfield : Drawable
{
    // Larger than the screen, so that neither a shaking camera nor a star that wraps round shows an edge.
    private static readonly Rect Sky = Rect.Around(Vector2.Zero, Display.PortraitSize + new Vector2(80));

    private readonly Sprite _nebula = "backgrounds/nebula";
    private readonly Star[] _stars = Scatter(new RandomSource(seed: 7));
    private double _travelled;

    /// <summary>
    /// While the game is calm, the nebulae turn this often, on an ambient step. They fill the screen, so each turn
    /// repaints all of it, and they turn so slowly that a second's turn moves their far edges by a few blurred pixels.
    /// </summary>
    private const int CalmTurnsPerSecond = 1;

    /// <summary>Stars that fall faster, as in the intro, would be seen to jump, and so move every frame.</summary>
    private const float SlowestToStep = 14;

    // What the picture shows, taken at the clock's ambient steps while the game is calm. A star then costs a repaint
    // of its own few pixels at each step, and in whole pixels the drift looks as smooth.
    private (double Travelled, double Time) _shown;
    private double _turnedAt;
    private long _turn = -1;

    public Starfield() => SortingLayer = Layers.Background;

    public Color UpperNebula { get; init; } = Palette.VioletNebula;

    public Color LowerNebula { get; init; } = Palette.BlueNebula;

    /// <summary>False leaves only the stars, for a scene that has a sky of its own.</summary>
    public bool HasSky { get; init; } = true;

    /// <summary>Of the nearest stars, in canvas units a second.</summary>
    public float Speed { get; set; } = 14;

    private bool IsStepping => Run.Clock.IsCalm && Speed <= SlowestToStep;

    protected override void OnFrame()
    {
        _travelled += Speed * Run.Clock.Delta;
        if (IsStepping && !Run.Clock.IsAmbientStep)
            return;
        _shown = (_travelled, Run.Clock.Time);
        var turn = (long)Math.Floor(Run.Clock.RealTime * CalmTurnsPerSecond);
        if (!IsStepping || turn != _turn)
            (_turnedAt, _turn) = (Run.Clock.Time, turn);
    }

    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var toScreen = Matrix3x2.CreateScale(1 / Display.UnitsPerWorldUnit) * Object.PlaneToWorld * worldToScreen;

        if (HasSky)
            AddSky(list, toScreen);

        foreach (var star in _stars)
        {
            var fallen = (float)(_shown.Travelled * star.Nearness % Sky.Height);
            var center = star.Start with { Y = WholePixels(Sky.Min.Y + Maths.Wrap(star.Start.Y - fallen, Sky.Height)) };
            var twinkle = 0.7f + 0.3f * (float)Math.Sin(_shown.Time * star.TwinkleRate + star.Start.X);
            var light = Palette.Starlight.WithAlpha(star.Brightness * twinkle).Pack(Blend.Additive);
            list.AddQuad(star.Sprite.Texture, star.Sprite.Region, Rect.Around(center, new(star.Size)), toScreen, light);
        }
    }

    // A calm screen then changes only when a star crosses into the next pixel of the window.
    private float WholePixels(float y)
    {
        var scale = Run.Display.PixelScale;
        return IsStepping && scale > 0 ? MathF.Round(y * scale) / scale : y;
    }

    private static Star[] Scatter(RandomSource random)
    {
        return
        [
            .. Depth(150, "backgrounds/star", size: 4, brightness: 0.55f, nearness: 0.25f),
            .. Depth(44, "backgrounds/star", size: 7, brightness: 0.8f, nearness: 0.55f),
            .. Depth(9, "backgrounds/sparkle", size: 22, brightness: 0.9f, nearness: 1),
        ];

        IEnumerable<Star> Depth(int count, Sprite sprite, float size, float brightness, float nearness) =>
            // One star to a strip of the sky, because chance alone leaves clumps and holes.
            Enumerable
                .Range(0, count)
                .Select(strip => new Star(
                    sprite,
                    Sky.At(new Vector2(random.Range(0f, 1f), (strip + random.Range(0f, 1f)) / count)),
                    size * random.Range(0.75f, 1.25f),
                    brightness * random.Range(0.6f, 1f),
                    nearness * random.Range(0.8f, 1f),
                    TwinkleRate: random.Range(1f, 3.5f)
                ));
    }

    private void AddSky(DrawList list, in Matrix3x2 toScreen)
    {
        var white = Sprite.White;
        var corners = list.AddQuad(white.Texture, white.Region, Sky, toScreen, Palette.SpaceLight.Pack());
        corners[1].Color = corners[2].Color = Palette.SpaceDark.Pack();

        AddNebula(list, toScreen, new Vector2(190, 190), degreesPerSecond: 0.4, UpperNebula);
        AddNebula(list, toScreen, new Vector2(-230, -170), degreesPerSecond: -0.3, LowerNebula);
    }

    private void AddNebula(DrawList list, in Matrix3x2 toScreen, Vector2 center, double degreesPerSecond, Color hue)
    {
        var angle = (float)double.DegreesToRadians(_turnedAt * degreesPerSecond % 360);
        var place = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(center) * toScreen;
        var light = hue.WithAlpha(hue.A * 0.5f).Pack(Blend.Additive);
        list.AddQuad(_nebula.Texture, _nebula.Region, Rect.Around(Vector2.Zero, new Vector2(960)), place, light);
    }

    private readonly record struct Star(
        Sprite Sprite,
        Vector2 Start,
        float Size,
        float Brightness,
        float Nearness,
        float TwinkleRate
    );
}
