/*
 * Builds the popups that close a won or a lost battle. Each one holds the parts of all its play
 * modes at once, and a mode script on every row of buttons lists in OtherParts what else belongs
 * to that mode. The popup component gets these scripts as ModeScripts, along with the shared
 * rewards. Inside a template the order counts: parts come first and are caught in out variables,
 * then the scripts that refer to them, then the popup.
 */
namespace OrbitSiege.Scenes;

/// <summary>The end of a battle. Each play mode has a line under the title, and its own buttons at the bottom.</summary>
internal static class ResultWindows
{
    /// <summary>
    /// With Rows, this limits the grid to 12 rewards; Rewards prepares a split for each count up to
    /// that and none beyond.
    /// </summary>
    private const int Columns = 4;
    private const int Rows = 3;

    /// <summary>
    /// Campaign, boss and challenge each have a row of buttons here. The campaign script also takes
    /// the stars from the crown, with inactive objects included because Star hides the full ones,
    /// and the button inside the hidden offer of a new difficulty. A part added for one mode must
    /// go into that script's OtherParts as well.
    /// </summary>
    public static readonly Template<VictoryPopup> Victory = Popup<VictoryPopup>(
        "VICTORY",
        () =>
            [
                Crown().As(out var crown),
                StageLine().As(out var stage),
                BossLine().As(out var boss),
                Line().Expose(out Label challenge),
                Rewards(AdsItemKey.MultipleVictoryReward).Expose(out ResultRewards rewards),
                NewDifficulty().As(out var unlocked),
                Ways(
                    MapButton(SceneEnum.WorldMapScene),
                    MainButton("NEXT").Expose(out Button nextStage),
                    new VictoryScreen_CampaignMode
                    {
                        OtherParts = [crown, stage],
                        BindingCurrentStars = [.. crown.FindAllInTree<IndexBindingSetActive>(includeInactive: true)],
                        NewModeUnlocked = unlocked,
                        BtnGoToNewMode = unlocked.FindInTree<Button>()!,
                        BtnGoToNext = nextStage,
                    }.As(out var campaignMode)
                ),
                Ways(
                    MapButton(SceneEnum.BossWorldMapScene),
                    MainButton("NEXT").Expose(out Button nextBoss),
                    new VictoryScreen_BossMode { OtherParts = [boss], BtnGoToNext = nextBoss }.As(out var bossMode)
                ),
                Ways(
                    null,
                    MainButton("CONTINUE", GoesTo(SceneEnum.ChallengeMapScene)).Named("Map"),
                    new VictoryScreen_ChallengeMode { OtherParts = [challenge.Object], TextChallenge = challenge }.As(
                        out var challengeMode
                    )
                ),
                new VictoryPopup
                {
                    CampaignMode = campaignMode,
                    ModeScripts = [campaignMode, bossMode, challengeMode],
                    Rewards = rewards,
                    SoundIn = SoundEnum.popup_reward,
                },
            ],
        hasCloseButton: false,
        WindowLook.Triumph
    );

    /// <summary>
    /// A part may serve several modes: the wave reached is listed for Campaign and Challenge, and
    /// the advice for these and Boss. Endless shows the record instead. Boss passes null for the
    /// back button, since its main button already leads to the map.
    /// </summary>
    public static readonly Template<GameOverPopup> GameOver = Popup<GameOverPopup>(
        "GAME OVER",
        () =>
            [
                StageLine().As(out var stage),
                BossLine().As(out var boss),
                Progress().As(out var progress),
                Record().As(out var record),
                Rewards(AdsItemKey.MultipleEndlessReward).Expose(out ResultRewards rewards),
                Advice().As(out var advice),
                Defeat(PlayMode.Campaign, MapButton(SceneEnum.WorldMapScene), RetryButton(), stage, progress, advice)
                    .Expose(out GameOverScreenModeScript campaignMode),
                Defeat(PlayMode.Endless, MenuButton(), RetryButton(), record)
                    .Expose(out GameOverScreenModeScript endlessMode),
                Defeat(PlayMode.Challenge, MenuButton(), RetryButton(), progress, advice)
                    .Expose(out GameOverScreenModeScript challengeMode),
                Defeat(PlayMode.Boss, null, MainButton("MAP", GoesTo(SceneEnum.BossWorldMapScene)), boss, advice)
                    .Expose(out GameOverScreenModeScript bossMode),
                new GameOverPopup
                {
                    ModeScripts = [campaignMode, endlessMode, challengeMode, bossMode],
                    Rewards = rewards,
                },
            ],
        hasCloseButton: false,
        WindowLook.Defeat
    );

