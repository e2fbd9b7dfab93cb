/*
 * Checks which parts of the window ShownPicture asks to have painted again. Remember stores a
 * picture with its letterbox and window size, and Difference compares another with it: null means
 * that everything must be painted, and an empty set that nothing must. One group of tests changes
 * a single quad, another resizes or loses the window, and the last moves a quad under a cover that
 * hides it only when it is drawn later, opaque and unturned.
 */
namespace OrbitSiege.Desktop.Tests;

public sealed class ShownPictureTests
{
    private static readonly Size Window = new(540, 960);
    private static readonly Letterbox Fitted = Letterbox.Fit(Display.PortraitSize, Window);
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);
    private static readonly Texture Atlas = new(4, 4, new byte[64]);
    /// <summary>
    /// Has the same size and texels as Atlas, so the two differ only as objects.
    /// </summary>
    private static readonly Texture Other = new(4, 4, new byte[64]);
    private static readonly Texture Opaque = new(64, 64, [.. Enumerable.Repeat<byte>(255, 64 * 64 * 4)]);
    private static readonly Texture Clear = new(64, 64, new byte[64 * 64 * 4]);

    /// <summary>What changes in the second of two quads, and the screen rectangles that then have to be painted again.</summary>
    public static TheoryData<string, Rect[]?> Changes =>
        new()
        {
            { "nothing", [] },
            { "moved", [new Rect(new(100), new(121))] },
            { "recoloured", [Box(100)] },
            // A batch that gains a quad changes wherever its quads are.
            { "added", [Box(10), Box(100), Box(200)] },
            { "textured", null },
            { "clipped", null },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void OnlyWhatChangedIsPaintedAgain(string change, Rect[]? repainted)
    {
        var shown = new ShownPicture(new Opacity());
        // Nothing has been remembered yet, so there is nothing to compare with.
        Assert.Null(shown.Difference(Picture("nothing"), Fitted, Window));
        shown.Remember(Picture("nothing"), Fitted, Window);

        // A null difference stays null here and matches the null expected for the cases that need
        // a whole repaint.
        var patches = shown.Difference(Picture(change), Fitted, Window)?.All.ToArray();

        Assert.Equal(repainted?.Select(Pixels).OrderBy(area => area.Y), patches?.OrderBy(area => area.Y));
    }

    [Fact]
    public void AResizedOrLostWindowIsPaintedWhole()
    {
        var shown = new ShownPicture(new Opacity());
        var picture = Picture("nothing");
        shown.Remember(picture, Fitted, Window);
        Assert.Equal(0, shown.Difference(picture, Fitted, Window)!.Count);

        // The remembered picture belongs to a window 540 wide, so it cannot be reused at 600 even
        // though the draw list is the same.
        var wider = new Size(600, 960);
        Assert.Null(shown.Difference(picture, Letterbox.Fit(Display.PortraitSize, wider), wider));
        shown.IsLost = true;
        Assert.Null(shown.Difference(picture, Fitted, Window));
    }

    /// <summary>A quad that moves from one place to another, under a cover of each kind that ends at x = 300.</summary>
    public static TheoryData<string, bool> Covers =>
        new()
        {
            { "opaque", true },
            { "beneath", false },
            // A second moving quad drawn over the cover shows.
            { "over", false },
            { "translucent", false },
            { "faint", false },
            { "turned", false },
        };

    [Theory]
    [MemberData(nameof(Covers))]
    public void WhatAnOpaqueQuadCoversIsNotPaintedAgain(string cover, bool hides)
    {
        // Shared with the ShownPicture, which can then find out what is learnt below about the
        // cover's texture.
        var opacity = new Opacity();
        var shown = new ShownPicture(opacity);
        var before = Covered(cover, at: 150);
        // As the painter does before the device takes the textures.
        foreach (var batch in before.Batches)
            opacity.Learn(batch.Texture);
        shown.Remember(before, Fitted, Window);

        var patches = shown.Difference(Covered(cover, at: 280), Fitted, Window)!.All.ToArray();

        // Spans the old place, x from 150 to 200, and the new one, 280 to 330, with the gap
        // between them. Widening makes it 148 to 332 in pixels.
        var moved = Pixels(new Rect(new(150, 400), new(330, 420)));
        // Starts 2 pixels past the cover's end at 300, so this part shows and must be painted
        // whatever the cover.
        var beyond = Rectangle.FromLTRB(302, moved.Top, moved.Right, moved.Bottom);
        // Stops at 270, well short of the cover's edge, so the test leaves open how close to that
        // edge the hiding reaches.
        var underneath = Rectangle.FromLTRB(moved.Left, moved.Top, 270, moved.Bottom);
        Assert.Equal(patches.Sum(patch => Area(Rectangle.Intersect(patch, beyond))), Area(beyond));
        // A hiding cover must leave no patch in this strip; otherwise the whole strip must be
        // painted, including the gap that the quad jumped over.
        Assert.Equal(hides ? 0 : Area(underneath), patches.Sum(patch => Area(Rectangle.Intersect(patch, underneath))));
    }

    /// <summary>
    /// The order of the quads decides the case: the cover is added before the moving quad for
    /// "beneath" and after it otherwise, and "over" adds a second moving quad last.
    /// </summary>
    private static DrawList Covered(string cover, float at)
    {
        var list = new DrawList { Clip = new Rect(Vector2.Zero, Display.PortraitSize) };
        var place = new Rect(new(0, 100), new(300, 700));
        var color = Color.White.WithAlpha(cover == "faint" ? 0.9f : 1);
        var texture = cover == "translucent" ? Clear : Opaque;
        // Even a turn of a thousandth of a radian has to stop the quad from counting as a cover.
        var turn = cover == "turned" ? Matrix3x2.CreateRotation(0.001f) : Matrix3x2.Identity;
        if (cover == "beneath")
            list.AddQuad(texture, Whole, place, turn, color.Pack());
        list.AddQuad(Atlas, Whole, Rect.FromSize(new(at, 400), new(50, 20)), Matrix3x2.Identity, Color.White.Pack());
        if (cover != "beneath")
            list.AddQuad(texture, Whole, place, turn, color.Pack());
        if (cover == "over")
            list.AddQuad(
                Other,
                Whole,
                Rect.FromSize(new(at, 400), new(50, 20)),
                Matrix3x2.Identity,
                Color.White.Pack()
            );
        return list;
    }

    private static DrawList Picture(string change)
    {
        var list = new DrawList { Clip = new Rect(Vector2.Zero, new Vector2(540, 960)) };
        list.AddQuad(Atlas, Whole, Box(10), Matrix3x2.Identity, Color.White.Pack());
        if (change == "clipped")
            list.Clip = Box(0);
        // Moving by one unit makes the old and new places span 100 to 121, which is the rectangle
        // expected for "moved". A change of texture or clip affects the batch rather than its
        // corners, and expects null.
        list.AddQuad(
            change == "textured" ? Other : Atlas,
            Whole,
            Box(change == "moved" ? 101 : 100),
            Matrix3x2.Identity,
            (change == "recoloured" ? new Color(1, 1, 1, 0.5f) : Color.White).Pack()
        );
        if (change == "added")
            list.AddQuad(Atlas, Whole, Box(200), Matrix3x2.Identity, Color.White.Pack());
        return list;
    }

    // As the picture widens them, for the texels that filtering takes from beside a quad.
    private static Rectangle Pixels(Rect area) => Rectangle.Inflate(Fitted.ToPixels(area), 2, 2);

    /// <summary>
    /// Widened before multiplying, so the product is computed as a long.
    /// </summary>
    private static long Area(Rectangle area) => (long)area.Width * area.Height;

    /// <summary>
    /// Uses one number for both x and y, so boxes at 10, 100 and 200 lie on a diagonal and sorting
    /// by y gives a definite order.
    /// </summary>
    private static Rect Box(float at) => Rect.FromSize(new Vector2(at), new Vector2(20));
}
