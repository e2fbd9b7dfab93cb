/*
 * Checks PatchCutter by painting one picture twice with the same rasteriser: once from its whole
 * quads, and once from the pieces that the cutter made of them. Picture builds the quads, Cut
 * splits them by the patches, and Pieces turns the cutter's output back into a draw list. Inside a
 * patch the two images must look alike, and outside the patches the second must stay empty.
 */
namespace OrbitSiege.Desktop.Tests;

public sealed class PatchCutterTests
{
    /// <summary>
    /// A window of the screen's own size gives one pixel to a unit, so patches in window pixels
    /// line up with a rendering at scale 1.
    /// </summary>
    private static readonly Letterbox Fitted = Letterbox.Fit(Display.PortraitSize, new Size(540, 960));
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>In window pixels: along edges, across corners, around a small quad, and over a clip's edge.</summary>
    private static readonly Rectangle[] Patches =
    [
        new(0, 0, 60, 40),
        new(100, 300, 90, 70),
        new(60, 370, 40, 40),
        new(190, 210, 40, 30),
        new(20, 300, 30, 35),
        new(300, 500, 41, 33),
        new(198, 200, 9, 7),
        new(480, 900, 60, 60),
    ];

    private static readonly Texture Speckled = new(16, 16, [.. Enumerable.Range(0, 256).SelectMany(Speckle)]);

    [Fact]
    public void PiecesPaintWhatTheirQuadsPaintInThePatchesAndNothingElsewhere()
    {
        var picture = Picture();
        var cutter = new PatchCutter();
        // Cut takes screen rectangles, whose y runs upward, while the patches count pixels
        // downward from the top. It must run before Pieces reads the cutter.
        cutter.Cut(picture, [.. Patches.Select(Fitted.ToScreen)]);

        var expected = Rasteriser.Render(picture, Display.PortraitSize, scale: 1);
        var actual = Rasteriser.Render(Pieces(picture, cutter), Display.PortraitSize, scale: 1);
        for (var y = 0; y < expected.Height; y++)
        for (var x = 0; x < expected.Width; x++)
        {
            // Outside the patches the wanted value is 0 even where the sky lies, so a piece that
            // spills over a patch's edge fails.
            var inPatch = Patches.Any(patch => patch.Contains(x, y));
            var (wanted, painted) = (
                inPatch ? expected.Pixels[y * expected.Width + x] : 0u,
                actual.Pixels[y * actual.Width + x]
            );
            Assert.True(LookAlike(wanted, painted), $"({x}, {y}) is {painted:X8} and should be {wanted:X8}");
        }
    }

    /// <summary>A sky, and over it quads that are turned, mirrored, unevenly coloured, glowing, tiny and clipped.</summary>
    private static DrawList Picture()
    {
        var list = new DrawList { Clip = new Rect(Vector2.Zero, Display.PortraitSize) };
        var white = Texture(1, [255, 255, 255, 255]);
        var sky = list.AddQuad(
            white,
            Whole,
            new Rect(new(-10), new(560, 980)),
            Matrix3x2.Identity,
            Packed(0.1f, 0.2f, 0.6f)
        );
        // Corners 1 and 2 are the top ones, so the sky's colour changes with height and a piece
        // must take the right colour for its new corners.
        sky[1].Color = sky[2].Color = Packed(0.9f, 0.3f, 0.1f);

        var turned = Matrix3x2.CreateRotation(0.52f) * Matrix3x2.CreateTranslation(150, 640);
        list.AddQuad(Speckled, Whole, Rect.Around(Vector2.Zero, new(200, 120)), turned, Packed(1, 1, 1));
        var uneven = list.AddQuad(white, Whole, Box(70, 560, 150, 140), Matrix3x2.Identity, Packed(1, 0, 0));
        (uneven[1].Color, uneven[2].Color, uneven[3].Color) = (Packed(0, 1, 0), Packed(0, 0, 1, 0.5f), Packed(1, 1, 0));
        // The negative scale puts the box at x from 280 to 380 and reverses the order in which its
        // corners go round.
        var mirrored = Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(380, 400);
        list.AddQuad(Speckled, new Rect(new(0.25f), new(0.75f)), Box(0, 0, 100, 80), mirrored, Packed(1, 1, 1));
        list.AddQuad(Speckled, Whole, Box(290, 420, 30, 30), Matrix3x2.Identity, Color.White.Pack(Blend.Additive));
        // Covers window rows 203 to 205, so it lies wholly inside the patch at (198, 200).
        list.AddQuad(white, Whole, Box(200, 754, 3, 3), Matrix3x2.Identity, Packed(0, 1, 1));
        // The clip starts at x = 500 but the last patch at 480, so that patch also covers pixels
        // where the clip must hide this quad.
        list.Clip = Box(500, 0, 40, 40);
        list.AddQuad(Speckled, Whole, Box(450, 0, 90, 100), Matrix3x2.Identity, Packed(1, 1, 1));
        return list;
    }

    private static DrawList Pieces(DrawList picture, PatchCutter cutter)
    {
        var list = new DrawList();
        var batches = picture.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            list.Clip = batches[i].Clip;
            // Entry i gives the run of pieces cut from batch i. Each piece owns four vertices, so
            // piece 5 starts at vertex 20.
            var (first, count) = cutter.Pieces[i];
            for (var piece = first; piece < first + count; piece++)
                cutter.Vertices.Slice(piece * 4, 4).CopyTo(list.AddQuad(batches[i].Texture));
        }
        return list;
    }

    // A corner that is cut anew can round by a step of 255 in its colour.
    private static bool LookAlike(uint wanted, uint painted) =>
        Vector4.Distance(Texel.Unpack(wanted), Texel.Unpack(painted)) < 0.02f;

    private static uint Packed(float red, float green, float blue, float alpha = 1) =>
        new Color(red, green, blue, alpha).Pack();

    private static Rect Box(float x, float y, float width, float height) =>
        Rect.FromSize(new(x, y), new(width, height));

    private static Texture Texture(int side, byte[] pixels) => new(side, side, pixels);

    // Premultiplied, with every texel different, so that a texture coordinate that strays shows.
    private static byte[] Speckle(int index)
    {
        // Alpha runs from 128 to 255, and the remainders keep each colour below it. Index 10 gives
        // alpha 138 and colours 94, 110 and 50.
        var alpha = (byte)(128 + index % 128);
        return [(byte)(index * 37 % alpha), (byte)(index * 11 % alpha), (byte)(index * 5 % alpha), alpha];
    }
}
