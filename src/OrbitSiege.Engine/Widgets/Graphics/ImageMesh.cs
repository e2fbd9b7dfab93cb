namespace OrbitSiege.Engine;

/// <summary>Cuts an image into quads. All its points are fractions, from the bottom left, of the place or the sprite.</summary>
internal readonly struct ImageMesh(DrawList list, Image image, Sprite sprite, Rect place, Matrix3x2 toScreen)
{
    public void AddPatch(Rect part, Rect source)
    {
        if (part.IsEmpty)
            return;
        var corners = list.AddQuad(sprite.Texture);
        corners[0] = VertexAt(part.Min, source.Min);
        corners[1] = VertexAt(part.At(Anchor.TopLeft), source.At(Anchor.TopLeft));
        corners[2] = VertexAt(part.Max, source.Max);
        corners[3] = VertexAt(part.At(Anchor.BottomRight), source.At(Anchor.BottomRight));
    }

    public void AddSlices(Rect part)
    {
        var border = sprite.Border;
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));

        // In a small place the corners shrink and keep their shape; only the ends of a short bar are squeezed.
        var fit = place.Size / border.Total;
        var scale = Vector2.Min(new Vector2(MathF.Min(1, MathF.Min(fit.X, fit.Y))), part.Size * fit) / place.Size;

        ReadOnlySpan<Vector2> cuts = [part.Min, part.Min + low * scale, part.Max - high * scale, part.Max];
        ReadOnlySpan<Vector2> sources =
        [
            Vector2.Zero,
            low / sprite.Size,
            Vector2.One - high / sprite.Size,
            Vector2.One,
        ];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                AddPatch(Cell(cuts, column, row), Cell(sources, column, row));
        }
    }

    /// <param name="turns">From the top: clockwise when positive.</param>
    public void AddSector(float turns)
    {
        // A quad covers a quarter, whose middle point is a corner of the place unless the sector ends before it.
        var (sweep, sign) = (MathF.Abs(turns), MathF.CopySign(1, turns));
        for (var from = 0f; from < sweep; from += 0.25f)
        {
            var corners = list.AddQuad(sprite.Texture);
            corners[0] = VertexAt(Anchor.Center, Anchor.Center);
            for (var i = 0; i < 3; i++)
            {
                var point = OnEdge(sign * MathF.Min(from + i / 8f, sweep));
                corners[i + 1] = VertexAt(point, point);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private static Vector2 OnEdge(float turns)
    {
        var ray = Vector2.FromAngle(90 - turns * 360);
        return Anchor.Center + ray / (2 * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)));
    }

    private Vertex VertexAt(Vector2 point, Vector2 source) =>
        new(
            Vector2.Transform(place.At(point), toScreen),
            sprite.Region.At(source with { Y = 1 - source.Y }),
            (image.Color * (image.Corners?.At(point) ?? Color.White)).Pack(image.Blend)
        );
}
