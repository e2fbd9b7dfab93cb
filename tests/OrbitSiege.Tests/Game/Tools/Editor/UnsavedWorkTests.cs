/*
 * Follows edits made in the wave editor's forms from typing to storage, across changes of enemy,
 * tab and wave, and up to closing the program. An edit passes from the form into TempWave, the
 * editor's working copy, and reaches LevelController.Waves when the wave is saved. Tests that
 * check storage call Load with force, which replaces the lists in memory with what was written.
 * Most tests start from WavePanelTests.EditorWithWaves and pick enemies by clicking their markers,
 * which needs the WaveEnemies tab open first.
 */
namespace OrbitSiege.Tests;

/// <summary>A designer's edits are stored, kept until stored, or plainly said to be lost; and no stale view invites them.</summary>
public class UnsavedWorkTests
{
    [Fact]
    public void SavingAWaveStoresWhatTheEnemyFormShows()
    {
        using var game = WavePanelTests.EditorWithWaves(1, enemies: 2);
        game.Press("Tab WaveEnemies");
        PickEnemy(game, 1);
        game.Type(SpawnSpeed(game), "11");
        // The enemy form has no save of its own here: saving the wave must first take in what the
        // form shows. The other enemy keeps the speed of 7 that a new one has.
        game.Press("WavesBar/Row/Save");
        Assert.Equal("Wave 1 saved.", WavePanelTests.Status(game));
        Assert.True(LevelController.Load(force: true));
        Assert.Equal([7, 11], LevelController.Waves[0].WaveEnemies.Select(enemy => enemy.SpawnSpeed));
    }

    [Fact]
    public void AFormThatHoldsNoNumberStopsTheWaveSaveAndSaysSo()
    {
        using var game = WavePanelTests.EditorWithWaves(1, enemies: 2);
        game.Press("Tab WaveEnemies");
        PickEnemy(game, 1);
        // A lone minus sign is the start of a number but not one, so reading the form fails and
        // the whole wave save has to stop.
        game.Type(SpawnSpeed(game), "-");
        game.Press("WavesBar/Row/Save");
        game.Log.ExpectError("is not a number");
        Assert.Contains("Wave 1 was not saved", WavePanelTests.Status(game));
        Assert.Equal([7, 7], LevelController.Waves[0].WaveEnemies.Select(enemy => enemy.SpawnSpeed));
        // The typed text stays, so the designer can correct it.
        Assert.Equal("-", SpawnSpeed(game).Text);
    }

    [Theory]
    [InlineData("another enemy")]
    [InlineData("another tab")]
    [InlineData("another wave")]
    public void LeavingAnEditKeepsItInTheWaveUntilTheWaveIsSaved(string leave)
    {
        using var game = WavePanelTests.EditorWithWaves(2, enemies: 2);
        // Measured before there is any unsaved edit, to compare with the place of the button once
        // the mark is on show.
        var next = game.PlaceOf("WavesBar/Row/Next");
        game.Press("Tab WaveEnemies");
        PickEnemy(game, 0);
        game.Type(SpawnSpeed(game), "11");
        switch (leave)
        {
            case "another enemy":
                PickEnemy(game, 1);
                break;
            case "another tab":
                game.Press("Tab Groups");
                game.Press("Tab WaveEnemies");
                break;
            default:
                // Leaving the wave keeps its edit as unsaved work and says so; going back must
                // bring up the edited copy, not the stored wave.
                game.Press("WavesBar/Row/Next");
                Assert.Equal("Wave 1 keeps its unsaved changes until it is saved.", WavePanelTests.Status(game));
                Assert.Equal("Unsaved changes: wave 1", Unsaved(game));
                game.Press("WavesBar/Row/Previous");
                break;
        }
        game.Frames(20);
        Assert.Equal("Unsaved changes: wave 1", Unsaved(game));
        // The mark has a line of its own: the list's buttons stay where a designer last saw them.
        Assert.Equal(next, game.PlaceOf("WavesBar/Row/Next"));
        // The edit lives in the working copy, 11, while the list still holds 7 until Save.
        Assert.Equal(11, game.EditorRoot.WaveEditor.TempWave!.WaveEnemies[0].SpawnSpeed);
        Assert.Equal(7, LevelController.Waves[0].WaveEnemies[0].SpawnSpeed);
        game.Press("Tab WaveEnemies");
        // Picking the enemy again fills the form from the working copy, which shows that the edit
        // itself survived and not just the text in the field.
        PickEnemy(game, 0);
        Assert.Equal("11", SpawnSpeed(game).Text);

        game.Press("WavesBar/Row/Save");
        Assert.Equal("", Unsaved(game));
        Assert.True(LevelController.Load(force: true));
        Assert.Equal(11, LevelController.Waves[0].WaveEnemies[0].SpawnSpeed);
    }

