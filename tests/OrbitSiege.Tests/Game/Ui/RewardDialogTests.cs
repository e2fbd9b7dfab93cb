/*
 * Tests the dialogs that present rewards: a count-up for a single amount of currency, and a grid
 * of cells for the rest. The tests run in a whole game with a prepared save, open dialogs through
 * the controller or a purchase, and look at texts, cells and the player's balance. Player data and
 * what is on screen are checked apart, because a reward must be booked no matter how its dialog
 * ends.
 */
namespace OrbitSiege.Tests;

public sealed class RewardDialogTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Save.WithGold(100).WithGems(10).WithTutorialFinished());

    private static UI_DialogController Dialogs => KernelRoot.Instance.DialogController;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APurchaseIsPaidOnceHoweverItsCountUpEnds()
    {
        BuyGold();
        // The gold is booked at once, 100 + 1000, and not when the count-up ends.
        Assert.Equal(1100, _game.Player.Gold.Value);
        _game.Seconds(0.4);
        BuyGold();
        _game.Seconds(0.4);
        // Restarting while the second count-up still runs must neither lose its 1000 gold nor pay
        // it twice.
        _game.Restart();
        Assert.Equal(2100, _game.Player.Gold.Value);

        BuyGold();
        _game.Until(() => !Dialogs.OnAnyShow);
        // Three purchases in all: 100 + 3 * 1000 gold, and 10 - 3 gems.
        Assert.Equal((3100, 7), (_game.Player.Gold.Value, _game.Player.Diamond.Value));

        static void BuyGold() =>
            PlayerDataController.TryToBuyWithDialog(
                [new ShopPrice { Quantity = Quantity.Diamond, Amount = 1 }],
                [new Product(Quantity.Gold, 1000)],
                useAddCurrency: true
            );
    }

    [Fact]
    public void ACountUpRunsInAPauseAndItsTimerClosesOnlyItsOwnShowing()
    {
        Run.Clock.TimeScale = 0;
        Dialogs.ShowReward(new ClaimedProduct(Quantity.Gold, 500), doubled: false);
        _game.Seconds(1.8);
        Dialogs.ShowReward([new ClaimedProduct(Quantity.Diamond, 9_999_999)], doubled: false);
        // The first showing's timer would have run out by now, 3.6 seconds after it began, but it
        // must not close the second dialog, which is only 1.8 seconds old.
        _game.Seconds(1.8);
        Assert.Equal("+9,999,999", TextOf("CountUpDialog/Column/Amount"));
        _game.Seconds(0.3);
        // The second dialog closes by itself between 1.8 and 2.1 seconds after it was shown, even
        // though game time stands still.
        Assert.False(Dialogs.OnAnyShow);

        Dialogs.ShowReward(new ClaimedProduct(Quantity.Gold, 500), doubled: false);
        Press("CountUpDialog/Backdrop");
        Assert.False(Dialogs.OnAnyShow);
        Dialogs.ShowMessage("Still here");
        // Long enough for the timer of the dismissed count-up to have fired; the message that took
        // its place must survive it.
        _game.Seconds(3);
        Assert.True(Dialogs.OnAnyShow && _game.IsVisible("MessageDialog"));
    }

    [Fact]
    public void WhatIsNotOneAmountOfCurrencyIsShownInCellsUntilCollected()
    {
        var accepted = 0;
        Dialogs.RewardAccepted.Subscribe(_ => accepted++);
        ClaimedProduct[] rewards =
        [
            new(Quantity.Gold, 7),
            new(Quantity.Subscription, 1),
            new(Quantity.PlaneFragment, 3, -1),
        ];

        Dialogs.ShowReward(rewards, doubled: true);
        // Three rewards give two cells, as the subscription gets none. The flag for doubling shows
        // the claimed mark and leaves the amounts as they are.
        Assert.Equal([("7", false, true), ("3", true, true)], Cells());
        Press("Collect");
        Dialogs.ShowAddCurrency([new Product(Quantity.Spin, 2)]);
        Assert.Equal([("2", false, false)], Cells());
        Dialogs.ShowReward(rewards[2], doubled: false);
        Assert.Equal([("3", true, false)], Cells());
        Press("Collect");

        // Two collects make two acceptances; the currency dialog that was replaced without being
        // collected adds none.
        Assert.Equal((2, false), (accepted, Dialogs.OnAnyShow));

        static (string, bool, bool)[] Cells() =>
            [
                .. Dialogs
                    .Object.FindAllInTree<RewardView>()
                    .Select(cell => (cell.TxtAmount!.Text, cell.FragmentIcon!.Active, cell.Claimed!.Active)),
            ];
    }

    [Fact]
    public void ABoundCellFollowsItsProductAndPreviewsItUnlessADialogShows()
    {
        var (owner, tier) = (new Owner(), new Tier());
        _game.Spawn(
            new Canvas { SortingLayer = int.MaxValue },
            owner,
            new SceneObject(
                "Cell",
                AnchoredRect.At(Anchor.BottomLeft, new(50, 50)),
                new Image(Color.White),
                new Button().As(out var button),
                new RewardView { PreviewButton = button, TierBindings = tier },
                new RewardViewBinding(nameof(Owner.Prize))
            )
        );
        DatabaseLoader.AircraftDictionary.PlaneData[1].Descriptor.Tier = 2;
        owner.Prize.Value = new Product(Quantity.PlaneFragment, 4, 1);
        // A null product leaves the cell as it was: the tier stays 2, and the preview further down
        // still describes the fragment.
        owner.Prize.Value = null;
        Assert.Equal(2, tier.Shown);

        // While this message is open the press on the cell must open no preview; once it is closed
        // the same press does.
        Dialogs.ShowMessage("Busy");
        Press("Cell");
        Assert.False(_game.IsVisible("PreviewDialog"));
        Press("Close");
        Press("Cell");
        Assert.Equal(DatabaseLoader.GameAssets.GetPreviewDescription(Quantity.PlaneFragment, 1), TextOf("Description"));
    }

    [Fact]
    public void MoreRewardsThanFitScrollAndCanStillBeCollected()
    {
        // The second round of 40 follows a list that was scrolled to its end. Its first cell can
        // be pressed only if the list starts from the top again.
        foreach (var count in new[] { 2, 40, 40 })
        {
            Dialogs.ShowReward([.. Enumerable.Repeat(new ClaimedProduct(Quantity.Gold, 1), count)], doubled: false);
            _game.Seconds(1.5);
            var cells = Dialogs.Object.FindAllInTree<RewardView>().ToList();
            _game.Press(cells[0].Object);
            _game.Wheel("RewardsDialog/Window/List", -30);
            _game.Seconds(1);
            _game.Press(cells[count - 1].Object);
            Press("Collect");
        }
    }

    private string TextOf(string name) => _game.Find(name).Get<Label>().Text;

    private void Press(string name)
    {
        // Gives a dialog shown just before the call time to come in, since a press is meant for
        // what is already in place.
        _game.Seconds(0.3);
        _game.Press(name);
    }

    private sealed class Owner : QuillView
    {
        /// <summary>
        /// The cell's binding finds this property by its name, and null is the state before any
        /// product is set.
        /// </summary>
        public ProductReactiveProperty Prize { get; } = new(null);
    }

    private sealed class Tier : BaseIndexBindingAction
    {
        /// <summary>
        /// Makes the index held by the base class readable, so a test can see which tier the cell
        /// last passed on.
        /// </summary>
        public int Shown => Index;
    }
}
