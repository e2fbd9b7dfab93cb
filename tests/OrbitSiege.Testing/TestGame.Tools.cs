using OrbitSiege.Scenes;

namespace OrbitSiege.Testing;

public sealed partial class TestGame
{
    /// <summary>Opens the settings window from the menu and taps its hidden button so many times.</summary>
    public void TapDeveloperButton(int taps)
    {
        Press("Settings");
        UntilPopup<SettingPopup>();
        for (var tap = 0; tap < taps; tap++)
            Press("DeveloperTap");
    }

    /// <summary>Starts the wave-test scene, as <c>./play wave-test</c> does, on this save, and waits for its panel.</summary>
    public static TestGame StartWaveTest(Save save)
    {
        var game = new TestGame();
        save.WriteTo(game.DataFolder.Path);
        GameSetup.Launch("wave-test");
        game.Until(
            () => QuillFramework.Kernel.SceneLoader.IsKernelLoaded && game.IsVisible("Play"),
            description: "the wave test is up"
        );
        return game;
    }
}
