using System.Drawing;
using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>The few calls that the framework does not pass on from the windowing library that it ships.</summary>
internal static unsafe partial class Sdl
{
    public const uint Video = 0x20;

    /// <summary>The flag of a message box that reports an error.</summary>
    public const uint ErrorBox = 0x10;

    /// <summary>The pixel format whose bytes are red, green, blue and alpha, in that order.</summary>
    public const uint RgbaBytes = 0x16762004;

    private const string Library = "SDL2";

    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0
        );

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>Asks the system, rather than the library's memory of the events so far.</summary>
    public static bool IsLeftButtonDown => (GetGlobalMouseState(null, null) & 1) != 0;

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, Rectangle* bounds);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(byte* pixels, int width, int height, int bits, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>Waits until the player closes the box. It needs no window of the game, nor the video to be started.</summary>
    /// <param name="window">The window that it belongs to, or 0.</param>
    /// <returns>0 once closed; a negative number where it could not be shown.</returns>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    /// <summary>A function of the graphics library of the current context, or 0 where it has none of that name.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGraphicsFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetGlobalMouseState")]
    private static partial uint GetGlobalMouseState(int* x, int* y);
}
