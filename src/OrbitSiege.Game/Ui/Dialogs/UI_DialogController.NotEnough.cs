/*
 * Turns a shortage into a toast or into a message whose OK button leads on. The ShowNotEnough
 * overloads choose by quantity and publish an event on acceptance, while the NotEnough methods
 * only write to the log. All the offers pass through Offer, which closes the dialogs before it
 * runs the accepted action.
 */
namespace OrbitSiege;

// What the player is told about a price that they cannot pay.
public sealed partial class UI_DialogController
{
    private const string NotEnoughCards = "card to upgrade";

    /// <summary>Offers the shop for what it sells; anything else gets a toast.</summary>
    public void ShowNotEnough(Quantity quantity)
    {
        var isSold =
            quantity
            is Quantity.Gold
                or Quantity.Diamond
                or Quantity.Energy
                or Quantity.SupportFragment
                or Quantity.PlaneFragment;
        if (isSold)
            OfferMore(quantity.GetQuantityName(), () => Publish(new OpenShopEvent { FocusOn = quantity }));
        else
            KernelRoot.Instance.HUDMessage.ShowMessage($"Not enough {quantity.GetQuantityName()}");
    }

    public void ShowNotEnough(DifficultyMode mode, int stage) =>
        Offer(
            $"You need complete mode {mode} in stage {stage} to unlock or you can buy now.",
            () => Publish(new OpenBuyNowEvent())
        );

    public void ShowNotEnough(Product price)
    {
        // Medal is caught first to give its own wording; the general path would use the quantity's
        // name.
        if (price.Quantity == Quantity.Medal)
            KernelRoot.Instance.HUDMessage.ShowMessage("Not enough ticket");
        else if (price.Quantity == Quantity.FinishStage)
            ShowNotEnough((DifficultyMode)price.Index, price.Amount);
        else
            ShowNotEnough(price.Quantity);
    }

    public void NotEnoughGold() => NoteLack("Gold");

    public void NotEnoughGem() => NoteLack("gem");

    public void NotEnoughEnergy() => NoteLack("energy");

    public void NotEnoughPlanePiece() => NoteLack(NotEnoughCards);

    public void NotEnoughSupportPiece() => NoteLack(NotEnoughCards);

    private void NoteLack(string what) => OfferMore(what, () => Run.Log.Info($"Not enough {what}"));

    private void OfferMore(string what, Action accept) =>
        Offer($"You don't have enough {what}. Do you want to buy more?", accept);

    /// <summary>
    /// The dialog's OK handler closes the whole group again once this callback returns, so accept
    /// must not count on a dialog of this group that it opens synchronously staying up.
    /// </summary>
    private void Offer(string message, Action accept) =>
        ShowMessage(
            message,
            () =>
            {
                CloseAll();
                RxAudioManager.AudioClickButton();
                accept();
            }
        );
}
