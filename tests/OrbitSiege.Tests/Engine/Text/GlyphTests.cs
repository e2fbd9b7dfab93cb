/*
 * Checks the sharpness and the cost of drawn text. Pictures taken at a chosen scale show whether
 * the edges of glyphs fall on whole pixel rows. The version of the texture page and the bytes
 * allocated show that animating a text reuses its glyphs, and the count of pages over many scales
 * shows that pages are reused too.
 */
namespace OrbitSiege.Tests;

public class GlyphTests
{
    private static readonly TextStyle Plain = new("Orbitron_800ExtraBold", 30);

    [Theory]
    [InlineData(0.7f, 1)]
    [InlineData(1.37f, 1)]
    [InlineData(2, 0.8f)]
    public void CapitalsAtRestHaveNoBlurredRowAtAnyScale(float pixelScale, float objectScale)
    {
        using var run = new TestRun();
        var text = run.Spawn(new WorldText(Plain, "I"));
        (text.LocalPosition, text.LocalScale) = (new Vector3(0, 0.123f, 0), new Vector3(objectScale));

        var picture = run.TakePicture(pixelScale);

        var column = Enumerable.Range(0, picture.Height).Select(y => picture[picture.Width / 2, y].R).ToList();
        // Capitals are 0.72 of the font size high: at scale 0.7 that is 30 * 0.72 * 0.7 = 15.12,
        // so exactly 15 rows must be lit. At 2 and 0.8 it is 34.56, so 35.
        Assert.Equal(MathF.Round(30 * 0.72f * pixelScale * objectScale), column.Count(light => light > 0.97f));
        Assert.DoesNotContain(column, light => light is > 0.03f and <= 0.97f);
    }

    [Fact]
    public void AnAnimationNeitherRasterisesNorAllocates()
    {
        using var run = new TestRun();
        var style = Plain with { Gradient = new(Color.White, Color.White, Color.Black), Glow = new(Color.White, 1, 6) };
        var text = run.Spawn(new WorldText(style, "<color=#ff0000>Wave</color> 5"));
        // The first draw puts the glyphs on the page, so it must come before the version is noted
        // and the measuring starts.
        var page = run.Draw().Batches[0].Texture;
        var (version, allocated) = (page.Version, 0L);

        for (var frame = 0; frame < 40; frame++)
        {
            (text.LocalScale, text.LocalPosition) = (new Vector3(0.7f + frame * 0.01f), new Vector3(frame * 0.013f));
            run.Frame();
            // Only the drawing is measured; what the frame allocates is left out.
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Draw();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal((version, 0), (page.Version, allocated));
    }

    [Fact]
    public void ManyResizesReuseAFewPagesAndLeaveThePictureAsItWas()
    {
        using var run = new TestRun();
        run.Spawn(new WorldText(Plain with { Size = 50 }, "ABCDEF\nGHJKLM\nNOPQRS"));
        var before = Light(run.TakePicture(0.25f));
        HashSet<Texture> pages = [];

        for (var step = 0; step < 30; step++)
        {
            // Thirty scales from 2 to 4.9 are drawn, yet only four pages may turn up.
            Run.Display.PixelScale = 2 + step * 0.1f;
            foreach (var batch in run.Draw().Batches)
                pages.Add(batch.Texture);
        }

        Assert.Equal(4, pages.Count);
        Assert.Equal(before, Light(run.TakePicture(0.25f)));
    }

    private static List<float> Light(Picture picture) =>
        [
            .. Enumerable
                .Range(0, picture.Width * picture.Height)
                .Select(i => picture[i % picture.Width, i / picture.Width].R),
        ];
}
