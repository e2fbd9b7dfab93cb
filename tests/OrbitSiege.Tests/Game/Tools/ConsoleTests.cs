/*
 * Checks two on-screen tools through a running game: the debug log, whose lines sit in the static
 * OnScreenDebugLog.events, and the frame rate display on the kernel root's object. As the log is
 * static, its test clears it before counting lines.
 */
namespace OrbitSiege.Tests;

public class ConsoleTests
{
    [Fact]
    public void TheLogKeepsTwentyOneLinesNewestFirstAndItsButtonsWork()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished());
        OnScreenDebugLog.Clear("");
        for (var line = 1; line <= 22; line++)
            OnScreenDebugLog.Log($"line {line}");

        Assert.Equal(21, OnScreenDebugLog.events.Count);
        Assert.Equal(("line 22\n", "line 2\n"), (OnScreenDebugLog.events[0], OnScreenDebugLog.events[^1]));

        OnScreenDebugLog.Show();
        game.Frame();
        Assert.Contains("line 22", game.Find("TextArea").FindInTree<Label>()!.Text);
        game.Press("Clear");
        Assert.Empty(OnScreenDebugLog.events);
        game.Press("Close");
        game.Frame();
        Assert.False(game.IsVisible("Clear"));
    }

    [Fact]
    public void TheFrameRateReadOutSaysTheFrameTimeTheTargetAndTheLoadingTime()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished());
        var display = KernelRoot.Instance.Object.Get<FPSDisplay>();
        display.Enabled = true;
        game.Seconds(3);

        // At 60 frames a second a frame takes 1000 / 60 = 16.7 ms, which gives the first two
        // numbers.
        Assert.Matches(@"^16\.\d ms \(6\d fps\)/45/0 \(LoadTime:\d+(\.\d+)?$", display.Text);
        Assert.True(FPSDisplay.thisTime > FPSDisplay.startTime);
        Assert.True(game.IsVisible(display.Text));
    }
}
