using OrbitSiege.Scenes;

namespace OrbitSiege.Testing;

/// <summary>
/// What the screen shows of a battle at one moment: the pictures that are drawn, told apart by their sprite's key and
/// layer, as a player tells them apart by their looks. It knows nothing that is not drawn: no hit points, no paths, no
/// plans. It is reused from frame to frame, so that looking costs nothing but the time.
/// </summary>
public sealed class Snapshot
{
    /// <summary>Long enough for a lane or a beam to leave the screen from anywhere on it.</summary>
    private const float LaneLength = 20;

    private readonly List<Sighting> _sightings = [];

    public double Time { get; private set; }

    /// <summary>The part of the world that is in view.</summary>
    public Rect Screen { get; private set; }

    public IReadOnlyList<Sighting> Sightings => _sightings;

    /// <summary>The middle of the player's own aircraft, if it is in view.</summary>
    public Vector2? Aircraft { get; private set; }

    /// <summary>How far the pilot's hand had dragged the aircraft, in all, when the picture was taken.</summary>
    public Vector2 Travel { get; set; }

    public void Take()
    {
        _sightings.Clear();
        (Time, Screen, Aircraft) = (Run.Clock.Time, Run.Camera.Bounds, null);
        Walk(Run.Scenes.Persistent.Root);
        var loaded = Run.Scenes.Loaded;
        for (var i = 0; i < loaded.Count; i++)
            Walk(loaded[i].Root);
    }

    /// <summary>The kind that a picture's looks promise, or none for scenery, effects and the player's own fire.</summary>
    public static SightKind? KindOf(int layer, string key) =>
        key switch
        {
            "effects/lane" => SightKind.Lane,
            "effects/warning" => SightKind.EntrySign,
            "shots/enemy-beam" => SightKind.Beam,
            "shots/enemy-beam-warning" => SightKind.BeamWarning,

            // The glow at a beam's ends is drawn on the beam's layer, but it is the beam that burns; exhaust is no hull.
            "shots/flare" or "enemies/flame" => null,
            _ when layer == Layers.EnemyShots && Has(key, "shots/") => SightKind.EnemyShot,
            _ when layer == Layers.Enemies && (Has(key, "enemies/") || Has(key, "minibosses/")) => SightKind.Enemy,
            _ when layer == Layers.Enemies
                    && Has(key, "bosses/")
                    && !key.Contains("debris", StringComparison.Ordinal) => SightKind.Enemy,
            _ when layer == Layers.PickUps && Has(key, "items/") => SightKind.Item,
            // An aircraft's gear, such as its exhaust, is drawn from a folder of its own.
            _ when layer == Layers.Player && Has(key, "aircraft/") && !Has(key, "aircraft/gear/") => SightKind.Aircraft,
            _ => null,
        };

    private static bool Has(string key, string prefix) => key.StartsWith(prefix, StringComparison.Ordinal);

    private void Walk(SceneObject node)
    {
        if (!node.ActiveInHierarchy)
            return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (
                components[i] is SpriteDrawable { IsRunning: true, Sprite: { } sprite } drawable
                && drawable.Color.A > 0
            )
                Look(drawable, sprite);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Walk(children[i]);
    }

    private void Look(SpriteDrawable drawable, Sprite sprite)
    {
        if (KindOf(drawable.SortingLayer, sprite.Key) is not { } kind)
            return;
        switch (drawable)
        {
            case LineView line when kind is SightKind.Beam or SightKind.BeamWarning:
                LookAlong(line, kind, sprite.Key);
                break;
            case SpriteView view when kind == SightKind.Lane:
                LookDown(view, sprite);
                break;
            case SpriteView view:
                LookAt(view, kind, sprite);
                break;
        }
    }

    private void LookAt(SpriteView view, SightKind kind, Sprite sprite)
    {
        var size = view.Size ?? sprite.WorldSize;
        var bounds = Rect.FromSize(-size * view.Pivot, size).BoundsAfter(view.Object.PlaneToWorld);
        if (!bounds.Overlaps(Screen))
            return;
        _sightings.Add(new Sighting(kind, sprite.Key, bounds.Center, bounds.Size / 2));
        if (kind == SightKind.Aircraft)
            Aircraft = bounds.Center;
    }

    private void LookAlong(LineView line, SightKind kind, string key)
    {
        // A beam that is closed or still opening is a mere glint.
        if (line.Width < 0.05f)
            return;
        var toWorld = line.InWorldSpace ? Matrix3x2.Identity : line.Object.PlaneToWorld;
        var points = line.Points;
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (Vector2.Transform(points[i - 1], toWorld), Vector2.Transform(points[i], toWorld));
            _sightings.Add(Sighting.Line(kind, key, from, to, line.Width));
        }
    }

    /// <summary>A lane's strip hangs from the edge by which its danger enters, and the danger crosses the screen.</summary>
    private void LookDown(SpriteView view, Sprite sprite)
    {
        var size = view.Size ?? sprite.WorldSize;
        var place = Rect.FromSize(-size * view.Pivot, size);
        var toWorld = view.Object.PlaneToWorld;
        var top = Vector2.Transform(new Vector2(place.Center.X, place.Max.Y), toWorld);
        var bottom = Vector2.Transform(new Vector2(place.Center.X, place.Min.Y), toWorld);
        var width = Vector2.TransformNormal(new Vector2(size.X, 0), toWorld).Length();
        var end = top + (bottom - top).Normalized * LaneLength;
        _sightings.Add(Sighting.Line(SightKind.Lane, sprite.Key, top, end, width));
    }
}
