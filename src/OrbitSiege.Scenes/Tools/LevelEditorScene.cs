namespace OrbitSiege.Scenes;

/// <summary>
/// The level and wave editor, in a wide window of its own: the lists on the left, the wave canvas in the middle, the
/// properties on the right and a status line at the foot.
/// </summary>
public static class LevelEditorScene
{
    public const string Name = "LevelEditorScene";

    private const float SideWidth = 380;

    /// <summary>In canvas units: room for the lists, the canvas and the properties side by side.</summary>
    public static Vector2 Size => new(1600, 900);

    public static void Open()
    {
        Run.Display.Size = Size;
        Run.Scenes.Open(Name);
    }

    public static SceneObject Build()
    {
        Run.Camera.Position = Vector2.Zero;
        Run.Camera.HalfHeight = 8.4f;
        var world = EditorCanvas.Build(out var enemies, out var dots, out var actionPath);
        var waveForm = Form("Wave form", out var waveEditor);
        var itemForm = Form("Item form", out var itemEditor);
        var groupForm = Form("Template form", out var groupEditEditor);
        var delayForm = Form("Delay form", out var delayEditor);
        var actionForm = Form("Action path form", out var actionPathEditor);
        var libraryForm = Form("Saved action form", out var libraryEditor);
        var waveBar = ListBar("Wave", out var waveControls);
        var itemBar = ListBar("Item", out var itemControls);
        var pathBar = ListBar("Saved path", out var pathControls);
        var actionBar = ListBar("Saved action", out var actionControls);
        var levelBar = ListBar("Level", out var levelControls);
        var stageBar = ListBar("Stage", out var stageControls);
        var levelForm = Form("Level form", out var levelEditor);
        var stageForm = Form("Stage form", out var stageEditor);

        var tabs = Tool.Column().Named("Tabs");
        var tabGroup = tabs.Add(new ToggleGroup());
        var shared = new WaveListSelector { Controls = itemControls };
        var picker = new ListEnemyDescriptorSelector();
        var nodeHandler = IndexHandler(out var nodeHandlerObject);
        var preview = EditorCanvas.Marker.Build();
        preview.Object.Name = "Saved path preview";
        world.Add(preview.Object);
        var pathPanel = PathPanel(pathBar, pathControls, preview, out var pathSelector);
        var canvas = new WaveEnemyCreator
        {
            EnemyParent = enemies,
            Prefab = EditorCanvas.Marker,
            ActionPathEnemy = actionPath,
            DotMatrix = dots,
            NodeInputHandler = nodeHandler,
            PathListSelector = pathSelector,
        };
        world.Add(canvas);

        var groupPanel = Tool.Panel(
                "GROUP EDIT",
                Tool.Row(
                    Tool.Button("Apply delay").Expose(out Button setDelay),
                    Tool.Button("Stamp template", () => canvas.ApplyGroupEditor()),
                    Tool.Toggle("Keep first point").Expose(out Engine.Toggle keepFirst)
                ),
                Tool.Row(
                    Tool.Quiet("Set group"),
                    Tool.Button("0", () => canvas.SetGroup(0)).Named("Group 0"),
                    Tool.Button("1", () => canvas.SetGroup(1)).Named("Group 1"),
                    Tool.Button("2", () => canvas.SetGroup(2)).Named("Group 2"),
                    Tool.Button("3", () => canvas.SetGroup(3)).Named("Group 3")
                ),
                nodeHandlerObject,
                delayForm,
                groupForm
            )
            .Hidden();
        keepFirst.Changed.Subscribe(on => canvas.SaveFirstPoint = on);
        var actionPanel = Tool.Panel(
                "ACTION",
                Tool.Quiet("Path enemy"),
                actionForm,
                actionBar,
                Tool.Row(
                    Tool.Button("Load current").Expose(out Button loadAction),
                    Tool.Button("Apply saved").Expose(out Button applyAction)
                ),
                libraryForm
            )
            .Hidden();

        var left = Tool.Column(
                Tool.Panel(
                    "WAVES",
                    waveBar,
                    Tool.Row(
                        Tool.Button("Copy wave").Expose(out Button copy),
                        Tool.Button("Paste wave").Expose(out Button paste),
                        Tool.TextField("1", TextContent.Integer)
                            .Wide(40)
                            .Named("Profile")
                            .Expose(out TextField profile),
                        Tool.Button("To profile").Expose(out Button toProfile)
                    ),
                    tabs,
                    itemBar,
                    Tool.Quiet("Enemy kinds (pick, then C + click)"),
                    new SceneObject("Kinds", picker)
                ),
                Tool.Panel("LEVELS", levelBar, levelForm),
                Tool.Panel("STAGES", stageBar, stageForm)
            )
            .Named("Lists")
            .Wide(SideWidth)
            .At(Anchor.TopLeft);

        var right = Tool.Column(
                Tool.Panel(
                    "PROPERTIES",
                    Tool.Field("Paths shown", Tool.Dropdown([], 0).Expose(out Dropdown shown)),
                    waveForm,
                    itemForm
                ),
                groupPanel,
                actionPanel,
                pathPanel,
                Tool.Panel(
                    "PREVIEW",
                    Tool.Row(
                        Tool.Button("Load").Expose(out Button load),
                        Tool.Button("Play").Expose(out Button play),
                        Tool.Button("Stop").Expose(out Button stop)
                    ),
                    Tool.Slider(1).Expose(out Slider slider)
                )
            )
            .Named("Properties")
            .Wide(SideWidth)
            .At(Anchor.TopRight);
        var displayType = right.Add(new MyEnumField { InputField = shown });
        var wavePanel = new WaveEditor
        {
            Controls = waveControls,
            ButtonCopy = copy,
            ButtonPaste = paste,
            SetDelayButton = setDelay,
            GroupEditPanel = groupPanel,
            ActionPanel = actionPanel,
        };

        var status = Tool.Quiet("Pick a wave, or make one with New.").Named("Status");
        var ui = new SceneObject(
            "Canvas",
            new Canvas { SortingLayer = Layers.Screens },
            left,
            right,
            status.Wide(800).Tall(Tool.LineHeight).At(Anchor.Bottom, 0, 6)
        );

        var root = new LevelEditorRoot
        {
            EnemyDictionary = new EnemyDictionary { SpriteOf = EnemySprites.Of },
            WaveEditor = wavePanel,
            DescriptorEditor = itemEditor,
            WaveDescriptorEditor = waveEditor,
            LevelDescriptorEditor = levelEditor,
            StageDescriptorEditor = stageEditor,
            ListSelectorWithDescriptor = shared,
            ListEnemyDescriptorSelector = picker,
            DelayEditor = delayEditor,
            GroupEditEditor = groupEditEditor,
            DescriptorForAction = actionPathEditor,
            TabParent = tabs,
            TabGroup = tabGroup,
            TabPrefab = TabTemplate,
            WaveEnemyCreator = canvas,
            PathDisplayEnumField = displayType,
            Status = status.Get<Label>(),
        };
        var slide = new EnemyMovingSlider
        {
            WaveEnemyCreator = canvas,
            Slider = slider,
            BtnLoad = load,
            BtnStart = play,
            BtnStop = stop,
        };
        var actions = new ActionListEditor
        {
            Controls = actionControls,
            Editor = libraryEditor,
            LoadCurrentButton = loadAction,
            ApplyButton = applyAction,
        };
        var copyWave = new CopyWave { InputField = profile, CopyButton = toProfile };
        return new SceneObject(
            Name,
            root,
            new SceneObject("Wave panel", wavePanel),
            new SceneObject("Shared list", shared),
            new SceneObject("Entry preview", slide),
            new SceneObject("Action library", actions),
            new SceneObject("Wave copier", copyWave),
            world,
            ui
        );
    }

