/*
 * Tests the modal popup layer on the menu that ScreenStage builds, where few popup keys have a
 * prefab. Requests go through PopupManager.ShowPopup, with PopupEnum.None meaning close, and time
 * is then stepped until the transitions are over. AssertShows finally compares the manager's own
 * state with what is active in the scene, so the two cannot drift apart unnoticed.
 */
namespace OrbitSiege.Tests;

public sealed class ModalPopupTests : IDisposable
{
    private readonly TestGame _game = ScreenStage.Start();

    /// <summary>
    /// Read from the static configuration at each use, so it is valid only once the game in _game
    /// has started.
    /// </summary>
    private static PopupManager Modal => StaticGameConfigs.PopupManager!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnePopupReplacesAnotherInAPauseAndAClickOutsideClosesIt()
    {
        List<string> calls = [];
        Run.Clock.TimeScale = 0;
        foreach (var key in new[] { PopupEnum.BoxOpen, PopupEnum.BoxPreview })
        {
            Modal.ShowPopup(key, new(() => calls.Add($"{key} in"), () => calls.Add($"{key} out")));
            _game.Seconds(0.6);
            AssertShows(key);
        }
        // The point lies near a screen corner, outside the popup's window, so the click falls on
        // the block behind it.
        _game.Press(new Vector2(20, 20));
        _game.Seconds(0.6);

        AssertShows(PopupEnum.None);
        Assert.Equal(["BoxOpen in", "BoxOpen out", "BoxPreview in", "BoxPreview out"], calls);
        // No assertion follows: the press itself is the check that a button beneath the layer can
        // be reached again.
        _game.Press("Start");
    }

    [Fact]
    public void AFramedPopupsCloseButtonClosesItAndNotTheLayerBelow()
    {
        Modal.ShowPopup(PopupEnum.StartHunt);
        _game.Seconds(0.3);
        // The full path picks this popup's own close button and not another object called Close.
        _game.Press("StartHunt/Window/Close");
        _game.Seconds(0.3);

        AssertShows(PopupEnum.None);
    }

    [Fact]
    public void AnUnknownPopupIsLoggedAndDisturbsNothing()
    {
        Modal.ShowPopup(PopupEnum.BoxOpen);
        var bound = Disposable.Create(() => { }).AddTo(PopupManager.Disposables);
        // RateUs has no prefab on this stage. The lookup has to fail before anything is torn down,
        // or the open popup would lose its subscriptions, for which the bound token stands here.
        Modal.ShowPopup(PopupEnum.RateUs);
        _game.Seconds(0.6);

        _game.Log.ExpectError("Popup RateUs not found");
        Assert.Contains(bound, PopupManager.Disposables);
        AssertShows(PopupEnum.BoxOpen);
    }

    [Theory]
    [InlineData(40, PopupEnum.BoxOpen, PopupEnum.BoxOpen)]
    [InlineData(3, PopupEnum.BoxOpen, PopupEnum.BoxOpen)]
    [InlineData(3, PopupEnum.BoxOpen, PopupEnum.None)]
    [InlineData(3, PopupEnum.BoxOpen, PopupEnum.None, PopupEnum.BoxOpen)]
    [InlineData(3, PopupEnum.BoxOpen, PopupEnum.BoxPreview, PopupEnum.None)]
    [InlineData(3, PopupEnum.BoxOpen, PopupEnum.BoxPreview, PopupEnum.BoxOpen)]
    public void TheLastRequestHoldsWhateverItInterrupts(int framesBetween, params PopupEnum[] requests)
    {
        foreach (var request in requests)
        {
            Modal.ShowPopup(request);
            _game.Frames(framesBetween);
        }
        _game.Seconds(1);

        AssertShows(requests[^1]);
    }

    private static void AssertShows(PopupEnum key)
    {
        // SingleOrDefault throws if two popups are active, so overlapping popups fail here as
        // well.
        var visible = Modal.Locator.Services.SingleOrDefault(item => item.Object.Active);
        Assert.Equal((key, key), (Modal.CurrentPopup, visible?.Popup ?? PopupEnum.None));
        // The block must be active exactly when a popup is, and the manager must no longer be
        // busy; calling this before a transition has ended therefore fails.
        Assert.Equal((visible, visible is not null, false), (Modal.ShowingPopup, Modal.UIBlock.Active, Modal.Busy));
        Assert.Equal(1, visible?.Object.LocalScale.X ?? 1, tolerance: 0.001);
    }
}
