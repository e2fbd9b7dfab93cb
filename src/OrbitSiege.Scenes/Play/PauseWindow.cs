/*
 * Builds the pause popup with its sound switches, and leaves out the close button so that RESUME
 * and QUIT, which publish events, are the ways on.
 */
namespace OrbitSiege.Scenes;

internal static class PauseWindow
{
    public static readonly Template<PausePopup> Template = Popup<PausePopup>(
        "PAUSED",
        () =>
            [
                Column(MusicSwitch(), SoundSwitch()),
                Column(
                    MainButton("RESUME").Publishing(BuiltInEventEnum.Resume),
                    QuietButton("QUIT").Publishing(BuiltInEventEnum.Quit)
                ),
                new PausePopup(),
            ],
        hasCloseButton: false
    );
}
