namespace OrbitSiege.Engine;

/// <summary>
/// A band along a path, with the sprite's left edge at the start. Widths and lengths are in world units, whatever the
/// scale of the object. Without a sprite of its own, the band is a plain colour.
/// </summary>
public abstract class RibbonView(Sprite? sprite) : SpriteDrawable(sprite ?? Sprite.White)
{
    // Points closer than this have no direction between them that can be trusted.
    private const float ShortestStep = 0.002f;

    // How far a sharp corner may stick out, in half widths.
    private const float LongestMitre = 2;

    // The two triangles of a tapering quad kink its picture, so one quad tapers by at most this, in canvas units.
    private const float TaperPerQuad = 0.5f;

    private readonly List<Knot> _knots = [];

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>The width at the start; setting it sets both ends.</summary>
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    /// <summary>Multiplies the tint at the start.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the tint at the end.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The length after which the sprite repeats; with 0, it is stretched over the whole band.</summary>
    public float TileLength { get; set; }

    private float PathLength => _knots[^1].Distance;

    /// <summary>Calls <see cref="AddKnot"/> for each point of the path, from its start.</summary>
    private protected abstract void TracePath();

    /// <summary>How far the width and the colour have changed at a knot, from 0 to 1.</summary>
    private protected virtual float ProgressAt(in Knot knot) => knot.Distance / PathLength;

    private protected void AddKnot(Vector2 worldPoint, float age = 0)
    {
        if (_knots is not [.., var last])
            _knots.Add(new Knot(worldPoint, 0, age));
        else if (Vector2.Distance(last.Position, worldPoint) is > ShortestStep and var step)
            _knots.Add(new Knot(worldPoint, last.Distance + step, age));
    }

    private protected sealed override void Draw(DrawList list, Sprite sprite, in Matrix3x2 worldToScreen)
    {
        _knots.Clear();
        TracePath();
        if (_knots.Count < 2)
            return;
        var from = RibAt(0, worldToScreen);
        for (var i = 1; i < _knots.Count; i++)
        {
            var to = RibAt(i, worldToScreen);
            DrawSegment(list, sprite, from, to);
            from = to;
        }
    }

    private Rib RibAt(int index, in Matrix3x2 worldToScreen)
    {
        var knot = _knots[index];
        var before = NormalOf(Math.Max(index - 1, 0));
        var mitre = (before + NormalOf(Math.Min(index, _knots.Count - 2))).Normalized;
        var side = mitre == Vector2.Zero ? before : mitre / MathF.Max(Vector2.Dot(mitre, before), 1 / LongestMitre);
        var progress = ProgressAt(knot);
        return new Rib(
            Vector2.Transform(knot.Position, worldToScreen),
            Vector2.TransformNormal(side * float.Lerp(StartWidth, EndWidth, progress) / 2, worldToScreen),
            Color.Lerp(StartColor, EndColor, progress) * Color,
            TileLength > 0 ? knot.Distance / TileLength : progress
        );
    }

    private Vector2 NormalOf(int segment) =>
        (_knots[segment + 1].Position - _knots[segment].Position).Normalized.Perpendicular;

    // A sprite in an atlas cannot wrap, so each tile gets quads of its own.
    private void DrawSegment(DrawList list, Sprite sprite, in Rib from, in Rib to)
    {
        var pieces = 1 + (int)(MathF.Abs(from.Side.Length() - to.Side.Length()) / TaperPerQuad);
        var start = from;
        for (var piece = 1; piece <= pieces; piece++)
        {
            var end = piece == pieces ? to : Rib.Lerp(from, to, (float)piece / pieces);
            var tile = MathF.Floor(start.Tiles);
            for (; tile + 1 < end.Tiles; tile++)
            {
                var seam = Rib.Lerp(start, end, Maths.InverseLerp(start.Tiles, end.Tiles, tile + 1));
                DrawQuad(list, sprite, start, seam, tile);
                start = seam;
            }
            DrawQuad(list, sprite, start, end, tile);
            start = end;
        }
    }

    private void DrawQuad(DrawList list, Sprite sprite, in Rib from, in Rib to, float tile)
    {
        var region = sprite.Region;
        var corners = list.AddQuad(sprite.Texture);
        var (fromColor, toColor) = (from.Color.Pack(Blend), to.Color.Pack(Blend));
        corners[0] = new Vertex(from.Center - from.Side, region.At(new Vector2(from.Tiles - tile, 1)), fromColor);
        corners[1] = new Vertex(from.Center + from.Side, region.At(new Vector2(from.Tiles - tile, 0)), fromColor);
        corners[2] = new Vertex(to.Center + to.Side, region.At(new Vector2(to.Tiles - tile, 0)), toColor);
        corners[3] = new Vertex(to.Center - to.Side, region.At(new Vector2(to.Tiles - tile, 1)), toColor);
    }

    /// <summary>A point of the path in the world, at a distance along it from the start.</summary>
    private protected readonly record struct Knot(Vector2 Position, float Distance, float Age);

    /// <summary>A cut across the band on the screen, a number of sprite lengths from the start.</summary>
    private readonly record struct Rib(Vector2 Center, Vector2 Side, Color Color, float Tiles)
    {
        public static Rib Lerp(in Rib from, in Rib to, float t) =>
            new(
                Vector2.Lerp(from.Center, to.Center, t),
                Vector2.Lerp(from.Side, to.Side, t),
                Color.Lerp(from.Color, to.Color, t),
                float.Lerp(from.Tiles, to.Tiles, t)
            );
    }
}
