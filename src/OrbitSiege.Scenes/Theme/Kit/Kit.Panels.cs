namespace OrbitSiege.Scenes;

public static partial class Kit
{
    /// <summary>A column on a raised plate.</summary>
    public static SceneObject Panel(params ReadOnlySpan<Node?> contents) =>
        Plate("Panel", "ui/panel", Metrics.Margin).With(contents);

    /// <summary>A column on a small raised plate, for an entry of a list or a grid.</summary>
    public static SceneObject Tile(params ReadOnlySpan<Node?> contents) =>
        Plate("Tile", "ui/tile", Metrics.Gap).With(contents);

    /// <summary>A column in a dark hollow, which stands out within a panel or a popup.</summary>
    public static SceneObject Well(params ReadOnlySpan<Node?> contents) =>
        Plate("Well", "ui/well", Metrics.Gap).With(contents);

    /// <summary>The bright frame over the chosen tile or well.</summary>
    public static SceneObject Selection(params ReadOnlySpan<Node?> extras) =>
        Decoration("Selection", "ui/selection").Filling().With(extras);

    /// <summary>A progress bar. Its children, such as a <see cref="BarText"/>, lie over it.</summary>
    /// <param name="fill">Its <see cref="Image.FillAmount"/> is the progress.</param>
    public static SceneObject Bar(BarHue hue, out Image fill, params ReadOnlySpan<Node?> extras) =>
        Decoration("Bar", "ui/bar_track")
            .Tall(Metrics.BarHeight)
            .With(Decoration("Fill", $"ui/bar_{hue.ToString().ToLowerInvariant()}").Filling(3).Expose(out fill))
            .With(extras);

    public static SceneObject BarText(string text = "", params ReadOnlySpan<Node?> extras) =>
        Text(TextStyles.Outlined, text, extras).Filling();

    /// <summary>A bar of slanted steps, and the lit ones over them for a binding to show.</summary>
    public static SceneObject Pips(int count, Color color, out IReadOnlyList<SceneObject> lit)
    {
        lit = [.. Enumerable.Range(0, count).Select(_ => Decoration("Lit", "ui/pip").Tinted(color).Hidden())];
        var steps = lit.Select(light => Decoration("Pip", "ui/pip").Tinted(Palette.SpaceDark).With(light));
        return EvenRow(new Nodes(steps)).Spaced(-2).Named("Pips");
    }

    private static SceneObject Plate(string name, Sprite face, Edges padding) =>
        Column(new Image(face)).Padded(padding).Named(name);
}

public enum BarHue
{
    Blue,
    Green,
    Amber,
    Violet,
    Red,
}
