/*
 * Builds parts of the editor that Build then wires together. IndexHandler and PathPanel each give
 * back both a scene object to place and a component to pass on, and they run early because the
 * wave canvas needs those components. Side runs late, once the columns that it switches exist.
 */
namespace OrbitSiege.Scenes;

// The smaller pieces of the editor's window: the side toggles, the tab template, the node index and the path panel.
public static partial class LevelEditorScene
{
    /// <summary>A toggle of the left column that shows one side of it.</summary>
    private static Engine.Toggle Side(
        SceneObject row,
        ToggleGroup group,
        string name,
        SceneObject side,
        bool on = false
    )
    {
        // As wide as its caption: four of a fixed width would not fit the column beside "Replacements".
        var toggle = row.Add(Tool.Toggle(name, on)).Get<Engine.Toggle>();
        // The handler below touches its own side only. Hiding the side that is being left
        // therefore depends on the group switching that side's toggle off. Which side shows at the
        // start is settled in Build, which hides all but the waves.
        toggle.Group = group;
        toggle.Changed.Subscribe(isOn => side.Active = isOn);
        return toggle;
    }

    private static readonly Template<EditorTab> TabTemplate = new(() =>
        Tool.Toggle("Tab")
            .Expose(out Engine.Toggle toggle)
            .Expose("Caption", out Label caption)
            .With(new EditorTab { Toggle = toggle, TxtTabName = caption })
    );

    /// <summary>
    /// Returns the component for the canvas, while the row itself goes out through piece, to be
    /// placed later in the group panel.
    /// </summary>
    private static EditorIndexHandler IndexHandler(out SceneObject piece)
    {
        // The buttons captioned "-" and "+" get names of their own, because the bare signs would
        // say little in the scene tree.
        piece = Tool.Row(
                Tool.Quiet("Way point"),
                Tool.Button("-").Named("Node previous").Expose(out Button previous),
                Tool.TextField("0", TextContent.Integer).Wide(44).Named("Node index").Expose(out TextField field),
                Tool.Button("+").Named("Node next").Expose(out Button next),
                Tool.Button("Delete from all").Expose(out Button invoke)
            )
            .Named("Node handler");
        return piece.Add(
            new EditorIndexHandler
            {
                TextField = field,
                ButtonPrevious = previous,
                ButtonNext = next,
                ButtonInvoke = invoke,
            }
        );
    }

    /// <summary>
    /// The bar and its controls come from one ListBar call and must belong together: the bar is
    /// what is seen, and the controls are what the selector listens to.
    /// </summary>
    private static SceneObject PathPanel(
        SceneObject bar,
        ListSelectorWithDescriptorOther controls,
        MyWaveEnemyInput preview,
        out PathListSelector selector
    )
    {
        var panel = Tool.Panel(
            "SAVED PATHS",
            bar,
            Tool.Row(
                Tool.Button("Load current").Named("Path load current").Expose(out Button load),
                Tool.Toggle("Preview", true).Expose(out Engine.Toggle show)
            ),
            Tool.Row(
                Tool.Toggle("Spawn", true).Expose(out Engine.Toggle spawn),
                Tool.Toggle("Moving", true).Expose(out Engine.Toggle moving),
                Tool.Toggle("Keep X").Expose(out Engine.Toggle keepX),
                Tool.Toggle("Keep Y").Expose(out Engine.Toggle keepY)
            ),
            Tool.Row(
                Tool.Toggle("First X 0").Expose(out Engine.Toggle firstX),
                Tool.Toggle("First Y 0").Expose(out Engine.Toggle firstY)
            )
        );
        // Made before the buttons below, since each of them keeps a reference to it.
        selector = new PathListSelector
        {
            Controls = controls,
            LoadCurrentButton = load,
            ShowToggle = show,
            SpawnPathToggle = spawn,
            MovingPathToggle = moving,
            KeepXToggle = keepX,
            KeepYToggle = keepY,
            SaveFirstPointToggleX = firstX,
            SaveFirstPointToggleY = firstY,
            WaveEnemyInput = preview,
        };
        // Three rows of three buttons, in the order of the enum's values: i / 3 puts 0 to 2 in the
        // first row, 3 to 5 in the second and 6 to 8 in the third. There is room for nine modes. A
        // tenth would ask for rows[3] and throw, so add a row along with it.
        SceneObject[] rows = [Tool.Row(), Tool.Row(), Tool.Row()];
        foreach (var (mode, i) in Enum.GetValues<WaveEnemyCreator.PathApply>().Select((mode, i) => (mode, i)))
            rows[i / 3]
                .Add(
                    Tool.Button(mode.ToString()).With(new ApplyPathButton { PathListSelector = selector, Apply = mode })
                );
        // The selector has no look of its own, so it gets an object to live on at the end of the
        // panel.
        panel.With(rows[0], rows[1], rows[2], new SceneObject("Saved path selector", selector));
        return panel;
    }
}
