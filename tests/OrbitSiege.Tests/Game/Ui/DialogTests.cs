/*
 * Checks the message dialogs, the toast and the parts of the game that open them: refused
 * purchases, locked modes and a damaged save. One game is launched for each test from a save with
 * little money and no tutorial left to run. The dialogs and the toast belong to KernelRoot and not
 * to a scene, so the tests reach them through it, also after a scene switch. Presses go through
 * the helper at the end, which lets game time pass first.
 */
using QuillFramework.Kernel;

namespace OrbitSiege.Tests;

public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// The other scenes are kept, but the world map becomes an empty object, so a test can go there
    /// without building the real map.
    /// </summary>
    private readonly TestGame _game = new(options =>
        options with
        {
            Scenes = new Dictionary<string, Func<SceneObject>>(options.Scenes)
            {
                [nameof(SceneEnum.WorldMapScene)] = () => new(nameof(SceneEnum.WorldMapScene)),
            },
        }
    );

    public DialogTests()
    {
        // The save must be written before Launch, which reads it. A finished tutorial also keeps
        // its overlay from covering the dialogs.
        Save.WithGold(100).WithGems(10).WithTutorialFinished().WriteTo(_game.DataFolder.Path);
        _game.Launch();
    }

    private static UI_DialogController Dialogs => KernelRoot.Instance.DialogController;

    private static HUDMessage Toast => KernelRoot.Instance.HUDMessage;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachFormOfMessageHasItsOwnButtonsAndAnswersOnlyItsOwnCaller()
    {
        List<string> answers = [];
        // The next message takes this one's place before it is answered, so its callback must
        // never run and "stale" must not turn up.
        Dialogs.ShowMessage("Replaced", () => answers.Add("stale"));
        Dialogs.ShowMessage(
            "Sure?",
            () => Dialogs.ShowMessage("Then go", () => answers.Add("go"), "GO"),
            () => answers.Add("no")
        );
        Assert.False(_game.IsVisible("Ok"));
        Press("Yes");
        Assert.Equal(("Then go", "GO"), (TextOf("Message"), TextOf("Ok/Caption")));
        Press("Ok");
        Dialogs.ShowMessage("Sure?", () => answers.Add("yes"), () => answers.Add("no"));
        Press("No");
        Assert.Equal(["go", "no"], answers);

        Dialogs.ShowMessage("Just so you know");
        _game.Frame();
        Assert.DoesNotContain(["Ok", "Yes", "No"], _game.IsVisible);
        Assert.True(CurrentScene.Instance!.IsAnyPopupOrDialogShow());
        // Even near the corner of the screen the pointer meets BlockUI, so nothing beneath an open
        // dialog can be pressed.
        Assert.Same(Dialogs.BlockUI, Run.Pointer.ObjectAt(new(20, 20)));
        Press("Close");
        Assert.False(CurrentScene.Instance.IsAnyPopupOrDialogShow() || Dialogs.BlockUI.Active);
    }

    [Theory]
    [InlineData(Quantity.Spin, "Not enough Spin")]
    [InlineData(Quantity.GalaxyBox, "Not enough Galaxy Box")]
    [InlineData(Quantity.SpecialPlaneFragment, "Not enough Multi Aircraft Card")]
    [InlineData(Quantity.SpecialSupportFragment, "Not enough Multi Drone Card")]
    [InlineData(Quantity.Medal, "Not enough ticket")]
    [InlineData(Quantity.Gold, "You don't have enough Gold. Do you want to buy more?")]
    [InlineData(Quantity.FinishStage, "You need complete mode NORMAL in stage 500 to unlock or you can buy now.")]
    public void ARefusedPurchaseSaysWhatIsLacking(Quantity price, string text)
    {
        // The save holds 100 gold and 10 gems, so a price of 500 is refused.
        PlayerDataController.TryToBuyWithDialog(
            [
                new ShopPrice
                {
                    Quantity = price,
                    Amount = 500,
                    Index = 1,
                },
            ],
            [new Product(Quantity.Diamond, 1)],
            useAddCurrency: false
        );

        // Gold and stage refusals offer a way out and so appear in the dialog; the others only
        // name what is missing and go to the toast.
        Assert.Equal(text, TextOf(text.StartsWith("You", StringComparison.Ordinal) ? "Message" : "Toast/Text"));
    }

    [Fact]
    public void AnOfferIsTakenUpByItsButtonAndNotByClosingIt()
    {
        var offers = 0;
        QuillFrameworkKernel.EventAggregator.GetEvent<OpenBuyNowEvent>().Subscribe(_ => offers++);
        foreach (var button in new[] { "Close", "Ok" })
        {
            // This runs at the start of both turns, so on the second it shows that Close raised no
            // offer; the Ok that follows raises the only one.
            Assert.Equal(0, offers);
            Dialogs.ShowNotEnough(DifficultyMode.HARD, 3);
            Press(button);
        }
        Assert.Equal(1, offers);
    }

    /// <summary>
    /// The case of 0 is a dialog opened while time already stands still: closing it must bring back
    /// 0 and not set time running.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void ADialogThatStopsTimeGivesItBackHoweverItGoes(float timeScale)
    {
        Dialogs.GetScreen<UI_Dialog_Message>().StopTimeWhenShow = true;
        Run.Clock.TimeScale = timeScale;
        // The third way presses no button of the message but calls on another dialog, and time
        // must be given back then too.
        Action[] ways = [() => Press("Ok"), () => Press("Close"), Dialogs.GetScreen<UI_Dialog_QuantityPreview>().Test];
        foreach (var leave in ways)
        {
            Dialogs.ShowMessage("Wait", null, "OK");
            Assert.Equal(0, Run.Clock.TimeScale);
            leave();
            Assert.Equal(timeScale, Run.Clock.TimeScale);
        }
    }

    [Fact]
    public void AToastDropsTheNextWhileItShowsAndOutlivesBeingCutOffByASceneSwitch()
    {
        Toast.ShowMessage("First");
        _game.Seconds(1);
        Toast.ShowMessage("Dropped");
        Assert.Equal("First", TextOf("Toast/Text"));

        // The switch cuts the first toast off. If it still counted as showing, "Second" would be
        // dropped just as "Dropped" was.
        SceneSwicher.Instance.LoadSceneWithCondition(SceneEnum.MenuScene);
        Assert.False(_game.IsVisible("Toast"));
        _game.Until(() => !SceneSwicher.Instance.IsSwitching);
        Toast.ShowMessage("Second");
        Assert.Equal("Second", TextOf("Toast/Text"));
        _game.Until(() => !Toast.Object.Active);
    }

    [Fact]
    public void ALockedModeOffersTheWayToTheCampaign()
    {
        // The refusal is reported twice, by the false returned to the caller and by a dialog whose
        // button leads to the campaign map.
        Assert.False(SceneSwicher.Instance.LoadSceneWithCondition(SceneEnum.ChallengeMapScene));
        Assert.Equal("GO", TextOf("Ok/Caption"));
        Press("Ok");
        _game.Until(() => _game.Scene == SceneEnum.WorldMapScene);
    }

    [Fact]
    public void ADamagedSaveIsReportedOnce()
    {
        Assert.False(Dialogs.OnAnyShow);
        // The torn file is written between the two runs, so the new one finds it on loading. The
        // logged error is expected and has to be claimed.
        _game.Restart(() => File.WriteAllText(_game.DataFolder[ReactivePlayerData.FileName], "{ torn"));
        _game.Log.ExpectError("is damaged");
        Assert.StartsWith("Your saved game was damaged and has been set aside.", TextOf("Message"));
        Press("Ok");

        // The damaged file has been set aside by now, so this launch has nothing to report.
        _game.Restart();
        Assert.False(Dialogs.OnAnyShow);
    }

    private string TextOf(string name) => _game.Find(name).Get<Label>().Text;

    private void Press(string name)
    {
        // The wait keeps the press from falling in the very frame that opened the dialog.
        _game.Seconds(0.3);
        _game.Press(name);
    }
}
