/*
 * Checks that values added over time reach exact totals on uneven frames, and that waits follow
 * either game time or real time.
 */
namespace OrbitSiege.Tests;

public class RoutineUtilityTests
{
    [Fact]
    public void ValuesAreAddedExactlyOverUnevenFrames()
    {
        using var run = new TestRun();
        var (whole, fractional) = (new ReactiveProperty<int>(5), new ReactiveProperty<float>(5));
        List<int> seen = [];
        whole.Subscribe(seen.Add);
        whole.DoValue(10, time: 1, delay: 0.1f).Subscribe();
        fractional.DoValue(10, time: 1).Subscribe();

        // A change from outside while the addition runs must survive: 5 + 10 + 100 = 115.
        fractional.Value += 100;
        foreach (var seconds in (double[])[0.2, 0.01, 0.33, 0.07, 0.9, 0.5])
            run.Frame(seconds);

        // The values seen must never fall on the way to 15.
        Assert.Equal(seen.Order(), seen);
        Assert.Equal(15, whole.Value);
        Assert.Equal(115, fractional.Value, 1e-3f);
    }

    [Fact]
    public void OnlyTheRealWaitEndsInAPause()
    {
        using var run = new TestRun();
        List<string> ended = [];
        Run.Clock.TimeScale = 0;

        RxExtensions.Wait(0.5f).Subscribe(_ => ended.Add("game"));
        CoroutineUtilities.WaitForRealTime(0.5f).AsStream().Subscribe(_ => ended.Add("real"));
        CoroutineUtilities.WaitForRealTime(0).AsStream().Subscribe(_ => ended.Add("at once"));
        // A real wait of 0 ends on subscription, before a frame has run.
        Assert.Equal(["at once"], ended);
        run.Seconds(1);

        Assert.Equal(["at once", "real"], ended);
    }
}
