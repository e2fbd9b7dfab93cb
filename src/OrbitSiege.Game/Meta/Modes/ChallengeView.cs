namespace OrbitSiege;

/// <summary>One challenge in a list: its name, the day's reward, and the button that starts it.</summary>
public sealed class ChallengeView : QuillComponent
{
    private int _index;

    public required Label TxtName { get; init; }

    public IReadOnlyList<RewardView> RewardsViews { get; init; } = [];

    public required Button StartButton { get; init; }

    /// <summary>Shown once today's reward has been won, in place of <see cref="OnAvailables"/>.</summary>
    public IReadOnlyList<SceneObject> OnTakens { get; init; } = [];

    public IReadOnlyList<SceneObject> OnAvailables { get; init; } = [];

    public void SetUp(IReadOnlyList<Product> products, int index)
    {
        _index = index;
        RewardsViews.Fill(products);
        TxtName.Text = DatabaseLoader.DriftlightSettings.ChanllengeConfigSettings.ChallengeNameTexts[index];
    }

    public void SetClaimed(bool value)
    {
        OnTakens.SetActive(value);
        OnAvailables.SetActive(!value);
        foreach (var cell in RewardsViews)
            cell.SetClaimed(value);
        StartButton.Interactable = !value;
    }

    protected override void Register() => StartButton.Clicked.Subscribe(_ => Start()).DisposeWith(this);

    private void Start()
    {
        var session = PlayerDataController.SessionData;
        (session.CurrentChallenge.Value, session.PlayMode.Value) = (_index, PlayMode.Challenge);
        Publish(new StartCampaignEvent());
    }
}
