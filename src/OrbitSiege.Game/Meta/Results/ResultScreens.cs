/*
 * Presents the result of a battle as a full screen, with the same mode scripts and ResultRewards
 * that the popups use. OnShow picks the script of the current play mode, and the caller supplies
 * the rewards through ShowReward.
 */
namespace OrbitSiege;

/// <summary>A <see cref="ResultPopup{TModeScript}"/> as a screen of its own.</summary>
public abstract class ResultScreen<TModeScript> : BaseScreen
    where TModeScript : ResultModeScript
{
    public IReadOnlyList<TModeScript> ModeScripts { get; init; } = [];

    public required ResultRewards Rewards { get; init; }

    /// <param name="rewards">They have been granted already.</param>
    public void ShowReward(IReadOnlyList<Product> rewards) => Rewards.Show(rewards);

    /// <summary>
    /// The gold has been paid once, so doubling 100 claims 100 more and the cell shows 200.
    /// </summary>
    public void X2Reward() => Rewards.MultiplyGold(2);

    protected override void OnShow()
    {
        base.OnShow();
        ModeScripts.ShowCurrentMode();
    }
}

public sealed class VictoryScreen : ResultScreen<VictoryScreenModeScript>
{
    public required VictoryScreen_CampaignMode CampaignMode { get; init; }

    /// <summary>
    /// Put together anew on each read, so it follows the current play mode.
    /// </summary>
    public override IReadOnlyList<BaseRxAnimator> ListInAnims => [.. InAnims, .. ModeScripts.AnimatorsOfCurrentMode()];
}

public sealed class GameOverScreen : ResultScreen<GameOverScreenModeScript>
{
    protected override void OnShow()
    {
        base.OnShow();
        RxAudioManager.StopMusic();
    }
}
