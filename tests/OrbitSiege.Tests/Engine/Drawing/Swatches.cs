namespace OrbitSiege.Tests;

/// <summary>Sprites of plain colours, and ways to read them back from a picture.</summary>
internal static class Swatches
{
    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    /// <summary>Two world units square: red and green above, blue and nothing below.</summary>
    public static Sprite Quarters
    {
        get
        {
            const int side = 120;
            uint[] colors = [Red.Pack(), Green.Pack(), Blue.Pack(), 0];
            var texels = Enumerable.Range(0, side * side).Select(i => colors[i / side / 60 * 2 + i % side / 60]);
            var texture = new Texture(side, side, [.. texels.SelectMany(BitConverter.GetBytes)]) { Repeats = true };
            return new Sprite("quarters", texture, new Rect(Vector2.Zero, Vector2.One), new Vector2(side));
        }
    }

    /// <summary>Checks the colour that a camera at rest shows at a point of the world.</summary>
    public static void Shows(this Picture picture, Color expected, float x, float y)
    {
        var actual = picture.At(Vector2.Transform(new Vector2(x, y), Run.Display.WorldToScreen));
        var error = new Vector3(actual.R - expected.R, actual.G - expected.G, actual.B - expected.B).Length();
        Assert.True(error < 0.03f, $"Expected {expected} at ({x}, {y}) but found {actual}.");
    }

    /// <summary>The upright rectangle in the world around each quad.</summary>
    public static Rect[] DrawQuads(this TestRun run)
    {
        Matrix3x2.Invert(Run.Display.WorldToScreen, out var toWorld);
        return
        [
            .. run.Draw()
                .Vertices.ToArray()
                .Select(vertex => Vector2.Transform(vertex.Position, toWorld))
                .Chunk(4)
                .Select(corners => new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))),
        ];
    }
}
