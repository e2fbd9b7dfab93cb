/*
 * Checks buttons and switches by pressing them in a started game, so that input, sound and player
 * data work together. A test adds a Bench panel to the game, presses objects by name or place, and
 * reads the controls, the player's settings or the count of played sounds. Names given to
 * Pressable are the ones used for pressing, and the panel has to be added first.
 */
using static OrbitSiege.Tests.Bench;

namespace OrbitSiege.Tests;

public sealed class ButtonTests : IDisposable
{
    private const SoundEnum Click = SoundEnum.ButtonClick;

    /// <summary>
    /// One game per case, as xUnit builds the class anew each time; sound counts and audio settings
    /// therefore start fresh.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The button is switched off by the very click that should sound, so the sound must not depend
    /// on the button still being usable once its handlers have run.
    /// </summary>
    [Fact]
    public void TheClickThatDisablesAButtonIsHeardAndTheNextIsNot()
    {
        var button = Pressable("Buy", 0, new OnClickSound(), new RxButtonScript().As(out var script));
        script.Button.Clicked.Subscribe(_ => script.SetInteractable(false));
        _game.Add(Panel(button));

        _game.Press("Buy");
        _game.Seconds(0.5);
        _game.Press("Buy");

        Assert.Equal(1, Heard(Click));
    }

    [Fact]
    public void TheAudioSwitchesShowFlipAndOutliveTheirButtons()
    {
        var (on, off) = (new SceneObject("On"), new SceneObject("Off"));
        var panel = _game.Add(
            Panel(
                Pressable("MusicSwitch", 0, on, off, new ToggleMusic { OnObjects = [on], OffObjects = [off] }),
                Pressable("SoundSwitch", 1, new ToggleSound())
            )
        );
        // The look is right before any press, taken from the current setting.
        Assert.Equal((true, false), (on.Active, off.Active));

        _game.Press("MusicSwitch");
        Assert.Equal((false, true, false), (on.Active, off.Active, Run.Audio.Loop.IsPlaying));
        _game.Press("MusicSwitch");
        _game.Press("SoundSwitch");
        Assert.Equal((true, false), (Run.Audio.Loop.IsPlaying, _game.Player.SoundEnable.Value));

        panel.DestroyNow();
        _game.Player.MusicEnable.Value = false;
        // A switch still listening after its panel is destroyed would turn this object on now.
        Assert.False(off.Active);
    }

    /// <summary>
    /// While an animator is busy the press is dropped, not stored: after Busy ends it takes a new
    /// press to change the setting.
    /// </summary>
    [Fact]
    public void ASwitchIgnoresClicksWhileItMoves()
    {
        var knob = new SceneObject("Knob", new RxAnimator().As(out var animator));
        _game.Add(Panel(Pressable("SoundSwitch", 0, knob, new ToggleSound { Animators = [animator] })));
        _game.Seconds(1);

        animator.Busy.Value = true;
        _game.Press("SoundSwitch");
        Assert.True(_game.Player.SoundEnable.Value);
        animator.Busy.Value = false;
        _game.Press("SoundSwitch");
        Assert.False(_game.Player.SoundEnable.Value);
    }

    /// <summary>
    /// The first press turns sound off and is heard. The second turns it on and adds nothing, so
    /// the count stays at 1.
    /// </summary>
    [Fact]
    public void ASpriteSwitchSwellsWhilePressedAndIsSilentWhenItTurnsSoundOn()
    {
        var toggle = new ToggleSound2
        {
            IdleSpriteOn = "rewards/gold",
            IdleSpriteOff = "rewards/gem",
            HoverSpriteOff = "rewards/medal",
        };
        var button = Pressable("SoundSwitch", 0, toggle);
        _game.Add(Panel(button));

        _game.Press("SoundSwitch");
        AssertLook("rewards/gem", 1);
        // Pressing and releasing are sent apart here, since a whole press would be over before the
        // held look could be read.
        _game.Send(new InputEvent.PointerPressed(_game.PlaceOf("SoundSwitch")));
        _game.Seconds(0.5);
        // Sound is off while the button is held, so the hover sprite for off shows, at 1.1 times
        // the size. The setting flips only on release.
        AssertLook("rewards/medal", 1.1f);
        _game.Send(new InputEvent.PointerReleased(_game.PlaceOf("SoundSwitch")));
        AssertLook("rewards/gold", 1);
        Assert.Equal(1, Heard(Click));

        void AssertLook(string sprite, float scale) =>
            Assert.Equal((sprite, scale), (button.Get<Image>().Sprite?.Key, button.LocalScale.X));
    }

