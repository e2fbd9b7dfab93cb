namespace OrbitSiege.Testing;

/// <summary>What a player takes a picture on the battle's screen to be.</summary>
public enum SightKind
{
    Aircraft,
    Enemy,
    EnemyShot,

    /// <summary>A hostile beam that burns.</summary>
    Beam,

    /// <summary>The thin line that shows where a beam is about to burn.</summary>
    BeamWarning,

    /// <summary>The strip that shows where something is about to fly through.</summary>
    Lane,

    /// <summary>The sign at the edge by which an enemy is about to enter.</summary>
    EntrySign,
    Item,
}

/// <summary>
/// One picture on the screen, in world units. A sprite is its upright bounds; a line runs from <see cref="Centre"/> to
/// <see cref="End"/> and is <see cref="Width"/> wide.
/// </summary>
public readonly record struct Sighting(SightKind Kind, string Key, Vector2 Centre, Vector2 HalfSize)
{
    public Vector2 End { get; init; }

    public float Width { get; init; }

    public bool IsLine => Kind is SightKind.Beam or SightKind.BeamWarning or SightKind.Lane;

    public static Sighting Line(SightKind kind, string key, Vector2 start, Vector2 end, float width) =>
        new(kind, key, start, Vector2.Zero) { End = end, Width = width };
}
