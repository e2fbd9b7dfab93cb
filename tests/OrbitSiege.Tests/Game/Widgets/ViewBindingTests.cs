/*
 * Tests for widgets bound to the cells of a view, found by name. Each test puts a BenchView and
 * some bindings into a run, writes to the view's cells and reads the widget. Together they cover
 * faulty bindings, which view a name refers to, conditions on toggles, texts built from several
 * cells, and images that resize, blink or show a currency.
 */
using static OrbitSiege.Tests.Bench;

namespace OrbitSiege.Tests;

public class ViewBindingTests
{
    /// <summary>
    /// Each key must match the logged text to the letter, spelling and spacing included. The
    /// factories take the view because most faults lie in how a binding names one of its members;
    /// the first instead shows a binding that finds no view.
    /// </summary>
    private static readonly Dictionary<string, Func<BenchView, Component>> Miswired = new()
    {
        ["View is Null"] = _ => new ImageFillBinding("Nothing"),
        ["(BenchView) doesn't contain  Nothing"] = view => new ViewPropertyIndexBinding(new(view, "Nothing")),
        ["Loose is not a Property"] = view => new ViewPropertyIndexBinding(nameof(view.Loose)),
        ["Property is not type of Int"] = view => new ViewPropertyIndexBinding(nameof(view.Title)),
        ["Not Supported yet"] = view => new GenericTextBindingComponent(nameof(view.Flag)),
        ["Conditon=Greater"] = view => new ToggleButton(new(nameof(view.Flag), MyEnumCondition.Greater)),
        ["Conditon=Mod"] = view => new ToggleButton(new(nameof(view.Count), MyEnumCondition.Mod)),
        ["Not support yet"] = view => new ToggleButton(new(nameof(view.Progress))),
        ["at least one trigger"] = view => new ViewPropertyToggleBinding(new ViewPropertyToggle(nameof(view.Flag))),
    };

    public static TheoryData<string> Faults => [.. Miswired.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void AMiswiredBindingIsReportedOnceAndShowsNothing(string error)
    {
        using var run = new TestRun();
        // Arguments are evaluated from left to right, so the view exists by the time the factory
        // receives it.
        run.Add(Panel(new BenchView().As(out var view), Text(out var label, Miswired[error](view))));
        // A binding that retried every frame would log its fault again here, and the count below
        // would exceed one.
        run.Frames(2);

        Assert.Equal(1, run.Log.ExpectError(error));
        Assert.Equal(Placeholder, label.Text);
    }

    [Fact]
    public void ANameGoesToTheNearestViewUnlessOneIsGiven()
    {
        using var run = new TestRun();
        // Both views have a Count cell, so the bare name is ambiguous. It must resolve to the
        // inner view, which stands on the text's own parent, while the explicit pair reaches past
        // it to the outer one.
        var (outer, inner) = (new BenchView(), new BenchView());
        run.Add(
            Panel(
                outer,
                new SceneObject(
                    "Cell",
                    inner,
                    Text(out var near, new GenericTextBindingComponent(nameof(inner.Count))),
                    Text(out var far, new GenericTextBindingComponent(new(outer, nameof(outer.Count))))
                )
            )
        );

        (inner.Count.Value, outer.Count.Value) = (1, 2);

        Assert.Equal(("1", "2"), (near.Text, far.Text));
    }

    [Fact]
    public void AToggleIsOnOnlyWhileAllItsConditionsHold()
    {
        using var run = new TestRun();
        run.Spawn(
            new BenchView().As(out var view),
            new SceneObject("Dot", new ToggleBindingSetActive().As(out var dot)),
            new ViewPropertyToggleBinding(
                new(nameof(view.Count), MyEnumCondition.Greater, 0),
                new(nameof(view.Flag), MyEnumCondition.False)
            )
            {
                Triggers = [dot],
            }
        );

        // On means Count above 0 and Flag false. The rows switch it off once through the flag and
        // once through the count, and a Count of 1 is the smallest that passes. The object must
        // also come back after it has been hidden.
        foreach (
            var (count, flag, isOn) in new[]
            {
                (0, false, false),
                (2, false, true),
                (2, true, false),
                (1, false, true),
                (0, false, false),
            }
        )
        {
            (view.Count.Value, view.Flag.Value) = (count, flag);
            Assert.Equal(isOn, dot.Object.Active);
        }
    }

    [Fact]
    public void ABuiltTextFollowsEachOfItsCells()
    {
        using var run = new TestRun();
        run.Add(
            Panel(
                new BenchView().As(out var view),
                Text(out var label, new BindingToStringTextChange().As(out var sink)),
                new ViewPropertiesStringBuilderBinding(
                    new(nameof(view.Title)),
                    new(nameof(view.Count)) { NumberAdd = 1, DisplayFormat = "Lv.{0}" },
                    new(nameof(view.Progress)) { ToStringFormat = "0.0" }
                )
                {
                    DisplayFormat = "{0} {1} {2}",
                    Triggers = [sink],
                }
            )
        );

        // Each part is formatted before the whole: Count 0 plus 1 becomes Lv.1 and Progress
        // becomes 0.0, and these then fill {0} {1} {2}.
        Assert.Equal("Wasp Lv.1 0.0", label.Text);
        (view.Title.Value, view.Count.Value, view.Progress.Value) = ("Moth", 4, 0.5f);
        Assert.Equal("Moth Lv.5 0.5", label.Text);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.5, 150, 0.6)]
    [InlineData(1, 300, 0.2)]
    [InlineData(1.5, 300, 0.6)]
    [InlineData(-2, 0, 1)]
    public void AFloatWidensAndBlinks(float value, float width, float alpha)
    {
        using var run = new TestRun();
        run.Add(
            Panel(
                new BenchView().As(out var view),
                Picture(
                    out var image,
                    new ImageResizeBinding(nameof(view.Progress)) { FullWidth = 300 },
                    new BlinkingBinding(nameof(view.Progress)) { Interval = 2, MinAlpha = 0.2f }
                )
            )
        );

        // The width is the value held between 0 and 1, times 300, so 1.5 gives 300 and -2 gives 0.
        // The alpha is not held but repeats every 2: it is 1 at 0, falls to MinAlpha 0.2 at 1 and
        // is back at 0.6 by 1.5. The -2 lies a whole interval away from 0, so it gives 1 again.
        view.Progress.Value = value;

        // The height stays at 40, as resizing touches only the width.
        Assert.Equal(new Vector2(width, 40), image.Rect.Size);
        Assert.Equal(alpha, image.Color.A, 0.01f);
    }

    [Fact]
    public void ACurrencyShowsItsSpriteAndNoneHidesIt()
    {
        using var run = new TestRun();
        run.Add(
            Panel(
                new BenchView().As(out var view),
                Picture(out var image),
                new CurrencySpriteBinding { Image = image, MedalSprite = "rewards/medal" }
            )
        );

        // A new view has no currency yet, so the image is hidden from the start.
        Assert.False(image.Object.Active);
        view.Currency.Value = Quantity.Medal;
        // No sprite is set for Spin here, and the image keeps showing the medal instead of going
        // blank.
        view.Currency.Value = Quantity.Spin;
        Assert.Equal((true, "rewards/medal"), (image.Object.Active, image.Sprite?.Key));
    }
}
