namespace OrbitSiege;

/// <summary>
/// The tester that plays the campaign by itself, stage after stage, led by the popups that the battle shows: a victory
/// goes on to the next stage, and a stage's window starts its battle.
/// </summary>
public sealed class OnScreenAutomationTest : GuiComponent
{
    private const float VictorySeconds = 10;
    private const float StageWindowSeconds = 4;

    public static OnScreenAutomationTest? Instance => Sole<OnScreenAutomationTest>.Value;

    /// <summary>While it runs, nothing hurts the player.</summary>
    public static ref bool IsTesting => ref Run.Local<Shared>().IsTesting;

    /// <summary>Whether the button that starts the test shows.</summary>
    public bool Showing { get; set; }

    /// <summary>Kept with the tester; each popup has a delay of its own.</summary>
    public int WaitSecond { get; init; } = 1;

    private static ReactiveSessionData Session => PlayerDataController.SessionData;

    /// <summary>Told of each popup that an in-screen layer has just shown.</summary>
    public void Check(InScreenPopup? popup)
    {
        if (!IsTesting || popup is null)
            return;
        switch (popup)
        {
            case VictoryPopup when Session.PlayMode.Value == PlayMode.Campaign:
                HarloExtensions.Timer(VictorySeconds, GoToNextStage);
                break;
            case CampaignScreenPopup:
                HarloExtensions.Timer(
                    StageWindowSeconds,
                    () => QuillKernel.Instance?.Publish(new StartCampaignEvent())
                );
                break;
        }
    }

    protected override void OnCreate() => Sole<OnScreenAutomationTest>.Value = this;

    protected override void OnGui(Gui gui)
    {
        if (IsTesting)
            gui.Row(() => IsTesting &= !gui.Button("Turn off AutoTest"));
        else if (Showing)
            gui.Row(() => IsTesting |= gui.Button("TurnOnAutoTest"));
    }

    /// <summary>There is no stage after the last: the test ends there, where it would otherwise ask for one.</summary>
    private static void GoToNextStage()
    {
        if (Session.CurrentStage.Value + 1 >= DataLoader.Stages.Count)
        {
            IsTesting = false;
            OnScreenDebugLog.Log("AutoTest: the last stage is won");
            return;
        }
        Session.CurrentStage.Value++;
        SceneSwicher.Instance.ObservableLoadSceneWithPopup<CampaignScreenPopup>(SceneEnum.WorldMapScene).Subscribe();
    }

    private sealed class Shared
    {
        public bool IsTesting;
    }
}
