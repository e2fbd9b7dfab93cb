/*
 * Lays out the hangar's page and wires it to AircraftUpgradeTab, the script that fills it. Build
 * first makes the column from top to bottom, while the helpers give out the labels, bars, buttons
 * and bindings that they create. It then assigns these to the script and only at the end attaches
 * the script to the column. The helpers keep no state of their own; a part that has to change
 * later must be given out and assigned in Build, or the script cannot reach it.
 */
namespace OrbitSiege.Scenes;

/// <summary>All of the hangar below its tabs, from the name of the inspected item down to the list.</summary>
internal static class HangarPanel
{
    /// <summary>
    /// Shared by the "LEVEL" and "Fragments" captions, so that the pips and the fragment bar begin
    /// at the same place.
    /// </summary>
    private const float CaptionWidth = 76;
    /// <summary>
    /// Shared by the "TRY IT" tile and the power tile, which keeps the two upper corners of the
    /// stage alike.
    /// </summary>
    private const float CornerTileWidth = 92;

    public static SceneObject Build()
    {
        // The order of the arguments is the order on the page. The stage is the part that flexes,
        // so it takes the height that the figures, the offers and the list leave over. The five
        // offers stand in one row and are shown or hidden separately. The list's row is a gap
        // taller than a cell, and its content is aligned to the bottom left below.
        var hangar = Column(
            HangarStage
                .Build(
                    Column(ItemName(out var name), EvolutionStars(out var stars)).Spaced(2).Along(Anchor.Top),
                    TileButton("icons/play", "TRY IT")
                        .Expose(out Button tryIt)
                        .Wide(CornerTileWidth)
                        .At(Anchor.TopLeft),
                    PowerTile(out var total, out var bonus).Expose(out Button explain).At(Anchor.TopRight),
                    Flare("LEVEL UP", out var flare).With(new ClipTrigger(flare, "Flare").As(out var levelUp))
                )
                .Flex(),
            Panel(
                    Row(
                            Text(TextStyles.Hint, "LEVEL").Aligned(Anchor.Left).Wide(CaptionWidth),
                            Pips(AircraftUpgradeTab.LevelsPerBlock, Palette.Accent, out var pips).Flex(),
                            LevelCount(out var level, out var maxLevel, out var ownedLevel)
                        )
                        .Tall(Metrics.SmallIcon),
                    Growing("Power", out var power, out var nextPower, out var lastPower),
                    Growing("Fire speed", out var speed, out var nextSpeed, out var lastSpeed),
                    Row(
                        Quiet("Fragments").Aligned(Anchor.Left).Wide(CaptionWidth),
                        FragmentBar(out var own, out var usable, out var count).Flex(),
                        Space(0),
                        Evolution(out var evolution, out var ownedCaption)
                    )
                )
                .Padded(new(Metrics.Margin, 12))
                .Spaced(4),
            EvenRow(
                    LevelUp(ButtonLook.Main, "rewards/gold", "LevelUpGold", out var forGold)
                        .With(Guided(ButtonAction.UpgradeAircraftByGold)),
                    LevelUp(ButtonLook.Other, "rewards/gem", "LevelUpGem", out var forGems),
                    HangarOffers.ForGems(out var buyNow),
                    HangarOffers.ForVideos(out var videos),
                    HangarOffers.AtMaxLevel(out var atMaxLevel)
                )
                .Tall(HangarOffers.Height),
            ScrollRow().Tall(HangarCell.Size.Y + Metrics.Gap).Expose(out ScrollView list)
        );
        // Each pip gives two images: its parent's is the base and its own lies over it, so a pip
        // must have a parent that carries an Image. Both lists keep the order of the pips.
        // MaxLevelBindings mixes directions on purpose of one flag: lastPower and lastSpeed are
        // reversed and hide the next figures, while atMaxLevel shows the notice. UnlockedBindings
        // likewise switches the level figure and the caption of the evolution button together.
        var panel = new AircraftUpgradeTab
        {
            ObjectName = name,
            ObjectStars = stars,
            ObjectTotalPower = total,
            ObjectBonusPower = bonus,
            ButtonExplainPower = explain,
            OnLevelUpTriggers = [levelUp],
            LevelColors = LevelColors(),
            ObjectBaseLevels = [.. pips.Select(pip => pip.Parent!.Get<Image>())],
            ObjectLevels = [.. pips.Select(pip => pip.Get<Image>())],
            ObjectLevel = level,
            ObjectMaxLevel = maxLevel,
            ObjectPower = power,
            ObjectNextPower = nextPower,
            ObjectFireSpeed = speed,
            ObjectNextFireSpeed = nextSpeed,
            UnlockedBindings = [ownedLevel, ownedCaption],
            MaxLevelBindings = [lastPower, lastSpeed, atMaxLevel],
            ObjectPieceProgress = count,
            FillUpgradeProgress1 = own,
            FillUpgradeProgress2 = usable,
            BtnEvolution = evolution,
            BtnLevelUpGold = forGold,
            BtnLevelUpGem = forGems,
            BtnBuyNowGem = buyNow,
            WatchAdsRemainBinding = videos,
            ItemParent = list.Content.Object.Aligned(Anchor.BottomLeft),
            GenericShopSelectItemPrefab = HangarCell.Template,
        };
        // Unlike the other buttons, this one is not assigned to the script, so its click is joined
        // to TryIt here, once the panel exists.
        tryIt.Clicked.Subscribe(_ => panel.TryIt());
        return hangar.With(panel);
    }