    private static readonly Template<EditorTab> TabTemplate = new(() =>
        Tool.Toggle("Tab")
            .Expose(out Engine.Toggle toggle)
            .Expose("Caption", out Label caption)
            .With(new EditorTab { Toggle = toggle, TxtTabName = caption })
    );

    /// <summary>A form's place; the form lays its widgets out in it.</summary>
    private static SceneObject Form(string name, out DescriptorEditor editor) =>
        Tool.Column().Named(name).With(new DescriptorEditor().As(out editor));

    /// <summary>Steps through a list: previous, the position from 1, next, and new, save, save as new and delete.</summary>
    private static SceneObject ListBar(string name, out ListSelectorWithDescriptorOther controls)
    {
        var bar = Tool.Column(
                Tool.Row(
                    Tool.Label(name).Named("Name").Expose(out Label label),
                    Tool.Button("<").Named($"{name} previous").Expose(out Button previous),
                    Tool.TextField("1", TextContent.Integer)
                        .Wide(44)
                        .Named($"{name} position")
                        .Expose(out TextField field),
                    Tool.Quiet("/0").Named("Total").Expose(out Label total),
                    Tool.Button(">").Named($"{name} next").Expose(out Button next)
                ),
                Tool.Row(
                    Tool.Button("New").Named($"{name} new").Expose(out Button create),
                    Tool.Button("Save").Named($"{name} save").Expose(out Button save),
                    Tool.Button("Save as new").Named($"{name} save as new").Expose(out Button saveAsNew),
                    Tool.Button("Delete").Named($"{name} delete").Expose(out Button delete)
                )
            )
            .Named($"{name} list");
        controls = new ListSelectorWithDescriptorOther
        {
            LabelName = label,
            LabelTotalItem = total,
            TextField = field,
            ButtonPrevious = previous,
            ButtonNext = next,
            ButtonNew = create,
            ButtonSave = save,
            ButtonSaveAsNew = saveAsNew,
            ButtonDelete = delete,
        };
        return bar;
    }

    private static EditorIndexHandler IndexHandler(out SceneObject piece)
    {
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
        SceneObject[] rows = [Tool.Row(), Tool.Row(), Tool.Row()];
        foreach (var (mode, i) in Enum.GetValues<WaveEnemyCreator.PathApply>().Select((mode, i) => (mode, i)))
            rows[i / 3]
                .Add(
                    Tool.Button(mode.ToString()).With(new ApplyPathButton { PathListSelector = selector, Apply = mode })
                );
        panel.With(rows[0], rows[1], rows[2], new SceneObject("Saved path selector", selector));
        return panel;
    }
}
