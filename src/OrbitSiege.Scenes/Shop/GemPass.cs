/*
 * Builds the shop's gem pass: a tile and a banner that open it, and the page where it is bought
 * and its daily gems are collected. The page lays out all its states at once, and
 * SubscriptionRewardPopup is handed their toggles in groups: active, receivable and taken. The
 * time left and the purchase share the active group, but the purchase's toggle is reversed, so one
 * shows while the other is hidden.
 */
namespace OrbitSiege.Scenes;

/// <summary>The subscription that pays gems every day: its page, and the two ways to it.</summary>
internal static class GemPass
{
    private const SubscriptionKey Key = SubscriptionKey.DailyGem;
    private const string Name = "GEM PASS";
    private const string Picture = "rewards/subscription";

    /// <summary>
    /// The popup makes its page from the Page template and puts it under the parent that
    /// PagedWindow supplies.
    /// </summary>
    public static readonly Template<SubcriptionRewardManagerPopup> Pages = PagedWindow(
        parent => new SubcriptionRewardManagerPopup
        {
            PackParent = parent,
            Prefabs = [new Template<SubscriptionRewardPopup>(Page)],
        }
    );

    /// <summary>
    /// Looked up again on each read, and null when the shop has no such item, so callers must allow
    /// for that.
    /// </summary>
    private static ShopItem? Offer => DatabaseLoader.ShopDatabase.GetItem(ShopItemKey.DailyGemSubscription);

    public static SceneObject Entry() => TileButton(Picture, "PASS", Opener());

    /// <summary>
    /// The toggle from TimeLeft goes to the bindings, which show the row by the state of this
    /// subscription; without them it would stay hidden.
    /// </summary>
    public static SceneObject Banner() =>
        OfferBanner(
                Exhibit(Picture, 104, Palette.WarmGlow),
                Name,
                Quiet("Gems every day, for a month."),
                TimeLeft(out var active),
                TextButton(ButtonLook.Free.Small, "VIEW", Opener())
            )
            .Named("GemPass")
            .With(new SubcriptionBindings { Key = Key, ActiveBindings = [active] });

    /// <summary>
    /// Makes new nodes on each call, so that the tile and the banner each have their own button and
    /// dot.
    /// </summary>
    private static Nodes Opener() => new([new OpenSubscriptionRewardButton { Key = Key }, DotFor(NotifyEnum.DailyGem)]);

    // It is not for sale while it runs, since a second purchase would not add to the days that are left.
    private static SceneObject Page() =>
        Window(
                Name,
                Showcase(Picture, Metrics.LargeIcon + Metrics.SmallIcon),
                Heading("EVERY DAY"),
                Row().As(out var rewards),
                TimeLeft(out var active),
                Column(Purchase(), new ToggleBindingSetActive { Reverse = true }.As(out var forSale)),
                MainButton("COLLECT", new ToggleBindingSetActive().As(out var due)).Expose(out Button take),
                Notice(
                        Icon("ui/claimed"),
                        Text(TextStyles.Body, "Today's gems are collected."),
                        new ToggleBindingSetActive().As(out var taken)
                    )
                    .Named("Collected"),
                CloseButton().Expose(out Button close),
                Pop(WindowLook.Plain.PopFrom),
                new SubscriptionRewardPopup
                {
                    Key = Key,
                    BtnTake = take,
                    BtnClose = close,
                    Container = rewards,
                    Prefab = new Template<RewardView>(() => RewardCell()),
                    ActiveBindings = [active, forSale],
                    ReceivableBindings = [due],
                    TakenBindings = [taken],
                }
            )
            .Named("GemPassPage");

    /// <summary>
    /// Offer is read once into a local, so the text, the price and the sale all concern the same
    /// item. With no offer the page still opens, with a line of text in place of the till.
    /// </summary>
    private static SceneObject Purchase() =>
        Offer is { } offer
            ? Column(Body(offer.Description), Till(ButtonLook.Main, offer.Price, out var inStock))
                .Spaced(Metrics.Margin)
                .Selling(offer, inStock)
            : Quiet("The pass is not for sale just now.");

    /// <summary>
    /// The row starts hidden, and the caller must hand isShown to something that switches it. The
    /// assignment among the arguments both attaches the toggle and returns it, so the two are one
    /// object.
    /// </summary>
    private static SceneObject TimeLeft(out ToggleBindingSetActive isShown) =>
        Row(
                Icon("icons/clock", 18).Tinted(Palette.Accent),
                Text(TextStyles.Quiet)
                    .Tinted(Palette.Accent)
                    .Aligned(Anchor.Left)
                    .Wide(Metrics.LargeIcon)
                    .Expose(out Label time),
                new SubscriptionCountDownView { Key = Key, Text = time },
                isShown = new()
            )
            .Named("TimeLeft")
            .Hidden();
}
