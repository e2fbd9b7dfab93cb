/*
 * Checks the actions that turn a number, a flag or a set of texts into a visible change. A test
 * builds an action, usually inside a Bench picture or label so that it has a control to act on,
 * calls OnChanged by hand and reads the control. No binding source takes part. Several tests chain
 * actions through Others or Togglers to see which value is passed on.
 */
using static OrbitSiege.Tests.Bench;

namespace OrbitSiege.Tests;

public sealed class BindingActionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a case gets its own run and log,
    /// and Dispose ends it.
    /// </summary>
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The range is checked on the raw index, before NumberAdd: 3 is still inside 1 to 3 and shows
    /// as x04, while 4 and 0 give MAX. From and To both 0 mean no range, so 40 shows as x41.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2, "x03")]
    [InlineData(1, 3, 3, "x04")]
    [InlineData(1, 3, 4, "MAX")]
    [InlineData(1, 3, 0, "MAX")]
    [InlineData(0, 0, 40, "x41")]
    public void ANumberIsFormattedWithinItsRange(int from, int to, int index, string expected)
    {
        var text = new IndexBindingTextChange
        {
            DisplayFormat = "<color=#fff>x</color>{0}",
            ToStringFormat = "D2",
            NumberAdd = 1,
            From = from,
            To = to,
            WhenOutOfRange = "MAX",
            RemoveHtmlTag = true,
        };
        // Only the placing matters here: the action finds the label through the object they share.
        Text(out var label, text);

        text.OnChanged(index);

        Assert.Equal(expected, label.Text);
    }

    /// <summary>
    /// Reversed, the condition holds for what is neither 2 nor the extra value 5, so 0 passes. By
    /// that rule -1 would pass too, but an excepted input fails before the reversal can help it.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(5, false)]
    public void AnExceptedInputFailsEvenAReversedCondition(int index, bool isOn)
    {
        var toggler = new SceneObject("Toggler", new ToggleBindingSetActive { Reverse = true }.As(out var reversed));
        var condition = new IndexCondition(MyEnumCondition.Equal, 2)
        {
            Reverse = true,
            OtherValues = [5],
            ExceptInputs = [-1],
        };
        // The toggler receives the result rather than the index, and its own Reverse makes it show
        // the opposite.
        var target = _run.Spawn(new IndexBindingSetActive(condition) { Togglers = [reversed] }.As(out var action));

        action.OnChanged(index);

        Assert.Equal((isOn, !isOn), (target.Active, toggler.Active));
    }

    /// <summary>
    /// The row lights index + 1 stars, but the others get the index without NumberAdd: 0 lights one
    /// star and still picks the first sprite and colour. An index outside the lists clears and
    /// disables the picture, and leaves its alpha at 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, null, "rewards/medal", 1f)]
    [InlineData(0, 1, "rewards/gold", "rewards/gold", 0.1f)]
    [InlineData(1, 2, "rewards/gem", "rewards/gem", 0.2f)]
    [InlineData(2, 3, null, "rewards/gem", 1f)]
    public void OneIntegerReachesAllTheOtherActions(
        int index,
        int stars,
        string? listed,
        string conditional,
        float alpha
    )
    {
        SceneObject[] row = [new("A"), new("B"), new("C")];
        Picture(
            out var byList,
            new IndexBindingSpriteChange { Sprites = ["rewards/gold", "rewards/gem"] }.As(out var sprites)
        );
        Picture(
            out var byCondition,
            new IndexBindingConditionSprite
            {
                DefaultSprite = "rewards/medal",
                Conditions =
                [
                    new(MyEnumCondition.GreaterOrEqual, 0, "rewards/gold"),
                    new(MyEnumCondition.Greater, 0, "rewards/gem"),
                ],
            }.As(out var conditions)
        );
        var colors = new IndexBindingColorChange
        {
            Colors = [Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0.2f)],
            Targets = [byList],
        };

        new IndexBindingSetActiveList
        {
            TargetActives = row,
            NumberAdd = 1,
            Others = [sprites, conditions, colors],
        }.OnChanged(index);

        Assert.Equal(stars, row.TakeWhile(star => star.Active).Count());
        Assert.Equal((listed is not null, listed), (byList.Enabled, byList.Sprite?.Key));
        Assert.Equal((conditional, alpha), (byCondition.Sprite?.Key, byList.Color.A));
    }

    /// <summary>
    /// Index 2 comes round a second time and must find its item again, so there are still two
    /// children after four changes. Index 9 matches no item and hides both.
    /// </summary>
    [Fact]
    public void AnIndexedItemIsMadeOnceAndShownAlone()
    {
        var container = _run.Spawn();
        var action = new LazyLocatorIndexBindingAction(container, [Item(1), Item(2)]);

        foreach (var (index, shown) in new[] { (2, "2"), (1, "1"), (2, "2"), (9, "") })
        {
            action.OnChanged(index);
            // Joining the names of the active children also catches two shown at once, which would
            // give two digits.
            Assert.Equal(shown, string.Concat(container.Children.Where(item => item.Active)));
        }
        Assert.Equal(2, container.Children.Count);

        static Template<IndexScript> Item(int index) => new(() => new($"{index}", new IndexScript { Index = index }));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OthersReceiveAFlagAsItWasReversed(bool isOn)
    {
        // Starts as null so that a trigger which calls neither action is told apart from one that
        // reports false.
        bool? heard = null;
        // The toggle starts at the value sent in, so it has to be changed to end up reversed.
        Picture(
            out var image,
            new Toggle { IsOn = isOn }.As(out var toggle),
            new ToggleBindingChangeToggle().As(out var state),
            new ToggleBindingSetInteracable { Reverse = true }.As(out var usable),
            new ToggleBindingSpriteChange { SpriteOn = "rewards/gold", SpriteOff = null }.As(out var sprite),
            new ToggleBindingColorChange
            {
                ColorOn = Color.White.WithAlpha(0.5f),
                ColorOff = Color.White.WithAlpha(0),
            }.As(out var color)
        );

        new ToggleBindingTrigger
        {
            Reverse = true,
            ActionWhenOn = () => heard = true,
            ActionWhenOff = () => heard = false,
            Others = [state, usable, sprite, color],
        }.OnChanged(isOn);

        Assert.Equal([!isOn, !isOn, !isOn, !isOn], [heard, toggle.IsOn, image.Sprite is not null, image.Color.A > 0]);
        // This action reverses the flag once more, and two reversals give back the value sent in.
        Assert.Equal(isOn, toggle.Interactable);
    }

    /// <summary>
    /// An empty format shows the first text alone without complaint. The format "{1}" is refused,
    /// logged and replaced with the same result. Upper case covers the words of the format as well,
    /// as in ONE OF TWO.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1}", "ONE OF TWO", 0)]
    [InlineData("", "ONE", 0)]
    [InlineData("{1}", "ONE", 1)]
    public void ATextSinkMendsItsFormatAndSaysSoOnce(string format, string expected, int complaints)
    {
        Text(
            out var label,
            new BindingToStringTextChange
            {
                DisplayFormat = format,
                UpperCase = true,
                RemoveHtmlTag = true,
            }.As(out var sink)
        );

        // The first call uses up the one complaint, so the second shows that a mended format is
        // not reported again.
        sink.OnChanged("a", "b");
        sink.OnChanged("<color=#fff>one</color>", "two");

        Assert.Equal(expected, label.Text);
        Assert.Equal(complaints, _run.Log.Lines.Count(line => line == "DisplayFormat is not valid"));
    }
}
