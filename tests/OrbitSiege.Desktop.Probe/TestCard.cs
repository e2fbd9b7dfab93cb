namespace OrbitSiege.Desktop.Probe;

/// <summary>A picture that uses each thing a host must get right, on a grey ground that overflows the screen.</summary>
public sealed class TestCard : Drawable
{
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    private readonly Texture _white = new(1, 1, [255, 255, 255, 255]);
    private readonly Texture _changing = new(1, 1, [200, 0, 0, 255]);
    private readonly Texture _tiles = new(2, 1, [255, 200, 0, 255, 0, 0, 128, 128]) { Repeats = true };
    private readonly Texture _fineStripes = new(64, 64, [.. Enumerable.Range(0, 64 * 64).SelectMany(Stripe)])
    {
        HasMipmaps = true,
    };

    private readonly Texture _bands = new(64, 64, [.. Enumerable.Range(0, 64 * 64).SelectMany(Band)])
    {
        HasMipmaps = true,
    };

    /// <summary>
    /// Read from where it is stored, which is too large to be read at once, in a height that leaves a short last strip.
    /// Its colour changes along each axis, so that a strip or mipmap out of place shows. It is drawn only shrunk until
    /// it is repainted, and then at its full size too.
    /// </summary>
    private readonly Texture _stored = new(256, 301, () => new MemoryStream(Gradient(256, 301))) { HasMipmaps = true };

    private int _dots = 10;
    private bool _repainted;
    private float _markerX = 60;

    /// <summary>Changes a texture, adds more quads than 16-bit indices can reach, and shows stored art at its full size.</summary>
    public void Repaint()
    {
        (_changing.Pixels[0], _changing.Pixels[1]) = (0, 200);
        _changing.Version++;
        _dots = 20_000;
        _repainted = true;
    }

    /// <summary>Moves a small square, which changes only a patch of the picture.</summary>
    public void Nudge() => _markerX += 37;

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var white = Color.White.Pack();
        var icon = Run.Sprites["brand/icon"];
        Add(_white, Whole, Box(-2000, -2000, 5000, 5000), new Color(0.4f, 0.4f, 0.4f).Pack());
        for (var i = 0; i < _dots; i++)
            Add(_white, Whole, Box(20 + i % 250 * 2, 20 + i / 250 * 2, 2, 2), new Color(0, i % 3 / 2f, 1).Pack());

        Add(icon.Texture, icon.Region, Box(40, 600, 256, 256), white);
        Add(_changing, Whole, Box(340, 760, 160, 80), white);
        Add(_white, Whole, Box(_markerX, 120, 24, 24), new Color(1, 0.5f, 0).Pack());
        Add(_fineStripes, Whole, Box(340, 700, 16, 16), white);
        Add(_fineStripes, Whole, Box(380, 680, 36, 36), white);
        Add(_bands, Whole, Box(440, 700, 2, 2), white);
        if (_repainted)
            Add(_stored, Rect.FromSize(new(0, 0.7f), new(0.4f, 0.3f)), Box(420, 580, 100, 90), white);
        Add(_stored, Whole, Box(200, 860, 80, 94), white);
        Add(_stored, Whole, Box(300, 860, 48, 56), white);
        Add(_stored, Whole, Box(360, 860, 24, 28), white);
        for (var tile = 0; tile < 5; tile++)
            Add(_tiles, Whole, Box(40 + tile * 92, 480, 92, 80), white);
        Add(_white, Whole, Box(40, 360, 200, 160), new Color(1, 0, 0, 0.5f).Pack());
        Add(_white, Whole, Box(300, 360, 200, 160), new Color(0, 1, 0, 0.5f).Pack(Blend.Additive));
        list.Clip = Box(100, 220, 120, 60);
        Add(_white, Whole, Box(40, 200, 460, 140), white);
        list.Clip = Run.Display.Bounds;

        void Add(Texture texture, Rect region, Rect place, uint color) =>
            list.AddQuad(texture, region, place, Matrix3x2.Identity, color);
    }

    private static Rect Box(float x, float y, float width, float height) =>
        Rect.FromSize(new(x, y), new(width, height));

    private static byte[] Gradient(int width, int height) =>
        [
            .. Enumerable
                .Range(0, width * height)
                .SelectMany(at =>
                    new[] { (byte)(at / width * 255 / height), (byte)(at % width), (byte)128, (byte)255 }
                ),
        ];

    // One column in four is white: a quarter grey with mipmaps, and black without.
    private static byte[] Stripe(int index) => index % 4 == 0 ? [255, 255, 255, 255] : [0, 0, 0, 255];

    // Drawn two pixels wide, each shows the white middle of its half, unless the device goes below the deepest mipmap.
    private static byte[] Band(int index) => index % 32 is >= 8 and < 24 ? [255, 255, 255, 255] : [0, 0, 0, 255];
}
