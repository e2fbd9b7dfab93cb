/*
 * Tests for texts driven by published events, and for a line of text drawn with sprite glyphs. The
 * event tests publish a LevelSelectEvent and check that a label shows the event's field, or reads
 * a view cell or a stored preference afresh. Faulty set-ups come from a table keyed by the
 * expected error. The glyph test compares the positions of the images left active.
 */
using static OrbitSiege.Tests.Bench;

namespace OrbitSiege.Tests;

public sealed class EventTextTests : IDisposable
{
    private const string Message = nameof(LevelSelectEvent);
    private const string Level = nameof(LevelSelectEvent.LevelId);

    /// <summary>
    /// Each key is both the expected error and the theory's argument. The values are factories, so
    /// a component is built only when its case runs.
    /// </summary>
    private static readonly Dictionary<string, Func<EventText>> Miswired = new()
    {
        ["Event not found Nope"] = () => new TextBindingOnEventComponent { EventName = "Nope" },
        ["X property not found in LevelSelectEvent"] = () =>
            new TextBindingOnEventComponent { EventName = Message, PropertyName = "X" },
        ["Event class Name must be set"] = () => new TextUpdateOnScreenChange(),
        ["Nope Not found"] = () => new TextUpdateOnEventComponent { EventName = "Nope" },
        ["Event Property must be set"] = () => new TextUpdateOnEventComponent { EventName = Message },
        ["View must be set"] = () => Update(UpdateFrom.ViewProperty),
        ["XViewModel not found"] = () => Update(UpdateFrom.ViewProperty, new BenchView(), "X"),
        ["Player Prefs Key must be set"] = () => Update(UpdateFrom.PlayerPref),
    };

    private readonly TestRun _run = new();

    public static TheoryData<string> Faults => [.. Miswired.Keys];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AMessageShowsItsFieldOrRefreshesAViewOrAPreference()
    {
        var view = new BenchView();
        var panel = Panel(
            view,
            Text(
                out var field,
                new TextBindingOnEventComponent
                {
                    EventName = Message,
                    PropertyName = Level,
                    NumberAdd = 1,
                    DisplayFormat = "Stage {0}",
                }
            ),
            Text(out var cell, Update(UpdateFrom.ViewProperty, view, nameof(view.Count))),
            Text(
                out var best,
                new TextUpdateOnEventComponent
                {
                    EventName = Message,
                    UpdateOnStart = true,
                    UpdateFrom = UpdateFrom.PlayerPref,
                    PlayerPrefKey = "best",
                    PlayerPrefType = PlayerPrefType.Float,
                    ToStringFormat = "F1",
                }
            )
        );
        _run.Add(panel);

        // Neither write reaches a label by itself: the two texts with UpdateOnStart keep the zeros
        // they read at the start, and the event-bound one keeps its placeholder until something is
        // published.
        view.Count.Value = 9;
        Run.Preferences.SetFloat("best", 2.5f);
        Assert.Equal([Placeholder, "0", "0.0"], [field.Text, cell.Text, best.Text]);
        // LevelId 4 plus NumberAdd 1 fills the format as Stage 5. The same event makes the other
        // two read their sources again.
        view.Publish(new LevelSelectEvent { LevelId = 4 });
        Assert.Equal(["Stage 5", "9", "2.5"], [field.Text, cell.Text, best.Text]);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AMiswiredTextIsReportedAndStaysSilent(string error)
    {
        _run.Add(Panel(Text(out var label, Miswired[error]().As(out var text))));
        // Publishing after the panel is added gives the fault a second chance to be logged or to
        // change the label; the total must still be one.
        text.Publish(new LevelSelectEvent());

        Assert.Equal((1, Placeholder), (_run.Log.ExpectError(error), label.Text));
    }

    [Theory]
    [InlineData("12", false, new[] { 0, 25.3125f })]
    [InlineData("12", true, new[] { -12.65625f, 12.65625f })]
    [InlineData("1 2", false, new[] { 0, 26.3125f })]
    [InlineData("é1", false, new[] { 5f, 55.625f })]
    [InlineData("", true, new float[0])]
    public void ASpriteFontLaysOutItsGlyphsAndHidesTheRest(string text, bool centered, float[] places)
    {
        // Each glyph moves the next by 0.6328125 of its own width: 40 gives 25.3125 and 80 gives
        // 50.625. The é is not in the font and takes the question mark's glyph, which starts at 5,
        // so the 1 lands at 55.625. A space adds 1 and no image. Centring moves 0 and 25.3125 back
        // by half of 25.3125.
        var font = new MyCustomFont(new('1', Glyph(40)), new('2', Glyph(60)), new('?', Glyph(80), AdjustSpacing: 8));
        _run.Add(
            Panel(
                new SceneObject("Score", new MyCustomText { FontData = font, AlignCenter = centered }.As(out var line))
            )
        );

        // The longer text comes first so that the shorter one has leftover glyph images to hide.
        line.SetText("2121");
        line.SetText(text);
        _run.Frame();

        Assert.Equal(
            places,
            line.Chars.Where(image => image.Object.Active).Select(image => image.Object.LocalPosition.X)
        );

        static Sprite Glyph(float width) => Sprite.White with { Size = new(width, 80) };
    }

    private static TextUpdateOnEventComponent Update(UpdateFrom from, QuillView? view = null, string name = "") =>
        new()
        {
            EventName = Message,
            UpdateOnStart = true,
            UpdateFrom = from,
            View = view,
            PropertyName = name,
        };
}
