namespace OrbitSiege.Testing;

/// <summary>Does in software what a host's graphics device does with a draw list.</summary>
internal sealed class Rasteriser(Picture picture, Vector2 scale, DrawBatch batch)
{
    // Corners snap to fractions of a pixel, so that two triangles agree exactly on the edge that they share.
    private const int Subpixels = 256;

    private readonly Sampler _sampler = Sampler.Of(batch.Texture);

    public static Picture Render(DrawList list, Vector2 size, float scale)
    {
        var picture = new Picture(size, scale);
        foreach (var batch in list.Batches)
        {
            // As in a window, the canvas is stretched over a whole number of pixels.
            var rasteriser = new Rasteriser(picture, new Vector2(picture.Width, picture.Height) / size, batch);
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = list.Vertices.Slice(quad * 4, 4);
                rasteriser.Fill(corners[0], corners[1], corners[2]);
                rasteriser.Fill(corners[0], corners[2], corners[3]);
            }
        }
        return picture;
    }

    private void Fill(Vertex a, Vertex b, Vertex c)
    {
        if (!float.IsFinite((a.Position + b.Position + c.Position).LengthSquared()))
            throw new TestFailure($"A triangle has a corner that is nowhere: {a}, {b}, {c}");
        var (pointA, pointB, pointC) = (Snap(a.Position), Snap(b.Position), Snap(c.Position));
        var (facingA, facingB, facingC) = (
            new Edge(pointB, pointC),
            new Edge(pointC, pointA),
            new Edge(pointA, pointB)
        );
        var area = facingA.Weight(pointA);
        if (area < 0)
            Fill(a, c, b);
        if (area <= 0)
            return;

        var (uvToB, uvToC) = ((b.Uv - a.Uv) / area, (c.Uv - a.Uv) / area);
        var color = Texel.Unpack(a.Color);
        var (colorToB, colorToC) = ((Texel.Unpack(b.Color) - color) / area, (Texel.Unpack(c.Color) - color) / area);
        var level = _sampler.LevelFor(
            (uvToB * facingB.PerX + uvToC * facingC.PerX) * Subpixels,
            (uvToB * facingB.PerY + uvToC * facingC.PerY) * Subpixels
        );

        var (left, bottom, right, top) = PixelsToTry(a.Position, b.Position, c.Position);
        for (var y = bottom; y < top; y++)
        {
            var row = picture.Pixels.AsSpan((picture.Height - 1 - y) * picture.Width, picture.Width);
            for (var x = left; x < right; x++)
            {
                var center = new Point(x * Subpixels + Subpixels / 2, y * Subpixels + Subpixels / 2);
                if (!facingA.Admits(center) || !facingB.Admits(center) || !facingC.Admits(center))
                    continue;
                var (weightB, weightC) = ((float)facingB.Weight(center), (float)facingC.Weight(center));
                var source =
                    _sampler.Sample(a.Uv + uvToB * weightB + uvToC * weightC, level)
                    * (color + colorToB * weightB + colorToC * weightC);
                row[x] = Texel.Pack(source + Texel.Unpack(row[x]) * (1 - source.W));
            }
        }
    }

    private (int Left, int Bottom, int Right, int Top) PixelsToTry(Vector2 a, Vector2 b, Vector2 c)
    {
        var bounds = new Rect(Vector2.Min(a, Vector2.Min(b, c)) * scale, Vector2.Max(a, Vector2.Max(b, c)) * scale);
        var pixels = new Rect(bounds.Min, bounds.Max + Vector2.One)
            .Intersect(new Rect(Vector2.Round(batch.Clip.Min * scale), Vector2.Round(batch.Clip.Max * scale)))
            .Intersect(new Rect(Vector2.Zero, new Vector2(picture.Width, picture.Height)));
        return ((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Max.X, (int)pixels.Max.Y);
    }

    private Point Snap(Vector2 screenPoint)
    {
        var point = Vector2.Round(screenPoint * scale * Subpixels);
        return new Point((long)point.X, (long)point.Y);
    }

    private readonly record struct Point(long X, long Y);

    /// <summary>A side of a triangle whose corners run anticlockwise.</summary>
    private readonly struct Edge(Point from, Point to)
    {
        public long PerX { get; } = from.Y - to.Y;

        public long PerY { get; } = to.X - from.X;

        /// <summary>Twice the area that the point spans with this side; negative outside the triangle.</summary>
        public long Weight(Point point) => PerX * (point.X - from.X) + PerY * (point.Y - from.Y);

        /// <summary>A point on the line itself goes to just one of the two triangles that meet there.</summary>
        public bool Admits(Point point) => Weight(point) >= (PerX > 0 || (PerX == 0 && PerY > 0) ? 0 : 1);
    }
}
