/*
 * Presents the result of a battle as a popup. Prepare shows the script of the current play mode
 * and hides the others, while ShowReward and MultipleReward hand the paid products to
 * ResultRewards, which draws them and can top up the gold.
 */
namespace OrbitSiege;

/// <summary>The end of a battle: what it has paid, and the part of the current play mode.</summary>
public abstract class ResultPopup<TModeScript> : InScreenPopup
    where TModeScript : ResultModeScript
{
    public IReadOnlyList<TModeScript> ModeScripts { get; init; } = [];

    public required ResultRewards Rewards { get; init; }

    /// <param name="rewards">They have been granted already.</param>
    public void ShowReward(IReadOnlyList<Product> rewards) => Rewards.Show(rewards);

    public void MultipleReward(int multiple) => Rewards.MultiplyGold(multiple);

    protected override void Register()
    {
        base.Register();
        // The product's amount is the multiple to apply. A popup that is not in view ignores the
        // event.
        SubjectController
            .ProductEvent.Where(product => product.Quantity == Quantity.EventMultipleReward && Object.ActiveInHierarchy)
            .Subscribe(product => MultipleReward(product.Amount))
            .DisposeWith(this);
    }

    protected override void Prepare() => ModeScripts.ShowCurrentMode();
}

public sealed class VictoryPopup : ResultPopup<VictoryScreenModeScript>
{
    public required VictoryScreen_CampaignMode CampaignMode { get; init; }

    /// <summary>
    /// Built at the first read and then kept, so the play mode at that moment decides which
    /// script's animators are included.
    /// </summary>
    public override IReadOnlyList<BaseRxAnimator> Animators =>
        field ??= [.. base.Animators, .. ModeScripts.AnimatorsOfCurrentMode()];
}

public sealed class GameOverPopup : ResultPopup<GameOverScreenModeScript>
{
    protected override void Prepare()
    {
        base.Prepare();
        RxAudioManager.StopMusic();
    }
}
