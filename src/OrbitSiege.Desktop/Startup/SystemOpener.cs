using System.Diagnostics;

namespace OrbitSiege.Desktop;

/// <summary>Opens a link with the desktop's own opener, which gets it as one argument and never through a shell.</summary>
internal sealed class SystemOpener : ILinkOpener
{
    private static (string Program, string[] Options) Opener =>
        OperatingSystem.IsWindows() ? ("rundll32", ["url.dll,FileProtocolHandler"])
        : OperatingSystem.IsMacOS() ? ("open", [])
        : ("xdg-open", []);

    public Task Open(string link) =>
        Task.Run(async () =>
        {
            var (program, options) = Opener;
            using var process = Process.Start(program, [.. options, link]);
            await process.WaitForExitAsync();
            if (process.ExitCode != 0)
                throw new IOException($"{program} ended with code {process.ExitCode}.");
        });
}
