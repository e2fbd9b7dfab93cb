namespace OrbitSiege;

/// <summary>Makes the button on its object open a modal popup.</summary>
public sealed class ShowModalButton(PopupEnum popup) : Component
{
    protected override void OnFirstFrame() =>
        Object.Get<Button>().Clicked.Subscribe(_ => StaticGameConfigs.PopupManager?.ShowPopup(popup));
}