    /// <summary>
    /// Deactive hides the button and Uninteractable leaves it in view, and both let only the first
    /// click through. AnimOut alone does not stop the second click here, so two events arrive.
    /// </summary>
    [Theory]
    [InlineData(OnMiscButtonClick.Deactive, false, 1)]
    [InlineData(OnMiscButtonClick.Uninteractable, true, 1)]
    [InlineData(OnMiscButtonClick.AnimOut, true, 2)]
    public void AOneShotButtonRetiresAtItsFirstClick(OnMiscButtonClick kind, bool visible, int clicks)
    {
        var button = Pressable(
            "Once",
            4,
            new MiscButton { OnClick = kind },
            new CategorySelectButton { CategoryId = 3 }.As(out var category),
            new SceneObject("Face", new Image())
        );
        using var heard = category.OnEvent<CategorySelectEvent>().Select(choice => choice.CategoryId).ToLiveList();
        _game.Add(Panel(button));
        // Taken before the first click, because in the Deactive case the button is gone from view
        // by the second.
        var place = _game.PlaceOf("Once");

        _game.Press(place);
        _game.Press(place);

        Assert.Equal(visible, button.Active);
        Assert.Equal(Enumerable.Repeat(3, clicks), heard);
    }

    /// <summary>
    /// The first value of a pair is for on, the second for off. The toggle starts off, so adding
    /// the panel alone must set width 20 and the gem; one click then gives 60 and the gold.
    /// </summary>
    [Fact]
    public void AToggleTakesItsLookAtOnceAndAtEveryChange()
    {
        var face = Picture(out var image, new Toggle().As(out var toggle));
        var looks = new ToggleItems
        {
            SizeChangeToggles = [new(image.Rect, new(60), new(20))],
            SpriteChangeToggles = [new(image, "rewards/gold", "rewards/gem")],
        };
        _game.Add(Panel(face.With(new UI_Toggle { Toggles = looks })));

        Assert.Equal((20, "rewards/gem"), (image.Rect.Width, image.Sprite?.Key));
        toggle.Click();
        Assert.Equal((60, "rewards/gold"), (image.Rect.Width, image.Sprite?.Key));
    }

    /// <summary>
    /// Both parents can open the same popup, so the flag on the button alone decides which of them
    /// does.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APopupButtonChoosesTheTabAndOpensOnItsLayer(bool upper)
    {
        _game.Seconds(1);
        ITemplate<InScreenPopup>[] popups = [new Template<ShopPopup>(() => new("Shop", new ShopPopup()))];
        var (first, second) = (
            new InscreenPopupParent { LocatorPrefabs = popups },
            new InscreenPopupParent { LocatorPrefabs = popups }
        );
        _game.Add(
            Panel(
                new SceneObject("First", first),
                new SceneObject("Second", second),
                new CurrentScene { PopupLevel1 = first, PopupLevel2 = second },
                Pressable(
                    "OpenShop",
                    0,
                    new PlayerDataIndexChangeScript(SessionDataEnum.CurrentShopTab, 3).As(out var tab),
                    new ShowPopupButton
                    {
                        PopupEnum = InScreenPopupEnum.Shop,
                        PopupParent2 = upper,
                        BeforeShowScripts = [tab],
                    }
                )
            )
        );

        _game.Press("OpenShop");
        _game.Seconds(2);

        // The tab is written by the script listed in BeforeShowScripts, which runs ahead of the
        // popup so that the shop can open on tab 3.
        Assert.Equal(3, PlayerDataController.SessionData.CurrentShopTab.Value);
        Assert.Equal((!upper, upper), (first.CurrentPopup is ShopPopup, second.CurrentPopup is ShopPopup));
    }
}
