/*
 * Checks the layout of the editor's forms by measuring what is on screen: labels must not
 * overflow, rows must not overlap and text must stay inside its column. The first test works on an
 * EditorBench with filled records and saves pictures of the forms and pop-ups for a person to look
 * at. The theory opens the real editor and goes through its sides and the tabs of the wave side,
 * with OutsideItsColumn doing the measuring.
 */
namespace OrbitSiege.Tests;

public sealed class FormLookTests : IDisposable
{
    private readonly EditorBench _bench = EditorBench.Open();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void AFormFitsItsPanelAndCutsNoTextOff()
    {
        // The lists are filled here and below so that the forms are measured with text in their
        // list fields.
        _bench.Show(new WaveEnemy { Id = 3, ChildIndex = [1, 2] });
        _bench.Show(new DriftlightWaveAction(), _bench.Library);
        _bench.Show(
            new DriftlightStage { LevelIds = [new() { LevelId = 0 }, new() { LevelId = 2 }] },
            _bench.Root.StageDescriptorEditor
        );
        _bench.Game.Frame();
        _bench.Game.TakePicture().Save("editor-forms.png");

        // Starts from the root named Editor, so the forms, lists and bars are measured but the
        // pop-ups, which are spawned beside it, are not.
        var labels = _bench.Game.Find("Editor").SelfAndDescendants().SelectMany(part => part.FindAll<Label>());
        Assert.Empty(
            labels.Where(label => label.Overflows).Select(label => $"{label.Object.Path[^30..]}: {label.Text}")
        );
        var rows = _bench.Form.Widgets.Select(entry => ((Component)entry.Widget).Object.Rect!.ScreenBounds).ToList();
        // Rows run downwards while Y grows upwards, so the bottom of a row must not lie below the
        // top of the next. The 0.01 allows for rounding.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.First.Min.Y >= pair.Second.Max.Y - 0.01f));

        _bench.Game.Press(_bench.Widget<MyEnumField>("SpawnPathType").InputField.Object);
        _bench.Game.TakePicture().Save("editor-dropdown.png");
        // A press in the middle of the path form, away from the open option list.
        _bench.Game.Press(_bench.Root.DescriptorForAction!.Object.Rect!.ScreenBounds.Center);
        // ChildIndex is the last field of the form, so the list is wheeled down before its button
        // is pressed. The second that follows gives the scrolling time to come to rest.
        _bench.Game.Wheel("Properties/List", -30);
        _bench.Game.Seconds(1);
        _bench.Game.Press(_bench.Widget<MyListIntInput>("ChildIndex").BtnEdit.Object);
        _bench.Game.TakePicture().Save("editor-numbers.png");
        _bench.Game.Press("NumberList/Panel/Row/Close");

        _bench.Show(new EnemyDescriptor { EnemyKey = new(3, EnemyType.MiniMonster) });
        _bench.Game.Seconds(1);
        _bench.Game.Press(_bench.Widget<MyEnemyInput>("EnemyKey").SelectButton.Object);
        _bench.Game.TakePicture().Save("editor-enemies.png");
    }

    [Theory]
    [InlineData("Waves")]
    [InlineData("Levels")]
    [InlineData("Endless")]
    [InlineData("Replacements")]
    public void EachSideAndTabKeepsItsTextWithinItsColumn(string side)
    {
        using var game = TestGame.Editor();
        game.Press($"Sides/{side}");
        game.Frame();
        // Tabs are read for the wave side alone. The single empty name lets the loop below run
        // once for the other sides without pressing a tab.
        string[] tabs = side == "Waves" ? [.. game.EditorRoot.WaveEditor.Tabs.Select(tab => tab.Object.Name)] : [""];
        foreach (var tab in tabs)
        {
            if (tab.Length > 0)
                game.Press(tab);
            game.Frame();
            Assert.Empty(OutsideItsColumn(game, "Lists").Concat(OutsideItsColumn(game, "Canvas/Properties")));
        }
    }

    /// <summary>The shown labels of a column that reach past its left or right edge.</summary>
    private static IEnumerable<string> OutsideItsColumn(TestGame game, string name)
    {
        var column = game.Find(name).Rect!.ScreenBounds;
        // Hidden and empty labels are left out, and half a unit is allowed at either edge. Height
        // is not compared, so rows scrolled out above or below do not count.
        return game.Find(name)
            .SelfAndDescendants()
            .Where(part => part.ActiveInHierarchy)
            .SelectMany(part => part.FindAll<Label>())
            .Where(label => label.Text.Length > 0)
            .Where(label =>
                label.Rect!.ScreenBounds is var bounds
                && (bounds.Min.X < column.Min.X - 0.5f || bounds.Max.X > column.Max.X + 0.5f)
            )
            .Select(label => $"{name}: {label.Text}");
    }
}
