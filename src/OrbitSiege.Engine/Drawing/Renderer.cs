using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

/// <summary>
/// Keeps the running drawables in drawing order and fills the draw list from them. Only those that arrived since the
/// last picture are sorted; one pass then merges them with the rest and drops those that have left.
/// </summary>
internal sealed class Renderer
{
    private readonly DrawList _list = new();
    private readonly List<Entry> _arrivals = [];
    private List<Entry> _sorted = [];
    private List<Entry> _spare = [];
    private long _tickets;

    public long TakeTicket() => ++_tickets;

    public void Add(Drawable drawable)
    {
        // A run that is never drawn must not grow.
        if (_arrivals.Count == _arrivals.Capacity)
        {
            _arrivals.RemoveAll(static entry => entry.IsVoid);
            _arrivals.EnsureCapacity(2 * _arrivals.Count);
        }
        _arrivals.Add(new Entry(drawable));
    }

    public DrawList Draw()
    {
        MergeArrivals();
        _list.Clear(Run.Display.Bounds);
        var view = Run.Camera.WorldToScreen;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_sorted))
        {
            try
            {
                entry.Drawable.Draw(_list, view);
            }
            catch (Exception failure)
            {
                Run.Log.Error(failure, entry.Drawable.Object);
                _list.Clip = Run.Display.Bounds;
            }
        }
        return _list;
    }

    private void MergeArrivals()
    {
        var arrivals = CollectionsMarshal.AsSpan(_arrivals);
        arrivals.Sort();
        var next = 0;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_sorted))
        {
            while (next < arrivals.Length && arrivals[next].CompareTo(entry) < 0)
                Keep(arrivals[next++]);
            Keep(entry);
        }
        while (next < arrivals.Length)
            Keep(arrivals[next++]);

        (_sorted, _spare) = (_spare, _sorted);
        _spare.Clear();
        _spare.EnsureCapacity(_sorted.Capacity);
        _arrivals.Clear();
    }

    private void Keep(in Entry entry)
    {
        if (!entry.IsVoid)
            _spare.Add(entry);
    }

    private readonly struct Entry(Drawable drawable) : IComparable<Entry>
    {
        private readonly long _depth = ((long)drawable.SortingLayer << 32) + drawable.SortingOrder;
        private readonly long _ticket = drawable.Ticket;
        private readonly int _revision = drawable.Revision;

        public Drawable Drawable { get; } = drawable;

        public bool IsVoid => _revision != Drawable.Revision;

        public int CompareTo(Entry other) =>
            _depth != other._depth ? _depth.CompareTo(other._depth) : _ticket.CompareTo(other._ticket);
    }
}
