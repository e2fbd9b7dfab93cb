using Microsoft.Win32.SafeHandles;

namespace OrbitSiege.Engine;

/// <summary>
/// A long clip on its way through the mixer, read from its file a second or less ahead of where it is heard. The
/// reading is done by <see cref="ReadAhead"/>, off the device's thread; should it ever fall behind, the device reads
/// the samples that it needs itself, which is slow but never wrong.
/// </summary>
internal sealed class ClipStream
{
    /// <summary>How much is read ahead, in samples. A refill is asked for when half of it has been heard.</summary>
    internal const int Capacity = WaveFile.SampleRate * WaveFile.Channels;

    private readonly SafeFileHandle _file;
    private readonly int _length;
    private readonly bool _loops;
    private readonly short[] _ahead = new short[Capacity];
    private readonly Lock _filling = new();

    // Counted in samples from the start, beyond the end of the clip when it loops.
    private long _heard;
    private long _read;
    private int _isDue;
    private volatile bool _isClosed;

    /// <summary>Opens the clip and reads its beginning, on the caller's thread.</summary>
    public ClipStream(string path, bool loops)
    {
        _file = WaveFile.Open(path, out _length);
        _loops = loops;
        Fill();
    }

    /// <summary>How many samples the clip holds.</summary>
    public int Length => _length;

    /// <summary>How many times the device has had to read for itself.</summary>
    public int LateReads { get; private set; }

    /// <summary>Copies what is heard next, and tells how much: less than asked only at the end of a clip that stops.</summary>
    public int Take(Span<short> samples)
    {
        var count = (int)Math.Min(samples.Length, _loops ? long.MaxValue : _length - _heard);
        if (Volatile.Read(ref _read) - _heard < count)
        {
            LateReads++;
            Fill();
        }
        var at = (int)(_heard % Capacity);
        var first = Math.Min(count, Capacity - at);
        _ahead.AsSpan(at, first).CopyTo(samples);
        _ahead.AsSpan(0, count - first).CopyTo(samples[first..count]);
        Volatile.Write(ref _heard, _heard + count);
        if (_read - _heard <= Capacity / 2)
            Request();
        return count;
    }

    /// <summary>Lets the file go. The reading thread closes it, so that the caller never waits for a read.</summary>
    public void Close()
    {
        _isClosed = true;
        Request();
    }

    /// <summary>Does what was asked for: reads ahead, or closes the file.</summary>
    internal void Serve()
    {
        Volatile.Write(ref _isDue, 0);
        if (!_isClosed)
        {
            Fill();
            return;
        }
        lock (_filling)
            _file.Dispose();
    }

    private void Request()
    {
        if (Interlocked.Exchange(ref _isDue, 1) == 0)
            ReadAhead.Enqueue(this);
    }

    /// <summary>Reads into all of the room that has been heard.</summary>
    private void Fill()
    {
        lock (_filling)
        {
            var read = _read;
            var end = Volatile.Read(ref _heard) + Capacity;
            if (!_loops)
                end = Math.Min(end, _length);
            while (read < end && !_isClosed)
            {
                var (at, from) = ((int)(read % Capacity), (int)(read % _length));
                var part = _ahead.AsSpan(at, (int)Math.Min(end - read, Math.Min(Capacity - at, _length - from)));
                if (!ReadPart(part, from))
                    part.Clear();
                Volatile.Write(ref _read, read += part.Length);
            }
        }
    }

    /// <summary>A file that has failed since it was opened is heard as silence, rather than end the game.</summary>
    private bool ReadPart(Span<short> part, int from)
    {
        try
        {
            return WaveFile.ReadAt(_file, from, part);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
