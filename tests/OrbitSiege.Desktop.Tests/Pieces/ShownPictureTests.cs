namespace OrbitSiege.Desktop.Tests;

public sealed class ShownPictureTests
{
    private static readonly Size Window = new(540, 960);
    private static readonly Letterbox Fitted = Letterbox.Fit(Display.PortraitSize, Window);
    private static readonly Texture Atlas = new(4, 4, new byte[64]);
    private static readonly Texture Other = new(4, 4, new byte[64]);

    /// <summary>What changes in the second of two quads, and what then has to be painted again.</summary>
    public static TheoryData<string, Rect?> Changes =>
        new()
        {
            { "nothing", default(Rect) },
            { "moved", new Rect(new(100), new(121)) },
            { "recoloured", Box(100) },
            { "textured", null },
            { "added", null },
            { "clipped", null },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void OnlyWhatChangedIsPaintedAgain(string change, Rect? repainted)
    {
        var shown = new ShownPicture();
        Assert.Null(shown.Difference(Picture("nothing"), Fitted, Window));
        shown.Remember(Picture("nothing"), Fitted, Window);

        Assert.Equal(repainted, shown.Difference(Picture(change), Fitted, Window));
    }

    [Fact]
    public void AResizedOrLostWindowIsPaintedWhole()
    {
        var shown = new ShownPicture();
        var picture = Picture("nothing");
        shown.Remember(picture, Fitted, Window);
        Assert.Equal(default(Rect), shown.Difference(picture, Fitted, Window));

        var wider = new Size(600, 960);
        Assert.Null(shown.Difference(picture, Letterbox.Fit(Display.PortraitSize, wider), wider));
        shown.IsLost = true;
        Assert.Null(shown.Difference(picture, Fitted, Window));
    }

    private static DrawList Picture(string change)
    {
        var list = new DrawList { Clip = new Rect(Vector2.Zero, new Vector2(540, 960)) };
        var whole = new Rect(Vector2.Zero, Vector2.One);
        list.AddQuad(Atlas, whole, Box(10), Matrix3x2.Identity, Color.White.Pack());
        if (change == "clipped")
            list.Clip = Box(0);
        list.AddQuad(
            change == "textured" ? Other : Atlas,
            whole,
            Box(change == "moved" ? 101 : 100),
            Matrix3x2.Identity,
            (change == "recoloured" ? new Color(1, 1, 1, 0.5f) : Color.White).Pack()
        );
        if (change == "added")
            list.AddQuad(Atlas, whole, Box(200), Matrix3x2.Identity, Color.White.Pack());
        return list;
    }

    private static Rect Box(float at) => Rect.FromSize(new Vector2(at), new Vector2(20));
}
