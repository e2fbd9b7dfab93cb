using System.Runtime.InteropServices;

namespace OrbitSiege.Tests;

/// <summary>
/// A window paints only a picture that has changed, so a still menu or a pause must change its picture only at the
/// clock's ambient steps, while a battle keeps changing it every frame.
/// </summary>
public sealed class CalmPictureTests
{
    private const int Frames = 60;

    [Fact]
    public void AStillMenuChangesItsPictureOnlyAtAmbientSteps()
    {
        using var game = TestGame.Start();
        game.Seconds(2);
        Assert.True(Run.Clock.IsCalm);

        Assert.InRange(ChangedFrames(game), 1, Run.Clock.AmbientRate + 1);
    }

    [Fact]
    public void APauseIsCalmAndTheBattleAfterItIsNot()
    {
        using var game = FiringRange.Open();
        Assert.False(Run.Clock.IsCalm);
        Assert.Equal(Frames, ChangedFrames(game));

        game.Press("Hud/Pause");
        game.UntilPopup<PausePopup>();
        game.Seconds(1);
        Assert.InRange(ChangedFrames(game), 1, Run.Clock.AmbientRate + 1);

        game.Press("Resume");
        game.Until(() => CurrentScene.Instance!.CurrentPopup is null);
        Assert.Equal(Frames, ChangedFrames(game));
    }

    /// <summary>The frames of a second whose picture differs from the frame before.</summary>
    private static int ChangedFrames(TestGame game)
    {
        var shown = Picture(game);
        var changed = 0;
        for (var i = 0; i < Frames; i++)
        {
            game.Frame();
            var now = Picture(game);
            changed += now.AsSpan().SequenceEqual(shown) ? 0 : 1;
            shown = now;
        }
        return changed;
    }

    private static byte[] Picture(TestGame game) => MemoryMarshal.AsBytes(game.Draw().Vertices).ToArray();
}
