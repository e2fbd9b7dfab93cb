namespace OrbitSiege.Scenes;

/// <summary>
/// Assembles a boss or mini-boss from the sprites of its parts: each part turns about its pivot, which sits at its mount
/// on the hull or on the part that it rides on. Poses of the script's clips go on a part's holder, and idle motions on
/// the part itself, so that the two never fight over one property.
/// </summary>
internal sealed class BossRig
{
    private int _order;

    public BossRig(string name)
    {
        Name = name;
        Figure = new SceneObject("Figure");
        Animator = new CharacterAnimator();
    }

    public string Name { get; }

    /// <summary>Holds every part; the script's clips play on it.</summary>
    public SceneObject Figure { get; }

    public CharacterAnimator Animator { get; }

    public List<SpriteView> Pictures { get; } = [];

    /// <summary>A part: its holder at the mount, and in it the picture, whose pivot is the holder's origin.</summary>
    /// <param name="on">The part it rides on; the figure if none.</param>
    /// <param name="flip">The left one of a pair: mirrored, and at the mirrored mount.</param>
    public SceneObject Part(
        string sprite,
        (float X, float Y) pivot,
        (float X, float Y) mount,
        SceneObject? on = null,
        bool flip = false,
        float scale = 1,
        float angle = 0
    )
    {
        var art = Run.Sprites[sprite];
        var picture = new SpriteView(art)
        {
            Pivot = new(pivot.X, pivot.Y),
            FlipX = flip,
            Size = art.WorldSize * scale,
            SortingLayer = Layers.Enemies,
            SortingOrder = _order++,
        };
        Pictures.Add(picture);
        var part = new SceneObject(sprite[(sprite.IndexOf('/') + 1)..], picture);
        var holder = new SceneObject($"{part.Name} mount", part)
        {
            LocalPosition = new(flip ? -mount.X : mount.X, mount.Y, 0),
            LocalAngle = flip ? -angle : angle,
        };
        (on ?? Figure).Add(holder);
        return part;
    }
}
