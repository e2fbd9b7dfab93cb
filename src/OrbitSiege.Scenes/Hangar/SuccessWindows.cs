/*
 * Builds two windows around one common body, Celebration, which lays out the headings, the
 * picture, the stars and the figures. InHangar puts bindings on those parts and hands them to
 * UpgradeSuccessPopup, while AfterPurchase hands most of the parts themselves to
 * UnlockOrEvolutionSuccess. Neither has a close button, so "CONTINUE" is the button that both
 * offer for leaving. A change to Celebration shows in both windows.
 */
namespace OrbitSiege.Scenes;

/// <summary>The celebration of an unlock or an evolution: the hangar's own, and that of a purchase made elsewhere.</summary>
internal static class SuccessWindows
{
    private const string Title = "SUCCESS";

    public static readonly Template<UpgradeSuccessPopup> InHangar = Popup<UpgradeSuccessPopup>(
        Title,
        () =>
        {
            // Made inside the factory so that each window built gets its own parts.
            var body = new Celebration("Base power");
            // One flag picks the heading: it shows "UNLOCKED" and, through Others, hides
            // "EVOLVED", or the reverse. The level gets 1 added, so a stored 0 reads 1. The
            // picture is filled by a GenericShopSelectItem, the script of the list's cells, here
            // given nothing but its image binding.
            return
            [
                body.Nodes,
                new UpgradeSuccessPopup
                {
                    TxtName = body.Name,
                    StarBinding = body.Name.Object.Add(
                        new IndexBindingSetActiveList { TargetActives = body.Evolutions }
                    ),
                    LevelBinding = body.Level.Object.Add(new IndexBindingTextChange { NumberAdd = 1 }),
                    PowerBinding = body.Power.Object.Add(new IndexBindingTextChange()),
                    IsUnlockedBinding = body.Unlocked.Add(
                        new ToggleBindingSetActive
                        {
                            Others = [body.Evolved.Add(new ToggleBindingSetActive { Reverse = true })],
                        }
                    ),
                    CurrentUpgradeItem = body.Picture.Object.Add(
                        new GenericShopSelectItem { ImageBinding = body.Picture }
                    ),
                    Close = body.Continue,
                    SoundIn = SoundEnum.AudioGetReward2,
                },
            ];
        },
        hasCloseButton: false,
        WindowLook.Triumph
    );

    public static readonly Template<PopupItem> AfterPurchase = ModalPopup(
        PopupEnum.UnlockOrEvolutionSuccess,
        Title,
        () =>
        {
            var body = new Celebration("Power");
            // This window's script is not given the button, so the click closes the popup through
            // the manager. Without a manager the click does nothing.
            body.Continue.Clicked.Subscribe(_ => StaticGameConfigs.PopupManager?.ClosePopup());
            return
            [
                body.Nodes,
                new UnlockOrEvolutionSuccess
                {
                    Unlock = body.Unlocked,
                    Evolution = body.Evolved,
                    AirshipInformationView = new()
                    {
                        ObjectName = body.Name,
                        ObjectStars = body.Evolutions,
                        ObjectPower = body.Power,
                        LevelProgress = body.Level,
                        ImageBinding = body.Picture,
                    },
                },
            ];
        },
        hasCloseButton: false,
        WindowLook.Triumph
    );

    /// <summary>The body that both windows have, and the parts of it that they fill in.</summary>
    private sealed class Celebration
    {
        /// <summary>
        /// The whole body, ready to be put in a window. The fields below are objects within it and
        /// not copies.
        /// </summary>
        public readonly Nodes Nodes;
        public readonly SceneObject Unlocked;
        public readonly SceneObject Evolved;
        public readonly DataAssetsImageBinding Picture;
        public readonly Label Name;
        public readonly Label Level;
        public readonly Label Power;
        public readonly Button Continue;

        /// <summary>The stars after the first, which is always lit.</summary>
        public readonly IReadOnlyList<SceneObject> Evolutions;

        public Celebration(string powerCaption)
        {
            // The fields are filled while this list is being made, from first to last, so none of
            // them can be read before it is finished.
            Nodes = new([
                Unlocked = Heading("UNLOCKED").Named("Unlocked"),
                Evolved = Heading("EVOLVED").Named("Evolved"),
                Trophy(Picture = new()),
                Column(ItemName(out Name), EvolutionStars(out var stars, size: 36)),
                Facts(
                    StatRow("Level", Figure().Wide(0).Expose(out Level)),
                    StatRow(powerCaption, Figure().Expose(out Power))
                ),
                MainButton("CONTINUE").With(Guided(ButtonAction.ClosePopup)).Expose(out Continue),
            ]);
            // Needs at least one star, or the index fails. The first is lit here since it is left
            // out of Evolutions, and so no script switches it.
            stars[0].Active = true;
            // Index 0 is thus the second star: with 5 stars, the list holds 4.
            Evolutions = [.. stars.Skip(1)];
        }
    }
}
