namespace OrbitSiege;

public readonly record struct SoundItem(SoundEnum Enum, string AudioClip, float Volume = 1);

public readonly record struct MusicItem(MusicEnum Enum, string AudioClip, float Volume = 1);

/// <summary>Which clip each sound and each piece of music is. The first entry for a name counts.</summary>
public sealed record AudioLibrary(IReadOnlyList<SoundItem> SoundDictionary, IReadOnlyList<MusicItem> MusicDictionary);

/// <summary>Plays sounds and music by name, as far as the player's two switches allow.</summary>
public static class RxAudioManager
{
    public static ReactiveProperty<bool> MusicEnableProperty => PlayerDataController.PlayerData.MusicEnable;

    public static ReactiveProperty<bool> SoundEnableProperty => PlayerDataController.PlayerData.SoundEnable;

    /// <summary>The volume of the music channel.</summary>
    public static ReadOnlyReactiveProperty<float> VolumeProperty => State._volumeProperty;

    private static Shared State => Run.Local<Shared>();

    private static AudioPlayer AudioSourceSound => Run.Audio;

    private static LoopChannel AudioSourceMusic => Run.Audio.Loop;

    public static void Play(SoundEnum soundKey)
    {
        if (soundKey != SoundEnum.None && State.Sounds.TryGetValue(soundKey, out var item))
            Play(Run.Audio.Clip(item.AudioClip), item.Volume);
    }

    /// <summary>Plays after some game time, if sound is on by then.</summary>
    public static void Play(SoundEnum soundKey, float delay)
    {
        if (delay <= 0)
            Play(soundKey);
        else if (soundKey != SoundEnum.None)
            Run.Routines.Start(PlayLater(soundKey, delay));

        static Routine PlayLater(SoundEnum key, float seconds)
        {
            yield return Wait.Seconds(seconds);
            Play(key);
        }
    }

    /// <summary>A clip of an animator's or a text's own, which the player's sound switch silences as well.</summary>
    public static void Play(SoundClip clip, float volume)
    {
        if (SoundEnableProperty.Value)
            AudioSourceSound.Play(clip, volume);
    }

    public static void AudioClickButton() => Play(SoundEnum.ButtonClick);

    /// <summary>Music that is playing already goes on undisturbed.</summary>
    public static void PlayMusic(MusicEnum music)
    {
        if (music != State._music)
        {
            State._music = music;
            PlayCurrentMusic();
        }
        else if (!AudioSourceMusic.IsPlaying)
        {
            StartIfEnabled();
        }
    }

    /// <summary>Starts the current music from its beginning, at its own volume.</summary>
    public static void PlayCurrentMusic()
    {
        if (State.Pieces.TryGetValue(State._music, out var item))
        {
            AudioSourceMusic.Clip = Run.Audio.Clip(item.AudioClip);
            SetVolume(item.Volume);
        }
        StartIfEnabled();
    }

    public static void StopMusic()
    {
        State._play = false;
        AudioSourceMusic.Stop();
    }

    public static void ResumeMusic() => AudioSourceMusic.Play();

    public static void SetVolume(float volume) => AudioSourceMusic.Volume = State._volumeProperty.Value = volume;

    public static bool IsBossMusic() => State._music == MusicEnum.Boss;

    /// <summary>Takes the clips to play from now on. Until this is called, every name is silent.</summary>
    public static void Initialize(AudioLibrary library)
    {
        State.Sounds = library.SoundDictionary.DistinctBy(item => item.Enum).ToDictionary(item => item.Enum);
        State.Pieces = library.MusicDictionary.DistinctBy(item => item.Enum).ToDictionary(item => item.Enum);
    }

    private static void StartIfEnabled()
    {
        if (!MusicEnableProperty.Value)
            return;
        State._play = true;
        AudioSourceMusic.Play();
    }

    private sealed class Shared
    {
        public readonly ReactiveProperty<float> _volumeProperty = new(1);
        public Dictionary<SoundEnum, SoundItem> Sounds = [];
        public Dictionary<MusicEnum, MusicItem> Pieces = [];
        public MusicEnum _music;

        /// <summary>Whether the music was started from here and has not been stopped since; a resume does not count.</summary>
        public bool _play;
    }
}

public static class MyAudioExtensions
{
    public static void Play(this SoundEnum sound) => RxAudioManager.Play(sound);
}
