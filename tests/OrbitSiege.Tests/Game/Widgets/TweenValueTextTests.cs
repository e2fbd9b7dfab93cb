/*
 * Tests for a text that counts towards a number and reports its progress in steps. The constructor
 * puts the text on a panel and collects each reported step in _steps. The tests start a count, let
 * game time pass, and compare the label, the sum of the steps and the number of sounds played.
 */
using static OrbitSiege.Tests.Bench;
using static OrbitSiege.TextChangeAction;

namespace OrbitSiege.Tests;

public sealed class TweenValueTextTests : IDisposable
{
    private const string Tick = "ui/tick";

    private readonly TestGame _game = new();
    private readonly List<int> _steps = [];
    private readonly TweenValueText _text;
    private readonly Label _label;

    public TweenValueTextTests()
    {
        _text = new TweenValueText { OnChanged = _steps.Add, ScoreSound = Run.Audio.Clip(Tick) };
        _game.Add(Panel(Text(out _label, _text)));
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, Add, 100, 0.35, "0100", 100, 34, 2)]
    [InlineData(0, Add, 5, 0.07, "0005", 5, 6, 1)]
    [InlineData(50, Add, -20, 0.22, "0030", 20, 21, 2)]
    [InlineData(250, TweenTo, 0, 1.27, "0000", 250, 126, 7)]
    public void ACountEndsOnTimeAndItsStepsSumToTheWhole(
        int start,
        TextChangeAction action,
        int value,
        double seconds,
        string end,
        int sum,
        int steps,
        int sounds
    )
    {
        // Set reports no steps: from 50, adding -20 must give a sum of 20, and that sum is a
        // distance without sign.
        _text.Apply(Set, start);
        _text.Publish(
            new TweenValueTextUpdate
            {
                Key = "Score",
                Action = action,
                Value = value,
                Duration = 1,
            }
        );

        // Checking 0.05 s early pins the end to a narrow window. The ends range from 0.07 to 1.27
        // s although each message asks for a Duration of 1, so that value does not set the length
        // of these counts.
        _game.Seconds(seconds - 0.05);
        Assert.InRange(_steps.Sum(), 1, sum - 1);
        _game.Seconds(0.05);
        Assert.Equal((end, sum, steps), (_label.Text, _steps.Sum(), _steps.Count));
        _game.Seconds(1);
        Assert.Equal(sounds, Run.Audio.PlayCount(Tick));
    }

    [Fact]
    public void AnAdditionTakesAlongWhatIsPendingAndOtherKeysChangeNothing()
    {
        _text.TestAdd(100);
        _game.Seconds(0.15);
        _text.TestAdd(50);
        // Were the key ignored, this Stop would freeze the label short of 150.
        _text.Publish(new TweenValueTextUpdate { Key = "Other", Action = Stop });
        _game.Seconds(1);

        Assert.Equal(("0150", 150), (_label.Text, _steps.Sum()));
    }

    [Fact]
    public void StopEndsTheCountAndItsSound()
    {
        _text.TestAdd(100);
        _game.Seconds(0.1);
        var shown = _label.Text;
        _text.Apply(Stop, 0);
        _game.Seconds(1);

        // A full count of 100 plays the sound twice; one stopped at 0.1 s leaves none.
        Assert.Equal((shown, 0), (_label.Text, Run.Audio.PlayCount(Tick)));
    }

    [Theory]
    [InlineData(7, false, "0000")]
    [InlineData(1_999_999_999, false, "0000")]
    [InlineData(500, true, "0042")]
    public void ASwayReportsExactlyItsDistanceEvenIfHiddenAndOvertaken(int amount, bool overtaken, string end)
    {
        _text.Apply(Set, amount);
        _text.Apply(SwayTo, 0, 1);
        _game.Seconds(0.3);
        _label.Object.Active = false;
        // The Set cuts the sway short, yet the steps must still add up to the whole amount. The
        // row near two billion lies beyond the integers a float holds exactly, so rounding losses
        // would show in the sum.
        if (overtaken)
            _text.Apply(Set, 42);
        _game.Seconds(1);

        Assert.Equal((end, amount), (_label.Text, _steps.Sum()));
        Assert.DoesNotContain(_steps, step => step < 0);
    }
}
