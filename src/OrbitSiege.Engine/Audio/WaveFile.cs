using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

/// <summary>The one form of WAV file that clips are kept in: 16-bit stereo at <see cref="SoundClip.SampleRate"/>.</summary>
public static class WaveFile
{
    private const int HeaderSize = 44;
    private const int FrameSize = SoundClip.Channels * sizeof(short);

    public static short[] Read(string path)
    {
        using var file = File.OpenRead(path);
        var header = new byte[HeaderSize];
        var frames = (int)(file.Length - file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false)) / FrameSize;
        if (frames == 0 || !header.SequenceEqual(Header(frames * FrameSize)))
            throw new InvalidDataException($"{path} is not a whole baked clip.");

        var samples = new short[frames * SoundClip.Channels];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    public static void Write(Stream file, ReadOnlySpan<short> samples)
    {
        file.Write(Header(samples.Length * sizeof(short)));
        file.Write(MemoryMarshal.AsBytes(samples));
    }

    private static byte[] Header(int dataSize)
    {
        const int formatSize = 16;
        const short uncompressed = 1;

        var header = new byte[HeaderSize];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatSize);
        writer.Write(uncompressed);
        writer.Write((short)SoundClip.Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * FrameSize);
        writer.Write((short)FrameSize);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        return header;
    }
}
