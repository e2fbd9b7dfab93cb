namespace OrbitSiege.Bake;

/// <summary>Makes one folder of the media from the folder of the content that has the same name.</summary>
/// <param name="Bake">Takes the folder of the sources and an empty folder to fill.</param>
internal sealed record BakeStep(string Name, Action<string, string> Bake)
{
    public void RunIfStale(string content, string baked)
    {
        var sources = Path.Combine(content, Name);
        var output = Path.Combine(baked, "media", Name);
        var receipt = Path.Combine(baked, $"{Name}.receipt");
        var inputs = DescribeInputs(sources);
        if (Directory.Exists(output) && File.Exists(receipt) && File.ReadLines(receipt).SequenceEqual(inputs))
            return;

        // The receipt goes first and comes back last, so that an interrupted step is never taken for a finished one.
        File.Delete(receipt);
        if (Directory.Exists(output))
            Directory.Delete(output, recursive: true);
        Directory.CreateDirectory(output);
        Bake(sources, output);
        File.WriteAllLines(receipt, inputs);
    }

    private static List<string> DescribeInputs(string sources) =>
        [
            $"tool {typeof(BakeStep).Module.ModuleVersionId}",
            .. Sources
                .List(sources, "*")
                .Select(path => new FileInfo(path))
                .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc:O}"),
        ];
}
