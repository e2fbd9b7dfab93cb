namespace OrbitSiege.Scenes;

// What may be won, and the ways of trying for it.
public static partial class Kit
{
    /// <summary>A product's picture over its amount with no plate of its own, for where a cell would be too large.</summary>
    /// <param name="claimed">The view's mark, which lies behind the picture.</param>
    public static SceneObject RewardIcon(float size, TextStyle amountStyle, SceneObject? claimed = null) =>
        Column(
                claimed,
                Icon(null, size, FragmentBadge(size * 0.36f).At(Anchor.TopLeft, -2, 2).As(out var badge))
                    .Expose(out Image icon),
                Text(amountStyle).Named("Amount").Expose(out Label amount),
                new RewardView
                {
                    Image = icon,
                    TxtAmount = amount,
                    FragmentIcon = badge,
                    Claimed = claimed,
                }
            )
            .Spaced(0)
            .Named("Reward");

    /// <summary>Has the plate around a <see cref="RewardIcon"/> open the product's preview when it is pressed.</summary>
    public static SceneObject Previewing(SceneObject plate)
    {
        plate.Expose(out RewardView view);
        view.PreviewButton = plate.Add(new Button());
        return plate;
    }

    /// <summary>A <see cref="RewardCell"/> with a line for its chance.</summary>
    public static SceneObject ChanceCell()
    {
        var cell = RewardCell(Text(TextStyles.Chance).Named("Chance").Expose(out Label chance));
        cell.Get<RewardView>().OtherText = chance;
        return cell.Tall(Metrics.ChanceCellSize.Y);
    }

    /// <summary>Opens the drop rates of a box or of the wheel.</summary>
    public static SceneObject OddsButton(Quantity kind, int index = 0) =>
        IconButton("icons/odds", new RewardDropPreviewButton { ProductKey = new(kind, index) });

    /// <summary>A button that makes one of the shop's exchanges, with its price under its caption.</summary>
    public static SceneObject ExchangeButton(
        ButtonLook look,
        string caption,
        Sprite? currency,
        ExchangeItemKey key,
        int index = 0,
        int number = 1
    )
    {
        var price = new IndexBindingTextChange { ToStringFormat = "N0" };
        var button = TwoLineButton(look, caption, Icon(currency, 22), OnFace(look, TextStyles.Body, "", price));
        return button.With(
            new ExchangeItemView
            {
                Key = key,
                ExchangeIndex = index,
                Number = number,
                StockBuyIndex = number > 1 ? 1 : 0,
                BindingAmountPrice = price,
                BtnBuy = button.Get<Button>(),
            }
        );
    }

    /// <summary>A button that buys one of the shop's offers, with its price under its caption.</summary>
    public static SceneObject OfferButton(ButtonLook look, string caption, ShopItemKey key)
    {
        if (DatabaseLoader.ShopDatabase.GetItem(key) is not { } offer)
            return Spacer();
        var currency = Icon(DatabaseLoader.GameAssets.GetRewardImage(offer.Price), 22);
        var button = TwoLineButton(look, caption, currency, OnFace(look, TextStyles.Body, offer.Price.GetPriceText()));
        return button.With(
            new ShopItemView
            {
                Key = key,
                ShopItem = offer,
                BuyButton = button.Get<Button>(),
            }
        );
    }

    /// <summary>Shows a piece while the count that it is told is at least this.</summary>
    public static BaseIndexBindingAction WhileAtLeast(int count, SceneObject piece) =>
        piece.Add(new IndexBindingSetActive(MyEnumCondition.GreaterOrEqual, count));

    /// <summary>Shows a piece while the count that it is told is less than this.</summary>
    public static BaseIndexBindingAction WhileUnder(int count, SceneObject piece) =>
        piece.Add(new IndexBindingSetActive(MyEnumCondition.Less, count));

    /// <summary>
    /// The "Watch" button of a watch-ad item, which pays with its last video. It gives way to a count-down while the item
    /// has to wait, and to a notice once the day's rewards are taken.
    /// </summary>
    /// <param name="progress">Takes the place of the item's own count of videos.</param>
    public static SceneObject VideoOffer(AdsItemKey key, string caption, SceneObject? progress = null)
    {
        progress ??= Text(TextStyles.Body, "", new BindingToStringTextChange());
        var watch = TwoLineButton(ButtonLook.Free, caption, Icon("icons/video", 20), progress).Named("Watch");
        return Group(
                "Video",
                watch.Filling().With(ShownIn(AdsRewardItemState.WatchAds).As(out var watching)),
                Pause("NEXT IN", Text(TextStyles.Quiet, "", new CountDownView().As(out var countDown)))
                    .With(ShownIn(AdsRewardItemState.Wait).As(out var waiting)),
                Pause("MORE", Text(TextStyles.Quiet, "tomorrow"))
                    .With(ShownIn(AdsRewardItemState.Complete).As(out var done)),
                new AdsItemView
                {
                    Key = key,
                    AutoTakeReward = true,
                    WatchAdsButton = watch.Get<Button>(),
                    ProgressText = progress.Find<BindingToStringTextChange>(),
                    CountDownView = countDown,
                    RewardStateBindings = [watching, waiting, done],
                }
            )
            .Tall(Metrics.ButtonHeight);

        static IndexBindingSetActive ShownIn(AdsRewardItemState state) => new(MyEnumCondition.Equal, (int)state);

        static SceneObject Pause(string lead, SceneObject line) =>
            Well(Text(TextStyles.Caption, lead).Tinted(Palette.QuietText), line).Padded(4).Spaced(0).Filling();
    }

    /// <summary>A remark on when something comes again, which is at midnight.</summary>
    public static SceneObject UntilMidnight(string lead) =>
        Row(
            Icon("icons/clock", 20).Tinted(Palette.QuietText),
            Text(TextStyles.Quiet, lead),
            Text(TextStyles.Body, "", new CountDownToNextDayScript()).Aligned(Anchor.Left).Wide(76)
        );

    private static SceneObject TwoLineButton(ButtonLook look, string caption, params ReadOnlySpan<Node?> line) =>
        Glossy(NameOf(caption), look)
            .Padded(4)
            .Tall(Metrics.ButtonHeight)
            .With(Column(OnFace(look, TextStyles.Caption, caption), Row(line).Spaced(4)).Spaced(0).Flex());

    private static SceneObject OnFace(ButtonLook look, TextStyle style, string text, Component? binding = null) =>
        Text(style with { Color = look.Caption.Color, Shadow = look.Caption.Shadow }, text, binding);
}
