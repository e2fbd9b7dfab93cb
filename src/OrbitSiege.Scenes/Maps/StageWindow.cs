/*
 * Defines the popup that CampaignMap opens for a stage, with its stars, difficulty tabs, rewards
 * and power figures. One window serves every stage, so its contents follow session and computed
 * data instead of being built for a stage. What the popup's own code has to reach, such as the
 * reward cells and the star conditions, is caught in out variables and handed to the
 * CampaignScreenPopup at the end of the list.
 */
namespace OrbitSiege.Scenes;

/// <summary>The briefing for a campaign stage, where its difficulty is chosen.</summary>
internal static class StageWindow
{
    /// <summary>
    /// The elements are evaluated in order, so the popup component has to stay behind those that
    /// declare stars, normal, hard, heading and cells. CellsFor is given the products of all
    /// stages' reward groups, because the window is not tied to one stage.
    /// </summary>
    public static readonly Template<CampaignScreenPopup> Template = Popup<CampaignScreenPopup>(
        "",
        () =>
            [
                LiveTitle(Numbering(SessionDataEnum.CurrentStage, "STAGE {0}")),
                Stars(LevelProgress.StarsPerStage, 64, out var stars)
                    .With(
                        Following(SessionDataEnum.CurrentStar, new IndexBindingSetActiveList { TargetActives = stars })
                    ),
                Tabs(
                    SessionDataEnum.DifficultyMode,
                    Difficulty(DifficultyMode.EASY),
                    Difficulty(DifficultyMode.NORMAL, StarCondition(out var normal)),
                    Difficulty(DifficultyMode.HARD, StarCondition(out var hard))
                ),
                Space(),
                Heading("FIRST VICTORY").As(out var heading),
                CellsFor(
                    DatabaseLoader
                        .RewardDatabase.Data.SelectMany(stage => stage.RewardGroups)
                        .Select(group => group.Products),
                    out var cells
                ),
                Power(),
                Row(
                    OtherButton("HANGAR", GoesTo(SceneEnum.UpgradeScene)).Tall(Metrics.MainButtonHeight).Flex(2),
                    MainButton("START", new StartCampaignButton(), Guided(ButtonAction.StartPlayMission)).Flex(3)
                ),
                new CampaignScreenPopup
                {
                    RewardViews = cells,
                    RewardsHeading = heading,
                    TxtNormalStarCondition = normal,
                    TxtHardStarCondition = hard,
                },
            ]
    );

    /// <summary>
    /// The number behind the difficulty is used twice: as the index of its caption, and in
    /// WhileStars as the count of stars to compare with. Reordering the enum would therefore change
    /// both the captions and the locks.
    /// </summary>
    private static SceneObject Difficulty(DifficultyMode difficulty, SceneObject? condition = null) =>
        Tab(
            DatabaseLoader.DriftlightSettings.ChanllengeConfigSettings.ChallengeDifficultyTexts[(int)difficulty],
            content: null,
            Icon("icons/lock", 16, WhileStars(MyEnumCondition.Less, difficulty)).Tinted(Palette.Gold).Named("Lock"),
            Icon("ui/claimed", 24, WhileStars(MyEnumCondition.Greater, difficulty))
                .Named("Won")
                .At(Anchor.TopRight, 4, 8),
            condition,
            difficulty == DifficultyMode.NORMAL ? Guided(ButtonAction.SelectDifficult1) : null
        );

    /// <summary>
    /// Active while the stage's stars compare this way with the difficulty's number. For a
    /// difficulty of value 1, the lock shows at 0 stars, neither icon at 1, and the badge from 2
    /// on.
    /// </summary>
    private static Nodes WhileStars(MyEnumCondition are, DifficultyMode than) =>
        Following(SessionDataEnum.CurrentStar, new IndexBindingSetActive(are, (int)than));

    // The popup shows and hides the number alone, so the rest hangs on it.
    private static SceneObject StarCondition(out Label stars) =>
        Text(
                TextStyles.Quiet with
                {
                    Color = Palette.Gold,
                },
                "",
                Text(TextStyles.Quiet, "Needs").Sized(48, 20).At(Anchor.Left, -50),
                Icon("ui/star_full", 18).At(Anchor.Right, 22)
            )
            .Expose(out stars)
            .Tall(20)
            .At(Anchor.Bottom, 14, -25)
            .Named("Condition");

    private static SceneObject Power()
    {
        var own = Amount(ComputedDataEnum.CurrentPower).Expose(out Label figure);
        // The label is exposed first so that the verdict can colour it. Its text follows
        // CurrentPower, but its colour follows CurrentPowerColor, which is an index into
        // PowerVerdicts, so the order of that palette matters.
        var verdict = new IndexBindingColorChange { Colors = Palette.PowerVerdicts, Targets = [figure] };
        return Well(
                StatRow("Your power", own.With(Following(ComputedDataEnum.CurrentPowerColor, verdict))),
                StatRow("Recommended", Amount(ComputedDataEnum.RecommendPower))
            )
            .Padded(new(Metrics.Margin, 12))
            .Spaced(4);

        // N0 groups the digits and drops decimals, so 12345 reads 12,345 where the comma is the
        // separator.
        static SceneObject Amount(ComputedDataEnum cell) =>
            Number("", Following(cell, new IndexBindingTextChange { ToStringFormat = "N0" }));
    }
}
