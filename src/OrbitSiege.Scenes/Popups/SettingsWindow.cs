namespace OrbitSiege.Scenes;

public static class SettingsWindow
{
    public static readonly Template<SettingPopup> Template = Popup<SettingPopup>(
        "SETTINGS",
        () =>
        {
            // The version is the hidden button of the developer's panel.
            var (developer, version) = DeveloperTools.HiddenPanel(Quiet($"Version {Version}"));
            return
            [
                Column(
                    MusicSwitch(),
                    SoundSwitch(),
                    Link("RATE US", new RateUsButton()),
                    Link("MORE GAMES", new MoreGameButton()),
                    Link("COMMUNITY", new OpenRemoteSettingURL { Url = UrlEnum.Fanpage }),
                    Link("PRIVACY POLICY", new OpenRemoteSettingURL { Url = UrlEnum.Policy })
                ),
                developer,
                version,
                new SettingPopup(),
            ];
        }
    );

    private static string? Version => typeof(SettingsWindow).Assembly.GetName().Version?.ToString(fieldCount: 3);

    // In the switches' column, so that the links which hide themselves leave no gap.
    private static SceneObject Link(string caption, LinkButton link) =>
        IconTextButton(ButtonLook.Quiet, "icons/link", caption, link).Tall(Metrics.MinPressable);
}
