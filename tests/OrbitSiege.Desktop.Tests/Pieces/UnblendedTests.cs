namespace OrbitSiege.Desktop.Tests;

public sealed class UnblendedTests
{
    private static readonly Size Window = new(540, 960);
    private static readonly Letterbox Fitted = Letterbox.Fit(Display.PortraitSize, Window);
    private static readonly Vector2 PixelsPerUnit = new(Fitted.Picture.Width / Fitted.Canvas.X, Fitted.Scale);
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);
    private static readonly Rect Canvas = new(Vector2.Zero, Display.PortraitSize);

    /// <summary>
    /// A quad: its texture, the region of it, its place on the screen and its colour's opacity; and whether it paints
    /// the same pixels without blending. The textures are 100 texels wide, so that their last column makes no whole
    /// block of the opacity map.
    /// </summary>
    public static TheoryData<string, string, Rect, Rect, float, bool> Quads =>
        new()
        {
            { "opaque", "opaque", Whole, Box(100, 300), 1, true },
            { "in a translucent colour", "opaque", Whole, Box(100, 300), 0.99f, false },
            { "too small to be worth a call", "opaque", Whole, Box(100, 40), 1, false },
            // The left half is clear: filtering reads a few texels beyond the region.
            { "over the opaque half", "left clear", Region(60, 90), Box(100, 300), 1, true },
            { "touching the clear half", "left clear", Region(51, 100), Box(100, 300), 1, false },
            { "over the clear half", "left clear", Region(0, 40), Box(100, 300), 1, false },
            // Beyond its edge a repeating texture reads its other side.
            { "repeated", "opaque repeating", Rect.FromSize(new(0.5f, 0), new(3, 2)), Box(100, 300), 1, true },
            { "repeated with a clear last column", "edge clear repeating", Whole, Box(100, 300), 1, false },
            { "clamped to a clear last column", "edge clear", Region(40, 100), Box(100, 300), 1, false },
            { "not yet learnt", "unknown", Whole, Box(100, 300), 1, false },
        };

    [Theory]
    [MemberData(nameof(Quads))]
    public void AQuadIsDrawnWithoutBlendingOnlyWhereBlendingWouldChangeNothing(
        string quad,
        string texture,
        Rect region,
        Rect place,
        float opacity,
        bool opaque
    )
    {
        _ = quad;
        var (unblended, list) = Picture(texture, region, place, opacity);
        var batch = list.Batches[0];

        Assert.Equal(opaque, unblended.IsOpaque(list.Vertices[..4], batch.Texture, PixelsPerUnit));
    }

    /// <summary>A quad's place and the window; and whether the quad, being opaque, spares the window its clearing.</summary>
    public static TheoryData<string, Rect, Size, bool> Covers =>
        new()
        {
            { "beyond every edge", Rect.FromSize(new(-40), Display.PortraitSize + new Vector2(80)), Window, true },
            { "the canvas exactly", Canvas, Window, true },
            { "a pixel short", Rect.FromSize(Vector2.Zero, Display.PortraitSize - new Vector2(0, 1)), Window, false },
            // The bars beside a letterboxed picture are cleared all the same.
            { "a wider window", Canvas, new Size(700, 960), false },
        };

    [Theory]
    [MemberData(nameof(Covers))]
    public void AnOpaqueQuadOverTheWholeWindowSparesItsClearing(string quad, Rect place, Size window, bool covers)
    {
        _ = quad;
        var (unblended, list) = Picture("opaque", Whole, place, 1);

        Assert.Equal(covers, unblended.AnyCovers(list, Letterbox.Fit(Display.PortraitSize, window), window));
    }

    [Fact]
    public void AQuadTurnedOrUnderANarrowerClipDoesNotCoverTheWindow()
    {
        var (unblended, list) = Picture("opaque", Whole, Canvas, 1);
        var texture = list.Batches[0].Texture;
        var beyond = Rect.FromSize(new(-400), Display.PortraitSize * 3);
        var clipped = new DrawList { Clip = Box(0, 300) };
        clipped.AddQuad(texture, Whole, beyond, Matrix3x2.Identity, Color.White.Pack());
        var turned = new DrawList { Clip = Canvas };
        turned.AddQuad(texture, Whole, beyond, Matrix3x2.CreateRotation(0.01f), Color.White.Pack());

        Assert.True(unblended.AnyCovers(list, Fitted, Window));
        Assert.False(unblended.AnyCovers(clipped, Fitted, Window));
        Assert.True(unblended.IsOpaque(turned.Vertices[..4], texture, PixelsPerUnit));
        Assert.False(unblended.AnyCovers(turned, Fitted, Window));
    }

    private static (Unblended, DrawList) Picture(string texture, Rect region, Rect place, float opacity)
    {
        var known = new Opacity();
        var made = Texture(texture);
        if (texture != "unknown")
            known.Learn(made);
        var list = new DrawList { Clip = Canvas };
        list.AddQuad(made, region, place, Matrix3x2.Identity, Color.White.WithAlpha(opacity).Pack());
        return (new Unblended(known), list);
    }

    // 100 by 64 texels, premultiplied, and clear where the name says.
    private static Texture Texture(string name)
    {
        var (width, height) = (100, 64);
        var pixels = new byte[width * height * 4];
        for (var at = 0; at < width * height; at++)
        {
            var x = at % width;
            var clear =
                name.StartsWith("left clear", StringComparison.Ordinal) && x < 50
                || name.StartsWith("edge clear", StringComparison.Ordinal) && x == width - 1;
            if (!clear)
                pixels.AsSpan(at * 4, 4).Fill(255);
        }
        return new Texture(width, height, pixels) { Repeats = name.EndsWith("repeating", StringComparison.Ordinal) };
    }

    private static Rect Region(float left, float right) => new(new(left / 100, 0), new(right / 100, 1));

    private static Rect Box(float at, float side) => Rect.FromSize(new Vector2(at), new Vector2(side));
}
