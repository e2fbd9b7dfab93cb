using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

/// <summary>A corner of a quad, in screen units, with texture coordinates and a <see cref="Color.Pack"/>ed colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that share a texture and a clip rectangle, in screen units.</summary>
public record struct DrawBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>
/// One frame's picture as textured quads, back to front: all that a host needs to understand. The corners of a quad
/// run bottom left, top left, top right, bottom right, and make the triangles 0-1-2 and 0-2-3.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> _batches = [];
    private Vertex[] _vertices = new Vertex[4096];

    public int QuadCount { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, QuadCount * 4);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The part of the screen that quads added from now on may touch.</summary>
    public Rect Clip { get; set; }

    /// <summary>Counts the pictures, so that a cache can tell what the present one relies on.</summary>
    internal long Serial { get; private set; }

    /// <summary>Adds a quad and returns its four corners, for the caller to fill in.</summary>
    public Span<Vertex> AddQuad(Texture texture)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Clip != Clip)
            _batches.Add(new DrawBatch(texture, Clip, QuadCount, 0));
        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;
        if (QuadCount * 4 == _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        return _vertices.AsSpan(QuadCount++ * 4, 4);
    }

    /// <summary>Adds a region of a texture, stretched over a rectangle of some object's own plane.</summary>
    public Span<Vertex> AddQuad(Texture texture, Rect region, Rect place, in Matrix3x2 toScreen, uint color)
    {
        var origin = Vector2.Transform(place.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * place.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * place.Height;
        var corners = AddQuad(texture);
        corners[0] = new Vertex(origin, new Vector2(region.Min.X, region.Max.Y), color);
        corners[1] = new Vertex(origin + up, region.Min, color);
        corners[2] = new Vertex(origin + up + across, new Vector2(region.Max.X, region.Min.Y), color);
        corners[3] = new Vertex(origin + across, region.Max, color);
        return corners;
    }

    /// <summary>The corners of the quads added since <see cref="QuadCount"/> had the given value, to be rewritten.</summary>
    public Span<Vertex> VerticesSince(int quadCount) => _vertices.AsSpan(quadCount * 4, (QuadCount - quadCount) * 4);

    internal void Clear(Rect screen)
    {
        _batches.Clear();
        Serial++;
        QuadCount = 0;
        Clip = screen;
    }
}
