/*
 * Builds the screen that lists the day's challenges, and the window with the details of one. Build
 * makes a card per entry of DataLoader.Challenges and gives the cards' views to ChallengeScene. A
 * card's DETAILS button publishes a StartChallengeEvent with the card's index, while its START
 * button is left to the ChallengeView. The window has no index of its own: its emblems follow
 * SessionDataEnum.CurrentChallenge, and its labels and cells belong to ChallengeScreenPopup.
 */
namespace OrbitSiege.Scenes;

/// <summary>The day's challenges as a list of cards, and the briefing for one of them.</summary>
public static class ChallengeMap
{
    /// <summary>The challenges take these in turn.</summary>
    private static readonly (string Picture, Hue Hue)[] Emblems =
    [
        ("enemies/hive", Hue.Green),
        ("enemies/meteor-large", Hue.Fire),
        ("enemies/cruiser", Hue.Danger),
    ];

    // Unlike a card's button, this one also starts a challenge that has paid today.
    private static readonly Template<ChallengeScreenPopup> Window = Popup<ChallengeScreenPopup>(
        "",
        () =>
            [
                LiveTitle().Expose(out Label name),
                Group("Emblems", new Nodes(Challenges.Select(EmblemWhileSelected))).Tall(180),
                Text(TextStyles.Heading).Named("Difficulty").Expose(out Label difficulty),
                Quiet("The first victory of each day pays these."),
                CellsFor(Settings.Rewards.Select(list => list.Products), out var cells),
                MainButton("START", new StartCampaignButton()),
                new ChallengeScreenPopup
                {
                    TxtModeName = name,
                    TxtModeDifficulty = difficulty,
                    RewardViews = cells,
                },
            ]
    );

    private static ChanllengeConfigSettings Settings => DatabaseLoader.DriftlightSettings.ChanllengeConfigSettings;

    /// <summary>
    /// The indexes also select from the reward lists and the difficulty texts in Settings, so both
    /// need at least as many entries as there are challenges.
    /// </summary>
    private static IEnumerable<int> Challenges => Enumerable.Range(0, DataLoader.Challenges.Count);

    public static SceneObject Build()
    {
        // Made into a list because it is read twice, for the scroll column and for ChallengeScene.
        // A lazy query would build the cards anew the second time, and the scene would hold views
        // that are not on the screen.
        List<ChallengeView> cards = [.. Challenges.Select(Card)];
        // The list fills the whole screen, so it has to leave room itself for the top bar and the
        // header above it.
        const float top = Metrics.TopBarHeight + Metrics.HeaderHeight + Metrics.Margin;
        return HomeScene
            .Build(
                SceneEnum.ChallengeMapScene,
                ownPopups: [Window],
                SceneHeader(
                    "CHALLENGE",
                    Quiet("Each pays once a day"),
                    Column(Text(TextStyles.Hint, "RENEWS IN"), Number("", new CountDownToNextDayScript())).Spaced(2)
                ),
                ScrollColumn(new Nodes(cards.Select(card => card.Object)))
                    .Filling(new(Metrics.Margin, top, Metrics.Margin, Metrics.Margin)),
                new ChallengeScene { ChallengeViews = cards }
            )
            .With(new Starfield());
    }

    private static ChallengeView Card(int index)
    {
        // The index travels as a named integer property of the event, since the button knows the
        // event's class by name only. With nameof, renaming the class or the property carries over
        // to here.
        var details = new PublishEventButton
        {
            EventClassName = nameof(StartChallengeEvent),
            IntegerProperties = [new(nameof(StartChallengeEvent.Index), index)],
        };
        // The name is left empty and exposed for the ChallengeView, whereas the difficulty is
        // fixed text. The START button and the "WON TODAY" row go to the view in separate lists,
        // as the parts for an available and for a taken challenge.
        return Panel(
                Row(
                    Text(TextStyles.Title with { Size = 22 }).Aligned(Anchor.Left).Flex().Expose(out Label name),
                    Text(TextStyles.Section, Settings.ChallengeDifficultyTexts[index])
                ),
                Row(
                    Emblem(index, 116),
                    CellsFor([Settings.Rewards[index].Products], out var cells).Aligned(Anchor.Right).Flex()
                ),
                EvenRow(
                    TextButton(ButtonLook.Quiet, "DETAILS", details).Tall(Metrics.TabHeight),
                    OtherButton("START").Tall(Metrics.TabHeight).Expose(out Button start),
                    Row(new Image("ui/well"), Icon("ui/claimed", 28), Text(TextStyles.SmallButton, "WON TODAY"))
                        .Tall(Metrics.TabHeight)
                        .Named("Won")
                        .As(out var won)
                )
            )
            .Named($"Challenge{index}")
            .Add(
                new ChallengeView
                {
                    TxtName = name,
                    RewardsViews = cells,
                    StartButton = start,
                    OnAvailables = [start.Object],
                    OnTakens = [won],
                }
            );
    }

    /// <summary>
    /// The window holds an emblem for each challenge, all on the same spot, and each is active only
    /// while CurrentChallenge equals its own index.
    /// </summary>
    private static SceneObject EmblemWhileSelected(int index) =>
        Emblem(index, 180)
            .At(Anchor.Center)
            .With(Following(SessionDataEnum.CurrentChallenge, new IndexBindingSetActive(MyEnumCondition.Equal, index)));

    private static SceneObject Emblem(int index, float size)
    {
        // The remainder lets the list of challenges outgrow the three emblems: index 3 takes the
        // first again, index 4 the second.
        var (picture, hue) = Emblems[index % Emblems.Length];
        return Group(
                "Emblem",
                Icon("maps/arena", size).Tinted(hue.Main).At(Anchor.Center),
                Icon(picture, size * 0.66f).At(Anchor.Center)
            )
            .Sized(size, size);
    }
}
