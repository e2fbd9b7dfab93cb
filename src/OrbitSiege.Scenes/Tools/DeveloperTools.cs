namespace OrbitSiege.Scenes;

/// <summary>The developer's aids: consoles that live with the kernel, and the panel hidden in the settings window.</summary>
public static class DeveloperTools
{
    /// <summary>Taps on the hidden button that reveal the panel.</summary>
    public const int Taps = 15;

    public const int GoldStep = 1000;
    public const int GemStep = 100;

    /// <summary>The height of the line along the bottom edge where the frame rate is read out.</summary>
    private const float FrameRateRow = 26;

    /// <summary>The share of the screen's height that the debug log takes.</summary>
    private const float DebugLogShare = 0.25f;

    private static readonly GuiSkin Skin = new(Tool.Text)
    {
        SortingLayer = Layers.Overlay,
        ButtonColor = Tool.ButtonColor,
        AreaColor = Tool.PanelColor.WithAlpha(0.95f),
    };

    /// <summary>For the kernel's root object, where the panel finds the frame-rate read-out. All start out of sight.</summary>
    public static Node[] KernelConsoles() =>
        [
            // Along the bottom edge, where neither a bar nor the tester's button lies.
            new FPSDisplay
            {
                Skin = Skin,
                Enabled = false,
                rect = new Rect(
                    new(8, Display.PortraitSize.Y - FrameRateRow),
                    new(Display.PortraitSize.X, Display.PortraitSize.Y)
                ),
            },
            // Below the top bars, and so below the tester's button too.
            new OnScreenDebugLog { Skin = Skin, Top = Metrics.TopBarHeight },
            new OnScreenAutomationTest { Skin = Skin },
            new AutomaticTest(),
        ];

    /// <summary>
    /// The on-screen debug log, which the panel puts on the kernel's root while the developer has it open. It lies low on
    /// the screen, above the frame rate, and cuts off its oldest lines there. It covers the screens but lies under every
    /// popup, so that it hides none of their controls, the panel that closes it among them, and it lets the pointer
    /// through to whatever it does cover.
    /// </summary>
    public static readonly Template<UIDebugLog> DebugLog = new(() =>
        new SceneObject(
            nameof(UIDebugLog),
            new Canvas { SortingLayer = Layers.Popups, SortingOrder = 0 },
            new SceneObject(
                "Strip",
                AnchoredRect.Between(Vector2.Zero, new(1, DebugLogShare), new Edges(0, 0, 0, FrameRateRow)),
                new Image(Skin.AreaColor) { TakesPointer = false },
                new Clipper(),
                new SceneObject(
                    "Text",
                    AnchoredRect.Fill(Tool.Padding),
                    new Label(Skin.Text)
                    {
                        Alignment = Anchor.TopLeft,
                        Wraps = true,
                        IsRich = false,
                        TakesPointer = false,
                    }.As(out var text)
                )
            ),
            new UIDebugLog { Text = text }
        )
    );

    /// <summary>
    /// The panel, and the hidden button that reveals it: a caption that looks like any other text. The panel takes no
    /// room in its column until then.
    /// </summary>
    public static (SceneObject Panel, SceneObject Button) HiddenPanel(SceneObject caption)
    {
        ActiveDeveloperPanel? owner = null;
        var panel = Tool.Panel(
                "DEVELOPER",
                Tool.Label().Named("OverrideProfile").Expose(out Label profile),
                Tool.Row(
                    Tool.Button("PROFILE -1", () => owner!.ChangeOverideProfile(-1)).Named("ProfileDown"),
                    Tool.Button("PROFILE +1", () => owner!.ChangeOverideProfile(1)).Named("ProfileUp"),
                    Tool.Button("LOG PROFILE", extras: new CheckAbTEsting())
                ),
                Tool.Row(
                    Tool.Button("AUTO TEST", () => owner!.ShowAutoTest()),
                    Tool.Button("FPS", () => owner!.ShowFPS()),
                    Tool.Button("Auto:Off")
                        .Named("AutoPlay")
                        .Expose(out Button auto)
                        .Expose(out Label autoText)
                        .With(new ButtonWithText { Text = autoText, Button = auto }.As(out var start))
                        .With(new AutomaticTestButton { Button = start })
                ),
                Tool.Row(
                    Tool.Button("DEBUG LOG", () => owner!.ShowDebugLog()),
                    Tool.Button("LOG CONSOLE", () => owner!.ShowLogConsole())
                ),
                Tool.Row(
                    Tool.Button("UNLOCK LEVEL", () => owner!.UnlockNewLevel()),
                    Tool.Button($"+{GoldStep} GOLD", () => owner!.AddGold(GoldStep)).Named("AddGold"),
                    Tool.Button($"+{GemStep} GEMS", () => owner!.AddDiamond(GemStep)).Named("AddGems")
                )
            )
            .With(new CanvasGroup().As(out var group), new ToggleBindingSetActive().As(out var toggle))
            .Hidden();
        // Text lets the pointer through, and this text must take it.
        caption.Get<Label>().TakesPointer = true;
        var button = caption
            .With(new Button())
            .Named("DeveloperTap")
            .With(
                owner = new ActiveDeveloperPanel
                {
                    ActiveButton = caption.Get<Button>(),
                    CanvasGroup = group,
                    ActiveToggle = toggle,
                    OverrideProfileText = profile,
                    DebugLog = DebugLog,
                    CountDown = Taps,
                }
            );
        return (panel, button);
    }
}