    /// <summary>Three stars over the window's upper edge, which land one by one.</summary>
    private static SceneObject Crown() =>
        Group(
                "Crown",
                Star(1, 92, SoundEnum.AddStar1).At(Anchor.Bottom, -104),
                Star(2, 124, SoundEnum.AddStar2).At(Anchor.Bottom, 0, 6),
                Star(3, 92, SoundEnum.AddStar3).At(Anchor.Bottom, 104)
            )
            .Sized(Metrics.PopupWidth, 130)
            .At(Anchor.Top, y: 108);

    private static SceneObject Star(int number, float size, SoundEnum sound)
    {
        // The delays are 0.35, 0.6 and 0.85 s for stars 1 to 3. Each landing takes 0.3 s, so the
        // next star sets off 0.05 s before the last one is down, and each brings its own sound.
        var landing = Fade();
        (landing.ScaleIn, landing.ScaleInFrom, landing.ScaleInTime) = (true, new(2.4f), 0.3f);
        (landing.DelayBeforeIn, landing.AnimInSound) = (0.1f + 0.25f * number, sound);
        // The condition is "at least this number", so a result of 2 lights stars 1 and 2 and
        // leaves the third empty. The binding shows the star through the landing animator rather
        // than at once.
        var full = Decoration($"Star{number}", "ui/star_full")
            .With(
                landing,
                new IndexBindingSetActive(MyEnumCondition.GreaterOrEqual, number) { RxAnimatorWhenActive = landing }
            );
        // The full star is a hidden child of the empty one, so the socket stays visible when the
        // star isn't earned.
        return Icon("ui/star_empty", size, full.Hidden());
    }

    /// <summary>
    /// The text starts empty and is filled by the bindings passed as extras, or from a script, as
    /// with the challenge line.
    /// </summary>
    private static SceneObject Line(params ReadOnlySpan<Node?> extras) =>
        Text(TextStyles.Subtitle, "", extras).Named("Subtitle");

    // The gap is as wide as the space before the dash.
    private static SceneObject StageLine() =>
        Row(
                Line(Digits(SessionDataEnum.CurrentStage, "STAGE {0} -", add: 1)),
                Line(
                    new BindingToStringTextChange().As(out var name),
                    new PlayerDataToStringBinding(SessionDataEnum.DifficultyMode)
                    {
                        EnumType = BindingEnumType.DifficultyMode,
                        Triggers = [name],
                    }
                )
            )
            .Spaced(4);

    private static SceneObject BossLine() => Line(Digits(SessionDataEnum.CurrentStage, "BOSS {0}", add: 1));

    private static SceneObject Progress() => Score("WAVE REACHED", new WaveCounter());

    /// <summary>
    /// Unlike the wave banner this adds nothing to CurrentWave: at value 4 the banner said "WAVE
    /// 5", and 4 waves are behind the player.
    /// </summary>
    private static SceneObject Record() => Score("WAVES CLEARED", Digits(WaveSessionDataEnum.CurrentWave));

    private static SceneObject Score(string caption, Node figure) =>
        Well(Text(TextStyles.Hint, caption), Title("", figure).Named("Score")).Padded(Metrics.Margin).Spaced(4);

    private static SceneObject Advice() =>
        Row(
                Quiet("Level up your aircraft to hit harder.").Aligned(Anchor.Left).Flex(),
                TextButton(ButtonLook.Free.Small, "HANGAR", GoesTo(SceneEnum.UpgradeScene))
            )
            .Spaced(Metrics.Margin);

