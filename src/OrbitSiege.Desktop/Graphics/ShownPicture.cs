using System.Drawing;
using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// What the window shows now, kept to tell whether the next draw list would change it. A still menu or a pause then
/// costs no painting, which for a software renderer is most of a frame.
/// </summary>
internal sealed class ShownPicture
{
    private Vertex[] _vertices = [];
    private DrawBatch[] _batches = [];
    private int[] _versions = [];
    private (int Vertices, int Batches) _count = (-1, -1);
    private Size _window;

    /// <summary>Set when the window has lost what it showed, as when it has been covered.</summary>
    public bool IsLost { get; set; } = true;

    public bool Matches(DrawList list, Size window)
    {
        if (IsLost || window != _window || (list.Vertices.Length, list.Batches.Length) != _count)
            return false;
        var batches = list.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            if (batches[i] != _batches[i] || batches[i].Texture.Version != _versions[i])
                return false;
        }
        return MemoryMarshal
            .AsBytes(list.Vertices)
            .SequenceEqual(MemoryMarshal.AsBytes(_vertices.AsSpan(0, _count.Vertices)));
    }

    public void Remember(DrawList list, Size window)
    {
        (_window, IsLost, _count) = (window, false, (list.Vertices.Length, list.Batches.Length));
        Fill(ref _vertices, list.Vertices);
        Fill(ref _batches, list.Batches);
        if (_versions.Length < _batches.Length)
            _versions = new int[_batches.Length];
        for (var i = 0; i < list.Batches.Length; i++)
            _versions[i] = list.Batches[i].Texture.Version;
    }

    // Grown to the largest picture so far, and never shrunk, so that a frame allocates nothing.
    private static void Fill<T>(ref T[] kept, ReadOnlySpan<T> items)
    {
        if (kept.Length < items.Length)
            kept = new T[items.Length * 2];
        items.CopyTo(kept);
    }
}
