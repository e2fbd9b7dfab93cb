/*
 * Runs the star hunt from two saved values, the campaign's star total and StarHuntLevel, the index
 * of the step now being worked on. Load turns them into the label, the three reactive properties
 * and the reward chances, and Collect pays for a step, moves the index on and loads again. The
 * button collects once, while a purchase that returns the double gift event collects with
 * BoughtMultiple; both pass the same star check.
 */
namespace OrbitSiege;

/// <summary>The star hunt, which draws one reward each time that the campaign's stars reach its next step.</summary>
public sealed class PopupStarHuntHanlder : PopupHanler
{
    public const PopupEnum EnumPopup = PopupEnum.StartHunt;

    private const int BoughtMultiple = 3;

    public required IReadOnlyList<RewardView> RewardViews { get; init; }

    public required Label TxtProgress { get; init; }

    public required Button BtnCollect { get; init; }

    /// <summary>The share of the step's stars that the player has.</summary>
    public ReactiveProperty<float> Progress { get; } = new();

    public ReactiveProperty<bool> IsFinish { get; } = new();

    public ReactiveProperty<bool> Receivable { get; } = new();

    private static int Stars => PlayerData.LevelProgress.TotalStar.Value;

    /// <summary>Null once every step has been collected.</summary>
    private static StarCollectRewards? Step =>
        DriftlightSettings.StarCollectRewards.ElementAtOrDefault(PlayerData.StarHuntLevel.Value);

    public void Load()
    {
        var step = Step;
        // After the last step the label keeps that step's target, and an empty table gives 0.
        var target = (step ?? DriftlightSettings.StarCollectRewards.LastOrDefault())?.Level ?? 0;
        TxtProgress.Text = TextFormat.Fill("{0}/{1}", Stars, target);
        // A target of 0 takes the second branch, so nothing is divided by zero; 5 stars of 20 give
        // 0.25.
        Progress.Value = Stars < target ? (float)Stars / target : 1;
        IsFinish.Value = step is null;
        // With no step left the comparison is against null, which is false.
        Receivable.Value = Stars >= step?.Level;
        RewardViews.ShowChances(step?.Products ?? []);
    }

    public void Collect(int multiple)
    {
        if (Step is not { } step)
            return;
        if (Stars < step.Level)
        {
            KernelRoot.Instance.HUDMessage.ShowMessage("Not enough star");
            return;
        }
        // The local step still holds the old record, so moving the index does not change which
        // products are drawn from.
        PlayerData.StarHuntLevel.Value++;
        var reward = PlayerData.Claim(step.Products.TakeByWeight().Multiple(multiple));
        DialogController.ShowReward(reward, doubled: multiple > 1);
        SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.StarHunt);
        Load();
    }

    protected override void Register()
    {
        Load();
        PopupItem.OnOpen += Load;
        this.OnClick(BtnCollect, () => Collect(1));
        OnEvent<BuySuccessEvent>()
            .Where(purchase => purchase.Returns.Any(product => product.Quantity == Quantity.EventDoubleStarHuntGift))
            .Subscribe(_ => Collect(BoughtMultiple))
            .DisposeWith(this);
    }
}
