using System.Collections.Concurrent;

namespace OrbitSiege.Engine;

/// <summary>A baked sound. It never changes, so runs share it; its file is not read until it has to be heard.</summary>
public sealed class SoundClip
{
    /// <summary>
    /// A file larger than this, in bytes, is music: minutes long and heard one at a time, so it is read as it plays
    /// rather than kept whole.
    /// </summary>
    private const long LargestKept = 2 << 20;

    private static readonly ConcurrentDictionary<string, SoundClip> ByPath = new();

    private readonly string _path;
    private readonly Lazy<short[]>? _samples;

    private SoundClip(string key, string path, long size)
    {
        (Key, _path) = (key, path);
        if (size <= LargestKept)
            _samples = new Lazy<short[]>(() => WaveFile.Read(path));
    }

    /// <summary>The path of its recipe under <c>content/sound</c>, without the extension.</summary>
    public string Key { get; }

    /// <summary>Whether it is read from its file as it plays, and never kept.</summary>
    public bool IsStreamed => _samples is null;

    /// <summary>
    /// Left and right in turn, at <see cref="WaveFile.SampleRate"/>. A streamed clip reads its whole file for each
    /// call.
    /// </summary>
    public ReadOnlyMemory<short> Samples => _samples?.Value ?? WaveFile.Read(_path);

    public override string ToString() => Key;

    internal static SoundClip? Find(string mediaDirectory, string key)
    {
        var file = new FileInfo(Path.Combine(mediaDirectory, "sound", key + ".wav"));
        return file.Exists ? ByPath.GetOrAdd(file.FullName, path => new SoundClip(key, path, file.Length)) : null;
    }

    /// <summary>Opens a streamed clip, having read its beginning.</summary>
    internal ClipStream Open(bool loops) => new(_path, loops);
}
