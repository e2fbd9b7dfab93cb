/*
 * Shows one quest and handles its two buttons. SetData fills the row and picks which of the "go",
 * "get" and "complete" parts is visible. BtnGo leads to the scene or popup where the quest is
 * done, while BtnGet looks the quest up again, pays its reward and calls OnGet to mark, save and
 * announce it. IsAchievement chooses the records, events and topic for all of this, so it has to
 * be set before SetData.
 */
using static OrbitSiege.QuestEnum;

namespace OrbitSiege;

/// <summary>The row of a quest or an achievement. It leads to where the quest is done, and then pays for it.</summary>
public class QuestItemView : DriftlightView
{
    public required RewardView RewardView { get; init; }

    public required Label TxtDescription { get; init; }

    public required Label TxtProgress { get; init; }

    public required Image ImageProgress { get; init; }

    public required Button BtnGo { get; init; }

    public required Button BtnGet { get; init; }

    /// <summary>Says that the reward has been taken.</summary>
    public required SceneObject GoComplete { get; init; }

    public required RxAnimator RxAnimator { get; init; }

    /// <summary>
    /// Until SetData runs, an empty quest that counts as taken stands here, so the property is not
    /// null.
    /// </summary>
    public QuestPlayerData Quest { get; private set; } = new(0, new(), 0, Checked: true);

    public bool IsAchievement { get; set; }

    /// <summary>
    /// A taken quest shows GoComplete, a receivable one BtnGet, and BtnGo is left for a quest that
    /// is neither.
    /// </summary>
    public void SetData(QuestPlayerData data)
    {
        Quest = data;
        RewardView.SetData(data.Descriptor.Reward);
        TxtDescription.Text = data.GetDescription();
        TxtProgress.Text = data.GetProgressString(IsAchievement);
        ImageProgress.FillAmount = data.GetProgress(IsAchievement);
        GoComplete.Active = data.Checked;
        BtnGet.Object.Active = data.Receivable;
        BtnGo.Object.Active = !data.Checked && !data.Receivable;
    }

    /// <summary>Marks the reward as taken, and announces it.</summary>
    public virtual void OnGet()
    {
        var topic = IsAchievement ? NotifyEnum.Achievement : NotifyEnum.DailyQuest;
        if (IsAchievement)
            PlayerData.AchievementChecker.Add(Quest.Descriptor.QuestEnum, 1);
        else
            PlayerDailyData.DailyQuestChecker[Quest.Id] = true;
        // The save runs after the mark is written, and before listeners reload their rows from the
        // records.
        PlayerDataController.Save();
        // QuestPopup answers by filling the matching list again, which updates this row's buttons
        // too.
        Publish(IsAchievement ? new ReloadAchievementEvent() : new ReloadDailyQuestEvent());
        SubjectController.NotifyCheckerSubject.OnNext(topic);
    }

    /// <summary>A row of the list that is not in view just waits there.</summary>
    public void PlayAnimation(float delay)
    {
        if (!Object.ActiveInHierarchy)
            return;
        // The delay is set first so that it is in place when the entrance starts.
        RxAnimator.DelayBeforeIn = delay;
        RxAnimator.Animator_In();
    }

    protected override void Register()
    {
        this.OnClick(BtnGet, Get);
        // Quest is read at the click and not at registration, so a row that has been refilled
        // leads to its present quest.
        this.OnClick(BtnGo, () => Go(Quest.Descriptor.QuestEnum));
    }

    /// <summary>
    /// Each kind of quest needs a case here, since an unlisted one throws.
    /// </summary>
    private static void Go(QuestEnum quest)
    {
        var popups = Sole<CurrentScene>.Required.PopupLevel1;
        switch (quest)
        {
            case WatchAds or SpendGold or SpendGem or UnlockAircraft or TotalAircraftLevelUpgraded:
                OpenHangar(UpgradeTabEnum.Plane);
                break;
            case UnlockDrone or TotalDroneLevelUpgraded:
                OpenHangar(UpgradeTabEnum.Support);
                break;
            case BestEndlessWave:
                SessionData.PlayMode.Value = PlayMode.Endless;
                popups.ShowPopup(InScreenPopupEnum.EndlessInfo);
                break;
            case CompletedChallenge:
                SceneSwicher.Instance.LoadSceneWithCondition(SceneEnum.ChallengeMapScene);
                break;
            case SpinLuckyWheel:
                popups.ShowPopup<SpinPopup>();
                break;
            case OpenBox:
                popups.ShowPopup<BoxPopup>();
                break;
            // The range relies on the enum's numbers: 4 to 8 covers KillBoss, CompleteStage,
            // PickupOrPowerUp, KillBigEnemy and GetStar. A change to those numbers changes what
            // lands here.
            case KillEnemy or (>= KillBoss and <= GetStar) or CompleteStageNormal or CompleteStageHard:
                SceneSwicher.Instance.LoadSceneWithCondition(SceneEnum.WorldMapScene);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(quest), quest, null);
        }
    }

    private static void OpenHangar(UpgradeTabEnum tab)
    {
        SessionData.CurrentUpgradeTab.Value = (int)tab;
        SceneSwicher.Instance.LoadSceneWithCondition(SceneEnum.UpgradeScene);
    }

    // The records decide, since they may have changed after the row was filled.
    private void Get()
    {
        // A quest that has left the list, or is not receivable in the fresh record, ends the click
        // without payment.
        if (
            PlayerDailyData.GetQuests(IsAchievement).Find(quest => quest.Id == Quest.Id) is not { Receivable: true } due
        )
            return;
        // OnGet marks whatever Quest holds, so it must be the record that is being paid. The claim
        // then comes before OnGet, whose save follows both the payment and the mark.
        Quest = due;
        DialogController.ShowReward(PlayerData.Claim(due.Descriptor.Reward), doubled: false);
        OnGet();
    }
}
