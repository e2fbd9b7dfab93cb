namespace OrbitSiege.Scenes;

/// <summary>
/// Compact controls for the developer's tools: small text on dark flat plates, so that a wide window holds many of
/// them. Each takes further nodes last, as the <see cref="Kit"/> does, and pressable pieces are named by their caption.
/// </summary>
/// <example><code>
/// Tool.Panel("WAVE",
///     Tool.Field("Matrix", Tool.TextField("0", TextContent.Integer)),
///     Tool.Row(Tool.Button("Save"), Tool.Button("Delete")))
/// </code></example>
public static class Tool
{
    /// <summary>The height of a control, and of a line of a list.</summary>
    public const float LineHeight = 24;
    public const float Gap = 4;
    public const float Padding = 6;

    /// <summary>The width of the name before a control in a <see cref="Field"/>.</summary>
    public const float LabelWidth = 150;

    public static readonly TextStyle Text = TextStyles.Body with { Size = 14, LineSpacing = 1.1f };
    public static readonly TextStyle QuietText = Text with { Color = Palette.QuietText };
    public static readonly TextStyle TitleText = Text with { Color = Palette.Accent, LetterSpacing = 0.08f };

    public static readonly Color PanelColor = Palette.PanelDark;
    public static readonly Color FieldColor = Palette.SpaceDark;
    public static readonly Color ButtonColor = Palette.PanelLight;
    public static readonly Color EdgeColor = Palette.PanelEdge;
    public static readonly Color MarkColor = Palette.Accent;

    /// <summary>The colour of what is chosen in a list, behind its text.</summary>
    public static readonly Color ChosenColor = Palette.BlueDark;

    public static SceneObject Label(string text = "", params ReadOnlySpan<Node?> extras) =>
        new SceneObject(
            "Label",
            new Label(Text, text)
            {
                Alignment = Anchor.Left,
                MinSize = TextStyles.MinSize,
                TakesPointer = false,
            }
        ).With(extras);

    /// <summary>A remark, or the name of a value.</summary>
    public static SceneObject Quiet(string text = "", params ReadOnlySpan<Node?> extras)
    {
        var label = Label(text, extras);
        label.Get<Label>().Style = QuietText;
        return label;
    }

    public static SceneObject Title(string text, params ReadOnlySpan<Node?> extras)
    {
        var label = Label(text, extras).Named("Title");
        label.Get<Label>().Style = TitleText;
        return label;
    }

    public static SceneObject Button(string caption, Action? onClick = null, params ReadOnlySpan<Node?> extras) =>
        new SceneObject(
            Kit.NameOf(caption),
            AnchoredRect.Sized(0, LineHeight),
            new LayoutItem(),
            new Image(ButtonColor),
            new RowLayout { Padding = new(5, 0), Alignment = Anchor.Center },
            new Button(onClick),
            Label(caption).Named("Caption").Aligned(Anchor.Center)
        ).With(extras);

    /// <summary>A check box with its caption after it.</summary>
    public static SceneObject Toggle(string caption, bool isOn = false, params ReadOnlySpan<Node?> extras) =>
        new SceneObject(
            Kit.NameOf(caption) is { Length: > 0 } name ? name : "Toggle",
            AnchoredRect.Sized(0, LineHeight),
            new LayoutItem(),
            new Image(Color.Clear),
            new RowLayout { Spacing = Padding, Alignment = Anchor.Left },
            new SceneObject(
                "Box",
                AnchoredRect.Sized(16, 16),
                new LayoutItem(),
                new Image(FieldColor),
                new SceneObject("Tick", AnchoredRect.Fill(3), new Image(MarkColor)).As(out var tick)
            ),
            caption.Length > 0 ? Label(caption).Named("Caption") : null,
            new Engine.Toggle { Mark = tick, IsOn = isOn }
        ).With(extras);

    /// <summary>One line of text that the keyboard edits, with a caret while it has the focus and a mark while it is selected.</summary>
    public static SceneObject TextField(
        string text = "",
        TextContent content = TextContent.Free,
        params ReadOnlySpan<Node?> extras
    ) =>
        new SceneObject(
            "Field",
            AnchoredRect.Sized(0, LineHeight),
            new LayoutItem(),
            new Image(FieldColor),
            new SceneObject(
                "Selection",
                AnchoredRect.At(Anchor.Left, new(0, LineHeight - 4), new(Padding, 0)),
                new Image(ChosenColor) { TakesPointer = false }
            ).As(out var selection),
            new SceneObject(
                "Text",
                AnchoredRect.Fill(new(Padding, 0)),
                new Label(Text)
                {
                    Alignment = Anchor.Left,
                    MinSize = TextStyles.MinSize,
                    TakesPointer = false,
                }.As(out var shown),
                new SceneObject(
                    "Caret",
                    AnchoredRect.At(Anchor.Left, new(1.5f, 16)),
                    new Image(MarkColor) { TakesPointer = false }
                ).As(out var caret)
            ),
            new Engine.TextField
            {
                Shown = shown,
                Caret = caret,
                Selection = selection,
                Content = content,
                Text = text,
            }
        ).With(extras);

