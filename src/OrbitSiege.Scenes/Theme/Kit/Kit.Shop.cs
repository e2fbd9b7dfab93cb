namespace OrbitSiege.Scenes;

// The pieces that things are sold with.
public static partial class Kit
{
    private const float TillWidth = 148;
    private const float BannerPadding = 12;

    /// <summary>A column that covers the whole scene, under a <see cref="TopBar"/> of its own, and fades in.</summary>
    public static SceneObject Sheet(SceneObject topBar, params ReadOnlySpan<Node?> contents) =>
        Column(
                new Image(Color.White) { Corners = CornerColors.Vertical(Palette.SpaceLight, Palette.SpaceDark) },
                Light("Nebula", "backgrounds/nebula", Palette.VioletNebula.WithAlpha(0.4f))
                    .Sized(900, 900)
                    .At(Anchor.TopRight, 360, 240),
                Light("Nebula", "backgrounds/nebula", Palette.BlueNebula.WithAlpha(0.4f))
                    .Sized(900, 900)
                    .At(Anchor.BottomLeft, -400, -200),
                topBar,
                new CanvasGroup(),
                Fade()
            )
            .Padded(new(Metrics.Margin, Metrics.TopBarHeight + Metrics.Margin, Metrics.Margin, Metrics.Gap))
            .Filling()
            .With(contents);

    /// <summary>A wide plate: a picture beside a title, a line of detail, and a status next to an action.</summary>
    public static SceneObject OfferBanner(
        SceneObject picture,
        string title,
        SceneObject detail,
        SceneObject status,
        SceneObject action
    ) =>
        Panel(
                picture.Sized(TillWidth, Metrics.LargeIcon).At(Anchor.Left, x: Metrics.Gap),
                Text(TextStyles.SmallTitle, title).Aligned(Anchor.Left),
                detail.Aligned(Anchor.Left),
                Row(status).Aligned(Anchor.Left).Tall(Metrics.MinPressable),
                action.Sized(TillWidth, Metrics.MinPressable).At(Anchor.BottomRight, -Metrics.Margin, BannerPadding)
            )
            .Padded(new(TillWidth + Metrics.Margin + Metrics.Gap, BannerPadding, Metrics.Margin, BannerPadding));

    /// <summary>A picture in a soft light. It takes the pointer, so that it can be <see cref="Pressable"/>.</summary>
    public static SceneObject Exhibit(Sprite? picture, float size, Color light) =>
        Group("Picture", new Image(Color.Clear), Glow(light, size * 1.5f), Icon(picture, size).At(Anchor.Center));

    /// <summary>A picture among turning beams, as the subject of a window.</summary>
    public static SceneObject Showcase(Sprite picture, float size = 250) =>
        Splendour(
            reach: PrizeSize * 1.1f,
            Burst("backgrounds/sparkle", 34, PrizeSize * 1.2f),
            Icon(picture, size).At(Anchor.Center)
        );

    /// <summary>A fragment's picture in the light of its tier, which opens its preview when it is pressed.</summary>
    public static SceneObject FragmentExhibit(Label name) =>
        Pressable(Exhibit(null, 84, Palette.CoolGlow))
            .Expose("Glow", out Image glow)
            .Expose("Icon", out Image icon)
            .Expose(out Button preview)
            .With(
                FragmentBadge(24).At(Anchor.TopLeft).As(out var badge),
                new IndexBindingColorChange { Colors = Palette.TierGlows, Targets = [glow] }.As(out var tier),
                new RewardView
                {
                    Image = icon,
                    FragmentIcon = badge,
                    OtherText = name,
                    PreviewButton = preview,
                    TierBindings = tier,
                }
            );

    /// <summary>A <see cref="RewardCell"/> over the name of its kind.</summary>
    public static SceneObject CaptionedCell()
    {
        var cell = RewardCell().Expose(out RewardView view);
        var caption = Wrapping(Text(TextStyles.Caption with { LineSpacing = 1 }))
            .Tinted(Palette.QuietText)
            .Expose(out Label name);
        view.OtherText = name;
        return cell.With(caption.Sized(Metrics.CellSize.X, Metrics.SmallIcon).At(Anchor.Bottom, y: -Metrics.SmallIcon));
    }

    public static Sprite? PictureOf(Product product) => DatabaseLoader.GameAssets.GetRewardImage(product);

    /// <summary>A small picture of a product over its amount.</summary>
    public static SceneObject Sample(Product product) =>
        Well(Icon(PictureOf(product), 40), Text(TextStyles.Caption, $"{product.Amount}"))
            .Padded(4)
            .Spaced(0)
            .Wide(Metrics.MediumIcon)
            .Named("Sample");

    /// <summary>What stands in the place of a button that has nothing to offer for now.</summary>
    public static SceneObject Notice(params ReadOnlySpan<Node?> contents) =>
        Row(new Image("ui/well")).Tall(Metrics.MainButtonHeight).Named("Notice").With(contents);

    /// <summary>A price's button, and the notice that takes its place when the stock is gone.</summary>
    /// <param name="inStock">To be told whether it is in stock.</param>
    public static SceneObject Till(ButtonLook look, ShopPrice price, out IReadOnlyList<ToggleBindingSetActive> inStock)
    {
        inStock = [new(), new() { Reverse = true }];
        return EvenRow(
                PriceButton(look, PictureOf(price) ?? Sprite.White, price.GetPriceText(), inStock[0]).Padded(0),
                Notice(Text(TextStyles.Hint, "SOLD OUT"), inStock[1]).Tall(look.Height).Named("SoldOut").Hidden()
            )
            .Named("Till");
    }
}
