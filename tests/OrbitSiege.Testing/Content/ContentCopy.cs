/*
 * Copies the shipped JSON content into a temporary folder, so that a test can change files without
 * touching the shipped ones. The constructor writes the whole copy; a test then edits it with
 * Write, Delete or Set and runs the game over it through Configure. Resources are named by
 * relative path without the .json ending, which FileOf adds back.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using OrbitSiege.Scenes;

namespace OrbitSiege.Testing;

/// <summary>A temporary copy of the shipped content, for a test to change.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public ContentCopy()
    {
        foreach (var file in Directory.EnumerateFiles(Shipped, "*.json", SearchOption.AllDirectories))
            Write(System.IO.Path.GetRelativePath(Shipped, file)[..^".json".Length], File.ReadAllText(file));
    }

    public static string Shipped { get; } = System.IO.Path.Combine(AppContext.BaseDirectory, "content");

    public string Path => _folder.Path;

    /// <summary>The resource of an asset.</summary>
    public static string Asset(string name, int profile = 0) =>
        $"{DatabaseLoader.ModuleFolder}/Profile{profile}/Database/{name}";

    /// <summary>For a <see cref="TestRun"/> of the game over this content.</summary>
    public RunOptions Configure(RunOptions options) => GameSetup.Configure(options with { ContentDirectory = Path });

    public string Read(string resource) => File.ReadAllText(FileOf(resource));

    public void Write(string resource, string text)
    {
        // A resource may name a folder that the copy does not have yet, and WriteAllText would
        // throw there.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(FileOf(resource))!);
        File.WriteAllText(FileOf(resource), text);
    }

    public void Delete(string resource) => File.Delete(FileOf(resource));

    /// <summary>Puts a JSON value at a path such as <c>ShopItems[0].Price.Amount</c>.</summary>
    public void Set(string resource, string path, string json)
    {
        var root = JsonNode.Parse(Read(resource))!;
        // ShopItems[0].Price.Amount splits into ShopItems, 0, Price and Amount; the first three
        // lead to the parent, and Amount is set on it.
        var steps = path.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        var parent = steps[..^1]
            .Aggregate(root, (node, step) => (node is JsonArray ? node[Position(step)] : node[step])!);
        // An array takes only a position that it already has, whereas an object gains the member
        // if it is missing.
        if (parent is JsonArray)
            parent[Position(steps[^1])] = JsonNode.Parse(json);
        else
            parent[steps[^1]] = JsonNode.Parse(json);
        Write(resource, root.ToJsonString());

        static int Position(string step) => int.Parse(step, CultureInfo.InvariantCulture);
    }

    public void Dispose() => _folder.Dispose();

    private string FileOf(string resource) => _folder[resource + ".json"];
}
