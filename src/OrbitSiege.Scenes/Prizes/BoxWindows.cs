/*
 * Builds the window that lists the boxes on two tabs, and the window that shows the drop rates of
 * one box. Shelves makes a scrolling shelf for each family, with SpaceBox or GalaxyBox producing
 * one Entry per BoxKind. An entry binds its texts and buttons to the player's count of that box,
 * while its row of reward icons is left blank. ContentsOn gathers these icons from the finished
 * shelf, in groups of one box each, for the BoxPopup to fill.
 */
namespace OrbitSiege.Scenes;

/// <summary>The list of the boxes, and their drop rates.</summary>
public static class BoxWindows
{
    /// <summary>
    /// Reward icons in each entry. Entry creates this many and ContentsOn cuts the shelf into
    /// groups of the same size, so both must keep to this one number.
    /// </summary>
    private const int ContentsShown = 6;

    public static readonly Template<BoxPopup> List = Popup<BoxPopup>("BOXES", Shelves);

    /// <summary>
    /// One window serves every kind of box, so picture, description and cells start out blank. The
    /// component gets the grid and a template that makes a ChanceCell for a reward.
    /// </summary>
    public static readonly Template<PreviewBoxPopup> Odds = Popup<PreviewBoxPopup>(
        "DROP RATES",
        () =>
            [
                Group(
                        "Picture",
                        Glow(Palette.CoolGlow, Metrics.LargeIcon * 2),
                        Icon(null, Metrics.LargeIcon).At(Anchor.Center).Expose(out Image picture),
                        new QuantityImageView { Img = picture }.As(out var view)
                    )
                    .Tall(Metrics.LargeIcon),
                Body().Named("Description").Expose(out Label description),
                CenteredGrid(Metrics.ChanceCellSize).As(out var cells),
                new PreviewBoxPopup
                {
                    ImgView = view,
                    TxtDescription = description,
                    Container = cells,
                    Prefab = new Template<RewardView>(ChanceCell),
                },
            ]
    );

    /// <summary>
    /// The shelves are built first because the tabs need their RxTabContent, and the popup their
    /// reward icons, before the list can be put together.
    /// </summary>
    private static Node?[] Shelves()
    {
        var space = Shelf(BoxKind.Space, SpaceBox, "Each holds three cards. Pick one, and its prize is yours.");
        var galaxy = Shelf(BoxKind.Galaxy, GalaxyBox, "The richest source of aircraft fragments.");
        return
        [
            Tabs(
                SessionDataEnum.CurrentBoxTab,
                Tab("SPACE", space.Get<RxTabContent>(), DotFor(NotifyEnum.SpaceBox)),
                Tab("GALAXY", galaxy.Get<RxTabContent>(), DotFor(NotifyEnum.GalaxyBox))
            ),
            Group("Pages", space.Named("SpaceBoxes"), galaxy.Named("GalaxyBoxes")).Tall(Metrics.PageHeight),
            new BoxPopup { SpaceRewardGroups = ContentsOn(space), GalaxyRewardGroups = ContentsOn(galaxy) },
        ];
    }

    /// <summary>
    /// The remark heads the list and the entries follow in the order of the kinds. The RxTabContent
    /// added at the end is what Shelves looks up to link the shelf with its tab.
    /// </summary>
    private static SceneObject Shelf(IEnumerable<BoxKind> kinds, Func<BoxKind, SceneObject> entry, string remark) =>
        ScrollColumn(Quiet(remark), new Nodes(kinds.Select(entry))).Filling().With(new RxTabContent());

    /// <summary>
    /// Relies on tree order and on each entry holding exactly six reward views: the three space
    /// boxes give 18 views and so three groups, the five galaxy boxes 30 and five. One more
    /// RewardView inside an entry would shift all groups after it.
    /// </summary>
    private static List<RewardViewGroup> ContentsOn(SceneObject shelf) =>
        [.. shelf.FindAllInTree<RewardView>().Chunk(ContentsShown).Select(views => new RewardViewGroup(views))];

