namespace OrbitSiege.Scenes;

public static partial class Kit
{
    /// <summary>A product's "Icon" over its "Amount", with a "Fragment" badge and a "Claimed" mark that start hidden.</summary>
    public static SceneObject RewardCell(params ReadOnlySpan<Node?> extras) =>
        Well(
                Group("Picture", Glow(Palette.BlueLight.WithAlpha(0.55f), 104), Icon(null, 68)).Flex(),
                Number(),
                Icon("ui/fragment_badge", 24).Named("Fragment").At(Anchor.TopRight, -4, -4).Hidden(),
                ClaimedMark().Hidden()
            )
            .Spaced(0)
            .Sized(Metrics.CellSize.X, Metrics.CellSize.Y)
            .Named("Reward")
            .With(extras);

    /// <summary>Dims the tile or well that it is in, under a tick.</summary>
    public static SceneObject ClaimedMark() =>
        Decoration("Claimed", "ui/well").Tinted(Color.White.WithAlpha(0.65f)).Filling().With(Icon("ui/claimed", 44));
}
