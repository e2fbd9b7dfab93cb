/*
 * Reuses the ordinary battle scene and lays a panel of test controls over it. Build renames the
 * battle's root, adds the panel to its canvas and then adds a script that joins the panel's
 * TestWaveUI to the battle's PlayScene. Controls makes the panel and its components, with Choice
 * supplying the dropdowns.
 */
namespace OrbitSiege.Scenes;

/// <summary>A battle of any stage, with the aircraft, drones and difficulty that the developer picks.</summary>
public static class WaveTestScene
{
    /// <summary>
    /// Replaces the battle scene's own name on the root, and is what Open asks for.
    /// </summary>
    public const string Name = "WaveTestScene";

    public static void Open() => Run.Scenes.Open(Name);

    /// <summary>The battle scene under a panel of the developer's controls, which lies below the head-up display's bar.</summary>
    public static SceneObject Build()
    {
        var scene = BattleScene.Build().Named(Name);
        // Only direct children are looked at, and First throws if none is called "Canvas".
        // Renaming that object in BattleScene would therefore break this scene as it is built.
        var canvas = scene.Children.First(child => child.Name == "Canvas");
        canvas.Add(Controls(out var ui));
        // PlayScene is searched for through the whole canvas, so it may lie at any depth there.
        scene.Add(new TestWaveSceneScript { TestWaveUI = ui, PlayScreen = canvas.FindInTree<PlayScene>() });
        return scene;
    }

    /// <summary>
    /// The panel's object is returned for the canvas, and ui goes out separately because the
    /// scene's script needs it as well.
    /// </summary>
    private static SceneObject Controls(out TestWaveUI ui)
    {
        var panel = Tool.Panel(
                "WAVE TEST",
                Tool.Row(
                    Tool.Button("PREV").Expose(out Button previous),
                    Tool.TextField("0", TextContent.Integer).Named("Stage").Wide(56).Expose(out TextField stage),
                    Tool.Button("NEXT").Expose(out Button next),
                    Tool.Button("PLAY").Expose(out Button play),
                    Tool.Label("WaveId=").Named("WaveId").Flex().Expose(out Label waveId)
                ),
                Tool.Row(
                    Choice("Difficulty", out var mode),
                    Choice("Aircraft", out var plane),
                    Choice("LeftDrone", out var left),
                    Choice("RightDrone", out var right)
                ),
                Tool.Row(
                    Tool.Button("CLEAR").Expose(out Button clear),
                    Tool.Button("KILL ALL").Expose(out Button kill),
                    Tool.Toggle("FIRE", isOn: true).Expose(out Toggle fire)
                )
            )
            .With(new CanvasGroup { Alpha = 0.9f })
            .Along(Anchor.Top, new Edges(Metrics.Margin / 2, Metrics.TopBarHeight, Metrics.Margin / 2, 0));
        // Takes the stage controls and the four choices. The buttons and the toggle of the last
        // row go to TestPanel instead.
        ui = new TestWaveUI
        {
            TextWaveId = waveId,
            InputField = stage,
            BtnPrevious = previous,
            BtnNext = next,
            BtnPlay = play,
            SelectMode = mode,
            SelectPlane = plane,
            SelectSupport0 = left,
            SelectSupport1 = right,
        };
        // A canvas of its own, with the order 1 on the screens' layer. The toggle passed as
        // NotFire is the one captioned "FIRE", and it starts switched on.
        return new SceneObject(
            "WaveTestTools",
            new Canvas { SortingLayer = Layers.Screens, SortingOrder = 1 },
            panel,
            ui,
            new TestPanel
            {
                BtnClear = clear,
                BtnDestroy = kill,
                NotFire = fire,
            }
        );
    }

    /// <summary>
    /// The name is given to the object and is not a visible caption. The list starts empty, so its
    /// options have to be filled in later, and Flex lets the four choices share the row's width.
    /// </summary>
    private static SceneObject Choice(string name, out Dropdown dropdown) =>
        Tool.Dropdown([]).Named(name).Flex().Expose(out dropdown);
}
