namespace OrbitSiege.Scenes;

public static partial class Kit
{
    /// <summary>A row on a dark band along the top of the screen.</summary>
    public static SceneObject TopBar(params ReadOnlySpan<Node?> contents) =>
        Row(
                new Image(Palette.SpaceDark.WithAlpha(0.8f)),
                Decoration("Edge", Sprite.White).Tinted(Palette.PanelEdge).Tall(1.5f).Along(Anchor.Bottom)
            )
            .Padded(new(Metrics.Margin, 0))
            .Tall(Metrics.TopBarHeight)
            .Along(Anchor.Top)
            .Named("TopBar")
            .With(contents);

    /// <summary>A currency's icon and an "Amount", named after the icon.</summary>
    public static SceneObject Chip(Sprite currency, params ReadOnlySpan<Node?> extras) =>
        Row(new Image("ui/tile"), Icon(currency, 30), Number().Aligned(Anchor.Right).Flex())
            .Padded(new(6, 0, 12, 0))
            .Spaced(4)
            .Sized(152, Metrics.MinPressable)
            .Named(NameOf(Path.GetFileName(currency.Key)))
            .With(extras);
}
