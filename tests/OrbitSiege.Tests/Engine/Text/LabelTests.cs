/*
 * Checks how a label measures, wraps, shrinks, aligns and colours its text. The measuring tests
 * read PreferredWidth from labels that are never put on a canvas, while tests that need a
 * rectangle or drawn vertices pass the label to Show. Several tests compare one label with another
 * or work from ratios, so that glyph widths stay out of the expected numbers. A TestRun is opened
 * before a label is made and is disposed at the end of the test.
 */
namespace OrbitSiege.Tests;

public class LabelTests
{
    private static readonly TextStyle Plain = new("Exo2_700Bold", 20);

    // The adjustments are the fonts' own, in thousandths of an em.
    [Theory]
    [InlineData("Orbitron_800ExtraBold", "To", -38)]
    [InlineData("Orbitron_800ExtraBold", "HH", 0)]
    [InlineData("Exo2_700Bold", "AV", -36)]
    [InlineData("Exo2_700Bold", "To", -100)]
    [InlineData("Exo2_700Bold", "P.", -72)]
    public void PairsAreKerned(string font, string pair, float adjustment)
    {
        using var run = new TestRun();
        // At a size of 1000 one unit of width is a thousandth of an em, so the result compares
        // directly with the table.
        float Width(string text) => new Label(new TextStyle(font, 1000), text).PreferredWidth;

        // Taking each letter's own width from the width of the pair leaves only the kerning
        // between them; "HH" is the control case with none.
        Assert.Equal(adjustment, Width(pair) - Width(pair[..1]) - Width(pair[1..]), 0.01f);
    }

    /// <summary>
    /// Tags take no width, with six or eight colour digits, and neither does a closing tag without
    /// an opening one. The widest line counts, without the spaces or carriage return at its end. A
    /// character shown as "?" counts once, even U+1F680, which is two chars in a C# string.
    /// </summary>
    [Theory]
    [InlineData("<color=#00CB57>days</color>-<color=#FF920080>01</color>", "days-01")]
    [InlineData("stray</color>", "stray")]
    [InlineData("short\r\nthe longest  \nless", "the longest")]
    [InlineData("a\u4E16b\U0001F680c", "a?b?c")]
    public void TextIsAsWideAsWhatItShows(string text, string shown)
    {
        using var run = new TestRun();

        Assert.Equal(new Label(Plain, shown).PreferredWidth, new Label(Plain, text).PreferredWidth, 0.01f);
    }

    /// <summary>
    /// A lone "&lt;", a colour with too few digits and a tag without its closing bracket must each
    /// measure the same as with markup switched off.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("<color=#12>x")]
    [InlineData("<color=#123456")]
    public void WhatIsNotATagIsShown(string text)
    {
        using var run = new TestRun();

        Assert.Equal(new Label(Plain, text) { IsRich = false }.PreferredWidth, new Label(Plain, text).PreferredWidth);
    }

    /// <summary>
    /// At size 20 a line is 24 high, so three lines make 72. Empty text still takes one line, and
    /// an empty line between two others counts. A no-break space offers no place to break, so at 60
    /// wide the text is cut within a word, which is reported as overflow. At width 0 each letter
    /// gets its own line: five for "orbit".
    /// </summary>
    [Theory]
    [InlineData("", 100, 1, false)]
    [InlineData("one\n\nthree", 100, 3, false)]
    [InlineData("orbit siege orbit siege", 110, 2, false)]
    [InlineData("orbit siege orbit siege", 60, 4, false)]
    [InlineData("orbit\u00A0siege", 60, 2, true)]
    [InlineData("orbit", 0, 5, true)]
    public void LinesBreakBetweenWordsAndOnlyInNeedWithinOne(string text, float width, int lines, bool overflows)
    {
        using var run = new TestRun();
        var label = new Label(Plain, text) { Wraps = true };
        Show(run, label, width, 500);

        Assert.Equal(lines * 24, label.PreferredHeight(width), 0.01f);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void TextShrinksNoFurtherThanItMustOrMayAndGrowsBack()
    {
        using var run = new TestRun();
        var label = new Label(Plain, "9,999,999") { MinSize = 13 };
        // The width is read while the label is still at its full size of 20, so three quarters of
        // it calls for 20 * 0.75 = 15. The height of 30 has room for a 24 high line and plays no
        // part yet.
        Show(run, label, label.PreferredWidth * 0.75f, 30);
        Assert.Equal((15, false), (label.FontSize, label.Overflows));

        // This text is nearly twice as long, so it would need a size of about 8. The label stops
        // at MinSize and reports the overflow instead.
        label.Text = "9,999,999,999,999";
        Assert.Equal((13, true), (label.FontSize, label.Overflows));

        label.Text = "9";
        Assert.Equal((20, false), (label.FontSize, label.Overflows));

        // Now the height is the limit: a line is 1.2 times the size, and 18 / 1.2 = 15.
        label.Rect.Size = new Vector2(100, 18);
        Assert.Equal((15, false), (label.FontSize, label.Overflows));
    }

    /// <summary>
    /// The 200 by 100 box is centred on (270, 480), so it spans 170 to 370 across and 430 to 530
    /// up. A 24 high line has its middle 12 inside the edge it is aligned to: 530 - 12 = 518 at the
    /// top and 430 + 12 = 442 at the bottom.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 170, 518)]
    [InlineData(0.5f, 0.5f, 270, 480)]
    [InlineData(1, 0, 370, 442)]
    public void TextLiesAtItsAlignment(float x, float y, float expectedX, float expectedMiddle)
    {
        using var run = new TestRun();
        Show(run, new Label(Plain, "HHH") { Alignment = new Vector2(x, y) }, 200, 100);

        var corners = run.Draw().Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        var ink = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

        // At picks the edge or middle of the ink that matches the alignment. The wider tolerance
        // across leaves room for the small gap between a glyph's edge and its ink.
        Assert.Equal(expectedX, ink.At(new Vector2(x, y)).X, 1.5f);
        Assert.Equal(expectedMiddle, ink.Center.Y, 0.5f);
    }

    [Fact]
    public void MarkupAndHalosKeepTheirColoursButFadeWithTheLabel()
    {
        using var run = new TestRun();
        var style = Plain with { Shadow = new TextHalo(Color.Black) };
        var label = new Label(style, "a<color=#ff0000>b<color=#00ff00>c</color>d</color>e")
        {
            Color = new(0, 0, 1, 0.5f),
        };
        Show(run, label, 200, 100);

        // Four vertices make one quad, and the first stands for its colour.
        var colors = run.Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color);

        // Alpha is in the top byte and red in the lowest, and the colours are multiplied by alpha:
        // full red at half alpha packs to 0x80 in both bytes.
        const uint Black = 0x80000000,
            Red = 0x80000080,
            Green = 0x80008000,
            Blue = 0x80800000;
        // The five shadow quads come before the five letters, so that no shadow covers a letter.
        // Closing the inner tag returns "d" to red, and "e" goes back to the label's own blue.
        Assert.Equal([Black, Black, Black, Black, Black, Blue, Red, Green, Red, Blue], colors);
    }

    private static void Show(TestRun run, Label label, float width, float height) =>
        run.Spawn(new Canvas(), new SceneObject("Label", AnchoredRect.At(Anchor.Center, new(width, height)), label));
}
