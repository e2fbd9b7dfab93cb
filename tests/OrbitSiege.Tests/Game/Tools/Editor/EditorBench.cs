using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

/// <summary>
/// The editor's forms, list panels and pop-ups in a wide window over the menu, wired through a root as the editor's
/// window wires them: the shared form, a second form for an action's path, a library form, the level side and a list
/// of test records.
/// </summary>
internal sealed class EditorBench : IDisposable
{
    // Saves write the content, so the bench works on a copy of its own.
    private readonly ContentCopy _content;

    private EditorBench(ContentCopy content)
    {
        _content = content;
        Game = TestGame.Start(options => options with { ContentDirectory = content.Path });
    }

    public TestGame Game { get; }
    public LevelEditorRoot Root { get; private set; } = null!;
    public DescriptorEditor Form => Root.DescriptorEditor;
    public DescriptorEditor Library { get; private set; } = null!;
    public ListSelectorWithDescriptor Groups { get; private set; } = null!;
    public List<WaveEnemyGroup> GroupList { get; } = [];

    public static EditorBench Open()
    {
        var bench = new EditorBench(new ContentCopy());
        Run.Display.Size = LevelEditorScene.Size;
        var tree = Tool.Row(
                Tool.Column(
                        EditorForms.ListBar("GROUPS", out var groupControls),
                        EditorForms.PropertyPanel("PROPERTIES", out var form).Flex(),
                        EditorForms.PropertyPanel("PATH", out var path).Tall(120),
                        EditorForms.PropertyPanel("LIBRARY", out var library).Tall(160)
                    )
                    .Wide(440)
                    .With(new ListSelectorWithDescriptor { Controls = groupControls }.As(out var groups)),
                EditorForms.LevelPanel(endless: false, out var levels, out var levelForm).Wide(440),
                Tool.Column(
                        EditorForms.StagePanel(challenge: false, out var stages, out var stageForm).Flex(),
                        EditorForms.StagePanel(challenge: true, out var challenges, out var challengeForm).Flex()
                    )
                    .Wide(440)
            )
            .Filling(Tool.Padding)
            .Named("Editor");
        tree.Get<RowLayout>().Stretches = true;
        var popups = EditorForms.Popups(out var flags, out var numbers, out var picker);
        var root = new LevelEditorRoot
        {
            // The menu under the bench has no battle display to show.
            BattleScreenDelay = 0,
            EnemyDictionary = EditorForms.Enemies(),
            DescriptorEditor = form,
            DescriptorForAction = path,
            LevelAdder = levels,
            LevelDescriptorEditor = levelForm,
            StageAdder = stages,
            StageDescriptorEditor = stageForm,
            ChallengeAdder = challenges,
            ChallengeDescriptorEditor = challengeForm,
            EnumSelectEditor = flags,
            ListIntEditor = numbers,
            EnemySelector = picker,
        };
        bench.Game.Spawn(new Canvas { SortingLayer = Layers.Popups }, new Image(Palette.SpaceDark), root, tree, popups);
        bench.Game.Frame();
        (bench.Root, bench.Library, bench.Groups) = (root, library, groups);
        groups.SetList(bench.GroupList, 0, "Groups", editOnly: false);
        bench.Game.Frame();
        return bench;
    }

    /// <summary>The widget of a field of the record that a form shows.</summary>
    public T Widget<T>(string field, DescriptorEditor? form = null)
        where T : class => (T)(form ?? Form).Widgets.Single(entry => entry.Member.Name == field).Widget;

    public void Show(IClonable record, DescriptorEditor? form = null)
    {
        (form ?? Form).SetDescriptor(record, 0, clone: true);
        Game.Frame();
    }

    public void Dispose()
    {
        Game.Dispose();
        _content.Dispose();
    }
}
