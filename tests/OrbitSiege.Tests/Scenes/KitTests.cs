/*
 * Tests for the building blocks of the interface, laid out in a running game: windows, buttons,
 * tabs, scrolling lists and reward cells. Each test composes a piece, passes it to Show, which
 * spawns it on a canvas and runs a frame, and then changes or presses its parts and checks sizes,
 * visibility and sprites.
 */
using OrbitSiege.Scenes;
using static OrbitSiege.Scenes.Kit;

namespace OrbitSiege.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWindowGrowsWithItsContentAndCutsNoTextOff()
    {
        var window = Show(
            Window(
                "A TITLE THAT IS FAR TOO LONG",
                Body("Short.").Expose(out Label message),
                Row(RewardCell().Expose(out RewardView reward), Pressable(GoldChip(PlusMark()))),
                EvenRow(PriceButton(ButtonLook.Main, "rewards/gold", "9,999,999"), OtherButton("TO THE HANGAR")),
                CloseButton()
            )
        );
        var before = window.Rect!.Height;

        // The longest contents arrive only after the first layout, so the window has to grow
        // around a change. The frame below lets it lay itself out again.
        message.Text = string.Concat(Enumerable.Repeat("Several more words. ", 12));
        reward.SetData(new Product(Quantity.Gold, 9_999_999));
        _game.Player.Gold.Value = 9_999_999;
        _game.Frame();

        Assert.True(window.Rect.Height > before + 2 * message.FontSize);
        Assert.Equal("9999999", _game.Find("Reward/Amount").Get<Label>().Text);
        var parts = window.SelfAndDescendants().SelectMany(part => part.Components).ToList();
        Assert.DoesNotContain(parts.OfType<Label>(), label => label.Overflows);
        Assert.All(
            parts.OfType<Button>(),
            button => Assert.True(MathF.Min(button.Rect.Width, button.Rect.Height) >= Metrics.MinPressable)
        );
        // Objects are found by a name made from their caption, so TO THE HANGAR is pressed as
        // ToTheHangar.
        _game.Press("ToTheHangar");
        _game.Press("Close");
    }

    [Fact]
    public void ATabShowsItsListWhichStartsFlushAndScrolls()
    {
        var entries = Enumerable.Range(0, 30).Select(i => Tile(Body("Entry")).Named($"Entry{i}"));
        // The content belongs to the second tab, so the entries stay hidden while DAILY is
        // selected.
        var list = ScrollColumn(new Nodes(entries)).Flex().With(new RxTabContent().As(out var content));
        Show(Column(Tabs(SessionDataEnum.CurrentQuestTab, Tab("DAILY"), Tab("ALL TIME", content)), list));
        Assert.False(_game.IsVisible("Entry0"));

        _game.Press("AllTime");
        Assert.Equal("ui/tab_on", _game.Find("AllTime").Get<Image>().Sprite?.Key);
        // Y grows upwards, so equal maxima mean that the first entry touches the top edge of the
        // list.
        Assert.Equal(list.Rect!.ScreenBounds.Max.Y, _game.Find("Entry0").Rect!.ScreenBounds.Max.Y, precision: 2);
        Assert.False(_game.IsVisible("Entry29"));

        _game.Wheel("List", -30);
        // Gives the scrolling time to come to rest at the end.
        _game.Seconds(1);
        Assert.True(_game.IsVisible("Entry29"));
    }

    [Fact]
    public void ARewardCellShowsItsTierAndItsPreview()
    {
        Show(Window("QUEST", RewardCell().Expose(out RewardView reward)));
        var glow = _game.Find("Reward/Picture/Glow").Get<Image>();
        // The product below has id 1, so its glow must take this plane's tier. Gold has no tier,
        // and the same cell must then fall back to the first glow.
        DatabaseLoader.AircraftDictionary.PlaneData[1].Descriptor.Tier = 2;

        reward.SetData(new Product(Quantity.PlaneFragment, 5, 1));
        Assert.Equal(Palette.TierGlows[2], glow.Color);
        reward.SetData(new Product(Quantity.Gold, 5));
        Assert.Equal(Palette.TierGlows[0], glow.Color);

        _game.Press("Reward");
        _game.Frame();
        Assert.True(_game.IsVisible("PreviewDialog"));
    }

    private SceneObject Show(SceneObject piece)
    {
        _game.Spawn(new Canvas { SortingLayer = Layers.Popups }, piece);
        // Sizes and positions are known only after a frame, and callers measure the piece straight
        // away.
        _game.Frame();
        return piece;
    }
}
