/*
 * Checks small visual components by spawning each into a running TestGame, letting simulated time
 * pass and reading the scene object afterwards. xUnit builds a new instance of the class for each
 * case, so every case has its own game, which Dispose closes. The timed tests add up their waits,
 * so changing one wait moves all the later checkpoints.
 */
namespace OrbitSiege.Tests;

public sealed class VisualScriptTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The sign is 1 by 2, so resting at 4 or 7 puts its outer side at 4.5 or 8. Border types take
    /// the side from the enemy's own sign (x = -3 gives -4), while direction types take the side
    /// the enemy comes from: moving down gives the top, 7, even for y = -20.
    /// </summary>
    [Theory]
    [InlineData(WarningType.None, -3, 20, -3, 20)]
    [InlineData(WarningType.BorderX, -3, 2, -4, 2)]
    [InlineData(WarningType.BorderX, 9, 2, 4, 2)]
    [InlineData(WarningType.BorderY, 1, -20, 1, -7)]
    [InlineData(WarningType.DirectionDown, 1, -20, 1, 7)]
    [InlineData(WarningType.DirectionRightToLeft, -9, 2, 4, 2)]
    public void AWarningStandsInsideTheEdgeThatItsEnemyCrosses(
        WarningType type,
        float x,
        float y,
        float signX,
        float signY
    )
    {
        var sign = _game.Spawn(new AnchorToScreenCorner { Size = new(1, 2) }.As(out var anchor));
        anchor.Anchor(new Vector3(x, y, 0), type);
        Assert.Equal(new Vector3(signX, signY, 0), sign.Position);
    }

    [Fact]
    public void EachHitShowsAHealthBarForItsFullTime()
    {
        var bar = new SceneObject("Bar", new DeactiveAfter { DestroyAfter = 1 }.As(out var timer))
        {
            LocalScale = new(4, 2, 1),
            Active = false,
        };
        _game.Spawn(bar, new SpriteScaleBinding { Target = bar, DeactiveAfter = timer }.As(out var health));
        health.OnChanged(0.5f);
        _game.Seconds(0.6);
        // The second hit must restart the one-second timer. The next check comes 1.5 s after the
        // first hit but 0.9 s after this one, so the bar still shows, with width 4 * 0.25 = 1.
        // After 0.2 s more it is gone.
        health.OnChanged(0.25f);
        _game.Seconds(0.9);
        Assert.Equal((true, new Vector2(1, 2)), (bar.Active, bar.LocalScale.XY));
        _game.Seconds(0.2);
        Assert.False(bar.Active);
    }

    [Fact]
    public void AScaleScriptStartsPartWayAndRestsAtEachEnd()
    {
        var pulse = _game.Spawn(new ScaleScript { InitDelta = 0.5f, DelayAfterIn = 1 });
        // The waits add up to 0.25, 0.75, 1.45 and 2 s. Growth from 0.5 reaches 1 at 0.5 s, the
        // rest of 1 s lasts until 1.5 s, and the way back is at 0.5 by 2 s.
        foreach (var (seconds, scale) in new[] { (0.25, 0.75), (0.5, 1), (0.7, 1), (0.55, 0.5) })
        {
            _game.Seconds(seconds);
            Assert.Equal(scale, pulse.LocalScale.X, tolerance: 0.05);
        }
    }

    [Fact]
    public void LeavingTheBoundaryIsReportedOnceAfterTheWait()
    {
        var reports = 0;
        var stray = _game.Spawn(
            new DestroyWhenOutOfBoundary
            {
                BoundaryEnum = BoundaryEnum.TrueCameraScreen,
                Wait = 1,
                WhenOutOfBoundary = () => reports++,
            }
        );
        stray.Position = new(0, 30, 0);
        _game.Seconds(0.9);
        Assert.Equal(0, reports);
        // This reaches 1.9 s, well past the wait of 1 s, so a report repeated every frame would
        // raise the count above 1.
        _game.Seconds(1);
        Assert.Equal(1, reports);
    }
}
