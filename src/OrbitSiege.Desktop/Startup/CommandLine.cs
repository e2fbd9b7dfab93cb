/*
 * Turns the command line into one LaunchOptions record and hands it to the caller's play function.
 * Each option has a parser that returns a value or records an error through Reject. Invoke
 * declares the options, parses, throws a StartupRefusal for the first error, and only then lets
 * the library run play, help or version. Defaults are filled in at that last step, so null means
 * "not given" until then.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;

namespace OrbitSiege.Desktop;

/// <param name="WindowSize">In pixels; null fits the window to the desktop.</param>
/// <param name="Tool">A developer's tool to open in place of the game, or null.</param>
internal sealed record LaunchOptions(
    string DataDirectory,
    string ContentDirectory,
    int Seed,
    Size? WindowSize,
    string? Tool = null
);

internal static class CommandLine
{
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. Without it the result
    /// would be empty, and the data folder would become relative to the working directory.
    /// </summary>
    private static string DefaultDataDirectory =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "OrbitSiege"
        );

    /// <summary>Calls <paramref name="play"/>, unless the arguments only ask for help or for the version.</summary>
    /// <param name="tools">The names of the tools that may be asked for.</param>
    /// <returns>The exit code.</returns>
    public static int Invoke(string[] arguments, IReadOnlyCollection<string> tools, Func<LaunchOptions, int> play)
    {
        // The tool may be omitted, so the empty token list is tested before Text, which reads the
        // first token. Names match by the collection's own comparison.
        string? ParseTool(ArgumentResult argument) =>
            argument.Tokens is [] ? null
            : tools.Contains(argument.Text) ? argument.Text
            : argument.Reject<string>(string.Join(" or ", tools));

        var data = FolderOption("--data-dir", $"Where saves and the log are kept. By default {DefaultDataDirectory}.");
        var content = FolderOption("--content-dir", "A folder to read in place of the game's own content.");
        // Nullable, so that "--seed 0" stays 0 and only an absent seed is replaced by a random
        // one.
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "The seed of the random draws. By default each start has a fresh one.",
            CustomParser = ParseSeed,
        };
        var window = new Option<Size?>("--window")
        {
            HelpName = "WxH",
            Description = "The window's size in pixels. By default it fits the desktop.",
            CustomParser = ParseSize,
        };

        var tool = new Argument<string?>("tool")
        {
            Arity = ArgumentArity.ZeroOrOne,
            Description = $"Opens a developer's tool in place of the game: {string.Join(" or ", tools)}.",
            CustomParser = ParseTool,
        };

        var command = new RootCommand($"{DesktopHost.Title}, a vertical space shooter.")
        {
            tool,
            data,
            content,
            seed,
            window,
        };
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetValue(data) ?? DefaultDataDirectory,
                    given.GetValue(content) ?? RunOptions.ShippedContent,
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    given.GetValue(window),
                    given.GetValue(tool)
                )
            )
        );

        // Errors are checked before invoking, so play never runs on a rejected value. With the
        // default handler off, exceptions from play reach the caller instead of being turned into
        // an exit code here.
        var parsed = command.Parse(arguments);
        return parsed.Errors is [var first, ..]
            ? throw new StartupRefusal($"{first.Message} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static Option<string?> FolderOption(string name, string description) =>
        new(name)
        {
            HelpName = "DIR",
            Description = description,
            CustomParser = ParseFolder,
        };

    /// <summary>
    /// Blank text is rejected first because GetFullPath throws on an empty path. A relative folder
    /// is resolved against the working directory at parse time.
    /// </summary>
    private static string? ParseFolder(ArgumentResult argument) =>
        string.IsNullOrWhiteSpace(argument.Text)
            ? argument.Reject<string>("a folder")
            : Path.GetFullPath(argument.Text);

    /// <summary>
    /// Negative seeds pass; 2147483648 overflows and is rejected.
    /// </summary>
    private static int? ParseSeed(ArgumentResult argument) =>
        int.TryParse(argument.Text, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : argument.Reject<int?>("a 32-bit whole number");

    /// <summary>
    /// "540x960" splits into two sides and gives 540 by 960. "540" and "540x960x2" fail on the
    /// number of parts, "99x960" on the range.
    /// </summary>
    private static Size? ParseSize(ArgumentResult argument) =>
        argument.Text.Split('x', 'X') is [var first, var second]
        && IsSide(first, out var width)
        && IsSide(second, out var height)
            ? new Size(width, height)
            : argument.Reject<Size?>($"a size such as 540x960, with sides from {SmallestSide} to {LargestSide}");

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out side) && side is >= SmallestSide and <= LargestSide;

    extension(ArgumentResult argument)
    {
        // Needs at least one token, or the index throws.
        private string Text => argument.Tokens[0].Value;

        // Records the error that makes Invoke refuse to start; the default it returns only
        // satisfies the parser's signature.
        private T? Reject<T>(string expected)
        {
            var what = argument.Parent is OptionResult ? "Option" : "Argument";
            argument.AddError($"{what} '{argument.Argument.Name}' needs {expected}, not '{argument.Text}'.");
            return default;
        }
    }
}
