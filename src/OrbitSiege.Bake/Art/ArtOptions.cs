using System.Globalization;
using System.Xml.Linq;

namespace OrbitSiege.Bake;

/// <summary>What the attributes of an SVG's root say about its sprite. Lengths are in canvas units.</summary>
internal sealed record ArtOptions(float Width, float Height)
{
    // The largest texture that every graphics device takes.
    private const int MaxPixels = 4096;

    /// <summary><c>data-density</c>: pixels to a canvas unit.</summary>
    public float Density { get; private init; } = 2;

    /// <summary><c>data-atlas</c>: the name of the atlas that it shares, for art that is not drawn with its folder's.</summary>
    public string? Atlas { get; private init; }

    /// <summary><c>data-repeat</c>: "true" for a picture that is tiled.</summary>
    public bool Repeats { get; private init; }

    /// <summary><c>data-border</c>, for nine-slicing: "all", "horizontal vertical" or "left top right bottom".</summary>
    public (float Left, float Top, float Right, float Bottom) Border { get; private init; }

    public int PixelWidth => (int)MathF.Ceiling(Width * Density);

    public int PixelHeight => (int)MathF.Ceiling(Height * Density);

    public static ArtOptions Read(XElement root)
    {
        var options = root.Attributes()
            .Where(attribute => attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal))
            .Aggregate(new ArtOptions(Length(root, "width"), Length(root, "height")), Apply);
        var (left, top, right, bottom) = options.Border;
        if (left + right > options.Width || top + bottom > options.Height)
            throw new FormatException("The border is larger than the picture.");
        if (Math.Max(options.PixelWidth, options.PixelHeight) > MaxPixels)
            throw new FormatException($"A side is longer than {MaxPixels} pixels; lower data-density.");
        return options;
    }

    private static ArtOptions Apply(ArtOptions options, XAttribute option) =>
        (option.Name.LocalName, Numbers(option.Value)) switch
        {
            ("data-density", [> 0 and var density]) => options with { Density = density },
            ("data-atlas", _) when IsName(option.Value) => options with { Atlas = option.Value },
            ("data-repeat", _) when bool.TryParse(option.Value, out var repeats) => options with { Repeats = repeats },
            ("data-border", [var all]) => options with { Border = (all, all, all, all) },
            ("data-border", [var x, var y]) => options with { Border = (x, y, x, y) },
            ("data-border", [var l, var t, var r, var b]) => options with { Border = (l, t, r, b) },
            _ => throw new FormatException(
                $"{option} is not a valid data-atlas, data-border, data-density or data-repeat."
            ),
        };

    // The name becomes a file's path in the baked media.
    private static bool IsName(string name) =>
        name.Split('/')
            .All(part =>
                part.Length > 0 && part.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '-')
            );

    private static float Length(XElement root, string name) =>
        Numbers(root.Attribute(name)?.Value ?? "") is [> 0 and var length]
            ? length
            : throw new FormatException($"The root needs a {name}, as a plain number of canvas units.");

    private static float[]? Numbers(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers;
    }
}
