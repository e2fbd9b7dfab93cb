namespace OrbitSiege.Scenes;

// Text never takes the pointer, and shrinks before it would be cut off.
public static partial class Kit
{
    /// <summary>One line in any of the <see cref="TextStyles"/>.</summary>
    public static SceneObject Text(TextStyle style, string text = "", params ReadOnlySpan<Node?> extras) =>
        new SceneObject("Text", new Label(style, text) { MinSize = TextStyles.MinSize, TakesPointer = false }).With(
            extras
        );

    public static SceneObject Title(string text = "", params ReadOnlySpan<Node?> extras) =>
        Text(TextStyles.Title, text, extras).Named("Title");

    /// <summary>The name of a group, between two rules.</summary>
    public static SceneObject Heading(string text, params ReadOnlySpan<Node?> extras) =>
        Row(Rule(Anchor.Right), Text(TextStyles.Section, text, extras), Rule(Anchor.Left))
            .Spaced(Metrics.Margin)
            .Named("Heading");

    /// <summary>Running text, which wraps.</summary>
    public static SceneObject Body(string text = "", params ReadOnlySpan<Node?> extras) =>
        Wrapping(Text(TextStyles.Body, text, extras));

    /// <summary>A remark or the name of a value, which wraps.</summary>
    public static SceneObject Quiet(string text = "", params ReadOnlySpan<Node?> extras) =>
        Wrapping(Text(TextStyles.Quiet, text, extras));

    /// <summary>A balance, a price or a count.</summary>
    public static SceneObject Number(string text = "", params ReadOnlySpan<Node?> extras) =>
        Text(TextStyles.Amount, text, extras).Named("Amount");

    /// <summary>Has the text that they join follow an integer cell.</summary>
    /// <param name="add">1 for a cell that counts from 0.</param>
    public static Nodes Digits(CellAddress cell, string format = "{0}", int add = 0) =>
        new([
            new IndexBindingTextChange
            {
                DisplayFormat = format,
                ToStringFormat = "N0",
                NumberAdd = add,
            }.As(out var digits),
            new PlayerDataIndexBinding(cell) { Triggers = [digits] },
        ]);

    private static SceneObject Wrapping(SceneObject text)
    {
        text.Get<Label>().Wraps = true;
        return text;
    }

    private static SceneObject Rule(Vector2 brightEnd)
    {
        var (bright, faint) = (Palette.Accent.WithAlpha(0.6f), Palette.Accent.WithAlpha(0));
        var line = Decoration("Rule", Sprite.White).Tall(1.5f).Flex();
        line.Get<Image>().Corners =
            brightEnd == Anchor.Left ? CornerColors.Horizontal(bright, faint) : CornerColors.Horizontal(faint, bright);
        return line;
    }
}
