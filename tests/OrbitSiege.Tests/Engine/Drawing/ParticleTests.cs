/*
 * Runs particle emitters for a set number of frames in a test run, then checks their particle
 * counts, the quads they draw or the pixels of a picture. Emitters are configured before they are
 * spawned, and they advance only as the test steps its frames. Counts show timing, quads give
 * place and size, and pictures cover colour and transparency.
 */
using static OrbitSiege.Tests.Swatches;

namespace OrbitSiege.Tests;

public class ParticleTests
{
    /// <summary>
    /// Without looping, 0.5 seconds at 20.2 gives 10 particles, plus bursts of 3 and 4. Looping for
    /// 2.1 seconds gives 42, plus four full cycles of 7 and the 3 that open the fifth. The last
    /// case uses frames longer than a whole cycle.
    /// </summary>
    [Theory]
    [InlineData(false, 1 / 60.0, 10 + 7)]
    [InlineData(true, 1 / 60.0, 42 + 4 * 7 + 3)]
    [InlineData(true, 0.7, 42 + 4 * 7 + 3)]
    public void RateAndBurstsDoNotDependOnTheFrameRate(bool loops, double frame, int expected)
    {
        using var run = new TestRun();
        var emitter = new ParticleEmitter
        {
            Duration = 0.5f,
            Loops = loops,
            Rate = 20.2f,
            Bursts = [new(3), new(4, At: 0.25f)],
            Life = 9,
        };
        run.Spawn(emitter);

        // Rounding keeps a division error from changing the number of frames: 126 at 1/60 and 3 at
        // 0.7.
        for (var i = 0; i < Math.Round(2.1 / frame); i++)
            run.Frame(frame);

        Assert.Equal((expected, loops), (emitter.ParticleCount, emitter.IsEmitting));
    }

    [Fact]
    public void PlayStopAndClearReachTheEmittersBelow()
    {
        using var run = new TestRun();
        var flash = new ParticleEmitter { Bursts = [new(1)], PlaysOnEnable = false };
        var smoke = new ParticleEmitter
        {
            Rate = 60,
            Loops = true,
            PlaysOnEnable = false,
        };
        run.Spawn(flash, new SceneObject("Smoke", smoke));
        run.Frames(5);
        Assert.Empty(run.DrawQuads());

        flash.Play();
        run.Frames(5);
        flash.Play();
        run.Frames(5);
        flash.Stop();
        run.Frames(5);
        // Playing twice gives two bursts of the flash. The smoke below it emits one a frame for
        // ten frames, neither doubled by the second Play nor continued after Stop.
        Assert.Equal((2, 10), (flash.ParticleCount, smoke.ParticleCount));

        flash.Clear();
        Assert.Empty(run.DrawQuads());
    }

    [Fact]
    public void APooledEffectBurstsAfreshWhereItIsPutAfterBeingEnabled()
    {
        using var run = new TestRun();
        var effect = run.Spawn(new ParticleEmitter { Bursts = [new(1)], InWorldSpace = true });
        run.Frame();

        effect.Active = false;
        effect.Active = true;
        // The effect is moved after it is enabled, as a pool would do, so the burst has to wait
        // for the next frame to use the new place.
        effect.Position = new Vector3(2, 0, 0);
        run.Frame();
        // Moving the object back shows that the particle stays in the world at 2 instead of
        // following.
        effect.Position = Vector3.Zero;

        Assert.Equal(2, Assert.Single(run.DrawQuads()).Center.X, 0.001f);
    }

    [Theory]
    [InlineData(ParticleScaling.Hierarchy, false, 6, 6)]
    [InlineData(ParticleScaling.Hierarchy, true, 6, 6)]
    [InlineData(ParticleScaling.Local, false, 2, 2)]
    [InlineData(ParticleScaling.Shape, true, 6, 1)]
    public void ScalingChoosesWhatTheParentsEnlarge(ParticleScaling scaling, bool inWorldSpace, float reach, float size)
    {
        using var run = new TestRun();
        var emitter = new ParticleEmitter
        {
            Bursts = [new(1)],
            Shape = EmitterShape.Ring(1),
            Size = 1,
            Scaling = scaling,
            InWorldSpace = inWorldSpace,
        };
        // The child's own scale is 2 and its parent's is 3. Hierarchy multiplies them to 6, Local
        // takes only the 2, and Shape applies the 6 to the ring but leaves the particle at size 1.
        // The child's zero z scale must not matter.
        run.Spawn(new SceneObject("Child", emitter) { LocalScale = new Vector3(2, 2, 0) }).LocalScale = new Vector3(3);
        run.Frame();

        var quad = Assert.Single(run.DrawQuads());
        Assert.Equal(reach, quad.Center.Length(), 0.001f);
        Assert.Equal(size, quad.Width, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AParticleLeavesAlongItsEmitterFallsInTheWorldAndChangesOverItsLife(bool inWorldSpace)
    {
        using var run = new TestRun();
        var emitter = new ParticleEmitter
        {
            Bursts = [new(1)],
            Shape = EmitterShape.Cone(0),
            Life = 2,
            Speed = 3,
            Gravity = new Vector2(0, -4),
            Size = 1,
            SizeOverLife = Curve.Linear,
            ColorOverLife = [Red, Green, Blue],
            AlphaOverLife = Curve.Linear,
            InWorldSpace = inWorldSpace,
        };
        // The turn points the emitter to the right.
        run.Spawn(emitter).Angle = -90;
        run.Frames(61);

        var picture = run.TakePicture();
        // After one second the particle is 3 to the right and ½ · 4 · 1² = 2 down. At half its
        // life it is half size, reaching 0.25 from its centre, and green at half alpha, so 3.2 is
        // inside and 3.3 is not.
        picture.Shows(new Color(0, 0.5f, 0), 3.2f, -2.2f);
        picture.Shows(Color.Black, 3.3f, -2);

        run.Frames(61);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void OnACanvasParticlesUseItsUnitsAndIgnoreThePauseAndTheCamera()
    {
        using var run = new TestRun();
        var emitter = new ParticleEmitter
        {
            Bursts = [new(1)],
            Size = 30,
            Unscaled = true,
        };
        run.Spawn(new Canvas(), new SceneObject("Sparkle", emitter));
        (Run.Clock.TimeScale, Run.Camera.ShakeOffset) = (0, Vector2.One);
        run.Frame();

        var quad = Assert.Single(run.DrawQuads());
        // The canvas has 60 units to one world unit, so a size of 30 becomes 0.5.
        Assert.Equal(0.5f, quad.Width, 0.001f);
        Assert.Equal(0, quad.Center.Length(), 0.001f);
    }

    [Fact]
    public void APrewarmedEmitterIsFullAtOnceAndLeavesPlayAlone()
    {
        using var run = new TestRun();
        var emitter = new ParticleEmitter
        {
            Rate = 10,
            Life = 5,
            Loops = true,
            Prewarms = true,
        };
        run.Spawn(emitter);
        run.Frame();

        // Ten a second, each living five seconds, keeps about 50 alive.
        Assert.InRange(emitter.ParticleCount, 49, 51);
        // The first number from the run's generator is still the first of its seed, so emitting
        // drew nothing from it.
        Assert.Equal(new RandomSource(Run.Options.Seed).Range(0f, 1f), Run.Random.Range(0f, 1f));
    }
}
