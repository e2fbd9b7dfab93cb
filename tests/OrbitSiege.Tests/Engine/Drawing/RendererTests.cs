/*
 * Checks the order in which drawables are drawn, that one failing does not stop the others, and
 * that a settled scene draws without allocating. The order test compares a long random series of
 * changes with a simple list kept alongside. Probe stands in for a real drawable there and records
 * its turn instead of drawing.
 */
namespace OrbitSiege.Tests;

public class RendererTests
{
    [Fact]
    public void DrawsByLayerThenOrderThenEnablingWhateverChangesBetweenPictures()
    {
        using var run = new TestRun();
        // A fixed seed makes a failure repeatable.
        var random = new RandomSource(7);
        List<Probe> drawn = [];
        List<Probe> all = [.. Enumerable.Range(0, 60).Select(_ => run.Spawn().Add(new Probe(drawn)))];
        List<Probe> byEnabling = [.. all];

        for (var picture = 0; picture < 200; picture++)
        {
            for (var changes = random.Range(0, 150); changes > 0; changes--)
            {
                var probe = all[random.Range(0, all.Count)];
                if (random.Range(0, 2) == 0)
                    (probe.SortingLayer, probe.SortingOrder) = (random.Range(-1, 2), random.Range(-2, 2));
                else if (probe.Enabled = !byEnabling.Remove(probe))
                    byEnabling.Add(probe);
            }
            drawn.Clear();
            run.Draw();

            // OrderBy is stable, so probes equal in layer and order stay in the order they were
            // enabled.
            Assert.Equal(byEnabling.OrderBy(probe => (probe.SortingLayer, probe.SortingOrder)), drawn);
        }
    }

    [Fact]
    public void AFailingDrawableIsReportedAndTheRestAreDrawn()
    {
        using var run = new TestRun();
        run.Spawn(new ScrollingTexture(Sprite.White), new SpriteView(Sprite.White));

        // The one quad is the sprite's: the scrolling texture before it fails, with an error that
        // mentions data-repeat.
        Assert.Equal(1, run.Draw().QuadCount);
        run.Log.ExpectError("data-repeat");
    }

    [Fact]
    public void ABusyPictureAllocatesNothing()
    {
        using var run = new TestRun();
        var shots = Enumerable
            .Range(0, 200)
            .Select(i => new SpriteView(Sprite.White) { SortingLayer = i % 3 })
            .ToArray();
        var mover = run.Spawn(
            new Nodes(shots),
            new TrailView(),
            new LineView { Points = [Vector2.Zero, Vector2.One], TileLength = 0.3f },
            new ScrollingTexture(Swatches.Quarters) { Velocity = Vector2.One },
            new ParticleEmitter
            {
                Rate = 90,
                Loops = true,
                Bursts = [new(5)],
                AlphaOverLife = Curve.Linear,
            }
        );
        // A long warm-up lets lists and buffers grow to their working size before allocation is
        // measured.
        Play(600);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // Toggles every tenth shot, starting one further along each frame, so the set of
                // enabled drawables keeps changing.
                for (var i = frame % 10; i < shots.Length; i += 10)
                    shots[i].Enabled = !shots[i].Enabled;
                shots[frame % shots.Length].Flash();
                mover.Position = Vector2.FromAngle(frame * 9).WithZ();
                run.Frame();
                run.Draw();
            }
        }
    }

    private sealed class Probe(List<Probe> drawn) : Drawable
    {
        protected override void Draw(DrawList list, in Matrix3x2 worldToScreen) => drawn.Add(this);
    }
}
