namespace OrbitSiege.Bake;

/// <summary>Makes one folder of the media from the folder of the content that has the same name.</summary>
/// <param name="Bake">Takes the folder of the sources and the folder to fill, which holds only what is still good.</param>
/// <param name="SourcesOf">
/// The sources that one product is made from, each relative to its folder. Without it, any change discards all products.
/// </param>
internal sealed record BakeStep(string Name, Action<string, string> Bake, Func<string, string[]>? SourcesOf = null)
{
    private static readonly string ToolLine = $"tool {typeof(BakeStep).Module.ModuleVersionId}";

    public void RunIfStale(string content, string baked)
    {
        var sources = Path.Combine(content, Name);
        var output = Path.Combine(baked, "media", Name);
        var receipt = Path.Combine(baked, $"{Name}.receipt");
        string[] inputs = [ToolLine, .. Sources.List(sources, "*").Select(Describe)];
        var previous = Directory.Exists(output) && File.Exists(receipt) ? File.ReadAllLines(receipt) : [];
        if (previous.SequenceEqual(inputs))
            return;

        // The receipt goes first and comes back last, so that an interrupted step is never taken for a finished one.
        File.Delete(receipt);
        Directory.CreateDirectory(output);
        foreach (var product in Sources.List(output, "*").Where(product => !IsStillGood(product)))
            File.Delete(product);
        Bake(sources, output);
        File.WriteAllLines(receipt, inputs);

        bool IsStillGood(string product) =>
            SourcesOf is not null
            && previous.Contains(ToolLine)
            && SourcesOf(Path.GetRelativePath(output, product))
                .Select(source => Path.Combine(sources, source))
                .All(source => File.Exists(source) && previous.Contains(Describe(source)));
    }

    private static string Describe(string path)
    {
        var file = new FileInfo(path);
        return $"{file.FullName} {file.Length} {file.LastWriteTimeUtc:O}";
    }
}
