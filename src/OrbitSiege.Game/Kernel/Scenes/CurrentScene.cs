namespace OrbitSiege;

/// <summary>The root of a content scene, on its canvas, with the scene's two layers of in-screen popups.</summary>
public sealed class CurrentScene : Component
{
    public static CurrentScene? Instance => Sole<CurrentScene>.Value;

    public required InscreenPopupParent PopupLevel1 { get; init; }

    /// <summary>Above the first layer, for popups that other popups open.</summary>
    public required InscreenPopupParent PopupLevel2 { get; init; }

    public LocationManager? LocationManager { get; init; }

    public ITutorialController? TutorialController { get; init; }

    public Canvas Canvas => field ??= Object.Get<Canvas>();

    public InScreenPopup? CurrentPopup => VisiblePopupOf(PopupLevel1) ?? VisiblePopupOf(PopupLevel2);

    /// <summary>Lets the tutorial of the current scene, if there is one, look for its next step.</summary>
    public static void CheckTutorial() => Instance?.TutorialController?.CheckTutorial();

    public void CloseCurrentPopup() =>
        (PopupLevel2.CurrentPopup is null ? PopupLevel1 : PopupLevel2).CloseCurrentPopup();

    public bool IsAnyPopupOrDialogShow() =>
        (PopupLevel1.CurrentPopup ?? PopupLevel2.CurrentPopup) is not null
        || KernelRoot.Instance.DialogController.OnAnyShow;

    public LocationManager? GetLocationManager() => PopupLevel1.CurrentPopup?.LocationManager ?? LocationManager;

    protected override void OnFirstFrame()
    {
        Sole<CurrentScene>.Value = this;
        RxAudioManager.PlayMusic(MusicEnum.MainMenu);
        PopupLevel1.Object.Active = PopupLevel2.Object.Active = true;
    }

    private static InScreenPopup? VisiblePopupOf(InscreenPopupParent layer) =>
        layer.CurrentPopup is { Object.ActiveInHierarchy: true } popup ? popup : null;
}