    [Fact]
    public void ClosingWithUnsavedWavesIsRefusedOnceWithTheirNames()
    {
        using var game = WavePanelTests.EditorWithWaves(3, enemies: 2);
        Assert.True(Run.Application.MayClose());
        // Edits waves 1 and 3 and leaves wave 2 alone. The position field counts from 1, hence
        // `wave + 1`.
        foreach (var wave in new[] { 0, 2 })
        {
            game.Type(game.Find("WavesBar/Row/Position").Get<TextField>(), $"{wave + 1}");
            game.Press("Tab WaveEnemies");
            PickEnemy(game, 0);
            game.Type(SpawnSpeed(game), "11");
        }
        // Moves on to wave 2, so both edited waves are now out of view and must still be named.
        game.Press("WavesBar/Row/Previous");
        game.Frames(20);
        Assert.Equal("Unsaved changes: wave 1 and wave 3", Unsaved(game));

        Assert.False(Run.Application.MayClose());
        Assert.Equal(
            "Not closed: wave 1 and wave 3 have unsaved changes. Save, or close again to drop them.",
            WavePanelTests.Status(game)
        );
        // A close after the status line has moved on asks again.
        game.Press("ToTemplate");
        Assert.False(Run.Application.MayClose());
        Assert.True(Run.Application.MayClose());

        // Being allowed to close drops nothing by itself: the edits are still there to save, and
        // once they are, the first request to close is granted.
        foreach (var wave in new[] { "1", "3" })
        {
            game.Type(game.Find("WavesBar/Row/Position").Get<TextField>(), wave);
            game.Press("WavesBar/Row/Save");
        }
        Assert.True(Run.Application.MayClose());
        Assert.True(LevelController.Load(force: true));
        Assert.Equal([11, 7, 11], LevelController.Waves.Select(wave => wave.WaveEnemies[0].SpawnSpeed));
    }

    /// <summary>
    /// With two waves, positions 1 and 2 hold waves and 3 is the slot for a new one, so 0 and 4 are
    /// the nearest positions on either side that hold nothing.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("4")]
    public void APositionThatHoldsNoWaveShowsNothingAndCannotBeSaved(string typed)
    {
        using var game = WavePanelTests.EditorWithWaves(2, enemies: 2);
        game.Press("Tab WaveEnemies");
        PickEnemy(game, 1);
        game.Type(game.Find("WavesBar/Row/Position").Get<TextField>(), typed);
        Assert.Contains($"There is no Wave {typed}", game.Find("WavesBar/Status").Get<Label>().Text);
        // The enemy picked on wave 1 must vanish with its markers, rows and form, or edits could
        // go to a wave that is no longer the open one.
        Assert.DoesNotContain(game.WaveCanvas.Markers, marker => marker.Object.ActiveInHierarchy);
        Assert.DoesNotContain(game.EditorRoot.ListEnemyDescriptorSelector.Rows, row => row.Object.ActiveInHierarchy);
        Assert.Null(game.EditorRoot.DescriptorEditor.Temp);
        Assert.False(game.Find("WavesBar/Row/Save").Get<Button>().Interactable);
        Assert.False(game.Find("WavesBar/Row/SaveAsNew").Get<Button>().Interactable);
        // The item list has nothing to point at either.
        var item = game.EditorRoot.ListSelectorWithDescriptor.Controls;
        Assert.Equal(("", ""), (item.TextField!.Text, item.LabelTotalItem!.Text));
        Assert.DoesNotContain(ItemControls(item), control => control.Interactable);

        // Going back to a real position must undo all of this: two markers, a working Save and an
        // empty status.
        game.Type(game.Find("WavesBar/Row/Position").Get<TextField>(), "2");
        Assert.Equal(2, game.WaveCanvas.Markers.Count(marker => marker.Object.ActiveInHierarchy));
        Assert.True(game.Find("WavesBar/Row/Save").Get<Button>().Interactable);
        Assert.Equal("", game.Find("WavesBar/Status").Get<Label>().Text);
        game.Press("Tab WaveEnemies");
        // No enemy is picked yet, which the item bar shows as position 0 of 2. The position field
        // works, so one can be chosen, but there is nothing to delete.
        Assert.Equal(("0", "/2"), (item.TextField.Text, item.LabelTotalItem.Text));
        Assert.True(item.TextField.Interactable);
        Assert.False(item.ButtonDelete!.Interactable);
    }

