namespace OrbitSiege;

/// <summary>Makes the button on its object start the selected battle, or say why that campaign difficulty is closed.</summary>
public sealed class StartCampaignButton : DriftlightView
{
    /// <summary>Waives the stars that a difficulty asks for.</summary>
    public bool Force { get; init; }

    protected override void Register() => Object.Get<Button>().Clicked.Subscribe(_ => Start()).DisposeWith(this);

    private void Start()
    {
        if (SessionData.PlayMode.Value == PlayMode.Campaign && FindObstacle() is { } reason)
            DialogController.ShowMessage(reason, DialogController.CloseAll);
        else
            Publish(new StartCampaignEvent());
    }

    private string? FindObstacle()
    {
        var progress = PlayerData.LevelProgress;
        var needed = DatabaseLoader.LevelConfigSettings.CurrentConditionStar();
        if (!Force && progress.TotalStar.Value < needed)
            return $"You need {needed} star to play this mode";

        // Each star of a stage is the victory that opens its next difficulty.
        var highestOpen = progress.GetStar(SessionData.CurrentStage.Value);
        return SessionData.DifficultyMode.Value > highestOpen
            ? $"Win this stage on {DriftlightSettings.ChanllengeConfigSettings.ChallengeDifficultyTexts[highestOpen]} first"
            : null;
    }
}
