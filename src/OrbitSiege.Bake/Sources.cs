using System.Collections.Concurrent;

namespace OrbitSiege.Bake;

internal static class Sources
{
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    /// <summary>Converts the matching files in parallel, and reports every one that fails by its name.</summary>
    /// <param name="convert">Takes a file's key, which is its path in the folder without the extension, and its path.</param>
    public static T[] Convert<T>(string folder, string pattern, Func<string, string, T> convert)
    {
        var paths = List(folder, pattern).ToArray();
        var results = new T[paths.Length];
        var failures = new ConcurrentQueue<SourceException>();
        Parallel.For(
            0,
            paths.Length,
            i =>
            {
                try
                {
                    results[i] = convert(KeyOf(Path.GetRelativePath(folder, paths[i])), paths[i]);
                }
                catch (Exception failure)
                {
                    failures.Enqueue(new SourceException(paths[i], failure));
                }
            }
        );
        return failures.IsEmpty ? results : throw new AggregateException(failures);
    }

    private static string KeyOf(string path) => Path.ChangeExtension(path, null).Replace('\\', '/');
}

internal sealed class SourceException(string file, Exception cause) : Exception(cause.Message, cause)
{
    public string File => file;
}
