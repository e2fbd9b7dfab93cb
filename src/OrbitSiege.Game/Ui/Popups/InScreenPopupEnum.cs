/*
 * Turns a popup's enum value into a typed show call on a given layer. The layer's own enum
 * overload of `ShowPopup` calls `ShowOn`, which calls back its generic `ShowPopup` with the
 * matching class. Only `EndlessInfo` has a condition to pass first, so only that value can give
 * null.
 */
namespace OrbitSiege;

/// <summary>The in-screen popups that a scene's buttons can name.</summary>
public enum InScreenPopupEnum
{
    Gift = 0,
    Quest = 1,
    Box = 2,
    Spin = 3,
    Pack = 4,
    Menu = 5,
    OnlineGift = 6,
    EndlessInfo = 7,
    Setting = 8,
    /// <summary>
    /// A new member also needs an arm in `ShowOn`, or showing it throws
    /// `ArgumentOutOfRangeException`.
    /// </summary>
    Shop = 9,
}

internal static class InScreenPopupEnumExtensions
{
    /// <returns>Null when the player may not open it yet.</returns>
    public static InScreenPopup? ShowOn(this InScreenPopupEnum popup, InscreenPopupParent layer) =>
        popup switch
        {
            InScreenPopupEnum.Gift => layer.ShowPopup<GiftPopup>(),
            InScreenPopupEnum.Quest => layer.ShowPopup<QuestPopup>(),
            InScreenPopupEnum.Box => layer.ShowPopup<BoxPopup>(),
            InScreenPopupEnum.Spin => layer.ShowPopup<SpinPopup>(),
            InScreenPopupEnum.Pack => layer.ShowPopup<PackPopup>(),
            InScreenPopupEnum.Menu => layer.ShowPopup<MenuPopup>(),
            InScreenPopupEnum.OnlineGift => layer.ShowPopup<OnlineGiftPopup>(),
            InScreenPopupEnum.EndlessInfo => ShowEndlessInfo(layer),
            InScreenPopupEnum.Setting => layer.ShowPopup<SettingPopup>(),
            InScreenPopupEnum.Shop => layer.ShowPopup<ShopPopup>(),
            _ => throw new ArgumentOutOfRangeException(nameof(popup)),
        };

    private static EndlessInfoPopup? ShowEndlessInfo(InscreenPopupParent layer)
    {
        // Tested before the layer is touched, so a refusal leaves its current popup in place.
        if (!PlayerDataController.PlayerData.IsEndlessUnlocked())
        {
            SceneSwicher.Instance.OfferCampaign(
                DatabaseLoader.DriftlightSettings.EndlessConfigSettings.IsLockedMessage()
            );
            return null;
        }
        // Set before the notification, so that a checker running inside `OnNext` already reads the
        // visit as made.
        PlayerDataController.PlayerDailyData.VisitEndlessMode = true;
        SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.Endless);
        return layer.ShowPopup<EndlessInfoPopup>();
    }
}
