/*
 * Fills two lists of QuestItemView rows from the player's records and plays their entrances one
 * after another. Prepare loads both lists and BeginIn starts the rows' animations. While the popup
 * lives, a reload event refills just its own list, and the All topic refills both if the popup is
 * in view. Rows are never edited singly here; a change is shown by populating the list again.
 */
namespace OrbitSiege;

/// <summary>Today's quests and the achievements, in two lists.</summary>
public sealed class QuestPopup : InScreenPopup
{
    private const float SecondsBetweenRows = 0.05f;

    public required SceneObject DailyQuestParent { get; init; }

    public required SceneObject AchievementParent { get; init; }

    public required ITemplate<QuestItemView> Prefab { get; init; }

    public Action? OnShowAction { get; init; }

    /// <summary>
    /// Created on first use and then kept, because the parent and the prefab come from init
    /// properties.
    /// </summary>
    private PrefabParent<QuestItemView> DailyRows => field ??= new(DailyQuestParent, Prefab, viewFirst: true);

    private PrefabParent<QuestItemView> AchievementRows =>
        field ??= new(AchievementParent, Prefab, deleteAllChildren: true);

    public void LoadDailyQuest() => Load(DailyRows, isAchievement: false);

    public void LoadAchievement() => Load(AchievementRows, isAchievement: true);

    /// <summary>
    /// The delay grows with the place in each list separately, so a row at place 2 waits 0.1
    /// seconds in either one.
    /// </summary>
    public void PlayAnimation()
    {
        DailyRows.Foreach(Play);
        AchievementRows.Foreach(Play);

        static void Play(QuestItemView row, int place) => row.PlayAnimation(place * SecondsBetweenRows);
    }

    protected override void Register()
    {
        base.Register();
        OnEvent<ReloadDailyQuestEvent>().Subscribe(_ => LoadDailyQuest()).DisposeWith(this);
        OnEvent<ReloadAchievementEvent>().Subscribe(_ => LoadAchievement()).DisposeWith(this);
        // Midnight and a finished video change the counters under an open list, and announce it in this way.
        SubjectController
            .NotifyCheckerSubject.Where(topic => topic == NotifyEnum.All && Object.ActiveInHierarchy)
            .Subscribe(_ => Prepare())
            .DisposeWith(this);
    }

    protected override void Prepare()
    {
        LoadDailyQuest();
        LoadAchievement();
    }

    protected override void BeginIn()
    {
        base.BeginIn();
        PlayAnimation();
    }

    /// <summary>
    /// IsAchievement is set before SetData, which reads it to choose the counter behind the text
    /// and the bar.
    /// </summary>
    private static void Load(PrefabParent<QuestItemView> rows, bool isAchievement) =>
        rows.Populate(
            PlayerDailyData.GetQuests(isAchievement),
            (row, _, quest) =>
            {
                row.IsAchievement = isAchievement;
                row.SetData(quest);
            }
        );
}
