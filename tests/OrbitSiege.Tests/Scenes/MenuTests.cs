/*
 * Plays the menu as a user would: presses parts by name, lets frames or seconds pass, then reads
 * what is visible, what the player's data holds and what the audio does. xUnit makes a new
 * instance of the class for each case, so each one starts its own TestGame and Dispose ends it.
 * OpenSettings is the shared way into the settings once their opening has run its course.
 */
namespace OrbitSiege.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheSettingsScaleInOverTheMenuAndOutAgain(float timeScale)
    {
        // With a time scale of 0 the game's clock stands still, so that case passes only if the
        // popup moves independently of scaled time.
        Run.Clock.TimeScale = timeScale;

        _game.Press("Settings");
        _game.Frame();
        var window = _game.Find("SettingPopup/Window");
        // Both ends of the range lie short of 1, so a window that jumps straight to its full size
        // fails here.
        Assert.InRange(window.LocalScale.X, 0.81f, 0.99f);
        Assert.False(_game.IsVisible("LoadingOverlay"));

        _game.Seconds(0.3);
        Assert.Equal(1, window.LocalScale.X);
        // While the popup is open, the menu's own button must be out of reach, which Press reports
        // by throwing.
        Assert.Throws<TestFailure>(() => _game.Press("Settings"));

        _game.Press("Close");
        _game.Frames(6);
        Assert.True(_game.IsVisible("SettingPopup"));
        Assert.InRange(window.LocalScale.X, 0.81f, 0.99f);

        _game.Seconds(0.3);
        Assert.False(_game.IsVisible("SettingPopup"));
        // A second opening shows that the scaling out did not leave the window small.
        OpenSettings();
        Assert.Equal(1, window.LocalScale.X);
    }

    [Theory]
    [InlineData("Music", false, true)]
    [InlineData("Sound", true, false)]
    public void ASwitchWorksAndSurvivesARestart(string name, bool music, bool sound)
    {
        OpenSettings();
        _game.Press(name);
        _game.Restart();
        OpenSettings();

        // Only the pressed switch may have changed, and its value is read after the restart, so it
        // must have been saved and loaded again.
        Assert.Equal((music, sound), (_game.Player.MusicEnable.Value, _game.Player.SoundEnable.Value));
        Assert.Equal(music, Run.Audio.Loop.IsPlaying);
        Assert.Equal((false, true), (_game.IsVisible($"{name}/On"), _game.IsVisible($"{name}/Off")));

        // The second press must turn the switch back on. In the Sound case the loop was playing
        // all along.
        _game.Press(name);
        Assert.True(Run.Audio.Loop.IsPlaying && _game.Player.SoundEnable.Value);
        Assert.Equal((true, false), (_game.IsVisible($"{name}/On"), _game.IsVisible($"{name}/Off")));
    }

    [Fact]
    public void TheSettingsNeverShowALinkThatHasNoAddress()
    {
        // The settings are written during the restart and give one address only, so one link may
        // remain in the popup.
        _game.Restart(() =>
            File.WriteAllText(
                Path.Combine(_game.DataFolder.Path, DeploymentSettings.FileName),
                """{ "PolicyURL": "https://example.org/privacy" }"""
            )
        );

        _game.Press("Settings");

        var links = _game.Find("SettingPopup").SelfAndDescendants().Where(part => part.Find<LinkButton>() is not null);
        Assert.Equal(["PrivacyPolicy"], links.Select(link => link.Name));
    }

    /// <summary>On each tile of the rails, the picture, the caption and the line between, as the online gift's clock, lie apart.</summary>
    [Theory]
    [InlineData("Gifts", 2)]
    [InlineData("Online", 3)]
    [InlineData("Quests", 2)]
    [InlineData("Boxes", 2)]
    [InlineData("Pass", 2)]
    public void TheTilesOfTheRailsShowTheirPictureAndWordsApart(string tile, int parts)
    {
        var shown = _game
            .Find(tile)
            .Children.Where(part => part.ActiveInHierarchy && (part.Name == "Icon" || part.Find<Label>() is not null))
            .Select(part => part.Rect!.ScreenBounds)
            .ToList();

        Assert.Equal(parts, shown.Count);
        // A rectangle equals its intersection with the tile only if it lies wholly inside the
        // tile.
        Assert.All(shown, bounds => Assert.Equal(bounds, bounds.Intersect(_game.Find(tile).Rect!.ScreenBounds)));
        // Compares each pair once: with three parts, 0 meets 1 and 2, 1 meets 2, and the last has
        // nothing left to meet.
        for (var i = 0; i < shown.Count; i++)
            Assert.All(shown[(i + 1)..], other => Assert.False(shown[i].Overlaps(other)));
    }

    [Fact]
    public void TheTopBarAndTheAircraftFollowThePlayer()
    {
        (_game.Player.Gold.Value, _game.Player.Diamond.Value, _game.Player.CurrentPlane.Value) = (9_999_999, 320, 1);
        _game.Frame();

        var (gold, gems) = (_game.Find("Gold/Amount").Get<Label>(), _game.Find("Gem/Amount").Get<Label>());
        Assert.Equal(("9,999,999", "320"), (gold.Text, gems.Text));
        Assert.False(gold.Overflows);
        Assert.Equal(
            DatabaseLoader.AircraftDictionary.PlaneData[1].IconSprite,
            _game.Find("Showpiece/Aircraft").Get<Image>().Sprite
        );
    }

    /// <summary>
    /// Waits out the scaling in, so that callers can press the popup's parts or measure its window
    /// at once.
    /// </summary>
    private void OpenSettings()
    {
        _game.Press("Settings");
        _game.Seconds(0.3);
    }
}
