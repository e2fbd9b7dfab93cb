namespace OrbitSiege.Scenes;

/// <summary>
/// The windows that every scene between battles can open. A window joins by one line in the list of its layer. A button
/// then opens it with a <see cref="ShowPopupButton"/>, and code with the <c>ShowPopup</c> of that layer. A window that
/// only one scene needs is passed to <see cref="HomeScene.Build"/> instead.
/// </summary>
public static class SharedWindows
{
    /// <summary>Made by <see cref="Kit.Popup"/>, for <see cref="CurrentScene.PopupLevel1"/>.</summary>
    public static IReadOnlyList<ITemplate<InScreenPopup>> Level1 =>
        [
            // Menus
            MenuWindow.Template,
            SettingsWindow.Template,
            EndlessWindow.Template,
            // Prizes
            GiftWindows.Daily,
            GiftWindows.Online,
            QuestWindow.Template,
            BoxWindows.List,
            WheelWindow.Template,
            // Shop
            ShopWindow.Template,
            WelcomeBackWindow.Template,
        ];

    /// <summary>The same for <see cref="CurrentScene.PopupLevel2"/>: those that open over another window.</summary>
    public static IReadOnlyList<ITemplate<InScreenPopup>> Level2 =>
        [
            // Prizes
            BoxWindows.Odds,
            BoxOpenings.Space,
            BoxOpenings.Galaxy,
            // Shop
            OfferWindows.Preview,
            PackWindows.Pages,
            GemPass.Pages,
        ];

    /// <summary>Made by <see cref="Kit.ModalPopup"/>, for the <see cref="PopupManager"/>, which lies over both levels.</summary>
    public static IReadOnlyList<ITemplate<PopupItem>> Modal =>
        [
            // Hangar
            SuccessWindows.AfterPurchase,
            // Prizes
            StarHuntWindow.Template,
        ];
}
