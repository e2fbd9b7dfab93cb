/*
 * Checks what an image draws when it is partly filled, sliced into nine or kept in proportion. Two
 * tests sample a picture and one reads the vertices, since exact cuts are easier to see there than
 * in pixels. Expected values are worked out from the size of the box and the sprite's settings.
 */
using static OrbitSiege.Tests.Boxes;

namespace OrbitSiege.Tests;

public class ImageTests
{
    /// <summary>
    /// Rows are listed from the top. Clockwise fills start at twelve o'clock: 0.35 is 126 degrees,
    /// which takes in the upper right quarter and, of the lower right one, only the sample at about
    /// 108 degrees. Amounts above 1 count as full, and NaN as empty.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.5f, "##.. ##.. ##.. ##..")]
    [InlineData(FillDirection.Leftwards, 0.25f, "...# ...# ...# ...#")]
    [InlineData(FillDirection.Upwards, 0.25f, ".... .... .... ####")]
    [InlineData(FillDirection.Downwards, 0.75f, "#### #### #### ....")]
    [InlineData(FillDirection.Clockwise, 0.35f, "..## ..## ...# ....")]
    [InlineData(FillDirection.Anticlockwise, 0.75f, "##.. ##.. #### ####")]
    [InlineData(FillDirection.Clockwise, 7, "#### #### #### ####")]
    [InlineData(FillDirection.Rightwards, float.NaN, ".... .... .... ....")]
    public void FillsInEachDirection(FillDirection direction, float amount, string rows)
    {
        using var run = new TestRun();
        run.Spawn(
            new Canvas(),
            Box("Gauge", 0, 560, 400, 400, new Image { FillDirection = direction, FillAmount = amount })
        );

        var picture = run.TakePicture(0.1f);

        // The box is 40 pixels square at this scale and touches the picture's top left corner, so
        // these are the middles of four equal columns and rows.
        int[] samples = [5, 15, 25, 35];
        var seen = samples.Select(y => string.Concat(samples.Select(x => picture[x, y].R > 0.5 ? '#' : '.')));
        Assert.Equal(rows, string.Join(' ', seen));
    }

    /// <summary>
    /// The borders are 10 on the left and 20 on the right. At half fill the whole frame is narrowed
    /// to 100 and keeps both. At 0.075 only 15 is left for 30 of border, so both are halved to 5
    /// and 10 and the middle vanishes. A height of 10 is too little for the upper and lower borders
    /// of 20, and that halves the side borders as well.
    /// </summary>
    [Theory]
    [InlineData(100, 1, new float[] { 0, 10, 180, 200 })]
    [InlineData(100, 0.5, new float[] { 0, 10, 80, 100 })]
    [InlineData(100, 0.075, new float[] { 0, 5, 15 })]
    [InlineData(10, 1, new float[] { 0, 5, 190, 200 })]
    public void NineSlicesKeepTheirBordersUntilThereIsNoRoom(float height, float amount, float[] cuts)
    {
        using var run = new TestRun();
        var frame = Sprite.White with { Size = new(50), Border = new Edges(10, 10, 20, 10) };
        run.Spawn(new Canvas(), Box("Bar", 0, 0, 200, height, new Image(frame) { FillAmount = amount }));

        var xs = run.Draw().Vertices.ToArray().Select(vertex => MathF.Round(vertex.Position.X));

        Assert.Equal(cuts, xs.Distinct().Order());
    }

    [Fact]
    public void KeepsItsAspectInTheMiddleAndBlendsItsCorners()
    {
        using var run = new TestRun();
        var wide = Sprite.White with { Size = new(20, 10) };
        var corners = CornerColors.Vertical(top: Color.White, bottom: Color.Black);
        run.Spawn(new Canvas(), Box("Icon", 0, 0, 100, 100, new Image(wide) { KeepsAspect = true, Corners = corners }));

        var picture = run.TakePicture();

        // A 2:1 sprite in a box 100 square is 50 high and covers 25 to 75, so 76 lies just outside
        // it.
        Assert.Equal(Color.Black, picture.At(new(50, 76)));
        // Nearly white at 74 shows that the blend spans the drawn image and not the box, which
        // would give about 0.74 here.
        Assert.Equal(1, picture.At(new(1, 74)).G, 0.02);
        Assert.Equal(0.5, picture.At(new(98, 50)).G, 0.02);
    }
}
