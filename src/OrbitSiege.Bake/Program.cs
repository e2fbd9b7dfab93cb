/*
 * Runs the art and sound steps side by side under the folder's lock, and exits with 0 when both
 * are done, 1 for faults in sources and 2 for wrong arguments.
 */
using OrbitSiege.Bake;

if (args is not [var content, var baked])
{
    Console.Error.WriteLine("Usage: OrbitSiege.Bake CONTENT_FOLDER BAKED_FOLDER");
    return 2;
}

BakeStep[] steps = [new("art", ArtBaker.Bake), new("sound", SoundBaker.Bake, SoundBaker.SourcesOf)];

// Held until the program returns, so it covers both steps and their receipts.
using var turn = FolderLock.Take(baked);
try
{
    // Failures of both steps arrive in one AggregateException; if any of them is not a
    // SourceException, the filter below lets the whole of it through.
    Parallel.ForEach(steps, step => step.RunIfStale(Path.GetFullPath(content), Path.GetFullPath(baked)));
    return 0;
}
catch (AggregateException failures) when (failures.Flatten().InnerExceptions.All(failure => failure is SourceException))
{
    // In this form the build reports each line as an error of that file.
    foreach (var failure in failures.Flatten().InnerExceptions.Cast<SourceException>())
        Console.Error.WriteLine($"{failure.File} : error BAKE: {failure.Message.ReplaceLineEndings(" ")}");
    return 1;
}
