namespace OrbitSiege;

/// <summary>The way into endless mode: the player's record, and the day's rewards with the wave that earns each.</summary>
public sealed class EndlessInfoPopup : InScreenPopup
{
    public IReadOnlyList<RxAnimator> AnimatorOnStart { get; init; } = [];

    public IReadOnlyList<RewardView> RewardViews { get; init; } = [];

    public Label? TxtBestWave { get; init; }

    /// <param name="prefix">Stands before the number of each reward's wave.</param>
    internal static void ShowMilestones(IReadOnlyList<RewardView> cells, string prefix)
    {
        var rewards = DriftlightSettings.EndlessConfigSettings.Rewards;
        cells.Fill(rewards);
        foreach (var (i, (cell, reward)) in cells.Zip(rewards).Index())
        {
            cell.SetClaimed(i < PlayerDailyData.EndlessRewardToday.Value);
            cell.OtherText?.Text = $"{prefix}{reward.Parameter}";
        }
    }

    protected override void Prepare()
    {
        AnimatorOnStart.MoveIn();
        TxtBestWave?.Text = $"{PlayerData.BestEndlessWave}";
        ShowMilestones(RewardViews, "WAVE ");
    }
}
