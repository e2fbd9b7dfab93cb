namespace OrbitSiege;

public enum BuiltInButtonEnum
{
    ShowDailyGift = 0,
    Retry = 1,
    StartEndlessCampaign = 2,
}

/// <summary>Gives the button on its object one of the menus' fixed actions.</summary>
public sealed class BuiltInButton : QuillView
{
    public BuiltInButtonEnum ButtonEnum { get; init; }

    /// <summary>Goes back to where a battle of the current play mode is started, for the modes that have such a place.</summary>
    public static void Retry()
    {
        var switcher = SceneSwicher.Instance;
        var wayBack = PlayerDataController.SessionData.PlayMode.Value switch
        {
            PlayMode.Campaign => switcher.ObservableLoadSceneWithPopup<CampaignScreenPopup>(SceneEnum.WorldMapScene),
            PlayMode.Endless => switcher.ObservableLoadSceneWithPopup<EndlessInfoPopup>(SceneEnum.MenuScene),
            PlayMode.Challenge => switcher.ObservableLoadScene(SceneEnum.ChallengeMapScene),
            _ => null,
        };
        wayBack?.Subscribe();
    }

    protected override void Register() => Object.Get<Button>().Clicked.Subscribe(_ => OnClick()).DisposeWith(this);

    private void OnClick()
    {
        switch (ButtonEnum)
        {
            case BuiltInButtonEnum.ShowDailyGift:
                Sole<CurrentScene>.Required.PopupLevel1.ShowPopup<GiftPopup>();
                break;
            case BuiltInButtonEnum.Retry:
                Retry();
                break;
            case BuiltInButtonEnum.StartEndlessCampaign:
                PlayerDataController.SessionData.PlayMode.Value = PlayMode.Endless;
                Publish(new StartCampaignEvent());
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(ButtonEnum));
        }
    }
}
