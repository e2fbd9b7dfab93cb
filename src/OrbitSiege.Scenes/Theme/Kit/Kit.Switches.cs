namespace OrbitSiege.Scenes;

public static partial class Kit
{
    /// <summary>A strip of <see cref="Tab"/>s whose selected position is kept in an integer cell.</summary>
    public static SceneObject Tabs(CellAddress selected, params ReadOnlySpan<Node?> tabs) =>
        Tabs(new PlayerDataIndexBinding(selected), tabs);

    /// <param name="source">Joins the strip's object.</param>
    public static SceneObject Tabs(SourceIndexBinding source, params ReadOnlySpan<Node?> tabs)
    {
        var strip = EvenRow(tabs).Tall(Metrics.TabHeight).Named("Tabs");
        return strip.With(
            source,
            new IndexPropertyTab { Source = source, Tabs = [.. strip.GetComponentsInFirstBornChildren<RxTab>()] }
        );
    }

    /// <param name="content">Shown while the tab is selected; it is declared wherever it is to appear.</param>
    public static SceneObject Tab(
        string caption,
        RxTabContentBase? content = null,
        params ReadOnlySpan<Node?> extras
    ) =>
        Pressable(
                Row(
                    new Image("ui/tab_off").As(out var face),
                    Text(TextStyles.SmallButton, caption).Expose(out Label label)
                )
            )
            .Padded(new(Metrics.Gap, 0))
            .Tall(Metrics.TabHeight)
            .Named(NameOf(caption))
            .With(
                new RxTab
                {
                    Content = content,
                    Toggles = new()
                    {
                        SpriteChangeToggles = [new(face, "ui/tab_on", "ui/tab_off")],
                        ColorChangeToggles = [new(label, Palette.Text, Palette.QuietText)],
                    },
                }
            )
            .With(extras);

    public static SceneObject MusicSwitch() =>
        SwitchRow("icons/music", "MUSIC", out var on, out var off)
            .With(new ToggleMusic { OnObjects = [on], OffObjects = [off] });

    public static SceneObject SoundSwitch() =>
        SwitchRow("icons/sound", "SOUND", out var on, out var off)
            .With(new ToggleSound { OnObjects = [on], OffObjects = [off] });

    /// <summary>A line that is one button, with the two pictures of a switch at its end for a component to choose between.</summary>
    public static SceneObject SwitchRow(Sprite icon, string caption, out SceneObject on, out SceneObject off) =>
        Pressable(
                Row(
                    new Image("ui/well"),
                    Icon(icon).Tinted(Palette.Accent),
                    Text(TextStyles.Button, caption).Aligned(Anchor.Left).Flex(),
                    on = Decoration("On", "ui/switch_on"),
                    off = Decoration("Off", "ui/switch_off").Hidden()
                )
            )
            .Padded(new(Metrics.Margin, 0))
            .Spaced(Metrics.Margin)
            .Tall(Metrics.MainButtonHeight)
            .Named(NameOf(caption));
}
