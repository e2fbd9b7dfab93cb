/*
 * Resolves names to full paths under one root and throws ArgumentException for those that land
 * elsewhere.
 */
namespace OrbitSiege.Engine;

/// <summary>A folder that relative paths cannot lead out of.</summary>
internal sealed class Folder(string root)
{
    /// <summary>
    /// The closing separator keeps "/data2" from passing as inside "/data".
    /// </summary>
    private readonly string _root =
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    public string PathOf(string relativePath) =>
        Path.GetFullPath(relativePath, _root) is var path && path.StartsWith(_root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{relativePath}\" is not inside {_root}.", nameof(relativePath));
}
