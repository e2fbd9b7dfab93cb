/*
 * Describes the challenge selected in the session, using its number to index the names,
 * difficulties, rewards and daily results alike. Those lists must therefore keep the same order.
 */
namespace OrbitSiege;

/// <summary>The way into the selected challenge, with what its first victory of the day pays.</summary>
public sealed class ChallengeScreenPopup : InScreenPopup
{
    public IReadOnlyList<RewardView> RewardViews { get; init; } = [];

    public required Label TxtModeName { get; init; }

    public required Label TxtModeDifficulty { get; init; }

    public static int CurrentChallenge => SessionData.CurrentChallenge.Value;

    protected override void Prepare()
    {
        var settings = DriftlightSettings.ChanllengeConfigSettings;
        TxtModeName.Text = settings.ChallengeNameTexts[CurrentChallenge];
        TxtModeDifficulty.Text = settings.ChallengeDifficultyTexts[CurrentChallenge];
        // The day's result marks the rewards as claimed, so a challenge already won today still
        // shows what it paid.
        RewardViews.Fill(settings.Rewards[CurrentChallenge].Products, PlayerDailyData.Challenges[CurrentChallenge]);
    }
}
