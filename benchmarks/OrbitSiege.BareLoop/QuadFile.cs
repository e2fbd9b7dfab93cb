using System.Globalization;

namespace OrbitSiege.BareLoop;

/// <summary>The sizes of a frame's textures, and its quads, each as a rotated rectangle of window pixels.</summary>
internal sealed record QuadFile(List<(int Width, int Height)> Textures, List<Quad> Quads)
{
    /// <summary>Lines of "texture W H" and "quad ...", with the fields of <see cref="Quad"/> in order.</summary>
    public static QuadFile Read(string path)
    {
        var file = new QuadFile([], []);
        foreach (var line in File.ReadLines(path))
        {
            var fields = line.Split(' ');
            float At(int index) => float.Parse(fields[index], CultureInfo.InvariantCulture);
            if (fields[0] == "texture")
                file.Textures.Add(((int)At(1), (int)At(2)));
            else if (fields[0] == "quad")
                file.Quads.Add(
                    new Quad(
                        (int)At(1),
                        new(At(2), At(3), At(4), At(5)),
                        new(At(6), At(7)),
                        new(At(8), At(9)),
                        At(10),
                        uint.Parse(fields[11], NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                    )
                );
        }
        return file;
    }
}

/// <param name="Source">The texels that it shows: left, top, width and height.</param>
/// <param name="Centre">In window pixels.</param>
/// <param name="Size">In window pixels.</param>
/// <param name="Rotation">In radians, clockwise on the screen.</param>
/// <param name="Color">Premultiplied, red in the lowest byte.</param>
internal readonly record struct Quad(
    int Texture,
    System.Numerics.Vector4 Source,
    System.Numerics.Vector2 Centre,
    System.Numerics.Vector2 Size,
    float Rotation,
    uint Color
);
