/*
 * Turns one SVG file into the premultiplied pixels of a sprite. Render reads the file's text once:
 * the parsed root gives the size and options, RejectSilentFaults looks for what would go missing,
 * and only then does Skia draw. A picture that fails a check throws instead of yielding a sprite.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace OrbitSiege.Bake;

internal static partial class SvgRenderer
{
    /// <summary>
    /// Finds ids in forms such as url(#glow) and href="#glow", where the dot stands for either
    /// quote mark.
    /// </summary>
    [GeneratedRegex(@"(?:url\(|href=.)#([\w.-]+)")]
    private static partial Regex Reference { get; }

    public static Artwork Render(string key, string path)
    {
        var text = File.ReadAllText(path);
        var root = XElement.Parse(text);
        var options = ArtOptions.Read(root);
        RejectSilentFaults(root, text);

        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new FormatException("This is not an SVG picture.");
        using var bitmap = new SKBitmap(
            options.PixelWidth,
            options.PixelHeight,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Pixel sizes are rounded up, so the scale comes from the bitmap, not from the density: a
        // width of 10.3 at density 2 gets 21 pixels and a scale of about 2.04, which fills the
        // last column.
        canvas.Scale(bitmap.Width / options.Width, bitmap.Height / options.Height);
        canvas.DrawPicture(picture);

        // Four bytes make one uint per pixel. The span points into the bitmap, so ToArray must
        // copy it before the bitmap is disposed.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        return pixels.ContainsAnyExcept(0u)
            ? new Artwork(key, options, pixels.ToArray())
            : throw new FormatException("The picture is blank.");
    }

    // The renderer would leave these parts out without a word.
    private static void RejectSilentFaults(XElement root, string text)
    {
        if (root.Descendants().Any(element => element.Name.LocalName == "text"))
            throw new FormatException("Text depends on the fonts of the machine; draw it as paths, or use a label.");
        var ids = root.Descendants().Attributes("id").Select(id => id.Value);
        if (Reference.Matches(text).Select(match => match.Groups[1].Value).Except(ids).FirstOrDefault() is { } missing)
            throw new FormatException($"Nothing has the id \"{missing}\".");
    }
}
