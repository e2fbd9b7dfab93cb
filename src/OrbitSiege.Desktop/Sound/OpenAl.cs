using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>The few calls that one stream needs from the sound library that the framework ships.</summary>
internal static unsafe partial class OpenAl
{
    public const int Frequency = 0x1007;
    public const int Buffer = 0x1009;
    public const int Stereo16 = 0x1103;

    /// <summary>With <see cref="RemixUnmatched"/>, sends left and right straight to the speakers, with no 3D effect.</summary>
    public const int DirectChannels = 0x1033;
    public const int RemixUnmatched = 2;

    private const string Library = "openal";

    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(byte* name);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial byte CloseDevice(nint device);

    /// <param name="attributes">Keys and values in turn, ended by 0.</param>
    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, ReadOnlySpan<int> attributes);

    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial byte MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void CreateBuffers(int count, out int buffer);

    /// <summary>Has a buffer ask for its bytes as it plays; the callback answers with how many it wrote.</summary>
    [LibraryImport(Library, EntryPoint = "alBufferCallbackSOFT")]
    public static partial void SetBufferCallback(
        int buffer,
        int format,
        int frequency,
        delegate* unmanaged<nint, short*, int, int> callback,
        nint state
    );

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void CreateSources(int count, out int source);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void SetSource(int source, int property, int value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(int source);
}
