using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

/// <summary>Moves the run's bodies, reports the contacts of its colliders, and answers what is where.</summary>
public sealed class PhysicsWorld
{
    private readonly ContactFinder _contacts = new();
    private readonly List<CastHit> _hits = [];
    private long _tickets;

    internal Roster<Body> Bodies { get; } = new();

    internal Roster<Collider> Colliders { get; } = new();

    /// <summary>Makes a layer and each of some others report their contacts, both ways. At first no two layers do.</summary>
    public void EnableContacts(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            _contacts.Enable(LayerSet.Checked(layer), LayerSet.Checked(other));
    }

    /// <summary>What a sliding box meets, nearest first. The result is overwritten by the next cast.</summary>
    /// <example><code>if (Run.Physics.CastBox(muzzle, size, 0, aim, 20, enemies) is [var nearest, ..])</code></example>
    public ReadOnlySpan<CastHit> CastBox(
        Vector2 origin,
        Vector2 size,
        float angle,
        Vector2 direction,
        float distance,
        LayerSet layers
    )
    {
        var box = Shape.Box(origin, size, Vector2.FromAngle(angle));
        var heading = direction.Normalized;
        _hits.Clear();
        foreach (var collider in Colliders.Seats)
        {
            if (collider is null || !layers.Contains(collider.Object.Layer))
                continue;
            var shape = collider.Shape;
            if (Sweep.FirstTouch(box, heading, shape, distance) is { } gone)
                _hits.Add(new CastHit(collider, Sweep.SharedPoint(box.Moved(heading * gone), shape), gone));
        }
        _hits.Sort(static (a, b) => (a.Distance, a.Collider.Ticket).CompareTo((b.Distance, b.Collider.Ticket)));
        return CollectionsMarshal.AsSpan(_hits);
    }

    /// <summary>What a ray meets, nearest first. The result is overwritten by the next cast.</summary>
    public ReadOnlySpan<CastHit> CastRay(Vector2 origin, Vector2 direction, float distance, LayerSet layers) =>
        CastBox(origin, Vector2.Zero, 0, direction, distance, layers);

    /// <summary>The colliders that cover a point, in the order in which they were enabled. It counts as a cast.</summary>
    /// <param name="layers">All of them, unless given.</param>
    public Collider[] CollidersAt(Vector2 point, LayerSet? layers = null) =>
        [.. CastRay(point, Vector2.Zero, 0, layers ?? LayerSet.All).ToArray().Select(hit => hit.Collider)];

    internal long NextTicket() => ++_tickets;

    internal void Step()
    {
        foreach (var body in Bodies.Seats)
            body?.Move();
        foreach (var touch in _contacts.FindStarted(Colliders.Seats))
        {
            Tell(touch.First.Object, touch.Second, touch);
            Tell(touch.Second.Object, touch.First, touch);
        }
    }

    private static void Tell(SceneObject receiver, Collider other, in Touch touch)
    {
        for (var i = 0; i < receiver.Components.Count && touch.IsCurrent; i++)
        {
            if (receiver.Components[i] is IContactListener listener and Component { IsRunning: true })
            {
                var call = (listener, contact: new Contact(other, touch.Point));
                Run.Log.Guard(call, static call => call.listener.OnContact(call.contact), receiver);
            }
        }
    }
}