    /// <summary>
    /// Gives the colours of the level blocks, with the dark one at index 0 and block n at index n +
    /// 1.
    /// </summary>
    private static Color[] LevelColors()
    {
        // The database's settings are read while the panel is being built, so they must be loaded
        // before Build is called. A later change to them does not alter the colours.
        var levels =
            DatabaseLoader.PriceSetting.EvolutionRequiredPieces.Length
            * DatabaseLoader.DriftlightSettings.LevelEachStar;
        // The division drops the remainder, and the extra 1 covers a block that is only begun.
        // With 50 levels and 5 to a block, this gives 50 / 5 + 1 = 11 blocks, and so 12 colours
        // with the dark one.
        var blocks = Enumerable.Range(0, levels / AircraftUpgradeTab.LevelsPerBlock + 1);
        // The palette starts again when the blocks outnumber its colours: with 4 colours, block 5
        // takes the colour at index 1. The palette must not be empty, or the remainder fails.
        return [Palette.SpaceDark, .. blocks.Select(block => Palette.LevelBlocks[block % Palette.LevelBlocks.Count])];
    }

    /// <summary>The power that the item flies with, and the part of it that the rest of the collection lends.</summary>
    private static SceneObject PowerTile(out BindingToStringTextChange total, out BindingToStringTextChange bonus) =>
        Pressable(
                Tile(
                    Text(TextStyles.Quiet with { Size = TextStyles.MinSize }, "POWER"),
                    Number("", total = new()).Named("Total"),
                    Text(TextStyles.Caption, "", bonus = new() { DisplayFormat = "{0} bonus" })
                        .Tinted(Palette.GreenLight)
                )
            )
            .Padded(4)
            .Spaced(0)
            .Sized(CornerTileWidth, 82)
            .Named("ExplainPower");

    /// <summary>
    /// One flag goes to both texts through Others, and "LOCKED" is reversed, so it stands in for
    /// the level until the item is owned. The maximum stays visible either way. Only the level gets
    /// 1 added: a stored 4 with a maximum of 10 reads "5/10".
    /// </summary>
    private static SceneObject LevelCount(
        out IndexBindingTextChange level,
        out IndexBindingTextChange maxLevel,
        out BaseToggleBindingAction isOwned
    ) =>
        Row(
                Text(TextStyles.Hint, "LOCKED", new ToggleBindingSetActive { Reverse = true }.As(out var locked)),
                Text(
                        TextStyles.Heading,
                        "",
                        level = new() { NumberAdd = 1 },
                        new ToggleBindingSetActive().As(out var owned)
                    )
                    .Named("Level"),
                Text(TextStyles.Heading, "", maxLevel = new() { DisplayFormat = "/{0}" }).Named("MaxLevel"),
                isOwned = new ToggleBindingTrigger { Others = [locked, owned] }
            )
            .Spaced(0)
            .Aligned(Anchor.Right)
            .Wide(100);

    /// <param name="isLast">Takes away the next value, when there is no level to bring it.</param>
    private static SceneObject Growing(
        string caption,
        out BindingToStringTextChange now,
        out BindingToStringTextChange next,
        out BaseToggleBindingAction isLast
    ) =>
        StatRow(
            caption,
            Figure(now = new()),
            NextFigure(next = new()).With(isLast = new ToggleBindingSetActive { Reverse = true })
        );

    /// <summary>
    /// The same button serves both deals, so its caption is rewritten whenever the ownership flag
    /// arrives: "EVOLUTION" for an owned item, "UNLOCK" for one that is not. The script's Text is
    /// left unset here, and the dot is passed to it through Indicates.
    /// </summary>
    private static SceneObject Evolution(out RxButtonScript script, out BaseToggleBindingAction isOwned) =>
        TextButton(ButtonLook.Other.Small, "EVOLUTION", RedDot(new ToggleBindingSetActive().As(out var dot)))
            .Expose(out Label caption)
            .Wide(144)
            .With(
                Guided(ButtonAction.OpenPanelEvolution),
                script = new() { Indicates = [dot] },
                isOwned = new ToggleBindingTrigger
                {
                    ActionWhenOn = () => caption.Text = "EVOLUTION",
                    ActionWhenOff = () => caption.Text = "UNLOCK",
                }
            );

    /// <summary>
    /// Both level-up buttons have the same caption, so the name is what tells the gold one from the
    /// gem one.
    /// </summary>
    private static SceneObject LevelUp(ButtonLook look, Sprite currency, string name, out RxButtonScript script) =>
        HangarOffers.Priced("LEVEL UP", look, currency, name, out script);
}
