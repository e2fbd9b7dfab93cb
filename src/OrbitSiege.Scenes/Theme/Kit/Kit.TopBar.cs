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

    public static SceneObject GoldChip(params ReadOnlySpan<Node?> extras) =>
        Balance("rewards/gold", PlayerDataEnum.Gold, extras);

    public static SceneObject GemChip(params ReadOnlySpan<Node?> extras) =>
        Balance("rewards/gem", PlayerDataEnum.Diamond, extras);

    /// <summary>A <see cref="Chip"/> that follows a currency of the player, as <see cref="BalanceBinding"/> shows it.</summary>
    public static SceneObject Balance(Sprite currency, PlayerDataEnum cell, params ReadOnlySpan<Node?> extras) =>
        Following(currency, digits => new BalanceBinding(cell) { Triggers = [digits] }, extras);

    /// <summary>A <see cref="Chip"/> that follows an integer cell.</summary>
    public static SceneObject Balance(Sprite currency, CellAddress cell, params ReadOnlySpan<Node?> extras) =>
        Following(currency, digits => new PlayerDataIndexBinding(cell) { Triggers = [digits] }, extras);

    private static SceneObject Following(
        Sprite currency,
        Func<IndexBindingTextChange, BaseIndexBinding> source,
        ReadOnlySpan<Node?> extras
    )
    {
        var chip = Chip(currency, extras).Expose("Amount", out Label amount);
        return chip.With(source(amount.Object.Add(new IndexBindingTextChange { ToStringFormat = "N0" })));
    }

    /// <summary>At the end of a <see cref="Pressable"/> chip, it says that more is to be had.</summary>
    public static SceneObject PlusMark() => Icon("ui/plus_mark", 28).Named("Plus");

    /// <summary>A currency's icon and an "Amount", named after the icon.</summary>
    public static SceneObject Chip(Sprite currency, params ReadOnlySpan<Node?> extras) =>
        Row(new Image("ui/tile"), Icon(currency, 30), Number().Aligned(Anchor.Right).Flex())
            .Padded(new(6, 0, 12, 0))
            .Spaced(4)
            .Sized(152, Metrics.MinPressable)
            .Named(NameOf(Path.GetFileName(currency.Key)))
            .With(extras);
}
