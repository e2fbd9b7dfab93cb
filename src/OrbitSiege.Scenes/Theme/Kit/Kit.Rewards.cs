namespace OrbitSiege.Scenes;

// Each of the cells and pictures carries a RewardView.
public static partial class Kit
{
    private const float PrizeSize = 160;

    /// <summary>A product's picture over its amount, which opens the product's preview when it is pressed.</summary>
    public static SceneObject RewardCell(params ReadOnlySpan<Node?> extras) =>
        Cell(ClaimedMark(), preview: new Button()).With(extras);

    /// <summary>A <see cref="RewardCell"/> with no button, which leaves its clicks to the tile that it is in.</summary>
    public static SceneObject RewardFace(params ReadOnlySpan<Node?> extras) => Cell(ClaimedMark()).With(extras);

    /// <summary>Centred <see cref="RewardCell"/>s, enough for the longest of some lists of products.</summary>
    public static SceneObject CellsFor(IEnumerable<IReadOnlyList<Product>> lists, out IReadOnlyList<RewardView> cells)
    {
        var count = lists.Select(list => list.Count).Append(0).Max();
        cells = [.. Enumerable.Range(0, count).Select(_ => RewardCell().Get<RewardView>())];
        var grid = Grid(Metrics.CellSize, new Nodes(cells.Select(cell => cell.Object))).Named("Rewards");
        grid.Get<GridLayout>().AlignsLastLine = true;
        return grid;
    }

    /// <summary>A cell for what has just been won. It springs up in its turn, and its mark says that it was multiplied.</summary>
    public static SceneObject PrizeCell() => Cell(BonusTag().At(Anchor.TopRight, -2, 4)).With(new PopInTurn());

    /// <summary>A cell for what a battle has paid. Its owner times its entrance, and writes the multiple on its mark.</summary>
    public static SceneObject ResultCell()
    {
        var cell = Cell(BonusTag().Wide(34).At(Anchor.TopRight, -2, 4).Expose(out Label multiple));
        cell.Get<RewardView>().OtherText = multiple;
        var entrance = Pop();
        (entrance.DelayBeforeIn, entrance.ScaleInTime) = (0.2f, 0.25f);
        return cell.With(entrance);
    }

    /// <summary>The picture alone, as the subject of a window.</summary>
    public static SceneObject RewardPicture() =>
        Group(
                "Picture",
                Glow(Palette.CoolGlow, Metrics.LargeIcon * 2),
                Badged(Metrics.LargeIcon, out var icon, out var badge),
                new RewardView { Image = icon, FragmentIcon = badge }
            )
            .Tall(Metrics.LargeIcon + 2 * Metrics.Margin);

    /// <summary>One thing that has just been won, large and among sparks, with the mark of a <see cref="PrizeCell"/>.</summary>
    public static SceneObject Prize() =>
        Column(
                Splendour(
                    reach: PrizeSize * 1.1f,
                    Burst("backgrounds/sparkle", 34, PrizeSize * 1.2f),
                    Badged(PrizeSize, out var icon, out var badge).With(new PopInTurn())
                ),
                Row(
                    Text(TextStyles.Figure, "×"),
                    Text(TextStyles.Figure).Named("Amount").Expose(out Label amount),
                    BonusTag().Hidden().As(out var bonus)
                ),
                new RewardView
                {
                    Image = icon,
                    TxtAmount = amount,
                    FragmentIcon = badge,
                    Claimed = bonus,
                }
            )
            .Named("Prize");

    /// <summary>A large coin or gem that throws out small ones.</summary>
    /// <param name="pictures">To be told which <see cref="Quantity"/> they show.</param>
    public static SceneObject Windfall(out IReadOnlyList<BaseIndexBindingAction> pictures)
    {
        var (shower, prize) = (Burst(null, 56, 270), Icon(null, PrizeSize).At(Anchor.Center));
        pictures =
        [
            .. shower
                .Children.Append(prize)
                .Select(it => it.Add(new IndexBindingSpriteChange { Sprites = ["rewards/gold", "rewards/gem"] })),
        ];
        return Splendour(reach: PrizeSize * 2, shower, prize);
    }

    /// <summary>Dims the tile or well that it is in, under a tick.</summary>
    public static SceneObject ClaimedMark() =>
        Decoration("Claimed", "ui/well").Tinted(Color.White.WithAlpha(0.65f)).Filling().With(Icon("ui/claimed", 44));

    private static SceneObject Cell(SceneObject mark, Button? preview = null) =>
        Well(
                Group(
                        "Picture",
                        Glow(Palette.CoolGlow, 124).Expose(out Image glow),
                        Icon(null, 68).Expose(out Image icon)
                    )
                    .Flex(),
                Number().Expose(out Label amount),
                FragmentBadge(24).At(Anchor.TopLeft, 6, -5).As(out var badge),
                mark.Hidden(),
                preview,
                new IndexBindingColorChange { Colors = Palette.TierGlows, Targets = [glow] }.As(out var tier),
                new RewardView
                {
                    Image = icon,
                    TxtAmount = amount,
                    FragmentIcon = badge,
                    Claimed = mark,
                    PreviewButton = preview,
                    TierBindings = tier,
                }
            )
            .Spaced(0)
            .Sized(Metrics.CellSize.X, Metrics.CellSize.Y)
            .Named("Reward");

    private static SceneObject Badged(float size, out Image icon, out SceneObject badge) =>
        Icon(null, size, badge = FragmentBadge(40).At(Anchor.TopLeft, -Metrics.Gap, Metrics.Gap)).Expose(out icon);

    private static SceneObject FragmentBadge(float size) => Icon("ui/fragment_badge", size).Named("Fragment").Hidden();

    private static SceneObject BonusTag() => Ribbon("BONUS");

    private static SceneObject Splendour(float reach, SceneObject burst, SceneObject prize) =>
        Group("Splendour", Rays(reach * 2), Glow(Palette.WarmGlow, PrizeSize + reach * 0.7f), burst, prize)
            .Tall(PrizeSize + 3 * Metrics.Margin);

    /// <summary>Pictures that fly apart and fade, each time that they are shown.</summary>
    private static SceneObject Burst(Sprite? sprite, float size, float reach)
    {
        const int pieces = 14;
        var (burst, clip) = (Group("Burst"), new MotionClip("Burst"));
        for (var i = 0; i < pieces; i++)
        {
            // The golden angle spreads them evenly with no visible pattern.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var share = 0.6f + 0.4f * i / pieces;
            var piece = burst.Add(Icon(sprite, size * (1.6f - share)).At(Anchor.Center));
            // Thrown upwards, they stay clear of the amount below.
            var end = new Vector2(cos, 0.7f * sin + 0.3f) * reach * share;
            clip.Move(piece, (0.1f, Vector2.Zero), (1.1f, end, Ease.OutCubic))
                .Turn(piece, (0, 0), (1.1f, 120 * cos))
                .Fade(piece.Get<Image>(), (0.1f, 0), (0.2f, 1), (0.7f, 1), (1.1f, 0));
        }
        return burst.With(new ClipPlayer { Default = clip, Unscaled = true });
    }
}
