using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// Cuts the quads of a picture down to the patches that a frame paints again, so that many small patches cost one call
/// for each batch, as one large one does, and no more pixels than their own. A quad inside a patch is kept as it is;
/// an upright one is cut to an upright piece; any other is cut a triangle at a time. Its corners within a patch keep
/// their places, colours and texture coordinates, so the pieces show the very pixels that the whole quad would.
/// </summary>
internal sealed class PatchCutter
{
    /// <summary>Enough for a triangle cut by the four sides of a rectangle.</summary>
    private const int MostCorners = 9;

    private readonly List<(int FirstQuad, int QuadCount)> _pieces = [];
    private Vertex[] _vertices = new Vertex[4096];
    private int _quadCount;

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _quadCount * 4);

    /// <summary>The pieces of each batch of the picture, in the order of its batches.</summary>
    public ReadOnlySpan<(int FirstQuad, int QuadCount)> Pieces => CollectionsMarshal.AsSpan(_pieces);

    /// <param name="patches">In screen units; they must not overlap.</param>
    public void Cut(DrawList list, ReadOnlySpan<Rect> patches)
    {
        _quadCount = 0;
        _pieces.Clear();
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            var first = _quadCount;
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                Cut(vertices.Slice(quad * 4, 4), patches);
            _pieces.Add((first, _quadCount - first));
        }
    }

    private void Cut(ReadOnlySpan<Vertex> quad, ReadOnlySpan<Rect> patches)
    {
        var bounds = Bounds(quad);
        var upright = IsUpright(quad);
        foreach (var patch in patches)
        {
            var part = bounds.Intersect(patch);
            if (part.IsEmpty)
                continue;
            if (part == bounds)
                quad.CopyTo(Add());
            else if (upright)
                CutUpright(quad, part);
            else
            {
                CutTriangle(quad[0], quad[1], quad[2], patch);
                CutTriangle(quad[0], quad[2], quad[3], patch);
            }
        }
    }

    /// <summary>
    /// Whether the quad is an upright rectangle whose colours and texture coordinates change evenly across it, so that
    /// both its triangles agree on every point, and a part of it is a quad of the same kind.
    /// </summary>
    private static bool IsUpright(ReadOnlySpan<Vertex> quad)
    {
        var (bottomLeft, topLeft, topRight, bottomRight) = (quad[0], quad[1], quad[2], quad[3]);
        return bottomLeft.Position.X == topLeft.Position.X
            && topRight.Position.X == bottomRight.Position.X
            && bottomLeft.Position.Y == bottomRight.Position.Y
            && topLeft.Position.Y == topRight.Position.Y
            && bottomLeft.Uv + topRight.Uv == topLeft.Uv + bottomRight.Uv
            && IsEven(bottomLeft.Color, topLeft.Color, topRight.Color, bottomRight.Color);
    }

    private static bool IsEven(uint bottomLeft, uint topLeft, uint topRight, uint bottomRight)
    {
        if (bottomLeft == topLeft && topLeft == topRight && topRight == bottomRight)
            return true;
        for (var shift = 0; shift < 32; shift += 8)
        {
            if (
                Channel(bottomLeft, shift) + Channel(topRight, shift)
                != Channel(topLeft, shift) + Channel(bottomRight, shift)
            )
                return false;
        }
        return true;
    }

    private void CutUpright(ReadOnlySpan<Vertex> quad, Rect part)
    {
        var (origin, far) = (quad[0].Position, quad[2].Position);
        var piece = Add();
        piece[0] = At(quad, origin, far, part.Min);
        piece[1] = At(quad, origin, far, new Vector2(part.Min.X, part.Max.Y));
        piece[2] = At(quad, origin, far, part.Max);
        piece[3] = At(quad, origin, far, new Vector2(part.Max.X, part.Min.Y));
    }

    // A point of an upright quad, found along its bottom and top edges and then between them. At a corner of the quad
    // the fractions are 0 or 1, which give that corner exactly.
    private static Vertex At(ReadOnlySpan<Vertex> quad, Vector2 origin, Vector2 far, Vector2 point)
    {
        var across = (point.X - origin.X) / (far.X - origin.X);
        var up = (point.Y - origin.Y) / (far.Y - origin.Y);
        var (bottom, top) = (Between(quad[0], quad[3], across), Between(quad[1], quad[2], across));
        return Between(bottom, top, up) with { Position = point };
    }

    private static Vertex Between(in Vertex from, in Vertex to, float fraction) =>
        fraction == 0 ? from
        : fraction == 1 ? to
        : new(
            Vector2.Lerp(from.Position, to.Position, fraction),
            Vector2.Lerp(from.Uv, to.Uv, fraction),
            Between(from.Color, to.Color, fraction)
        );

    private static uint Between(uint from, uint to, float fraction)
    {
        if (from == to)
            return from;
        var color = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var (start, end) = (Channel(from, shift), Channel(to, shift));
            color |= (uint)MathF.Round(start + (end - start) * fraction) << shift;
        }
        return color;
    }

    /// <summary>Cuts a triangle by each side of the patch in turn, and lays what is left as a fan of quads.</summary>
    private void CutTriangle(in Vertex a, in Vertex b, in Vertex c, Rect patch)
    {
        Span<Vertex> corners = stackalloc Vertex[MostCorners];
        Span<Vertex> spare = stackalloc Vertex[MostCorners];
        (corners[0], corners[1], corners[2]) = (a, b, c);
        var count = 3;
        count = Keep(corners, count, spare, axis: 0, patch.Min.X, below: false);
        count = Keep(spare, count, corners, axis: 0, patch.Max.X, below: true);
        count = Keep(corners, count, spare, axis: 1, patch.Min.Y, below: false);
        count = Keep(spare, count, corners, axis: 1, patch.Max.Y, below: true);
        // Corners 0, i, i + 1 and i + 2 make the triangles 0-i-(i+1) and 0-(i+1)-(i+2).
        for (var i = 1; i + 1 < count; i += 2)
        {
            var piece = Add();
            (piece[0], piece[1], piece[2]) = (corners[0], corners[i], corners[i + 1]);
            piece[3] = corners[Math.Min(i + 2, count - 1)];
        }
    }

    /// <summary>The part of a polygon on one side of a line across an axis.</summary>
    private static int Keep(ReadOnlySpan<Vertex> from, int count, Span<Vertex> to, int axis, float line, bool below)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (start, end) = (from[i], from[(i + 1) % count]);
            var (startIn, endIn) = (IsIn(start, axis, line, below), IsIn(end, axis, line, below));
            if (startIn)
                to[kept++] = start;
            if (startIn != endIn)
            {
                var (s, e) = (start.Position[axis], end.Position[axis]);
                var crossing = Between(start, end, (line - s) / (e - s));
                crossing.Position =
                    axis == 0 ? crossing.Position with { X = line } : crossing.Position with { Y = line };
                to[kept++] = crossing;
            }
        }
        return kept;
    }

    private static bool IsIn(in Vertex corner, int axis, float line, bool below) =>
        below ? corner.Position[axis] <= line : corner.Position[axis] >= line;

    private Span<Vertex> Add()
    {
        if (_quadCount * 4 == _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        return _vertices.AsSpan(_quadCount++ * 4, 4);
    }

    private static Rect Bounds(ReadOnlySpan<Vertex> quad)
    {
        var (least, most) = (quad[0].Position, quad[0].Position);
        foreach (var corner in quad[1..])
            (least, most) = (Vector2.Min(least, corner.Position), Vector2.Max(most, corner.Position));
        return new Rect(least, most);
    }

    private static int Channel(uint color, int shift) => (int)(color >> shift & 0xFF);
}
