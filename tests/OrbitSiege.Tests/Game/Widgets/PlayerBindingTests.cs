/*
 * Tests for widgets bound to the player's data, the session and the settings. Most start a game,
 * add bindings that pass values on to the widgets named as their triggers, change a value and read
 * the widget at once, mostly without running a frame. They cover hiding, showing and destroying a
 * panel, formatting, dictionary entries, toggles, tutorial hints and the choice of an item's
 * sprite.
 */
using static OrbitSiege.Tests.Bench;

namespace OrbitSiege.Tests;

public class PlayerBindingTests
{
    [Fact]
    public void ALabelAnImageAndABarFollowThePlayerAcrossAHideAndShow()
    {
        using var game = TestGame.Start();
        game.Player.Gold.Value = 1250;
        var view = new BenchView();
        // Gold was set before this subscription, yet the bar must start at 1250 / 5000 = 0.25, so
        // the current value has to be delivered on subscribing.
        game.Player.Gold.Subscribe(gold => view.Progress.Value = gold / 5000f);
        var panel = game.Add(
            Panel(
                view,
                Text(
                    out var label,
                    new IndexBindingTextChange { ToStringFormat = "N0", ReloadOnEnable = true }.As(out var text)
                ),
                Picture(out var plane, new DataAssetsImageBinding { ReloadOnEnable = true }.As(out var icon)),
                Picture(out var bar, new ImageFillBinding(nameof(view.Progress))),
                new PlayerDataIndexBinding(PlayerDataEnum.Gold) { Triggers = [text] },
                new PlayerDataIndexBinding(PlayerDataEnum.CurrentPlane) { Triggers = [icon] }
            )
        );

        // No frame has passed: whatever is drawn first is right already.
        AssertShown("1,250", 0, 0.25f);
        // Nothing changes while the panel is hidden here, so this checks that showing it again
        // does not reset the widgets to blanks or placeholders.
        panel.Active = false;
        panel.Active = true;
        AssertShown("1,250", 0, 0.25f);

        game.Player.Gold.Value = 2500;
        AssertShown("2,500", 0, 0.5f);

        panel.Active = false;
        (game.Player.Gold.Value, game.Player.CurrentPlane.Value) = (4000, 1);
        // Frames pass while the values differ from what was last drawn. On showing, the label, the
        // picture and the bar must all catch up: 4000 / 5000 = 0.8 and plane 1.
        game.Frames(2);
        panel.Active = true;
        AssertShown("4,000", 1, 0.8f);

        panel.DestroyNow();
        // The lambda above still writes 7 / 5000 into the view's Progress, so the bar must have
        // let go of that cell just as the label must have let go of Gold.
        game.Player.Gold.Value = 7;
        AssertShown("4,000", 1, 0.8f);

        // The id is an index into PlaneData, so the picture is compared with that plane's own
        // icon.
        void AssertShown(string gold, int id, float fill) =>
            Assert.Equal(
                (gold, DatabaseLoader.AircraftDictionary.PlaneData[id].IconSprite, fill),
                (label.Text, plane.Sprite, bar.FillAmount)
            );
    }

    [Fact]
    public void TextsShowEnumerationsSettingsAndSeveralValues()
    {
        using var game = TestGame.Start();
        // The expected texts are built from the loaded settings, so changing MaxEnergy or
        // MaxRevival does not break the test.
        var settings = DatabaseLoader.DriftlightSettings;
        game.Add(
            Panel(
                Text(
                    out var mode,
                    new BindingToStringTextChange().As(out var sink),
                    new PlayerDataToStringBinding(SessionDataEnum.DifficultyMode)
                    {
                        EnumType = BindingEnumType.DifficultyMode,
                        Triggers = [sink],
                    }
                ),
                Text(
                    out var energy,
                    new GenericTextBindingComponent(PlayerDataEnum.Energy)
                    {
                        DisplayFormat = "{0}/{1}",
                        SettingsDataEnums = [SettingsDataEnum.MaxEnergy],
                    }
                ),
                Text(out var lives, new GenericTextBindingComponent(SettingsDataEnum.MaxRevival) { NumberAdd = 1 })
            )
        );

        // The values are set after the texts are on the panel, so the labels have to follow a
        // change. The stored 1 is shown as the enumeration's name, and in the energy text the
        // player's value fills {0} and the setting fills {1}.
        PlayerDataController.SessionData.DifficultyMode.Value = 1;
        game.Player.Energy.Value = 3;

        Assert.Equal(
            ["NORMAL", $"3/{settings.MaxEnergy}", $"{settings.MaxRevival + 1}"],
            [mode.Text, energy.Text, lives.Text]
        );
    }

