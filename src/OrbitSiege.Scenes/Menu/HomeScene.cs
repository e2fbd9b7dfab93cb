namespace OrbitSiege.Scenes;

/// <summary>What the scenes between battles share: one screen under the top bar, and the <see cref="SharedWindows"/>.</summary>
public static class HomeScene
{
    /// <param name="ownPopups">Those of the first level that no other scene opens.</param>
    /// <param name="screen">What fills the screen, under the top bar. It may bring its own <see cref="BaseScreen"/>.</param>
    public static SceneObject Build(
        SceneEnum scene,
        IReadOnlyList<ITemplate<InScreenPopup>> ownPopups,
        params ReadOnlySpan<Node?> screen
    )
    {
        var root = Group("Screen", screen);
        var start = root.Find<BaseScreen>() ?? root.Add(new SoleScreen { TopBar = true });
        return ContentScene(
            scene,
            [.. ownPopups, .. SharedWindows.Level1],
            SharedWindows.Level2,
            Group("Screens", root).As(out var screens),
            Bar(isMenu: scene == SceneEnum.MenuScene).With(new TopBar().As(out var bar)),
            ModalLayer(SharedWindows.Modal).Expose(out PopupManager modal),
            // It has nothing to hide: the loading overlay covers the way to and from these scenes.
            new SceneObject("Cover", new CanvasGroup().As(out var cover)),
            new ScreenManager
            {
                ScreenContainer = screens,
                StartScreen = start,
                TopBar = bar,
                PopupManager = modal,
                InterstitialScreen = cover,
            }
        );
    }

    private static SceneObject Bar(bool isMenu) =>
        TopBar(
            isMenu
                ? IconButton("icons/settings", Opens(InScreenPopupEnum.Setting))
                : IconButton("icons/back", GoesTo(SceneEnum.MenuScene), Guided(ButtonAction.GoToMenu)),
            Spacer(),
            Purse(GoldChip(PlusMark()), ShopTab.Gold),
            Purse(GemChip(PlusMark()), ShopTab.Gem),
            IconButton("icons/menu", Opens(InScreenPopupEnum.Menu))
        );

    private static SceneObject Purse(SceneObject chip, ShopTab tab) =>
        Pressable(chip)
            .Padded(new(6, 0, 8, 0))
            .Wide(176)
            .With(
                new PlayerDataIndexChangeScript(SessionDataEnum.CurrentShopTab, (int)tab).As(out var pickTab),
                new ShowPopupButton { PopupEnum = InScreenPopupEnum.Shop, BeforeShowScripts = [pickTab] }
            );
}
