namespace OrbitSiege.Scenes;

public static class SettingsWindow
{
    public static readonly Template<SettingPopup> Template = Popup<SettingPopup>(
        "SETTINGS",
        () => [Column(MusicSwitch(), SoundSwitch()), Quiet($"Version {Version}"), new SettingPopup()]
    );

    private static string? Version => typeof(SettingsWindow).Assembly.GetName().Version?.ToString(fieldCount: 3);
}
