using System.Collections.Concurrent;

namespace OrbitSiege.Engine;

/// <summary>A baked sound. It never changes, so runs share it; its file is not read until it has to be heard.</summary>
public sealed class SoundClip
{
    private static readonly ConcurrentDictionary<string, SoundClip> ByPath = new();

    private readonly Lazy<short[]> _samples;

    private SoundClip(string key, string path)
    {
        Key = key;
        _samples = new Lazy<short[]>(() => WaveFile.Read(path));
    }

    /// <summary>The path of its recipe under <c>content/sound</c>, without the extension.</summary>
    public string Key { get; }

    /// <summary>Left and right in turn, at <see cref="WaveFile.SampleRate"/>.</summary>
    public ReadOnlyMemory<short> Samples => _samples.Value;

    public override string ToString() => Key;

    internal static SoundClip? Find(string mediaDirectory, string key)
    {
        var path = Path.Combine(mediaDirectory, "sound", key + ".wav");
        return File.Exists(path) ? ByPath.GetOrAdd(path, _ => new SoundClip(key, path)) : null;
    }
}
