namespace OrbitSiege;

/// <summary>Plays one sound whenever it is enabled, and four more for clips and events to call.</summary>
public sealed class PlaySoundScript : Component
{
    public SoundEnum PlayWhenEnable { get; init; }

    public SoundEnum SoundEnum1 { get; init; }

    public SoundEnum SoundEnum2 { get; init; }

    public SoundEnum SoundEnum3 { get; init; }

    public SoundEnum SoundEnum4 { get; init; }

    public void PlaySound1() => RxAudioManager.Play(SoundEnum1);

    public void PlaySound2() => RxAudioManager.Play(SoundEnum2);

    public void PlaySound3() => RxAudioManager.Play(SoundEnum3);

    public void PlaySound4() => RxAudioManager.Play(SoundEnum4);

    protected override void OnEnable() => RxAudioManager.Play(PlayWhenEnable);
}
