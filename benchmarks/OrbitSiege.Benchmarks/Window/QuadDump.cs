using System.Globalization;
using OrbitSiege.Desktop;

namespace OrbitSiege.Benchmarks;

/// <summary>
/// Writes a frame's quads as the bare loop reads them: the size of each texture, and each quad as a rotated rectangle
/// of window pixels with its texels and colour.
/// </summary>
internal static class QuadDump
{
    public static void Write(string path, DrawList list, Size window)
    {
        var toWindow = Letterbox.Fit(Run.Display.Size, window).ScreenToWindow;
        var textures = new List<Texture>();
        var lines = new List<string>();
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            var index = textures.IndexOf(batch.Texture);
            if (index < 0)
            {
                index = textures.Count;
                textures.Add(batch.Texture);
            }
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                lines.Add(Line(index, batch.Texture, vertices.Slice(quad * 4, 4), toWindow));
        }
        File.WriteAllLines(
            path,
            [.. textures.Select(texture => Invariant($"texture {texture.Width} {texture.Height}")), .. lines]
        );
    }

    // The corners run bottom left, top left, top right, bottom right, with y up; the window's y runs down.
    private static string Line(int index, Texture texture, ReadOnlySpan<Vertex> corners, Matrix3x2 toWindow)
    {
        var (bottomLeft, topLeft, topRight) = (At(corners[0]), At(corners[1]), At(corners[2]));
        var across = topRight - topLeft;
        var down = bottomLeft - topLeft;
        var centre = topLeft + (across + down) / 2;
        var (uvMin, uvMax) = (Vector2.Min(corners[1].Uv, corners[3].Uv), Vector2.Max(corners[1].Uv, corners[3].Uv));
        var texels = (uvMax - uvMin) * texture.Size;
        var origin = uvMin * texture.Size;
        return Invariant(
            $"quad {index} {origin.X} {origin.Y} {texels.X} {texels.Y} {centre.X} {centre.Y} {across.Length()} {down.Length()} {MathF.Atan2(across.Y, across.X)} {corners[0].Color:x8}"
        );

        Vector2 At(Vertex corner) => Vector2.Transform(corner.Position, toWindow);
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
