namespace OrbitSiege.Scenes;

/// <summary>The three ways in which a reward is celebrated.</summary>
internal static class RewardDialogs
{
    private const float PrizeSize = 160;
    private const float StageSize = 1100;

    private static readonly Template<RewardView> Cell = new(() =>
    {
        var cell = RewardCell(BonusTag().At(Anchor.Top, y: 12).As(out var bonus), new PopInTurn());
        cell.Get<RewardView>().Claimed = bonus;
        return cell;
    });

    public static SceneObject One() =>
        Celebration(
            "RewardDialog",
            "REWARD",
            Column(
                Group(
                        "Prize",
                        Rays(PrizeSize * 2.2f),
                        Glow(Palette.Gold.WithAlpha(0.5f), PrizeSize * 1.8f),
                        Burst("backgrounds/sparkle", 34, PrizeSize * 1.2f),
                        Icon(
                                null,
                                PrizeSize,
                                KernelDialogs.FragmentBadge().As(out var badge),
                                Pop(delay: 0.12f).As(out var prize)
                            )
                            .Expose(out Image icon),
                        BonusTag().At(Anchor.Bottom).As(out var bonus)
                    )
                    .Tall(PrizeSize + 3 * Metrics.Margin),
                Row(
                        Text(TextStyles.Amount with { Size = 28 }, "×"),
                        Text(TextStyles.Title with { Size = 38 }).Named("Amount").Expose(out Label amount)
                    )
                    .Aligned(Anchor.Center),
                new RewardView
                {
                    Image = icon,
                    TxtAmount = amount,
                    FragmentIcon = badge,
                    Claimed = bonus,
                }.As(out var view)
            ),
            (collect, entrance) =>
                new UI_DialogReward
                {
                    RewardView = view,
                    BtnMessageOK = collect,
                    Anims = [.. entrance, prize],
                    SoundIn = SoundEnum.popup_reward,
                }
        );

    public static SceneObject Several()
    {
        var grid = Grid(Metrics.CellSize).Padded(new(0, Metrics.Gap));
        grid.Get<GridLayout>().AlignsLastLine = true;
        return Celebration(
            "RewardsDialog",
            "REWARDS",
            grid,
            (collect, entrance) =>
                new UI_DialogRewards
                {
                    ParentViews = grid,
                    Prefab = Cell,
                    BtnMessageOk = collect,
                    Anims = entrance,
                    SoundIn = SoundEnum.popup_reward,
                }
        );
    }

    /// <summary>It has no window: it passes by itself, and a click anywhere ends it sooner.</summary>
    public static SceneObject CountUp()
    {
        var figures = TextStyles.Triumph with { Size = 56 };
        var shower = Burst("rewards/gold", 56, 270);
        var prize = Icon("rewards/gold", PrizeSize).At(Anchor.Center);
        return Group(
                "CountUpDialog",
                new SceneObject(
                    "Backdrop",
                    new Image(Palette.Dim),
                    new Button { ShowsState = false }.As(out var backdrop)
                ),
                Group(
                        "Prize",
                        Rays(PrizeSize * 4),
                        Glow(Palette.Gold.WithAlpha(0.5f), PrizeSize * 2.4f),
                        shower,
                        prize,
                        Pop().As(out var pop)
                    )
                    .Sized(PrizeSize, PrizeSize)
                    .At(Anchor.Center, y: 90),
                Text(
                        figures,
                        "",
                        new TweenValueText
                        {
                            Key = "CountUp",
                            DisplayFormat = "+{0}",
                            ToStringFormat = "D",
                            Unscaled = true,
                        }.As(out var count),
                        Pop(delay: 0.08f).As(out var number)
                    )
                    .Named("Amount")
                    .Sized(Metrics.PopupWidth, 80)
                    .At(Anchor.Center, y: -70),
                Text(TextStyles.Section, "ADDED TO YOUR BALANCE", Fade(delay: 0.3f).As(out var remark))
                    .At(Anchor.Center, y: -128),
                new UI_Dialog_AddCurrency
                {
                    TextCountDown = count,
                    CountDownTime = 0.8f,
                    CountDownDelay = 0.7f,
                    CurrencyBindingActions = [.. shower.Children.Append(prize).Select(ShowingTheCurrency)],
                    StartAnimators = [pop, number, remark],
                    CloseButton = backdrop,
                    SoundIn = SoundEnum.AudioGetReward2,
                }
            )
            .Hidden();

        static IndexBindingSpriteChange ShowingTheCurrency(SceneObject picture) =>
            picture.Add(new IndexBindingSpriteChange { Sprites = ["rewards/gold", "rewards/gem"] });
    }

    /// <summary>A window under an amber title, in front of rays, with a button that collects.</summary>
    private static SceneObject Celebration(
        string name,
        string title,
        SceneObject body,
        Func<Button, RxAnimator[], UI_Dialog> dialog
    )
    {
        var window = Window(
            title,
            body,
            MainButton("COLLECT").Expose(out Button collect),
            Pop(from: 0.6f).As(out var pop)
        );
        window.Expose("Title", out Label heading);
        heading.Style = TextStyles.Triumph;
        heading.Object.Parent?.Tall(Metrics.MainButtonHeight);
        return Group(
                name,
                Group(
                    "Stage",
                    Dimmer(),
                    Rays(StageSize).Tinted(Palette.Gold.WithAlpha(0.4f)),
                    Glow(Palette.AmberDark.WithAlpha(0.45f), StageSize),
                    new CanvasGroup(),
                    Fade().As(out var stage)
                ),
                window,
                dialog(collect, [stage, pop])
            )
            .Hidden();
    }

    /// <summary>Pictures that fly apart and fade, each time that they are shown.</summary>
    private static SceneObject Burst(Sprite sprite, float size, float reach)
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

    /// <summary>In a dialog, a cell's mark says that the reward was multiplied.</summary>
    private static SceneObject BonusTag() =>
        Row(new Image(ButtonLook.Free.Face), Text(TextStyles.Button with { Size = TextStyles.MinSize }, "BONUS"))
            .Sized(76, 24)
            .Named("Bonus")
            .Hidden();
}
