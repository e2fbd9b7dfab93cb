using System.Drawing;

namespace OrbitSiege.Desktop;

/// <summary>
/// Which quads paint the same pixels without blending as with it: large ones in an opaque colour, over texels that
/// filtering finds opaque throughout. A software renderer then writes their pixels without reading those beneath, and
/// one that covers the window leaves nothing of what was there before to be cleared.
/// </summary>
internal sealed class Unblended(Opacity opacity)
{
    /// <summary>In pixels: a smaller quad saves too little to be worth a call of its own to the device.</summary>
    public const float LeastArea = 64 * 64;

    /// <summary>Whether the quad, in canvas units, may be drawn without blending.</summary>
    public bool IsOpaque(ReadOnlySpan<Vertex> quad, Texture texture, Vector2 pixelsPerUnit)
    {
        foreach (var corner in quad)
        {
            if (corner.Color >> 24 != 0xFF)
                return false;
        }
        var (bottomLeft, topLeft, bottomRight) = (quad[0], quad[1], quad[3]);
        // Along each edge, since a quad need not be upright, and the scale along an edge is the scale along the
        // texture's axis.
        var acrossPixels = ((bottomRight.Position - bottomLeft.Position) * pixelsPerUnit).Length();
        var upPixels = ((topLeft.Position - bottomLeft.Position) * pixelsPerUnit).Length();
        if (acrossPixels * upPixels < LeastArea)
            return false;
        var acrossTexels = ((bottomRight.Uv - bottomLeft.Uv) * texture.Size).Length();
        var upTexels = ((topLeft.Uv - bottomLeft.Uv) * texture.Size).Length();
        var (least, most) = (quad[0].Uv, quad[0].Uv);
        foreach (var corner in quad[1..])
            (least, most) = (Vector2.Min(least, corner.Uv), Vector2.Max(most, corner.Uv));
        var level = Occluders.Level(new Vector2(acrossTexels / acrossPixels, upTexels / upPixels));
        return opacity.IsOpaqueThroughout(texture, new Rect(least, most), level);
    }

    /// <summary>Whether an opaque quad of the list covers every pixel of the window, which then need not be cleared.</summary>
    public bool AnyCovers(DrawList list, Letterbox letterbox, Size window)
    {
        var whole = new Rectangle(0, 0, window.Width, window.Height);
        if (letterbox.Picture != whole)
            return false;
        var pixelsPerUnit = new Vector2(letterbox.Picture.Width / letterbox.Canvas.X, letterbox.Scale);
        var canvas = new Rect(Vector2.Zero, letterbox.Canvas);
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            if (!Encloses(batch.Clip, canvas))
                continue;
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = vertices.Slice(quad * 4, 4);
                if (IsUprightOver(corners, canvas) && IsOpaque(corners, batch.Texture, pixelsPerUnit))
                    return true;
            }
        }
        return false;
    }

    private static bool IsUprightOver(ReadOnlySpan<Vertex> quad, Rect area)
    {
        var (bottomLeft, topLeft, topRight, bottomRight) = (quad[0], quad[1], quad[2], quad[3]);
        return bottomLeft.Position.X == topLeft.Position.X
            && topRight.Position.X == bottomRight.Position.X
            && bottomLeft.Position.Y == bottomRight.Position.Y
            && topLeft.Position.Y == topRight.Position.Y
            && Encloses(
                new Rect(
                    Vector2.Min(bottomLeft.Position, topRight.Position),
                    Vector2.Max(bottomLeft.Position, topRight.Position)
                ),
                area
            );
    }

    private static bool Encloses(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X
        && outer.Min.Y <= inner.Min.Y
        && outer.Max.X >= inner.Max.X
        && outer.Max.Y >= inner.Max.Y;
}
