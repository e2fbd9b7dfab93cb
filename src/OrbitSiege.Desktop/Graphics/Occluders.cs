using System.Drawing;

namespace OrbitSiege.Desktop;

/// <summary>
/// The large opaque upright quads of a picture, each of which hides whatever was drawn before it where it lies: a change
/// there, such as a menu that still moves behind a popup, need not be painted.
/// </summary>
internal sealed class Occluders(Opacity opacity)
{
    /// <summary>In pixels: a smaller quad hides too little to be worth the looking.</summary>
    private const int LeastSide = 32;

    private readonly List<(int Quad, Rectangle Pixels)> _all = [];
    private readonly Stack<(Rectangle Part, int Next)> _parts = [];

    /// <summary>Finds the occluders among the quads that come after the given one.</summary>
    public void Find(DrawList list, Letterbox letterbox, int after)
    {
        _all.Clear();
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            var end = batch.FirstQuad + batch.QuadCount;
            if (end <= after + 1)
                continue;
            var clip = letterbox.ToPixels(batch.Clip);
            for (var quad = Math.Max(after + 1, batch.FirstQuad); quad < end; quad++)
            {
                if (Hides(vertices.Slice(quad * 4, 4), batch.Texture, letterbox) is not { } hidden)
                    continue;
                hidden = Rectangle.Intersect(hidden, clip);
                if (!hidden.IsEmpty)
                    _all.Add((quad, hidden));
            }
        }
    }

    /// <summary>Adds the parts of a changed rectangle that no occluder drawn after the changed quad hides.</summary>
    public void AddVisible(Rectangle changed, int quad, Patches patches)
    {
        _parts.Push((changed, 0));
        while (_parts.TryPop(out var next))
        {
            var (part, at) = next;
            while (at < _all.Count && (_all[at].Quad <= quad || !_all[at].Pixels.IntersectsWith(part)))
                at++;
            if (at == _all.Count)
                patches.Add(part);
            else
                Uncovered(part, _all[at].Pixels, at + 1);
        }
    }

    // What lies above and below the cover, and to its left and right.
    private void Uncovered(Rectangle part, Rectangle cover, int next)
    {
        var (top, bottom) = (Math.Max(part.Top, cover.Top), Math.Min(part.Bottom, cover.Bottom));
        Push(Rectangle.FromLTRB(part.Left, part.Top, part.Right, top), next);
        Push(Rectangle.FromLTRB(part.Left, bottom, part.Right, part.Bottom), next);
        Push(Rectangle.FromLTRB(part.Left, top, cover.Left, bottom), next);
        Push(Rectangle.FromLTRB(cover.Right, top, part.Right, bottom), next);
    }

    private void Push(Rectangle part, int next)
    {
        if (part.Width > 0 && part.Height > 0)
            _parts.Push((part, next));
    }

    /// <summary>
    /// The pixels that a quad paints opaque: an upright one, in an opaque colour, over a part of its texture that
    /// filtering finds opaque.
    /// </summary>
    private Rectangle? Hides(ReadOnlySpan<Vertex> quad, Texture texture, Letterbox letterbox)
    {
        var (bottomLeft, topLeft, topRight, bottomRight) = (quad[0], quad[1], quad[2], quad[3]);
        foreach (var corner in quad)
        {
            if (corner.Color >> 24 != 0xFF)
                return null;
        }
        if (
            bottomLeft.Position.X != topLeft.Position.X
            || topRight.Position.X != bottomRight.Position.X
            || bottomLeft.Position.Y != bottomRight.Position.Y
            || topLeft.Position.Y != topRight.Position.Y
            || bottomLeft.Uv.X != topLeft.Uv.X
            || topRight.Uv.X != bottomRight.Uv.X
            || bottomLeft.Uv.Y != bottomRight.Uv.Y
            || topLeft.Uv.Y != topRight.Uv.Y
        )
            return null;

        var pixelsPerUnit = new Vector2(letterbox.Picture.Width / letterbox.Canvas.X, letterbox.Scale);
        var pixels = Vector2.Abs(topRight.Position - bottomLeft.Position) * pixelsPerUnit;
        if (pixels.X < LeastSide || pixels.Y < LeastSide)
            return null;
        var texels = Vector2.Abs(topRight.Uv - bottomLeft.Uv) * texture.Size;
        var region = new Rect(Vector2.Min(bottomLeft.Uv, topRight.Uv), Vector2.Max(bottomLeft.Uv, topRight.Uv));
        if (opacity.OpaqueWithin(texture, region, Level(texels / pixels)) is not { } opaque)
            return null;

        // From texture coordinates back to the screen, along the bottom edge and up the left one.
        var start = bottomLeft.Position;
        var (across, up) = (bottomRight.Position.X - start.X, topLeft.Position.Y - start.Y);
        var (acrossUv, upUv) = (bottomRight.Uv.X - bottomLeft.Uv.X, topLeft.Uv.Y - bottomLeft.Uv.Y);
        var (x0, x1) = (X(opaque.Min.X), X(opaque.Max.X));
        var (y0, y1) = (Y(opaque.Min.Y), Y(opaque.Max.Y));
        var place = new Rect(
            new Vector2(MathF.Min(x0, x1), MathF.Min(y0, y1)),
            new Vector2(MathF.Max(x0, x1), MathF.Max(y0, y1))
        );
        // A pixel less all round, for the rounding of corners on the device.
        var hidden = Rectangle.Inflate(letterbox.ToPixels(place), -1, -1);
        return hidden.Width > 0 && hidden.Height > 0 ? hidden : null;

        float X(float u) => start.X + (u - bottomLeft.Uv.X) / acrossUv * across;
        float Y(float v) => start.Y + (v - bottomLeft.Uv.Y) / upUv * up;
    }

    /// <summary>
    /// The mipmap that the device reads at so many texels to a pixel, or a deeper one: the nearest to the scale, leaned
    /// to the larger as the texture asks.
    /// </summary>
    public static int Level(Vector2 texelsPerPixel)
    {
        var detail = MathF.Log2(MathF.Max(texelsPerPixel.X, texelsPerPixel.Y)) + Texture.MipBias;
        return Math.Clamp((int)MathF.Ceiling(detail + 0.5f), 0, Texture.MaxMipLevel);
    }
}
