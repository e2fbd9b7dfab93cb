namespace OrbitSiege.Desktop.Tests;

public sealed class MipmapNeedTests
{
    private static readonly Vector2 TextureSize = new(512, 256);

    /// <summary>Two pixels to a canvas unit, as in a window twice the canvas's size.</summary>
    private static readonly Vector2 PixelsPerUnit = new(2);

    /// <summary>
    /// A quad's texels across and up, the pixels that it spans across and up, and its turn in radians; and whether the
    /// device would read a reduced copy of its texture for it.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, float, bool> Quads =>
        new()
        {
            { "enlarged", new(540, 200), new(624, 1044), 0, false },
            { "one to one", new(64, 64), new(64, 64), 0, false },
            { "halved", new(64, 64), new(32, 32), 0, false },
            { "somewhat more than halved", new(64, 64), new(29, 64), 0, true },
            { "shrunk only upward", new(20, 200), new(20, 40), 0, true },
            { "mirrored and shrunk", new(-64, 64), new(16, 16), 0, true },
            { "turned at one to one", new(64, 64), new(64, 64), MathF.PI / 4, false },
            { "turned and shrunk", new(96, 24), new(32, 24), MathF.PI / 5, true },
            // A quad with no width paints nothing, though its texels are many.
            { "of no width", new(64, 64), new(0, 8), 0, false },
            { "very narrow", new(64, 64), new(0.25f, 64), 0, true },
        };

    [Theory]
    [MemberData(nameof(Quads))]
    public void AQuadNeedsMipmapsWhereItShrinksItsTextureMoreThanTwice(
        string quad,
        Vector2 texels,
        Vector2 pixels,
        float turn,
        bool shrinks
    )
    {
        _ = quad;
        Assert.Equal(shrinks, MipmapNeed.AnyShrinks(Quad(texels, pixels, turn), TextureSize, PixelsPerUnit));
    }

    [Fact]
    public void OneShrunkQuadAmongOthersNeedsThem()
    {
        var enlarged = Quad(new(64, 64), new(128, 128), 0);
        Vertex[] both = [.. enlarged, .. Quad(new(64, 64), new(8, 8), 0.3f)];

        Assert.False(MipmapNeed.AnyShrinks([.. enlarged, .. enlarged], TextureSize, PixelsPerUnit));
        Assert.True(MipmapNeed.AnyShrinks(both, TextureSize, PixelsPerUnit));
        Assert.False(MipmapNeed.AnyShrinks([], TextureSize, PixelsPerUnit));
    }

    [Theory]
    [InlineData(2.1f, false)]
    [InlineData(2.2f, true)]
    [InlineData(8f, true)]
    public void AQuadReadsTheReducedCopyOnlyWhereTheDeviceWouldPickASmallerLevel(float texelsPerPixel, bool reduced)
    {
        // The device rounds to the nearest level, leaned towards the full size: a level down from 2^1.1, about 2.14.
        var quad = Quad(new(64 * texelsPerPixel, 64), new(64, 64), 0);
        Assert.Equal(reduced, MipmapNeed.ReadsReduced(quad, TextureSize, PixelsPerUnit));
        Assert.True(MipmapNeed.AnyShrinks(quad, TextureSize, PixelsPerUnit));
    }

    // Corners bottom left, top left, top right and bottom right, as a draw list has them, about the canvas's centre.
    private static Vertex[] Quad(Vector2 texels, Vector2 pixels, float turn)
    {
        var (half, uv) = (pixels / PixelsPerUnit / 2, Vector2.Abs(texels) / TextureSize);
        var (uvLeft, uvRight) = texels.X < 0 ? (uv.X, 0f) : (0f, uv.X);
        var rotation = Matrix3x2.CreateRotation(turn);
        return
        [
            Corner(-half.X, -half.Y, new(uvLeft, uv.Y)),
            Corner(-half.X, half.Y, new(uvLeft, 0)),
            Corner(half.X, half.Y, new(uvRight, 0)),
            Corner(half.X, -half.Y, new(uvRight, uv.Y)),
        ];

        Vertex Corner(float x, float y, Vector2 at) =>
            new(new Vector2(270, 480) + Vector2.Transform(new Vector2(x, y), rotation), at, 0xFFFFFFFF);
    }
}
