using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// Plays a <see cref="Mixer"/> on the default device. The device's own thread asks for samples as it needs them; the
/// framework's streams are refilled only between frames, so they would either lag or stutter.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly nint _device;
    private readonly nint _context;
    private GCHandle<Mixer> _mixer = new(new Mixer());

    private SoundDevice(nint device, nint context)
    {
        (_device, _context) = (device, context);
        OpenAl.MakeContextCurrent(context);
        OpenAl.CreateBuffers(1, out var buffer);
        OpenAl.SetBufferCallback(buffer, OpenAl.Stereo16, WaveFile.SampleRate, &Fill, GCHandle<Mixer>.ToIntPtr(_mixer));
        OpenAl.CreateSources(1, out var source);
        OpenAl.SetSource(source, OpenAl.DirectChannels, OpenAl.RemixUnmatched);
        OpenAl.SetSource(source, OpenAl.Buffer, buffer);
        OpenAl.Play(source);
    }

    public Mixer Mixer => _mixer.Target;

    /// <returns>Null on a machine that cannot play sound.</returns>
    public static SoundDevice? TryOpen()
    {
        using var quiet = new NativeErrorMute();
        try
        {
            var device = OpenAl.OpenDevice(null);
            if (device == 0)
                return null;
            if (OpenAl.CreateContext(device, [OpenAl.Frequency, WaveFile.SampleRate, 0]) is not 0 and var context)
                return new SoundDevice(device, context);
            OpenAl.CloseDevice(device);
            return null;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        // The source goes with its context, and the buffer with its device.
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(_context);
        OpenAl.CloseDevice(_device);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly]
    private static int Fill(nint mixer, short* samples, int bytes)
    {
        GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<short>(samples, bytes / sizeof(short)));
        return bytes;
    }
}
