using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// Discards what native code writes to the standard error stream, until disposed. On Linux, each sound system that is
/// tried in vain prints lines of its own there.
/// </summary>
internal sealed partial class NativeErrorMute : IDisposable
{
    private const int StandardError = 2;

    private readonly int _original = OperatingSystem.IsLinux() ? Duplicate(StandardError) : -1;

    public NativeErrorMute()
    {
        if (_original < 0)
            return;
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (_original < 0)
            return;
        Redirect(_original, StandardError);
        Close(_original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
