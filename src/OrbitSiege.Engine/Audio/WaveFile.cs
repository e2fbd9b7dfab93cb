using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace OrbitSiege.Engine;

/// <summary>The one form of WAV file that clips are kept in. The bake tool shares this source file.</summary>
public static class WaveFile
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Where the samples begin, in bytes.</summary>
    public const int HeaderSize = 44;

    private const int FrameSize = Channels * sizeof(short);

    public static short[] Read(string path)
    {
        using var file = Open(path, out var length);
        var samples = new short[length];
        if (!ReadAt(file, 0, samples))
            throw new InvalidDataException($"{path} is not a whole baked clip.");
        return samples;
    }

    /// <summary>Fills the buffer with the samples that begin at an index, unless the file ends first.</summary>
    public static bool ReadAt(SafeFileHandle file, long index, Span<short> samples)
    {
        var bytes = MemoryMarshal.AsBytes(samples);
        var offset = HeaderSize + index * sizeof(short);
        while (!bytes.IsEmpty)
        {
            var read = RandomAccess.Read(file, bytes, offset);
            if (read == 0)
                return false;
            bytes = bytes[read..];
            offset += read;
        }
        return true;
    }

    /// <summary>Opens a clip to be read in parts, once its header has been checked.</summary>
    /// <param name="length">How many samples it holds.</param>
    public static SafeFileHandle Open(string path, out int length)
    {
        var file = File.OpenHandle(path);
        try
        {
            var header = new byte[HeaderSize];
            var headerRead = RandomAccess.Read(file, header, 0);
            var frames = (int)((RandomAccess.GetLength(file) - headerRead) / FrameSize);
            if (frames == 0 || !header.AsSpan(0, headerRead).SequenceEqual(Header(frames * FrameSize)))
                throw new InvalidDataException($"{path} is not a whole baked clip.");
            length = frames * Channels;
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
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
