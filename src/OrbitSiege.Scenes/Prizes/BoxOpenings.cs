/*
 * Builds the two full shows for opening boxes, one for galaxy boxes and one for space boxes. Both
 * put together a name line, a blast and a set of shaking boxes from the BoxKind lists, then hand
 * the pieces to a popup component that plays them. The index bindings of names, glow and pictures
 * travel in one list, so that one box index sets them all. A galaxy show ends in one or ten prizes
 * and offers further boxes, while a space show lets the player pick one of three cards.
 */
namespace OrbitSiege.Scenes;

/// <summary>The two shows in which boxes open, over whatever asked for them.</summary>
public static class BoxOpenings
{
    public static readonly Template<OpenGalaxyBoxPopup> Galaxy = Spectacle<OpenGalaxyBoxPopup>(GalaxyShow);

    public static readonly Template<OpenSpaceBoxPopup> Space = Spectacle<OpenSpaceBoxPopup>(SpaceShow);

    /// <summary>
    /// Both prize layouts, the single one and the ten, are built up front, each with its own
    /// entrance, and the component holds the two side by side.
    /// </summary>
    private static Node?[] GalaxyShow()
    {
        // Made before the list because it is needed three times: for its icon, as a node of the
        // footer, and for its ExchangeItemView. It gets no picture here, since that depends on the
        // box being opened.
        var held = ExchangeButton(ButtonLook.Free, "OPEN", null, ExchangeItemKey.OpenGalaxyBox);
        held.Expose("Icon", out Image icon);
        // The sprites stand in the order of BoxKind.Galaxy, so index 3 puts rewards/galaxy_box_3
        // on the button. It works only as a member of IndexBindings below, beside the names and
        // the glow.
        var heldPicture = icon.Object.Add(
            new IndexBindingSpriteChange { Sprites = [.. BoxKind.Galaxy.Select(kind => kind.Picture)] }
        );
        return
        [
            Name(BoxKind.Galaxy, out var names),
            BoxBlast(Palette.GalaxyBoxGlows, out var hue).Expose(out BaseActionScript blast),
            Boxes(BoxKind.Galaxy, out var boxes),
            OnePrize().Expose(out RewardView one).Expose(out RxAnimator oneEntrance),
            TenPrizes(() => RewardFace(), out var ten).Expose(out ListActionScriptInvoker tenEntrance),
            Footer(
                    EvenRow(
                        held,
                        Again("BUY 1", 1).Expose(out ExchangeItemView buy),
                        Again("BUY 10", 10).Expose(out ExchangeItemView buyTen)
                    ),
                    MainButton("COLLECT").Expose(out Button collect)
                )
                .With(Later(out var footer, delay: 0.5f)),
            new OpenGalaxyBoxPopup
            {
                AnimationDelay = ChargeSeconds,
                StartOpenScripts = [blast],
                BoxOpenScripts = boxes,
                IndexBindings = [.. names, hue, heldPicture],
                RewardView = one,
                RewardAnim = oneEntrance,
                RewardViews10 = ten,
                Reward10Anim = tenEntrance,
                AnimatorOnOpen = [footer],
                ButtonOpenHeld = held.Get<ExchangeItemView>(),
                ButtonOpen1 = buy,
                ButtonOpen10 = buyTen,
                BtnCollect = collect,
            },
        ];

        // The box index is given as 0 and only the number differs, 1 or 10. The views of both
        // buttons go to the popup component.
        static SceneObject Again(string caption, int number) =>
            ExchangeButton(ButtonLook.Other, caption, "rewards/gem", ExchangeItemKey.ByGemOpenGalaxyBox, 0, number);
    }

    /// <summary>
    /// Two footers share the same place at the bottom. The hint enters with the opening animators,
    /// and COLLECT is held back in AfterFaceUpAnim until a card has been turned.
    /// </summary>
    private static Node?[] SpaceShow()
    {
        // The cards lie at -1, 0 and 1 and enter 0.12 seconds apart. They are built ahead of the
        // list because their flip views and animators are read from the finished group.
        var cards = Group("Cards", Card(-1, delay: 0), Card(0, delay: 0.12f), Card(1, delay: 0.24f));
        return
        [
            Name(BoxKind.Space, out var names),
            BoxBlast(Palette.SpaceBoxGlows, out var hue).Expose(out BaseActionScript blast),
            Boxes(BoxKind.Space, out var boxes),
            cards,
            Footer(Text(TextStyles.Title, "PICK A CARD", new ToggleBindingSetActive().As(out var picking)))
                .With(Later(out var hint, delay: 0.5f)),
            Footer(MainButton("COLLECT").Expose(out Button collect)).With(Later(out var footer)),
            new OpenSpaceBoxPopup
            {
                AnimationDelay = ChargeSeconds,
                StartOpenScripts = [blast],
                BoxOpens = boxes,
                IndexBindings = [.. names, hue],
                FlipCardViews = [.. cards.GetComponentsInFirstBornChildren<FlipCardView>()],
                AnimatorOnOpen = [.. cards.GetComponentsInFirstBornChildren<RxAnimator>(), hint],
                PickingBindings = [picking],
                AfterFaceUpAnim = [footer],
                BtnCollect = collect,
            },
        ];
    }

    /// <summary>
    /// Lays the names of all kinds in one row and lets each show only at its own index: with the
    /// galaxy kinds, index 2 leaves NEBULA BOX alone.
    /// </summary>
    private static SceneObject Name(IEnumerable<BoxKind> kinds, out IReadOnlyList<BaseIndexBindingAction> shown)
    {
        var names = kinds.Select(kind =>
            Text(TextStyles.Triumph, kind.Name, new IndexBindingSetActive(MyEnumCondition.Equal, kind.Index))
        );
        var line = Row(new Nodes(names));
        // The bindings are read back from the row, not from the query above. That query is lazy,
        // and running it again would build new texts that are not in the row.
        shown = [.. line.GetComponentsInFirstBornChildren<IndexBindingSetActive>()];
        return line.Tall(Metrics.MainButtonHeight).Along(Anchor.Top, new(Metrics.Margin, Metrics.LargeIcon));
    }

    /// <summary>
    /// The shakes come back in the order of the kinds, so position 1 in the list belongs to the box
    /// with index 1. This holds as long as BoxKind lists its entries by index.
    /// </summary>
    private static SceneObject Boxes(IEnumerable<BoxKind> kinds, out IReadOnlyList<PlayAnimationActionScript> shakes)
    {
        var boxes = Group("Boxes", new Nodes(kinds.Select(kind => ShakingBox(kind.Picture))));
        shakes = [.. boxes.GetComponentsInFirstBornChildren<PlayAnimationActionScript>()];
        return boxes;
    }

    /// <summary>
    /// As wide as the inside of a popup, that is, its width less the padding on both sides, so that
    /// buttons match those in the windows.
    /// </summary>
    private static SceneObject Footer(params ReadOnlySpan<Node?> contents) =>
        Column(contents)
            .Spaced(Metrics.Margin)
            .Wide(Metrics.PopupWidth - 2 * Metrics.PopupPadding)
            .At(Anchor.Bottom, y: Metrics.LargeIcon)
            .Named("Footer");
}
