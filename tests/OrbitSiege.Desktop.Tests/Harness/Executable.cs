namespace OrbitSiege.Desktop.Tests;

/// <summary>A program that the build puts beside the tests.</summary>
public sealed record Executable(string Name)
{
    public static Executable Game { get; } = new("OrbitSiege");

    public static Executable Probe { get; } = new("OrbitSiege.Desktop.Probe");

    /// <summary>Turns off the box that shows a refusal, which would wait for somebody to close it.</summary>
    public const string NoMessageBox = "ORBIT_SIEGE_NO_MESSAGE_BOX";

    /// <summary>Starts it cut off from the developer's own desktop, with no sound device, and with no message box.</summary>
    public ChildProcess Start(string? display, string[] arguments, params (string Name, string? Value)[] environment) =>
        new(
            // A test runner in the background of a script would hand down its deafness to SIGINT.
            ["env", "--default-signal", "dotnet", Path.Combine(AppContext.BaseDirectory, $"{Name}.dll"), .. arguments],
            [
                ("DISPLAY", display),
                ("WAYLAND_DISPLAY", null),
                ("SDL_VIDEODRIVER", null),
                ("ALSOFT_DRIVERS", "none"),
                (NoMessageBox, "1"),
                .. environment,
            ]
        );
}
