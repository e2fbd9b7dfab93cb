/*
 * Bakes in two passes: the shared instruments are read first, because the synthesiser needs them
 * before any recipe can be rendered. The second pass renders recipes in parallel through that one
 * synthesiser, so its Render must keep changing state in locals.
 */
using OrbitSiege.Engine;

namespace OrbitSiege.Bake;

/// <summary>Makes a clip of each recipe in a subfolder. The instruments that they share lie beside those folders.</summary>
internal static class SoundBaker
{
    private const string Instruments = "instruments.json";

    public static string[] SourcesOf(string clip) => [Path.ChangeExtension(clip, ".json"), Instruments];

    public static void Bake(string sources, string output)
    {
        var shared = Sources.Convert(
            sources,
            Instruments,
            (_, path) => RecipeReader.Read<Dictionary<string, Layer[]>>(path)
        );
        // With no instruments file the shared set is empty; the search covers subfolders, so a
        // second such file throws here.
        var synthesiser = new Synthesiser(shared.SingleOrDefault() ?? []);
        Sources.Convert(
            sources,
            "*.json",
            (key, path) =>
            {
                var clip = new FileInfo(Path.Combine(output, key + ".wav"));
                // The pattern also matches the instruments file, which is no recipe. A clip that
                // exists is not rendered again.
                if (!clip.Exists && Path.GetFileName(path) != Instruments)
                    Save(synthesiser.Render(RecipeReader.Read<SoundRecipe>(path)), clip);
                return clip;
            }
        );
    }

    private static void Save(short[] samples, FileInfo clip)
    {
        clip.Directory?.Create();
        using var file = clip.Create();
        WaveFile.Write(file, samples);
    }
}