    [Fact]
    public void ABoxCountFollowsOnlyItsOwnEntry()
    {
        using var game = TestGame.Start();
        game.Add(
            Panel(
                Text(out var label, new IndexBindingTextChange().As(out var text)),
                new IntegerDictBinding { Enum = PlayerDataIntDictEnum.GalaxyBox, Targets = [new(2, text)] }
            )
        );

        (game.Player.GalaxyBoxes[1], game.Player.SpaceBoxes[2]) = (5, 6);
        // Each of the two writes matches the binding in one respect only, the dictionary or the
        // key, so neither may reach the label.
        Assert.Equal("0", label.Text);
        game.Player.GalaxyBoxes[2] = 3;
        Assert.Equal("3", label.Text);
    }

    [Fact]
    public void AToggleButtonFlipsTheFlagThatItsBindingShows()
    {
        using var game = TestGame.Start();
        game.Add(
            Panel(
                Pressable(
                    "Flip",
                    0,
                    new SceneObject("Mark", new ToggleBindingSetActive().As(out var mark)),
                    new PlayerDataToggleBinding(PlayerDataEnum.SoundEnable) { Triggers = [mark] },
                    new PlayerDataToggleButton(),
                    new PlayerDataToggleBindingSource(PlayerDataEnum.SoundEnable) { Reverse = true }.As(out var muted),
                    new PlayerDataToggleBindingSource(PlayerDataEnum.Gold) { Reverse = true }.As(out var noFlag)
                )
            )
        );

        // The flag starts on, so the first press turns it off. The mark follows the flag, while
        // the reversed source is showable exactly when the flag is off.
        game.Press("Flip");
        Assert.Equal((false, false, true), (game.Player.SoundEnable.Value, mark.Object.Active, muted.Showable()));
        game.Press("Flip");
        Assert.Equal((true, true, false), (game.Player.SoundEnable.Value, mark.Object.Active, muted.Showable()));
        // Gold is a number and gives no flag to reverse. The source answers false, and Reverse
        // must not turn that into true.
        Assert.False(noFlag.Showable());
    }

    [Fact]
    public void AHintShowsExactlyDuringItsTutorialStep()
    {
        using var game = TestGame.Start();
        var hint = game.Spawn(new BindingWithTutorial { Tutorial = TutorialAction.GetQuest0 });

        // The first step hides the hint, so the second passes only if the binding keeps listening
        // while its own object is inactive.
        foreach (var step in new[] { TutorialAction.Done, TutorialAction.GetQuest0, TutorialAction.Done })
        {
            game.Player.CurrentTutorial.Value = step;
            Assert.Equal(step == TutorialAction.GetQuest0, hint.Active);
        }
    }

    [Theory]
    [InlineData(ViewItemType.Support, -1, "ui/slot_add")]
    [InlineData(ViewItemType.PlaneFragment, -1, "rewards/plane_fragment")]
    [InlineData(ViewItemType.SupportFragment, -1, "rewards/support_fragment")]
    [InlineData(ViewItemType.PlaneFragment, 0, "aircraft/kestrel")]
    [InlineData(ViewItemType.Support, 0, "drones/wren")]
    [InlineData(ViewItemType.Booster, 0, null)]
    public void AnItemsPictureGoesByItsKindAndId(ViewItemType kind, int id, string? key)
    {
        using var game = new TestGame();
        // The object that Picture returns is not added to the game, so SetSprite must do its work
        // directly. An id of -1 gives the kind's general picture, id 0 that entry's own, and a
        // booster leaves the image without a sprite.
        Picture(out var image, new DataAssetsImageBinding().As(out var binding));

        binding.SetSprite(kind, id);

        Assert.Equal(key, image.Sprite?.Key);
    }
}
