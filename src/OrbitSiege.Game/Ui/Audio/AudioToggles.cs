namespace OrbitSiege;

/// <summary>Makes the button on its object flip one of the player's audio switches, and shows that switch.</summary>
public abstract class AudioToggle : QuillView
{
    /// <summary>They move in for on and out for off, and clicks are ignored while they move.</summary>
    public IReadOnlyList<BaseRxAnimator> Animators { get; init; } = [];

    public IReadOnlyList<SceneObject> OnObjects { get; init; } = [];

    public IReadOnlyList<SceneObject> OffObjects { get; init; } = [];

    protected abstract ReactiveProperty<bool> Property { get; }

    public void OnClick()
    {
        if (!Animators.IsAnimating())
            Flip();
    }

    protected virtual void Flip() => Property.Value = !Property.Value;

    protected override void Register()
    {
        Property.Subscribe(Bind).DisposeWith(this);
        Object.Get<Button>().Clicked.Subscribe(_ => OnClick());
    }

    private void Bind(bool toggle)
    {
        OnObjects.SetActive(toggle);
        OffObjects.SetActive(!toggle);
        if (toggle)
            Animators.MoveIn();
        else
            Animators.MoveOut();
    }
}

public sealed class ToggleSound : AudioToggle
{
    protected override ReactiveProperty<bool> Property => RxAudioManager.SoundEnableProperty;
}

public sealed class ToggleMusic : AudioToggle
{
    protected override ReactiveProperty<bool> Property => RxAudioManager.MusicEnableProperty;

    protected override void Flip()
    {
        base.Flip();
        RxAudioManager.PlayCurrentMusic();
    }
}
