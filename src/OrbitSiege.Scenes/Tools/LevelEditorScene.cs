/*
 * Assembles the whole editor in one pass of Build, which makes controls first and the components
 * that use them afterwards. The canvas in the world comes first, because buttons of the side
 * columns call it directly. The columns follow, and their controls are collected through out
 * variables. The components then receive those controls, with LevelEditorRoot joining nearly all
 * of them. Open sets the window's size and asks for the scene by name.
 */
namespace OrbitSiege.Scenes;

/// <summary>
/// The level and wave editor, in a wide window of its own: the lists on the left, the wave canvas in the middle, the
/// properties on the right and a status line at the foot.
/// </summary>
public static partial class LevelEditorScene
{
    /// <summary>
    /// Serves both as the key that Open passes to the scenes and as the name of the root object
    /// that Build returns.
    /// </summary>
    public const string Name = "LevelEditorScene";

    /// <summary>
    /// Both side columns use it: together they take 860 of the 1600 units, which leaves at most 740
    /// for the middle. The status line, 700 wide, has to fit in there.
    /// </summary>
    private const float SideWidth = 430;

    /// <summary>In canvas units: room for the lists, the canvas and the properties side by side.</summary>
    public static Vector2 Size => new(1600, 900);

    /// <summary>
    /// The display is resized before the scene is opened, so that the layout is made for 1600 by
    /// 900 and not for the size before.
    /// </summary>
    public static void Open()
    {
        Run.Display.Size = Size;
        Run.Scenes.Open(Name);
    }

