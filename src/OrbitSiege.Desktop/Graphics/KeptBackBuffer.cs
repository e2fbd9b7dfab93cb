using System.Drawing;
using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// Tells whether the window's back buffer still holds its picture once that has been shown, so that a picture that
/// changes in patches can be painted straight into it, with no canvas to copy whole to the window each time.
/// </summary>
/// <remarks>
/// A software renderer shows a frame by copying its back buffer, which is memory of its own, into the window. A graphics
/// card's driver may hand out another buffer at each swap, or at some swaps only, as when a window fills the screen and
/// its buffers are flipped, so that a test at the start could not vouch for later frames. Only a software renderer's
/// buffer is therefore tried, and kept only if it holds what it showed.
/// </remarks>
internal static unsafe class KeptBackBuffer
{
    /// <summary>Set, the back buffer is taken as lost, as on a graphics card, to try that way on any machine.</summary>
    public const string SwitchOff = "ORBIT_SIEGE_PAINT_ON_CANVAS";

    private const uint RendererName = 0x1F01;

    /// <summary>The names that the graphics libraries give their software renderers start so.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer"];

    /// <summary>
    /// Shows three frames of its own, in greys too dark to tell from the black of a window not yet painted. The first
    /// gives the back buffer the window's size, which the first frame's lacks, and so a new buffer; the other two are
    /// read back once shown.
    /// </summary>
    public static bool Holds(Gpu.GraphicsDevice device, Size window)
    {
        if (Environment.GetEnvironmentVariable(SwitchOff) is not null || !IsSoftware(RendererOf()))
            return false;
        device.PresentationParameters.BackBufferWidth = window.Width;
        device.PresentationParameters.BackBufferHeight = window.Height;
        device.Viewport = new Gpu.Viewport(0, 0, window.Width, window.Height);
        foreach (var grey in (ReadOnlySpan<byte>)[0, 1, 2])
        {
            device.Clear(new Framework.Color(grey, grey, grey));
            device.Present();
            if (grey > 0 && !Shows(device, window, grey))
                return false;
        }
        return true;
    }

    private static bool IsSoftware(string? renderer) =>
        renderer is not null
        && Array.Exists(SoftwareRenderers, name => renderer.StartsWith(name, StringComparison.OrdinalIgnoreCase));

    private static string? RendererOf()
    {
        var getString = (delegate* unmanaged<uint, byte*>)Sdl.GetGraphicsFunction("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));
    }

    // A corner and the middle.
    private static bool Shows(Gpu.GraphicsDevice device, Size window, byte grey)
    {
        var pixel = new Framework.Color[1];
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (window.Width / 2, window.Height / 2)])
        {
            device.GetBackBufferData(new Framework.Rectangle(x, y, 1, 1), pixel, 0, 1);
            if (pixel[0].R != grey || pixel[0].G != grey || pixel[0].B != grey)
                return false;
        }
        return true;
    }
}
