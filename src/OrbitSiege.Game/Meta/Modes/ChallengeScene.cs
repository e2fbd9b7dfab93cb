/*
 * Offers one challenge list in two forms, a plain view and a screen, which share their wiring
 * through ChallengeList. Bind sets up each view once and subscribes to later changes, while
 * ShowReward repaints the claimed marks from the player's daily data.
 */
namespace OrbitSiege;

/// <summary>The list of the challenges, with a view for each.</summary>
public sealed class ChallengeScene : DriftlightView
{
    public required IReadOnlyList<ChallengeView> ChallengeViews { get; init; }

    protected override void Register()
    {
        ChallengeViews.Bind(this);
        ChallengeViews.ShowReward();
    }
}

/// <summary>The same list as a screen.</summary>
public sealed class ChallengeScreen : BaseScreen
{
    public required IReadOnlyList<ChallengeView> ChallengeViews { get; init; }

    protected override void Register()
    {
        ChallengeViews.Bind(this);
        base.Register();
    }

    protected override void OnShow()
    {
        base.OnShow();
        ChallengeViews.ShowReward();
        // Set on each show, since the boss map writes its own mode to the same cell.
        SessionData.PlayMode.Value = PlayMode.Challenge;
    }
}

file static class ChallengeList
{
    public static void Bind(this IReadOnlyList<ChallengeView> views, QuillComponent owner)
    {
        // A view's position is its challenge number, so the views must follow the order of the
        // configured rewards and not outnumber them.
        foreach (var (i, view) in views.Index())
            view.SetUp(DatabaseLoader.DriftlightSettings.ChanllengeConfigSettings.Rewards[i].Products, i);
        PlayerDataController.SessionData.OnSelectionChanged(owner, views.ShowReward);
        PlayerDataController.DayChanged.Subscribe(_ => views.ShowReward()).DisposeWith(owner);
    }

    public static void ShowReward(this IReadOnlyList<ChallengeView> views)
    {
        foreach (var (i, view) in views.Index())
            view.SetClaimed(PlayerDataController.PlayerDailyData.Challenges[i]);
    }
}
