namespace OrbitSiege;

/// <summary>
/// Opens the popup for each box and spin that is bought or earned. It lives in the kernel, so that none goes unheard;
/// in a scene without that popup, the prizes come in the reward dialog.
/// </summary>
public sealed class PrizeRouter : DriftlightView
{
    protected override void Register() =>
        SubjectController.ProductEvent.Where(product => product.Amount > 0).Subscribe(Route).DisposeWith(this);

    private static void Route(Product product)
    {
        var scene = CurrentScene.Instance;
        switch (product.Quantity)
        {
            case Quantity.EventOpenGalaxyBox:
                Open<OpenGalaxyBoxPopup>(scene?.PopupLevel2, popup => popup.OpenBox(product.Index, product.Amount));
                break;
            case Quantity.EventOpenSpaceBox:
                Open<OpenSpaceBoxPopup>(scene?.PopupLevel2, popup => popup.OpenBox(product.Index, product.Amount));
                break;
            case Quantity.EventSpin:
                Open<SpinPopup>(scene?.PopupLevel1, popup => popup.Spin(product.Amount));
                break;
        }

        void Open<T>(InscreenPopupParent? layer, Action<T> play)
            where T : InScreenPopup
        {
            if (layer is not null && layer.Locator.HasPopup<T>())
                play(layer.ShowPopup<T>());
            else
                DialogController.ShowReward(
                    PrizeDraw.Grant(product.Quantity, product.Index, product.Amount).Prizes,
                    doubled: false
                );
        }
    }
}
