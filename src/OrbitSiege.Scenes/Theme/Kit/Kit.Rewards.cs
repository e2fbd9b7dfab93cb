namespace OrbitSiege.Scenes;

public static partial class Kit
{
    /// <summary>The cell of a <see cref="RewardView"/>: a product's picture over its amount.</summary>
    public static SceneObject RewardCell(params ReadOnlySpan<Node?> extras) =>
        Well(
                Group("Picture", Glow(Palette.BlueLight.WithAlpha(0.55f), 104), Icon(null, 68).Expose(out Image icon))
                    .Flex(),
                Number().Expose(out Label amount),
                Icon("ui/fragment_badge", 24).Named("Fragment").At(Anchor.TopLeft, 6, -5).Hidden().As(out var badge),
                ClaimedMark().Hidden().As(out var claimed),
                new RewardView
                {
                    Image = icon,
                    TxtAmount = amount,
                    FragmentIcon = badge,
                    Claimed = claimed,
                }
            )
            .Spaced(0)
            .Sized(Metrics.CellSize.X, Metrics.CellSize.Y)
            .Named("Reward")
            .With(extras);

    /// <summary>Dims the tile or well that it is in, under a tick.</summary>
    public static SceneObject ClaimedMark() =>
        Decoration("Claimed", "ui/well").Tinted(Color.White.WithAlpha(0.65f)).Filling().With(Icon("ui/claimed", 44));
}
