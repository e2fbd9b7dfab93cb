using System.Drawing;
using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// What the window shows now, kept to tell where the next draw list would change it. A still screen then costs no
/// painting, and a button that glows on a still screen costs only its own patch, which matters most for a software
/// renderer, where painting is most of a frame.
/// </summary>
internal sealed class ShownPicture(Opacity opacity)
{
    /// <summary>Around a changed quad, for the texels that filtering takes from beside its edges.</summary>
    private const int Margin = 2;

    private readonly Patches _changed = new();
    private readonly List<(Rectangle Pixels, int Quad)> _changes = [];
    private readonly Occluders _occluders = new(opacity);
    private int _firstChanged;
    private Vertex[] _vertices = [];
    private DrawBatch[] _batches = [];
    private int[] _versions = [];
    private int _batchCount = -1;
    private (Letterbox, Size) _frame;

    /// <summary>Set when the window has lost what it showed, as when it has been covered.</summary>
    public bool IsLost { get; set; } = true;

    /// <summary>
    /// The patches of the window that the list would change: none where it shows the same, and null where the picture
    /// has to be painted whole, because its place in the window or its batches' textures or clips have changed. A
    /// batch whose quads are the same in number is compared quad by quad; one that has gained or lost quads, or whose
    /// texture has changed, as a page of glyphs does when it takes new ones, changes wherever its quads were or are.
    /// The patches are kept for the next call.
    /// </summary>
    public Patches? Difference(DrawList list, Letterbox letterbox, Size window)
    {
        var batches = list.Batches;
        if (IsLost || (letterbox, window) != _frame || batches.Length != _batchCount)
            return null;
        for (var i = 0; i < batches.Length; i++)
        {
            if (batches[i].Texture != _batches[i].Texture || batches[i].Clip != _batches[i].Clip)
                return null;
        }
        _changes.Clear();
        _firstChanged = int.MaxValue;
        for (var i = 0; i < batches.Length; i++)
        {
            var now = Quads(list.Vertices, batches[i]);
            var then = Quads(_vertices, _batches[i]);
            if (now.Length != then.Length || batches[i].Texture.Version != _versions[i])
            {
                // Ordered as the batch's last quad, since quads in it cannot be paired with those shown.
                var last = batches[i].FirstQuad + batches[i].QuadCount - 1;
                AddEach(now, last, letterbox);
                AddEach(then, last, letterbox);
                continue;
            }
            for (var at = 0; at < now.Length; at += 4)
            {
                var quad = now.Slice(at, 4);
                var shown = then.Slice(at, 4);
                if (!MemoryMarshal.AsBytes(quad).SequenceEqual(MemoryMarshal.AsBytes(shown)))
                    Add(Union(Bounds(quad), Bounds(shown)), batches[i].FirstQuad + at / 4, letterbox);
            }
        }

        _changed.Clear();
        if (_changes.Count == 0)
            return _changed;
        _occluders.Find(list, letterbox, after: _firstChanged);
        var whole = new Rectangle(0, 0, window.Width, window.Height);
        foreach (var (pixels, quad) in _changes)
            _occluders.AddVisible(
                Rectangle.Intersect(Rectangle.Inflate(pixels, Margin, Margin), whole),
                quad,
                _changed
            );
        return _changed;
    }

    public void Remember(DrawList list, Letterbox letterbox, Size window)
    {
        (_frame, IsLost, _batchCount) = ((letterbox, window), false, list.Batches.Length);
        Fill(ref _vertices, list.Vertices);
        Fill(ref _batches, list.Batches);
        if (_versions.Length < _batches.Length)
            _versions = new int[_batches.Length];
        for (var i = 0; i < list.Batches.Length; i++)
            _versions[i] = list.Batches[i].Texture.Version;
    }

    private static ReadOnlySpan<Vertex> Quads(ReadOnlySpan<Vertex> vertices, DrawBatch batch) =>
        vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4);

    private void AddEach(ReadOnlySpan<Vertex> quads, int order, Letterbox letterbox)
    {
        for (var at = 0; at < quads.Length; at += 4)
            Add(Bounds(quads.Slice(at, 4)), order, letterbox);
    }

    private void Add(Rect changed, int quad, Letterbox letterbox)
    {
        var pixels = letterbox.ToPixels(changed);
        if (pixels.IsEmpty)
            return;
        _changes.Add((pixels, quad));
        _firstChanged = Math.Min(_firstChanged, quad);
    }

    private static Rect Bounds(ReadOnlySpan<Vertex> quad)
    {
        var (least, most) = (quad[0].Position, quad[0].Position);
        foreach (var corner in quad[1..])
            (least, most) = (Vector2.Min(least, corner.Position), Vector2.Max(most, corner.Position));
        return new Rect(least, most);
    }

    private static Rect Union(Rect area, Rect other) =>
        area.IsEmpty ? other : new(Vector2.Min(area.Min, other.Min), Vector2.Max(area.Max, other.Max));

    // Grown to the largest picture so far, and never shrunk, so that a frame allocates nothing.
    private static void Fill<T>(ref T[] kept, ReadOnlySpan<T> items)
    {
        if (kept.Length < items.Length)
            kept = new T[items.Length * 2];
        items.CopyTo(kept);
    }
}
