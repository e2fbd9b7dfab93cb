/*
 * Finds the pairs of colliders that start to touch within one fixed step. Enable first records
 * which layers may meet; FindStarted then runs once a step, after the bodies have set their
 * Travel. It rewinds each collider to where the step began, narrows the pairs by layer, grid and
 * bounds, and sweeps those left over. The ticket pairs kept from the previous call tell a new
 * touch from one that lasts, so a second call in the same step would report nothing new.
 */
using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

/// <summary>Two colliders that began to touch in a step; the first is the one that was enabled earlier.</summary>
/// <param name="Time">The fraction of the step at which they met.</param>
internal readonly record struct Touch(Collider First, Collider Second, (long, long) Tickets, Vector2 Point, float Time)
{
    /// <summary>False once either collider has been disabled, even if it is back in use.</summary>
    public bool IsCurrent => (First.Ticket, Second.Ticket) == Tickets;
}

/// <summary>Works out, after the bodies have moved, which colliders touch that did not in the step before.</summary>
internal sealed class ContactFinder
{
    private readonly LayerSet[] _partners = new LayerSet[LayerSet.Capacity];
    private readonly List<Swept>[] _layers = [.. Enumerable.Range(0, LayerSet.Capacity).Select(_ => new List<Swept>())];
    private readonly List<(int, int)> _layerPairs = [];
    private readonly UniformGrid _grid = new();
    private readonly List<Touch> _started = [];
    private HashSet<(long, long)> _touching = [];
    private HashSet<(long, long)> _touchedBefore = [];

    public void Enable(int layer, int other)
    {
        if (_partners[layer].Contains(other))
            return;
        // Both directions are recorded but the pair is listed once, so Enable(3, 5) followed by
        // Enable(5, 3) does not compare the layers twice.
        _partners[layer] = _partners[layer].With(other);
        _partners[other] = _partners[other].With(layer);
        _layerPairs.Add((layer, other));
    }

    /// <summary>Earliest first, and then by age. The list is reused by the next step.</summary>
    public List<Touch> FindStarted(ReadOnlySpan<Collider?> colliders)
    {
        (_touchedBefore, _touching) = (_touching, _touchedBefore);
        _touching.Clear();
        _started.Clear();

        SortIntoLayers(colliders);
        foreach (var (layer, other) in _layerPairs)
        {
            var (a, b) = (_layers[layer], _layers[other]);
            var (few, many) = a.Count <= b.Count ? (a, b) : (b, a);
            if (few.Count > 0)
                Compare(CollectionsMarshal.AsSpan(few), CollectionsMarshal.AsSpan(many), isOneLayer: a == b);
        }
        // Tickets break ties in time, since the sort alone does not keep equal entries in order.
        _started.Sort(static (a, b) => (a.Time, a.Tickets).CompareTo((b.Time, b.Tickets)));
        return _started;
    }

    private void SortIntoLayers(ReadOnlySpan<Collider?> colliders)
    {
        foreach (var layer in _layers)
            layer.Clear();
        foreach (var collider in colliders)
        {
            if (collider is null || _partners[collider.Object.Layer] == default)
                continue;
            var travel = Vector2.Zero;
            // A body on any parent carries the collider too, so the travels add up: 2 from a ship
            // and 1 from its turret make 3.
            for (var carrier = collider.Object; carrier is not null; carrier = carrier.Parent)
                travel += carrier.Travel;
            var start = collider.Shape.Moved(-travel);
            var bounds = start.BoundsAlong(travel);
            // A NaN or infinite pose fails this test and keeps the collider out of the grid for
            // this step.
            if (float.IsFinite(bounds.Width + bounds.Height))
                _layers[collider.Object.Layer].Add(new Swept(collider, start, travel, bounds));
        }
    }

    private void Compare(ReadOnlySpan<Swept> few, ReadOnlySpan<Swept> many, bool isOneLayer)
    {
        _grid.Clear();
        foreach (ref readonly var swept in few)
            _grid.Add(swept.Bounds);
        for (var i = 0; i < many.Length; i++)
        {
            foreach (var near in _grid.Near(many[i].Bounds))
            {
                // Within one layer both spans are the same list; near < i drops a collider's match
                // with itself and the mirrored half of the pairs.
                if ((!isOneLayer || near < i) && few[near].MayTouch(many[i]))
                    Compare(few[near], many[i]);
            }
        }
    }

    private void Compare(in Swept a, in Swept b)
    {
        // The lower ticket goes first, so a pair has the same key in every step, whichever list
        // was the shorter.
        if (a.Collider.Ticket > b.Collider.Ticket)
        {
            Compare(b, a);
            return;
        }
        // Subtracting b's travel lets b stand still: travels of 5 and 2 leave a sweep of 3.
        if (
            a.Collider.Object == b.Collider.Object
            || Sweep.FirstTouch(a.Start, a.Travel - b.Travel, b.Start, 1) is not { } time
        )
            return;
        var tickets = (a.Collider.Ticket, b.Collider.Ticket);
        // Lasting touches are added as well, or they would count as new in the next step.
        _touching.Add(tickets);
        if (!_touchedBefore.Contains(tickets))
            _started.Add(new Touch(a.Collider, b.Collider, tickets, Sweep.SharedPoint(a.At(time), b.At(time)), time));
    }

    /// <summary>A collider's way through one step.</summary>
    private readonly record struct Swept(Collider Collider, Shape Start, Vector2 Travel, Rect Bounds)
    {
        public Shape At(float time) => Start.Moved(Travel * time);

        public bool MayTouch(in Swept other) =>
            Vector2.LessThanOrEqualAll(Bounds.Min, other.Bounds.Max)
            && Vector2.LessThanOrEqualAll(other.Bounds.Min, Bounds.Max);
    }
}
