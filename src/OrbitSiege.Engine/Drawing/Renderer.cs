namespace OrbitSiege.Engine;

/// <summary>Keeps the running drawables in drawing order and fills the draw list from them.</summary>
internal sealed class Renderer
{
    private readonly DrawList _list = new();
    private readonly List<Entry> _entries = [];
    private long _tickets;
    private int _holes;

    public void Add(Drawable drawable)
    {
        // A run that is never drawn must not grow.
        if (_holes * 2 > _entries.Count)
            Tidy();
        drawable.RendererPlace = _entries.Count;
        _entries.Add(new Entry(drawable, _tickets++));
    }

    public void Remove(Drawable drawable)
    {
        _entries[drawable.RendererPlace] = default;
        _holes++;
    }

    public DrawList Draw()
    {
        Tidy();
        _list.Clear(Run.Display.Bounds);
        var view = Run.Camera.WorldToScreen;
        foreach (var entry in _entries)
        {
            try
            {
                entry.Drawable!.Draw(_list, view);
            }
            catch (Exception failure)
            {
                Run.Log.Error(failure, entry.Drawable!.Object);
            }
        }
        return _list;
    }

    // From one frame to the next the list is almost in order, which is the case that an insertion sort is quick at.
    private void Tidy()
    {
        var count = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i] is not { Drawable: not null } entry)
                continue;
            var place = count++;
            for (; place > 0 && entry.Precedes(_entries[place - 1]); place--)
                Put(_entries[place - 1], place);
            if (place != i)
                Put(entry, place);
        }
        _entries.RemoveRange(count, _entries.Count - count);
        _holes = 0;
    }

    private void Put(Entry entry, int place)
    {
        _entries[place] = entry;
        entry.Drawable!.RendererPlace = place;
    }

    private readonly record struct Entry(Drawable? Drawable, long Ticket)
    {
        private long Depth => ((long)Drawable!.SortingLayer << 32) + Drawable.SortingOrder;

        public bool Precedes(Entry other) => Depth != other.Depth ? Depth < other.Depth : Ticket < other.Ticket;
    }
}
