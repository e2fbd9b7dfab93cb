using System.Drawing;
using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// The parts of the window that a frame paints again, in pixels. They never overlap, since a quad blended twice into a
/// pixel would show brighter there; patches that touch, or lie so close that one around both would cost about as much,
/// are joined. Scattered changes, such as twinkling stars, then cost their own pixels and not the rectangle around all.
/// </summary>
internal sealed class Patches
{
    /// <summary>
    /// Pixels that joining two patches may paint in vain: about what a patch of its own costs. More would let a chain of
    /// small patches, such as stars, grow into one that covers the gaps between them.
    /// </summary>
    private const int Slack = 64;

    /// <summary>Beyond this many, a frame changes so much that one rectangle around all is cheaper to find and paint.</summary>
    private const int MostPatches = 256;

    private readonly List<Rectangle> _all = [];

    public ReadOnlySpan<Rectangle> All => CollectionsMarshal.AsSpan(_all);

    public int Count => _all.Count;

    /// <summary>The rectangle around all the patches.</summary>
    public Rectangle Bounds { get; private set; }

    /// <summary>The pixels that the patches cover together.</summary>
    public long Area { get; private set; }

    public void Clear()
    {
        _all.Clear();
        (Bounds, Area) = (Rectangle.Empty, 0);
    }

    public void Add(Rectangle area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        Bounds = _all.Count == 0 ? area : Rectangle.Union(Bounds, area);
        if (_all.Count == 1 && _all[0].Contains(area))
            return;
        if (_all.Count >= MostPatches)
        {
            (_all[0], Area) = (Bounds, AreaOf(Bounds));
            _all.RemoveRange(1, _all.Count - 1);
            return;
        }
        // A patch that grows can reach others, so the search starts again after each join.
        for (var i = 0; i < _all.Count; i++)
        {
            var other = _all[i];
            if (
                !other.IntersectsWith(area)
                && AreaOf(Rectangle.Union(other, area)) > AreaOf(other) + AreaOf(area) + Slack
            )
                continue;
            area = Rectangle.Union(other, area);
            Area -= AreaOf(other);
            _all[i] = _all[^1];
            _all.RemoveAt(_all.Count - 1);
            i = -1;
        }
        _all.Add(area);
        Area += AreaOf(area);
    }

    private static long AreaOf(Rectangle area) => (long)area.Width * area.Height;
}