    [Fact]
    public void ToTemplateTakesTheEnemyAsItsFormShowsItBeforeTheGroupsTabIsOpened()
    {
        using var game = WavePanelTests.EditorWithWaves(1, enemies: 2);
        game.Press("Tab WaveEnemies");
        // No enemy has been picked, so there is nothing to copy and the status line asks for one.
        game.Press("ToTemplate");
        Assert.Contains("Pick an enemy first", WavePanelTests.Status(game));
        PickEnemy(game, 1);
        game.Type(SpawnSpeed(game), "11");
        game.Press("ToTemplate");
        // The template takes the typed 11 although neither enemy nor wave was saved, and its own
        // form shows it although the Groups tab was never opened.
        var template = Assert.IsType<WaveEnemy>(game.EditorRoot.GroupEditEditor!.Temp);
        Assert.Equal(11, template.SpawnSpeed);
        Assert.Equal(
            "11",
            TestGame.Widget<MyInputField>(game.EditorRoot.GroupEditEditor, "SpawnSpeed").InputField.Text
        );
    }

    [Fact]
    public void DeleteRemovesOnlyAnEnemyThatWasPicked()
    {
        using var game = WavePanelTests.EditorWithWaves(1, enemies: 3);
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        game.Press("Tab WaveEnemies");
        Assert.Null(game.WaveCanvas.Current);
        Assert.Null(game.EditorRoot.DescriptorEditor.Temp);
        // Opening the tab picks no enemy, so Delete has no target and all three stay.
        game.PressKey(Key.Delete);
        Assert.Equal(3, wave.WaveEnemies.Count);

        PickEnemy(game, 1);
        game.PressKey(Key.Delete);
        // The enemies stand at X -6, -3 and 0. The first press removes the one at -3 and leaves
        // nothing picked, so the second must not take a neighbour.
        game.PressKey(Key.Delete);
        Assert.Equal([-6, 0], wave.WaveEnemies.Select(enemy => enemy.Point.Point.X));
    }

    [Fact]
    public void ASecondAfterItOpensTheEditorShowsTheBattlesDisplayBehindIt()
    {
        // Unsettled, the editor is handed over before the battle screen has come up, so the test
        // can watch the change: not there after 45 frames, there after 105.
        using var game = TestGame.Editor(settled: false);
        var screens = ScreenManager.Instance!;
        game.Frames(45);
        Assert.NotEqual(typeof(PlayScreen), screens.CurrentScreenType.Value);
        game.Frames(60);
        Assert.Equal(typeof(PlayScreen), screens.CurrentScreenType.Value);
        Assert.True(screens.PlayScreen.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// Clicks where the marker stands in the world, so the markers must be on show and the position
    /// counts from 0 in marker order.
    /// </summary>
    private static void PickEnemy(TestGame game, int position) =>
        game.ClickWorld(game.WaveCanvas.Markers[position].Object.Position.XY);

    /// <summary>
    /// Looks the field up on each call, so it reads the form as it is now and not one from before
    /// another enemy was picked.
    /// </summary>
    private static TextField SpawnSpeed(TestGame game) =>
        TestGame.Widget<MyInputField>(game.EditorRoot.DescriptorEditor, "SpawnSpeed").InputField;

    private static string Unsaved(TestGame game) => game.Find("Unsaved").Get<Label>().Text;

    private static Control[] ItemControls(ListSelectorWithDescriptorOther item) =>
        [
            item.TextField!,
            item.ButtonPrevious!,
            item.ButtonNext!,
            item.ButtonNew!,
            item.ButtonSave!,
            item.ButtonSaveAsNew!,
            item.ButtonDelete!,
        ];
}
