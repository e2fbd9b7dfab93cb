using System.Buffers.Binary;
using System.Globalization;

namespace OrbitSiege.Desktop.Tests;

/// <summary>An X server for one test, with no window manager, whose pixels are in a file.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ChildProcess _server;

    /// <param name="options">Further arguments for the server.</param>
    public VirtualScreen(params string[] options)
    {
        _server = new ChildProcess([
            .. $"Xvfb -displayfd 1 -noreset -nocursor -nolisten tcp -screen 0 {Size.Width}x{Size.Height}x24".Split(' '),
            "-fbdir",
            _folder.Path,
            .. options,
        ]);
        _server.Until(() => _server.Output.Count > 0);
        Display = $":{_server.Output.First()}";
    }

    public static Size Size => new(1600, 1200);

    public string Display { get; }

    /// <summary>Runs a tool such as xdotool on this screen. The command is split at its spaces.</summary>
    /// <returns>What it printed.</returns>
    public string Execute(FormattableString command) =>
        TryExecute(command) ?? throw new TestFailure($"This failed: {command}");

    /// <inheritdoc cref="Execute"/>
    public string? TryExecute(FormattableString command)
    {
        using var tool = new ChildProcess(
            command.ToString(CultureInfo.InvariantCulture).Split(' '),
            ("DISPLAY", Display)
        );
        return tool.WaitForExit() == 0 ? string.Join('\n', tool.Output) : null;
    }

    /// <param name="scale">Pixels to a canvas unit, for <see cref="Picture.At"/>.</param>
    public Picture Capture(Rectangle area, float scale = 1)
    {
        // The pixels end the file, four bytes each: blue, green, red and one spare.
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]).AsSpan()[^(Size.Width * Size.Height * 4)..];
        var picture = new Picture(new Vector2(area.Width, area.Height) / scale, scale);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var source = (area.Y + i / area.Width) * Size.Width + area.X + i % area.Width;
            picture.Pixels[i] = BinaryPrimitives.ReadUInt32BigEndian(dump[(source * 4)..]) >> 8 | 0xFF000000;
        }
        return picture;
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
