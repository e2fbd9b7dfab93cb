namespace OrbitSiege.Engine;

/// <summary>
/// Throws out copies of a sprite that move, change and vanish. Lengths are in the object's own units: world units in
/// the world, canvas units on a canvas. There it takes its place among the canvases by its sorting layer and order.
/// </summary>
/// <example><code>
/// new ParticleEmitter("effects/spark")
/// {
///     Bursts = [new(14)], Life = (0.2f, 0.4f), Speed = (3, 7), Drag = 4, Stretch = 0.05f,
///     ColorOverLife = [Color.White, Color.Hex("#ff8a1e")], AlphaOverLife = Curve.Straight((0.5f, 1), (1, 0)),
/// }
/// </code></example>
public sealed partial class ParticleEmitter(Sprite? sprite = null) : SpriteDrawable(sprite ?? Sprite.White)
{
    /// <summary>The seconds for which one play emits.</summary>
    public float Duration
    {
        get;
        init => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Starts as if it had been playing for a particle's longest life, as a star field should.</summary>
    public bool Prewarms { get; init; }

    /// <summary>Runs on real time, and so through a pause.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Leaves the particles behind when the object moves, instead of carrying them along.</summary>
    public bool InWorldSpace { get; init; }

    public ParticleScaling Scaling { get; set; }

    public EmitterShape Shape { get; init; } = EmitterShape.Point;

    /// <summary>In seconds.</summary>
    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>The width of a particle; its height follows the proportions of the sprite.</summary>
    public Spread Size { get; init; } = 0.2f;

    /// <summary>The turn with which a particle starts.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>An acceleration along the world's axes, however the object is turned.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>How fast speed dies away. Left to itself, a particle travels at most its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Above 0, points the sprite's top the way that it flies and lengthens it by these seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Multiplies the size; time runs from 0 at birth to 1 at death.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the opacity; time runs from 0 at birth to 1 at death.</summary>
    public Curve? AlphaOverLife { get; init; }

    /// <summary>Colours that multiply the tint, spaced evenly from birth to death.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = [];
}

/// <summary>A number of particles at once, some seconds into each <see cref="ParticleEmitter.Duration"/>.</summary>
public readonly record struct Burst(int Count, float At = 0);

/// <summary>Which scale applies to an emitter.</summary>
public enum ParticleScaling
{
    /// <summary>That of its object and of all the parents.</summary>
    Hierarchy,

    /// <summary>That of its object alone.</summary>
    Local,

    /// <summary>That of the hierarchy for the places where particles start, and none for their size and motion.</summary>
    Shape,
}
