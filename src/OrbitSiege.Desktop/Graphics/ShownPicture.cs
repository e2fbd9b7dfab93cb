using System.Drawing;
using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// What the window shows now, kept to tell where the next draw list would change it. A still screen then costs no
/// painting, and a button that glows on a still screen costs only its own patch, which matters most for a software
/// renderer, where painting is most of a frame.
/// </summary>
internal sealed class ShownPicture
{
    private Vertex[] _vertices = [];
    private DrawBatch[] _batches = [];
    private int[] _versions = [];
    private (int Vertices, int Batches) _count = (-1, -1);
    private (Letterbox, Size) _frame;

    /// <summary>Set when the window has lost what it showed, as when it has been covered.</summary>
    public bool IsLost { get; set; } = true;

    /// <summary>
    /// The part of the screen, in screen units, that the list would change: empty where it shows the same, and null
    /// where the picture has to be painted whole, because its make-up, its place in the window or a texture has changed.
    /// </summary>
    public Rect? Difference(DrawList list, Letterbox letterbox, Size window)
    {
        if (IsLost || (letterbox, window) != _frame || (list.Vertices.Length, list.Batches.Length) != _count)
            return null;
        var batches = list.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            if (batches[i] != _batches[i] || batches[i].Texture.Version != _versions[i])
                return null;
        }
        var now = list.Vertices;
        var then = _vertices.AsSpan(0, _count.Vertices);
        Rect? changed = default(Rect);
        for (var at = 0; at < now.Length; at += 4)
        {
            var quad = now.Slice(at, 4);
            var shown = then.Slice(at, 4);
            if (!MemoryMarshal.AsBytes(quad).SequenceEqual(MemoryMarshal.AsBytes(shown)))
                changed = Union(Union(changed!.Value, Bounds(quad)), Bounds(shown));
        }
        return changed;
    }

    public void Remember(DrawList list, Letterbox letterbox, Size window)
    {
        (_frame, IsLost, _count) = ((letterbox, window), false, (list.Vertices.Length, list.Batches.Length));
        Fill(ref _vertices, list.Vertices);
        Fill(ref _batches, list.Batches);
        if (_versions.Length < _batches.Length)
            _versions = new int[_batches.Length];
        for (var i = 0; i < list.Batches.Length; i++)
            _versions[i] = list.Batches[i].Texture.Version;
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
