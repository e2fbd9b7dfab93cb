/*
 * Draws lines and trails and checks them by sampling pixels or measuring the extent of their
 * quads. The line tests place points just inside and outside an expected edge, or where a wrong
 * join or tile would change the colour. The trail test is one continuous story of flight, pause,
 * jump and rest, so the order of its steps matters.
 */
using static OrbitSiege.Tests.Swatches;

namespace OrbitSiege.Tests;

public class RibbonTests
{
    /// <summary>
    /// The middle of the line is at (2, 0). In the object's space, a turn by 90 degrees and a shift
    /// by 1 take it to (1, 2); in world space it stays.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 2, 0)]
    public void ALineChangesWidthAndColourAlongItsLengthInItsOwnSpace(bool inWorldSpace, float x, float y)
    {
        using var run = new TestRun();
        var line = new LineView
        {
            InWorldSpace = inWorldSpace,
            StartWidth = 2,
            EndWidth = 0,
            StartColor = Red,
            EndColor = Blue,
        };
        line.Points[1] = new Vector2(4, 0);
        run.Add(new SceneObject("Beam", line) { LocalPosition = Vector3.UnitX, LocalAngle = 90 });

        var picture = run.TakePicture();

        var across = inWorldSpace ? Vector2.UnitY : Vector2.UnitX;
        // Halfway along, the width is 1, so the edge lies 0.5 from the middle, between the two
        // samples, and the colour is an even mix.
        picture.Shows(new Color(0.5f, 0, 0.5f), x + across.X * 0.45f, y + across.Y * 0.45f);
        picture.Shows(Color.Black, x + across.X * 0.55f, y + across.Y * 0.55f);
    }

    [Fact]
    public void ATiledLineRepeatsItsSpriteAndCutsTheLastTileShort()
    {
        using var run = new TestRun();
        run.Spawn(
            new LineView(Quarters)
            {
                Points = [new(0, 0), new(1.3f, 0), new(2.4f, 0)],
                Width = 1,
                TileLength = 1,
            }
        );

        var picture = run.TakePicture();

        // Tiles begin at 0, 1 and 2, whatever the point at 1.3. The last is cut at 2.4, so 2.35 is
        // still in its left half; squeezing the whole sprite in would show green there.
        foreach (var x in (float[])[0.1f, 1.1f, 1.4f, 2.35f])
            picture.Shows(Red, x, 0.25f);
        picture.Shows(Green, 1.6f, 0.25f);
        picture.Shows(Blue, 1.4f, -0.25f);
    }

    [Fact]
    public void CornersAreFilledOnceAndOddPointsDoNoHarm()
    {
        using var run = new TestRun();
        // Half transparency makes any area covered twice show up brighter.
        var line = new LineView { Width = 1, Color = Red.WithAlpha(0.5f) };
        run.Spawn(line);
        Assert.Empty(run.DrawQuads());

        // Includes a repeated point and a final stretch that doubles back.
        line.Points = [new(-3, 0), new(0, 0), new(0, 0), new(0, 3), new(0, 2)];
        var picture = run.TakePicture();

        // The first sample is in the outer corner, which would be empty without a join, and the
        // second in the inner one, where the two stretches could overlap.
        picture.Shows(new Color(0.5f, 0, 0), 0.45f, -0.4f);
        picture.Shows(new Color(0.5f, 0, 0), -0.3f, 0.2f);
    }

    [Fact]
    public void ATrailCoversItsLifeOfTravelOutlastsAPauseAndLeavesNoStreakAfterAJump()
    {
        using var run = new TestRun();
        var shot = run.Spawn(new TrailView { Life = 0.5f }.As(out var trail));
        Fly(60);
        // Sixty steps of 0.05 end at 3, and the last half second covers 30 of them, so the tail is
        // at 1.5, give or take about a step.
        Assert.Equal(1.5f, run.DrawQuads().Min(quad => quad.Min.X), 0.06f);
        Assert.Equal(3, run.DrawQuads().Max(quad => quad.Max.X), 0.001f);

        Run.Clock.TimeScale = 0;
        // Twice the trail's life passes in real time, but none in game time.
        run.Seconds(1);
        Assert.NotEmpty(run.DrawQuads());
        Run.Clock.TimeScale = 1;

        // Clearing before the jump drops the old points, which would otherwise stretch a quad from
        // 3 to -4.
        trail.Clear();
        shot.Position = new Vector3(-4, 0, 0);
        Fly(5);
        Assert.InRange(run.DrawQuads().Max(quad => quad.Max.X), -4, -3.7f);

        // The shot now rests for longer than the trail's life, so its last points expire.
        run.Seconds(0.6);
        Assert.Empty(run.DrawQuads());

        void Fly(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                shot.Position += new Vector3(0.05f, 0, 0);
                run.Frame();
            }
        }
    }
}
