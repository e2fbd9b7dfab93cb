using System.Text.RegularExpressions;
using static System.Globalization.CultureInfo;

namespace OrbitSiege;

/// <summary>How bound values become text: the same in every culture.</summary>
internal static partial class TextFormat
{
    /// <summary>The composite format that shows its argument as it is.</summary>
    public const string Bare = "{0}";

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag { get; }

    public static string Fill(string format, params ReadOnlySpan<object?> arguments) =>
        string.Format(InvariantCulture, format, arguments);

    /// <summary>A number, plus <paramref name="add"/>, in a numeric pattern. A text stays as it is; all else is null.</summary>
    public static string? Value(object? value, string pattern, int add = 0) =>
        value switch
        {
            int number => (number + (long)add).ToString(pattern, InvariantCulture),
            long number => (number + add).ToString(pattern, InvariantCulture),
            float number => (number + add).ToString(pattern, InvariantCulture),
            double number => (number + add).ToString(pattern, InvariantCulture),
            decimal number => (number + add).ToString(pattern, InvariantCulture),
            _ => value as string,
        };

    /// <summary>The same for every value of a cell, or once for a plain value. Null for a kind that cannot be shown.</summary>
    public static Observable<string>? Values(object? source, string pattern, int add) =>
        source switch
        {
            Observable<int> cell => cell.Select(value => Value(value, pattern, add)!),
            Observable<float> cell => cell.Select(value => Value(value, pattern, add)!),
            Observable<string> cell => cell,
            _ => Value(source, pattern, add) is { } text ? Observable.Return(text) : null,
        };

    /// <summary>The format, or <see cref="Bare"/> in place of one that would not show its first argument.</summary>
    public static string Checked(string format)
    {
        if (format.Contains(Bare, StringComparison.Ordinal))
            return format;
        if (format.Length > 0)
            Run.Log.Warning("DisplayFormat is not valid");
        return Bare;
    }

    public static string WithoutTags(string text) => Tag.Replace(text, "");
}
