/*
 * Declares the window that greets a returning player with one prize, which is taken with COLLECT.
 */
namespace OrbitSiege.Scenes;

public static class WelcomeBackWindow
{
    /// <summary>
    /// Without a close button, COLLECT is the only button here. The prize serves both as Locator
    /// and, through its RewardView, as the picture.
    /// </summary>
    public static readonly Template<WelcomeBackPopup> Template = Popup<WelcomeBackPopup>(
        "WELCOME BACK",
        () =>
            [
                Body("The crew has kept something for you."),
                Prize().As(out var prize).Expose(out RewardView view),
                MainButton("COLLECT").Expose(out Button collect),
                new WelcomeBackPopup
                {
                    Locator = prize,
                    RewardView = view,
                    BtnCollect = collect,
                },
            ],
        hasCloseButton: false
    );
}