    public static SceneObject Build()
    {
        // The half height of 8.7 set below makes the view 17.4 world units high, and ScreenScale
        // divides by that same number: 16 units of play area become 900 * 16 / 17.4, about 828
        // canvas units. Change the camera, Size and ScreenScale together, or the battle's screen
        // no longer matches the frame.
        Run.Camera.Position = Vector2.Zero;
        // A little more than the play area, so that its frame stays clear of the status line below.
        Run.Camera.HalfHeight = 8.7f;
        var world = EditorCanvas.Build(out var enemies, out var dots, out var actionPath);
        // One extra marker from the template that the canvas uses for its enemies. It is added to
        // the world directly and not under the enemies' parent, and the path selector gets it for
        // showing a saved path.
        var preview = EditorCanvas.Marker.Build();
        preview.Object.Name = "Saved path preview";
        world.Add(preview.Object);

        // Room for two lines of three tabs: two line heights and the gap between them. Three cells
        // of 132 make 396, which with two gaps has to stay within SideWidth. The grid starts
        // empty, and the root receives it together with the tab template and the group.
        var tabs = new SceneObject(
            "Tabs",
            AnchoredRect.Sized(0, 2 * Tool.LineHeight + Tool.Gap),
            new LayoutItem(),
            new GridLayout
            {
                CellSize = new(132, Tool.LineHeight),
                Spacing = new(Tool.Gap, Tool.Gap),
                CellsPerLine = 3,
            }
        );
        var tabGroup = tabs.Add(new ToggleGroup());
        // The node handler and the path panel are built here, long before they are placed, because
        // the canvas below takes their components.
        var nodeHandler = IndexHandler(out var nodeHandlerObject);
        var pathPanel = PathPanel(
            EditorForms.ListBar("SAVED PATHS", out var pathControls),
            pathControls,
            preview,
            out var pathSelector
        );
        var canvas = world.Add(
            new WaveEnemyCreator
            {
                EnemyParent = enemies,
                Prefab = EditorCanvas.Marker,
                ActionPathEnemy = actionPath,
                DotMatrix = dots,
                NodeInputHandler = nodeHandler,
                PathListSelector = pathSelector,
            }
        );

        // The captions are only positions in the settings' list, starting with "Matrix 0", so the
        // options must stay in the order of that list.
        var matrices = DatabaseLoader.GamePlaySettings.WaveMatrices.Select((_, i) => $"Matrix {i}").ToList();
        // Declared early because two of the buttons below need the root, which can only be made at
        // the end. The lambdas capture the variable and not its value, so they see the root once
        // it is assigned, and until then ?. turns a press into nothing.
        LevelEditorRoot? root = null;
        var tools = Tool.Panel(
            "ENEMY",
            Tool.Row(
                Tool.Button("Mirror copy", () => canvas.CloneFlipX()),
                Tool.Button("Reverse entry", () => canvas.ReverserCurrentSpawnPath()),
                Tool.Button("Insert point", () => canvas.InsertNodeAtCurrent()),
                Tool.Button("Delete point", () => canvas.DeleteCurrentNode())
            ),
            Tool.Row(
                Tool.Button("All immune", () => root?.SetImmuneAll()),
                Tool.Button("To template", () => root?.LoadToGroupEdit()),
                Tool.Dropdown(matrices, 0).Named("Matrix").Wide(110).Expose(out Dropdown matrix)
            )
        );
        matrix.Changed.Subscribe(dots.ChangeSetting);

        // The column only lays the controls out. Apart from the tools' buttons they do nothing
        // yet: the out variables carry them to WaveEditor, CopyWave, EnemyMovingSlider and the
        // root further down.
        var waveSide = Tool.Column(
                EditorForms.ListBar("WAVES", out var waveControls),
                // A line of its own, so that the buttons above stay where they are whatever it says.
                Tool.Label().Named("Unsaved").Tall(Tool.LineHeight).Expose(out Label unsaved),
                Tool.Row(
                    Tool.Button("Copy wave").Expose(out Button copy),
                    Tool.Button("Paste wave").Expose(out Button paste),
                    Kit.Spacer(),
                    Tool.Quiet("to profile"),
                    Tool.TextField("1", TextContent.Integer).Wide(40).Named("Profile").Expose(out TextField profile),
                    Tool.Button("Copy").Named("CopyToProfile").Expose(out Button toProfile)
                ),
                tabs,
                EditorForms.ListBar("ITEM", out var itemControls),
                EditorForms.DescriptorPicker(out var picker).Flex(),
                tools,
                pathPanel,
                Tool.Panel(
                    "PREVIEW",
                    Tool.Row(
                        Tool.Button("Load").Expose(out Button load),
                        Tool.Button("Play").Expose(out Button play),
                        Tool.Button("Stop").Expose(out Button stop),
                        Tool.Slider(1).Flex().Expose(out Slider slider)
                    )
                )
            )
            .Named("WaveSide")
            .Flex();
        // Starts hidden, in step with its toggle being off.
        var levelSide = Tool.Column(
                EditorForms.LevelPanel(endless: false, out var levels, out var levelForm).Flex(),
                EditorForms.StagePanel(challenge: false, out var stages, out var stageForm).Flex()
            )
            .Named("LevelSide")
            .Flex()
            .Hidden();
        // The same two builders as for the levels, with both flags turned round: endless levels go
        // with challenges here, as ordinary levels go with stages above.
        var endlessSide = Tool.Column(
                EditorForms.LevelPanel(endless: true, out var endless, out var endlessForm).Flex(),
                EditorForms.StagePanel(challenge: true, out var challenges, out var challengeForm).Flex()
            )
            .Named("EndlessSide")
            .Flex()
            .Hidden();
        var replaceSide = EditorForms
            .ReplacementPanel(out var replacements, out var replacementForm)
            .Named("ReplacementSide")
            .Flex()
            .Hidden();
        // The group is attached to the row that holds the toggles and is handed to each Side call.
        var sides = Tool.Row().Spaced(16).Named("Sides").With(new ToggleGroup().As(out var sideGroup));
        // The columns' ground takes the pointer, so that no press between their controls reaches the canvas behind.
        var left = Tool.Column(new Image(Tool.FieldColor), sides, waveSide, levelSide, endlessSide, replaceSide)
            .Named("Lists")
            .Wide(SideWidth)
            .Along(Anchor.Left, Tool.Padding);
        // Switched on from the start, to agree with waveSide being the one column that is not
        // hidden. The toggles for waves and levels are kept because the root needs them, while the
        // other two only have to switch their columns.
        var waveToggle = Side(sides, sideGroup, "Waves", waveSide, on: true);
        var levelToggle = Side(sides, sideGroup, "Levels", levelSide);
        Side(sides, sideGroup, "Endless", endlessSide);
        Side(sides, sideGroup, "Replacements", replaceSide);

        // Hidden at first and given to WaveEditor as its GroupEditPanel. Its buttons are served
        // from two places: stamping and the group numbers call the canvas at once, while "Apply
        // delay" is passed to WaveEditor.
        var groupPanel = Tool.Panel(
                "GROUP EDIT",
                Tool.Row(
                    Tool.Button("Apply delay").Expose(out Button setDelay),
                    Tool.Button("Stamp template", () => canvas.ApplyGroupEditor()),
                    Tool.Toggle("Keep first point").Expose(out Engine.Toggle keepFirst)
                ),
                Tool.Row(
                    Tool.Quiet("Set group"),
                    Tool.Button("0", () => canvas.SetGroup(0)).Named("Group0"),
                    Tool.Button("1", () => canvas.SetGroup(1)).Named("Group1"),
                    Tool.Button("2", () => canvas.SetGroup(2)).Named("Group2"),
                    Tool.Button("3", () => canvas.SetGroup(3)).Named("Group3")
                ),
                nodeHandlerObject,
                EditorForms.PropertyPanel("Delay", out var delayEditor).Tall(70),
                EditorForms.PropertyPanel("Template", out var groupEditEditor).Flex()
            )
            .Flex(1.5f)
            .Hidden();
        keepFirst.Changed.Subscribe(on => canvas.SaveFirstPoint = on);
        // Three components share this panel. WaveEditor holds the panel itself, the root gets the
        // "Path enemy" form, and ActionListEditor gets the list's bar, the two buttons and the
        // "Saved action" form.
        var actionPanel = Tool.Panel(
                "ACTION",
                EditorForms.PropertyPanel("Path enemy", out var actionPathEditor).Tall(110),
                EditorForms.ListBar("SAVED ACTIONS", out var actionControls),
                Tool.Row(
                    Tool.Button("Load current").Named("LoadAction").Expose(out Button loadAction),
                    Tool.Button("Apply saved").Named("ApplyAction").Expose(out Button applyAction)
                ),
                EditorForms.PropertyPanel("Saved action", out var libraryEditor).Tall(110)
            )
            .Hidden();

        // A group edit's few properties leave most of the column's height to its panel, whose template takes the rest.
        var right = Tool.Column(
                new Image(Tool.FieldColor),
                Tool.Field("Paths shown", Tool.Dropdown([], 0).Expose(out Dropdown shown)),
                EditorForms.PropertyPanel("WAVE", out var waveEditor).Tall(84),
                EditorForms.PropertyPanel("PROPERTIES", out var itemEditor).Flex(),
                groupPanel,
                actionPanel
            )
            .Named("Properties")
            .Wide(SideWidth)
            .Along(Anchor.Right, Tool.Padding);
        // Made by hand and not from EditorForms.EnumField, since the caption "Paths shown" is
        // fixed. The component therefore has no Label set, and it sits on the column itself.
        var displayType = right.Add(new MyEnumField { InputField = shown });

        var status = Tool.Quiet("C + click places an enemy of the picked kind. docs/editor.md lists every key.")
            .Named("StatusLine");
        // The three editors come out separately for the root, while the object that holds them
        // goes last into the scene.
        var popups = EditorForms.Popups(out var flags, out var numbers, out var enemyPicker);
        // Shares its sorting layer with the battle screens, whose canvas takes the order -1 to lie
        // behind this one.
        var ui = new SceneObject(
            "Canvas",
            new Canvas { SortingLayer = Layers.Screens },
            left,
            right,
            status.Wide(700).Tall(Tool.LineHeight).At(Anchor.Bottom, 0, 6)
        );

        // Works the "ITEM" bar. The root receives this same instance, so the list has one selector
        // and not two.
        var shared = new WaveListSelector { Controls = itemControls };
        var wavePanel = new WaveEditor
        {
            Controls = waveControls,
            ButtonCopy = copy,
            ButtonPaste = paste,
            SetDelayButton = setDelay,
            GroupEditPanel = groupPanel,
            ActionPanel = actionPanel,
            UnsavedLine = unsaved,
        };
        var actions = new ActionListEditor
        {
            Controls = actionControls,
            Editor = libraryEditor,
            LoadCurrentButton = loadAction,
            ApplyButton = applyAction,
        };
        // Comes after the forms, lists and editors because it refers to them. The assignment also
        // fills the variable that the buttons "All immune" and "To template" captured earlier.
        root = new LevelEditorRoot
        {
            EnemyDictionary = EditorForms.Enemies(),
            WaveEditor = wavePanel,
            LevelAdder = levels,
            EndlessLevelAdder = endless,
            ReplaceLevelAdder = replacements,
            StageAdder = stages,
            ChallengeAdder = challenges,
            EnemySelector = enemyPicker,
            DescriptorEditor = itemEditor,
            WaveDescriptorEditor = waveEditor,
            LevelDescriptorEditor = levelForm,
            EndlessLevelDescriptorEditor = endlessForm,
            ReplaceLevelDescriptorEditor = replacementForm,
            StageDescriptorEditor = stageForm,
            ChallengeDescriptorEditor = challengeForm,
            ListSelectorWithDescriptor = shared,
            ListIntEditor = numbers,
            EnumSelectEditor = flags,
            ListEnemyDescriptorSelector = picker,
            DelayEditor = delayEditor,
            GroupEditEditor = groupEditEditor,
            DescriptorForAction = actionPathEditor,
            ActionListEditor = actions,
            TabParent = tabs,
            TabGroup = tabGroup,
            TabPrefab = TabTemplate,
            WaveEnemyCreator = canvas,
            PathDisplayEnumField = displayType,
            LevelTabToggle = levelToggle,
            WaveTabToggle = waveToggle,
            Status = status.Get<Label>(),
        };
        // The root does not know this component: it reaches the enemies through the canvas and has
        // the preview's controls to itself.
        var slide = new EnemyMovingSlider
        {
            WaveEnemyCreator = canvas,
            Slider = slider,
            BtnLoad = load,
            BtnStart = play,
            BtnStop = stop,
        };
        var copyWave = new CopyWave { InputField = profile, CopyButton = toProfile };
        // The components without a look each get a small object, as they must be part of the tree
        // and not merely be referred to by the root. The world, the battle's screens, the window
        // and the popups follow, from back to front.
        return new SceneObject(
            Name,
            root,
            new SceneObject("Wave panel", wavePanel),
            new SceneObject("Shared list", shared),
            new SceneObject("Entry preview", slide),
            new SceneObject("Action library", actions),
            new SceneObject("Wave copier", copyWave),
            world,
            BattleScreens(),
            ui,
            popups
        );
    }
}
