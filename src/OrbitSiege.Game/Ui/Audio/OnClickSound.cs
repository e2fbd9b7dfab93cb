namespace OrbitSiege;

/// <summary>Plays a sound when its object is clicked, unless the control there is switched off.</summary>
public sealed class OnClickSound : Component, IClickHandler
{
    private Button? _button;

    public SoundEnum Sound { get; init; } = SoundEnum.ButtonClick;

    public void PlaySound() => RxAudioManager.Play(Sound);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (_button is null && Object.Find<Control>() is not { IsUsable: false })
            PlaySound();
    }

    // A button is listened to instead, because its click may hide or disable it before a second handler has its turn.
    protected override void OnCreate()
    {
        _button = Object.Find<Button>();
        _button?.Clicked.Where(_ => Enabled).Subscribe(_ => PlaySound());
    }
}
