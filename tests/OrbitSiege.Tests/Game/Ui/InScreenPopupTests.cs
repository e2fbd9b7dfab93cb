/*
 * Tests the layer that shows one in-screen popup at a time and swaps them by moving the old one
 * out before the new one comes in. Each test starts a game on the bare scenes, sends requests to
 * the layer, lets time pass and compares the names of the layer's active children with what should
 * be left. Some tests stop game time first, so there the transitions must run on real time.
 */
namespace OrbitSiege.Tests;

public class InScreenPopupTests
{
    private static InscreenPopupParent Layer => BareScenes.Layer;

    /// <summary>
    /// Joins the names of the active children in child order. An open popup reads as "Block
    /// FirstPopup", since the block is a child of the same layer, and an empty layer gives an empty
    /// string.
    /// </summary>
    private static string Shown =>
        string.Join(' ', Layer.Object.Children.Where(child => child.Active).Select(child => child.Name));

    [Fact]
    public void OnePopupReplacesAnotherOutThenInEvenInAPause()
    {
        using var game = TestGame.Start(BareScenes.Use);
        Run.Clock.TimeScale = 0;
        var first = Layer.ShowPopup<FirstPopup>();
        // A popup must ignore the pointer until it has come in, or a click could hit it halfway.
        Assert.False(first.Object.Get<CanvasGroup>().TakesPointer);
        game.Seconds(0.6);
        Assert.True(first.Object.Get<CanvasGroup>().TakesPointer);

        var second = Layer.ShowPopup<SecondPopup>();
        game.Seconds(0.4);
        // The layer names the new popup as current straight away, although the old one is still
        // leaving and the new one waits at scale 0.
        Assert.Equal((second, PopupState.MovingOut, 0), (Layer.CurrentPopup, first.State, second.Object.LocalScale.X));
        // Asking again for the popup that is already on its way must return the same instance and
        // not restart the swap.
        Assert.Same(second, Layer.ShowPopup<SecondPopup>());
        game.Seconds(0.8);
        Assert.Equal(("Block SecondPopup", PopupState.Showing, 1), (Shown, second.State, second.Object.LocalScale.X));

        second.ClosePopup();
        game.Seconds(0.6);
        Assert.Equal(("", null), (Shown, Layer.CurrentPopup));
    }

    [Fact]
    public void AFirstShowWaitsBehindTheOverlayInRealTimeAndLiftsItWhenCutOff()
    {
        using var game = TestGame.Start(BareScenes.Use);
        var overlay = SceneSwicher.Instance.ScreenLoading;
        Run.Clock.TimeScale = 0;

        Layer.ShowPopup<CampaignScreenPopup>();
        game.Frames(5);
        Assert.True(overlay.IsRunning);
        Layer.ShowPopup<FirstPopup>();
        // No frame runs between the new request and this check, so the overlay has to be lifted
        // within the ShowPopup call itself.
        Assert.False(overlay.IsRunning);

        KernelRoot.Instance.Publish(new OpenShopEvent { FocusOn = Quantity.Diamond });
        game.Seconds(1.5);
        Assert.Equal(("Block ShopPopup", false), (Shown, overlay.IsRunning));
        // The event's focus on diamonds is turned into the shop's gem tab, which the session data
        // keeps as a plain integer.
        Assert.Equal((int)ShopTab.Gem, PlayerDataController.SessionData.CurrentShopTab.Value);
    }

    [Fact]
    public void HoweverRequestsOverlapTheLastOneDecidesWhatIsShown()
    {
        using var game = TestGame.Start(BareScenes.Use);
        (Action Request, string Outcome)[] requests =
        [
            (() => Layer.ShowPopup<FirstPopup>(), "Block FirstPopup"),
            (() => Layer.ShowPopup<SecondPopup>(), "Block SecondPopup"),
            (() => Layer.ShowPopup<ShopPopup>(), "Block ShopPopup"),
            (() => Layer.ShowPopup<ThirdPopup>(showPopupBefore: true), "Block ThirdPopup"),
            (() => Layer.CloseCurrentPopup(), ""),
        ];

        // Rounds are not reset, so each starts from whatever the previous one left open. The
        // random gaps, some of them zero frames, let requests land in different stages of a swap.
        for (var round = 0; round < 200; round++)
        {
            var outcome = "";
            for (var i = 0; i < 3; i++)
            {
                (var request, outcome) = requests[Run.Random.Range(0, requests.Length)];
                request();
                game.Frames(Run.Random.Range(0, 40));
            }
            // Lets the last swap finish, since only the settled state is compared.
            game.Seconds(1.5);

            Assert.Equal(outcome, Shown);
            // Nothing may be stuck halfway: either no popup is current, or the current one is
            // fully shown at scale 1.
            Assert.True(Layer.CurrentPopup is null or { State: PopupState.Showing, Object.LocalScale.X: 1 });
        }
    }

    [Fact]
    public void ClosingTakesTheUpperLayerFirst()
    {
        using var game = TestGame.Start(BareScenes.Use);
        var scene = Sole<CurrentScene>.Required;
        var first = Layer.ShowPopup<FirstPopup>(showPopupBefore: true);
        scene.PopupLevel2.ShowPopup<UpperPopup>(showPopupBefore: true);

        scene.CloseCurrentPopup();
        game.Seconds(1);

        // One close call empties the upper layer only; the popup beneath stays current and would
        // need a second call.
        Assert.Equal((first, null), (scene.CurrentPopup, scene.PopupLevel2.CurrentPopup));
    }
}
