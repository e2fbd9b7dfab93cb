/*
 * Shows the briefing that matches the play mode held in the session. MissionInfoScreen compares
 * each script's Mode with that value, runs OnShow on a match and deactivates the object of any
 * other script. A matching script turns its object on, plays its entrance and then calls
 * ShowReward, which does nothing unless a mode overrides it, as the endless one does.
 */
namespace OrbitSiege;

/// <summary>The briefing before a battle, as a screen with a part for each play mode.</summary>
public sealed class MissionInfoScreen : BaseScreen
{
    public IReadOnlyList<MissionInfoModeScript> ModeScripts { get; init; } = [];

    protected override void OnShow()
    {
        base.OnShow();
        RxAudioManager.PlayMusic(MusicEnum.MainMenu);
        foreach (var script in ModeScripts)
        {
            if (script.Mode == SessionData.PlayMode.Value)
                script.OnShow();
            else
                script.Object.Active = false;
        }
    }
}

public abstract class MissionInfoModeScript : DriftlightView
{
    public IReadOnlyList<RxAnimator> AnimatorOnStart { get; init; } = [];

    public IReadOnlyList<RewardView> RewardViews { get; init; } = [];

    public abstract PlayMode Mode { get; }

    /// <summary>
    /// The object is made active before its animators start, and the rewards are filled last. The
    /// endless override runs this first and then writes its record.
    /// </summary>
    public virtual void OnShow()
    {
        Object.Active = true;
        AnimatorOnStart.MoveIn();
        ShowReward();
    }

    protected virtual void ShowReward() { }
}

public sealed class MissionInfoScreen_CampaignMode : MissionInfoModeScript
{
    public override PlayMode Mode => PlayMode.Campaign;
}

public sealed class MissionInfoScreen_ChallengeMode : MissionInfoModeScript
{
    public override PlayMode Mode => PlayMode.Challenge;
}

public sealed class MissionInfoScreen_EndlessMode : MissionInfoModeScript
{
    public required Label TxtBestWave { get; init; }

    public override PlayMode Mode => PlayMode.Endless;

    public override void OnShow()
    {
        base.OnShow();
        TxtBestWave.Text = $"{PlayerData.BestEndlessWave}";
    }

    protected override void ShowReward() => EndlessInfoPopup.ShowMilestones(RewardViews, prefix: "");
}