    /// <summary>
    /// Space boxes are bought one at a time, so no button for ten is passed and that place in the
    /// row stays null.
    /// </summary>
    private static SceneObject SpaceBox(BoxKind kind) =>
        Entry(
            kind,
            PlayerDataIntDictEnum.SpaceBox,
            OddsButton(Quantity.EventOpenSpaceBox, kind.Index),
            ExchangeButton(ButtonLook.Main, "OPEN", kind.Picture, ExchangeItemKey.OpenSpaceBox, kind.Index),
            ExchangeButton(ButtonLook.Other, "BUY 1", "rewards/gem", ExchangeItemKey.ByGemOpenSpaceBox, kind.Index)
        );

    /// <summary>
    /// The same index goes to the odds, to each exchange and to the count, so all of them speak of
    /// the same box. BUY 10 differs from BUY 1 only in its last argument.
    /// </summary>
    private static SceneObject GalaxyBox(BoxKind kind) =>
        Entry(
            kind,
            PlayerDataIntDictEnum.GalaxyBox,
            OddsButton(Quantity.EventOpenGalaxyBox, kind.Index),
            ExchangeButton(ButtonLook.Main, "OPEN", kind.Picture, ExchangeItemKey.OpenGalaxyBox, kind.Index),
            ExchangeButton(ButtonLook.Other, "BUY 1", "rewards/gem", ExchangeItemKey.ByGemOpenGalaxyBox, kind.Index),
            ExchangeButton(
                ButtonLook.Other,
                "BUY 10",
                "rewards/gem",
                ExchangeItemKey.ByGemOpenGalaxyBox,
                kind.Index,
                10
            )
        );

    /// <param name="open">Takes the place of <paramref name="buy"/> while the player holds such a box.</param>
    private static SceneObject Entry(
        BoxKind kind,
        PlayerDataIntDictEnum family,
        SceneObject odds,
        SceneObject open,
        SceneObject buy,
        SceneObject? buyTen = null
    )
    {
        // A lazy query, run once when the row below is made. Its icons are not kept here, since
        // ContentsOn finds them in the tree.
        var contents = Enumerable
            .Range(0, ContentsShown)
            .Select(_ => RewardIcon(Metrics.SmallIcon, TextStyles.Caption));
        // Created ahead of the tile because it is both attached to the text and listed as a target
        // of the count. A count of 3 reads "3 held".
        var held = new IndexBindingTextChange { DisplayFormat = "{0} held", ToStringFormat = "N0" };
        // The count picks the button: at 0 the player sees BUY 1, and from 1 on OPEN. BUY 10 is
        // not among the targets and stays in both cases. A kind without a video, such as the
        // galaxy box with index 3, puts null in the row in place of the offer. The name joins
        // family and index, as in GalaxyBox3.
        return Tile(
                Row(
                    Group(
                            "Picture",
                            Glow(Palette.CoolGlow, Metrics.LargeIcon),
                            Icon(kind.Picture, Metrics.CellSize.X).At(Anchor.Center)
                        )
                        .Sized(Metrics.CellSize.X, Metrics.CellSize.X),
                    Column(
                            Row(
                                Column(
                                        Text(TextStyles.Heading, kind.Name).Aligned(Anchor.Left),
                                        Text(TextStyles.Quiet, "", held).Aligned(Anchor.Left).Named("Held")
                                    )
                                    .Spaced(0)
                                    .Flex(),
                                odds
                            ),
                            EvenRow(new Nodes(contents)).Spaced(0)
                        )
                        .Flex()
                ),
                EvenRow(kind.Video is { } video ? VideoOffer(video, "FREE") : null, open, buy, buyTen),
                new IntegerDictBinding
                {
                    Enum = family,
                    Targets = [new(kind.Index, held, WhileAtLeast(1, open), WhileUnder(1, buy))],
                }
            )
            .Named($"{family}{kind.Index}");
    }
}
