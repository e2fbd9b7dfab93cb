using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

/// <summary>
/// Keeps the running drawables in drawing order and fills the draw list from them. Only those that arrived since the
/// last picture are sorted; one pass then merges them with the rest, drops those that have left and draws the others,
/// which in a crowded scene reads each drawable from memory once rather than twice.
/// </summary>
internal sealed class Renderer
{
    private readonly DrawList _list = new();
    private List<Entry> _arrivals = [];
    private List<Entry> _arrived = [];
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
        _list.Clear(Run.Display.Bounds);
        var view = Run.Camera.WorldToScreen;

        // What arrives while the list is drawn waits for the next picture.
        (_arrived, _arrivals) = (_arrivals, _arrived);
        var arrivals = CollectionsMarshal.AsSpan(_arrived);
        arrivals.Sort();
        var next = 0;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_sorted))
        {
            while (next < arrivals.Length && arrivals[next].CompareTo(entry) < 0)
                KeepAndDraw(arrivals[next++], view);
            KeepAndDraw(entry, view);
        }
        while (next < arrivals.Length)
            KeepAndDraw(arrivals[next++], view);

        (_sorted, _spare) = (_spare, _sorted);
        _spare.Clear();
        _spare.EnsureCapacity(_sorted.Capacity);
        _arrived.Clear();
        return _list;
    }

    private void KeepAndDraw(in Entry entry, in Matrix3x2 view)
    {
        if (entry.IsVoid)
            return;
        _spare.Add(entry);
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