    /// <summary>Shows the chosen option; a click opens the list of them over everything else.</summary>
    public static SceneObject Dropdown(IReadOnlyList<string> options, int value = 0, params ReadOnlySpan<Node?> extras)
    {
        var dropdown = new SceneObject(
            "Dropdown",
            AnchoredRect.Sized(0, LineHeight),
            new LayoutItem(),
            new Image(FieldColor),
            new SceneObject(
                "Text",
                AnchoredRect.Fill(new(Padding, 0, 18, 0)),
                new Label(Text)
                {
                    Alignment = Anchor.Left,
                    MinSize = TextStyles.MinSize,
                    TakesPointer = false,
                }.As(out var shown)
            ),
            new SceneObject(
                "Arrow",
                AnchoredRect.At(Anchor.Right, new(8, 8), new(-Padding, 0)),
                new Image(MarkColor) { TakesPointer = false }
            ),
            new Engine.Dropdown
            {
                Shown = shown,
                Option = Option,
                Backing = () => new SceneObject("Backing", AnchoredRect.Fill(-1), new Image(EdgeColor)),
                OptionHeight = LineHeight,
            }.As(out var control)
        ).With(extras);
        control.Options = options;
        control.SetValueQuietly(value);
        return dropdown;
    }

    public static SceneObject Slider(float value = 0, params ReadOnlySpan<Node?> extras)
    {
        var piece = new SceneObject(
            "Slider",
            AnchoredRect.Sized(0, LineHeight),
            new LayoutItem(),
            new Image(Color.Clear),
            new SceneObject(
                "Track",
                AnchoredRect.Along(Anchor.Center, 6),
                new Image(FieldColor) { TakesPointer = false }
            ),
            new SceneObject(
                "Fill",
                AnchoredRect.Along(Anchor.Center, 6),
                new Image(MarkColor) { TakesPointer = false }.As(out var fill)
            ),
            new SceneObject(
                "Handle",
                AnchoredRect.At(new(0, 0.5f), new(8, 18)).As(out var handle),
                new Image(Palette.Text) { TakesPointer = false }
            ),
            new Engine.Slider { Fill = fill, Handle = handle }.As(out var slider)
        ).With(extras);
        slider.Value = value;
        return piece;
    }

    /// <summary>A column on a dark flat plate, under a title when it has one.</summary>
    public static SceneObject Panel(string title, params ReadOnlySpan<Node?> contents) =>
        Column(new Image(PanelColor), title.Length > 0 ? Title(title) : null)
            .Padded(Padding)
            .Named(Kit.NameOf(title) is { Length: > 0 } name ? name : "Panel")
            .With(contents);

    /// <summary>Children side by side, each as wide as its content unless it flexes.</summary>
    public static SceneObject Row(params ReadOnlySpan<Node?> contents) =>
        new SceneObject("Row", new RowLayout { Spacing = Gap, Alignment = Anchor.Left }).With(contents);

    /// <summary>Children one under another, as wide as the column.</summary>
    public static SceneObject Column(params ReadOnlySpan<Node?> contents) =>
        new SceneObject("Column", new ColumnLayout { Spacing = Gap, Stretches = true }).With(contents);

    /// <summary>A column that scrolls. It has no height of its own: give it one, or let it flex or fill.</summary>
    public static SceneObject ScrollList(params ReadOnlySpan<Node?> contents) =>
        new(
            "List",
            Column(contents).Named("Content").Along(Anchor.Top).Expose(out AnchoredRect rect),
            new ScrollView { Content = rect }
        );

    /// <summary>A named control: the name in a fixed width, and the control taking the rest of the line.</summary>
    public static SceneObject Field(string name, SceneObject control) =>
        Row(Quiet(name).Wide(LabelWidth), control.Flex()).Named(Kit.NameOf(name) is { Length: > 0 } n ? n : "Field");

    private static SceneObject Option(string text, bool chosen) =>
        new SceneObject(
            "Option",
            AnchoredRect.Sized(0, LineHeight),
            new LayoutItem(),
            new Image(chosen ? ChosenColor : FieldColor),
            new SceneObject(
                "Text",
                AnchoredRect.Fill(new(Padding, 0)),
                new Label(Text, text) { Alignment = Anchor.Left, TakesPointer = false }
            )
        );
}
