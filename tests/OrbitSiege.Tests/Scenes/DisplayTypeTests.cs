/*
 * Checks by pixels that the zero of each display text style has an open middle. MiddleLight draws
 * one character, finds the box around its lit pixels and returns the brightness at the centre of
 * that box. The zero must be dark there.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public class DisplayTypeTests
{
    public static TheoryData<string> DisplayStyles =>
        [
            nameof(TextStyles.Title),
            nameof(TextStyles.Heading),
            nameof(TextStyles.Section),
            nameof(TextStyles.MainButton),
        ];

    /// <summary>A slashed zero, which reads as a "no entry" sign, is lit across its middle; a plain one is open there.</summary>
    [Theory]
    [MemberData(nameof(DisplayStyles))]
    public void TheDisplayFacesZeroIsOpenInTheMiddleAsAnEightIsNot(string name)
    {
        // The style is found by its field name, so the names passed in must be static fields of
        // TextStyles.
        var style = (TextStyle)typeof(TextStyles).GetField(name)!.GetValue(null)!;

        Assert.True(MiddleLight(style, "0") < 0.05f, "the zero is crossed in its middle");
        // The eight is the control: its strokes cross at the centre, so a dark reading means that
        // the wrong spot was sampled.
        Assert.True(MiddleLight(style, "8") > 0.95f, "the middle of a glyph is not where it was looked for");
    }

    private static float MiddleLight(TextStyle style, string text)
    {
        using var run = new TestRun();
        // A glow, shadow or outline would widen the lit box and shift its centre.
        var plain = style with
        {
            Size = 100,
            Color = Color.White,
            Gradient = null,
            Glow = null,
            Shadow = null,
            Outline = null,
        };
        run.Spawn(new WorldText(plain, text));
        var picture = run.TakePicture(1);

        var lit = Enumerable
            .Range(0, picture.Width * picture.Height)
            .Select(i => (X: i % picture.Width, Y: i / picture.Width))
            .Where(pixel => picture[pixel.X, pixel.Y].R > 0.5f)
            .ToList();
        var (x, y) = ((lit.Min(p => p.X) + lit.Max(p => p.X)) / 2, (lit.Min(p => p.Y) + lit.Max(p => p.Y)) / 2);
        return picture[x, y].R;
    }
}
