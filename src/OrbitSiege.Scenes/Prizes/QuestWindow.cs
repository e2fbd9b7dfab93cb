/*
 * Builds the quest window with a tab for daily quests and one for lifetime achievements. Contents
 * lays out both pages and gives the QuestPopup their two empty columns, along with one template,
 * Quest, that serves for the rows of either. Quest and VideoQuest share the frame made by Entry:
 * the reward on the left, the task in the middle, the state or button at the end.
 */
namespace OrbitSiege.Scenes;

public static class QuestWindow
{
    public static readonly Template<QuestPopup> Template = Popup<QuestPopup>("QUESTS", Contents);

    /// <summary>
    /// Both pages come first, because the tabs take their RxTabContent and the popup takes their
    /// columns.
    /// </summary>
    private static Node?[] Contents()
    {
        // The component is given only the inner Rows column, so the video quest stays apart from
        // the rows made there and keeps its place below them. The countdown is outside the
        // scrolling part and remains in view.
        var daily = Column(
                ScrollColumn(Column().Named("Rows").As(out var quests), VideoQuest()).Flex(),
                UntilMidnight("New quests in"),
                new RxTabContent().As(out var dailyPage)
            )
            .Named("DailyQuests");
        // Achievements have neither a video row nor a countdown, so the scrolling column is itself
        // the page and carries the tab content.
        var lifetime = ScrollColumn(Column().Named("Rows").As(out var achievements))
            .With(new RxTabContent().As(out var lifetimePage))
            .Named("AllAchievements");
        return
        [
            Tabs(
                SessionDataEnum.CurrentQuestTab,
                Tab("DAILY", dailyPage, DotFor(NotifyEnum.DailyQuest)),
                Tab("ACHIEVEMENTS", lifetimePage, DotFor(NotifyEnum.Achievement))
            ),
            Group("Pages", daily.Filling(), lifetime.Filling()).Tall(Metrics.PageHeight),
            new QuestPopup
            {
                DailyQuestParent = quests,
                AchievementParent = achievements,
                Prefab = new Template<QuestItemView>(Quest),
            },
        ];
    }

    /// <summary>
    /// GO, GET and the done mark lie on top of each other in one place, and QuestItemView receives
    /// all three to switch between them. Entry runs before the arguments of With, which is why the
    /// labels, fill and reward it exposes can be used in the component.
    /// </summary>
    private static SceneObject Quest() =>
        Entry(
                Task(Body().Expose(out Label description), out var fill, BarText().Expose(out Label progress)),
                out var reward,
                TextButton(ButtonLook.Other, "GO").Filling().Expose(out Button go),
                TextButton(ButtonLook.Free, "GET")
                    .Filling()
                    .With(Guided(ButtonAction.TakeQuest2))
                    .Expose(out Button get),
                Icon("ui/claimed", Metrics.MinPressable).Named("Done").At(Anchor.Center).As(out var done)
            )
            .With(
                new CanvasGroup(),
                Fade().As(out var entrance),
                new QuestItemView
                {
                    RewardView = reward,
                    TxtDescription = description,
                    TxtProgress = progress,
                    ImageProgress = fill,
                    BtnGo = go,
                    BtnGet = get,
                    GoComplete = done,
                    RxAnimator = entrance,
                }
            )
            .Named("Quest");

    /// <summary>
    /// This row is built once with the page, not from the template. It has no progress bar, and an
    /// AdsItemView works it in place of a QuestItemView.
    /// </summary>
    private static SceneObject VideoQuest()
    {
        var video = VideoOffer(AdsItemKey.DailyQuest, "WATCH").Filling().Expose(out AdsItemView offer);
        var entry = Entry(Body("Watch today's videos").Aligned(Anchor.Left), out var reward, video);
        // Set afterwards because the two need each other: the offer must exist to be placed in the
        // entry, and the reward view comes only out of that entry.
        offer.RewardView = reward;
        return entry.Named("VideoQuest");
    }

    /// <summary>
    /// The progress text is placed inside the bar, and the bar's fill is passed out so that the
    /// row's component can set it.
    /// </summary>
    private static SceneObject Task(SceneObject description, out Image fill, SceneObject progress) =>
        Column(description.Aligned(Anchor.Left), Bar(BarHue.Green, out fill, progress)).Spaced(4);

    /// <param name="states">They share one place at the end of the row.</param>
    private static SceneObject Entry(SceneObject task, out RewardView reward, params ReadOnlySpan<Node?> states) =>
        Tile(
            Row(
                Previewing(Well(RewardIcon(Metrics.MinPressable, TextStyles.Outlined)))
                    .Padded(default)
                    .Sized(Metrics.SmallCellSize.X, Metrics.SmallCellSize.X)
                    .Expose(out reward),
                task.Flex(),
                Group("State", states).Sized(Metrics.CellSize.X - Metrics.Gap, Metrics.ButtonHeight)
            )
        );
}