    /// <summary>
    /// Makes 14 hidden cells in rows of 4, 5 and 5. Math.Sign(row) is 0 for the first row and 1
    /// after it, which supplies the extra cell that the later rows lose.
    /// </summary>
    private static SceneObject Rewards(AdsItemKey multiplier)
    {
        // The grid passes over the first cell of each row but the first.
        var rows = Enumerable
            .Range(0, Rows)
            .Select(row =>
                Row(new Nodes(Enumerable.Range(0, Columns + Math.Sign(row)).Select(_ => ResultCell().Hidden())))
            )
            .ToList();
        // The splits are indexed by the number of rewards, from 0 to 12, hence the + 1 in the
        // range.
        var grid = new UI_CustomGridLayout
        {
            LayoutGroups = [.. rows.Select(row => row.Get<RowLayout>())],
            CustomGridSplits = [.. Enumerable.Range(0, Rows * Columns + 1).Select(Split)],
        };
        // Stays null when the shop has no such item, and the caption then ends in "x" without a
        // number. An item that does exist must have at least one product.
        var factor = DatabaseLoader.ShopDatabase.GetItem(multiplier)?.Products[0].Amount;
        return Column(
                Heading("REWARDS").Tall(Metrics.BarHeight),
                Column(new Nodes(rows), grid),
                SingleVideoButton(multiplier, $"WATCH: GOLD x{factor}").Named("Multiply").As(out var offer),
                new ResultRewards { CustomGridRewardView = grid, MultiplierOffer = offer }
            )
            .Named("Rewards");
    }

    /// <summary>As few rows as will do, as nearly of one length as they can be.</summary>
    private static CustomGridSplit Split(int count)
    {
        // Rounds up: 4 rewards take one row, 5 take two. A count of 0 gives no rows, so the
        // division below never runs with zero.
        var rows = (count + Columns - 1) / Columns;
        // Hands the remainder to the upper rows, then adds the skipped cell to all but the first.
        // For 7 rewards in 2 rows, (7 + 1) / 2 = 4 and (7 + 0) / 2 = 3, plus 1 makes 4; the result
        // [4, 4] shows 4 and 3 rewards.
        return new([.. Enumerable.Range(0, rows).Select(row => (count + rows - 1 - row) / rows + Math.Sign(row))]);
    }

    /// <summary>
    /// Victory fetches the button from this row with a null-forgiving search, so the row has to
    /// keep one. It stays hidden until something shows it.
    /// </summary>
    private static SceneObject NewDifficulty() =>
        Row(
                new Image("ui/well"),
                Icon("ui/star_full"),
                Body("Go for the next star!").Aligned(Anchor.Left).Flex(),
                TextButton(ButtonLook.Other.Small, "HARDER").Named("NewDifficulty")
            )
            .Padded(Metrics.Gap)
            .Hidden();

    /// <summary>
    /// When back is null its whole chain is skipped and the onward button has the row to itself.
    /// The mode script is a component of the row, next to the buttons it belongs to.
    /// </summary>
    private static SceneObject Ways(SceneObject? back, SceneObject onward, Component modeScript) =>
        Row(back?.Tall(Metrics.MainButtonHeight).Flex(), onward.Flex(1.6f), modeScript).Named("Ways");

    /// <summary>
    /// The script is exposed by type at each call, so the parts given here should reach it as
    /// OtherParts and not as children of the row.
    /// </summary>
    private static SceneObject Defeat(
        PlayMode mode,
        SceneObject? back,
        SceneObject onward,
        params SceneObject[] parts
    ) => Ways(back, onward, new GameOverScreenModeScript { PlayMode = mode, OtherParts = parts });

    private static SceneObject MapButton(SceneEnum map) => OtherButton("MAP", GoesTo(map));

    private static SceneObject MenuButton() => OtherButton("MENU", GoesTo(SceneEnum.MenuScene));

    private static SceneObject RetryButton() =>
        MainButton("RETRY", new BuiltInButton { ButtonEnum = BuiltInButtonEnum.Retry });
}
