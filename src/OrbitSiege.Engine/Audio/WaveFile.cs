using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

/// <summary>The one form of WAV file that clips are kept in. The bake tool shares this source file.</summary>
public static class WaveFile
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int HeaderSize = 44;
    private const int FrameSize = Channels * sizeof(short);

    public static short[] Read(string path)
    {
        using var file = File.OpenRead(path);
        var header = new byte[HeaderSize];
        var frames = (int)(file.Length - file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false)) / FrameSize;
        if (frames == 0 || !header.SequenceEqual(Header(frames * FrameSize)))
            throw new InvalidDataException($"{path} is not a whole baked clip.");

        var samples = new short[frames * Channels];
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
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * FrameSize);
        writer.Write((short)FrameSize);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        return header;
    }
}
