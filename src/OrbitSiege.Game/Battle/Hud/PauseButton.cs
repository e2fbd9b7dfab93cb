namespace OrbitSiege;

/// <summary>Shows the pause button disabled while the battle refuses a pause: the aircraft is down, or the battle is decided.</summary>
public sealed class PauseButton : Component
{
    private Button? _button;

    protected override void OnCreate() => _button = Object.Get<Button>();

    protected override void OnFrame() => _button!.Interactable = WaveController.Pausable;
}
