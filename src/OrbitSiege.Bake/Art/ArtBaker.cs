using System.IO.Compression;
using System.Runtime.InteropServices;

namespace OrbitSiege.Bake;

/// <summary>Turns SVG files into the textures and the index that the engine's <c>SpriteLibrary</c> reads.</summary>
internal static class ArtBaker
{
    public static void Bake(string sources, string output)
    {
        Artwork[] sprites = [Artwork.White, .. Sources.Convert(sources, "*.svg", SvgRenderer.Render)];
        Sheet[] sheets =
        [
            .. sprites
                .Where(AtlasPacker.Accepts)
                .GroupBy(AtlasOf)
                .SelectMany(atlas => AtlasPacker.Pack(atlas.Key, atlas)),
            .. sprites.Where(art => !AtlasPacker.Accepts(art)).Select(Sheet.Alone),
        ];
        Parallel.ForEach(sheets, sheet => WritePixels(sheet, Path.Combine(output, FileOf(sheet))));
        WriteIndex(sheets, Path.Combine(output, "sprites.index"));
    }

    // What shares a top folder tends to be drawn together, so a screen loads few textures and seldom changes between
    // them. Sprites in no folder, such as the white one, go with the interface, which every screen has.
    private static string AtlasOf(Artwork art) =>
        art.Options.Atlas ?? (art.Key.Split('/') is [var folder, _, ..] ? folder : "ui");

    private static string FileOf(Sheet sheet) => $"{sheet.Name}.pixels";

    // Plain deflate, with none of an image format's filters, unpacks straight into what the device takes.
    private static void WritePixels(Sheet sheet, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new DeflateStream(File.Create(path), new ZLibCompressionOptions { CompressionLevel = 2 });
        file.Write(MemoryMarshal.AsBytes(sheet.Paint().AsSpan()));
    }

    private static void WriteIndex(Sheet[] sheets, string path)
    {
        using var index = new BinaryWriter(File.Create(path));
        index.Write(sheets.Length);
        foreach (var sheet in sheets)
        {
            index.Write(FileOf(sheet));
            index.Write(sheet.Width);
            index.Write(sheet.Height);
            index.Write(sheet.Repeats);
            index.Write(sheet.Placements.Count);
            foreach (var (art, x, y) in sheet.Placements)
            {
                var (left, top, right, bottom) = art.Options.Border;
                index.Write(art.Key);
                WriteNumbers(index, x, y, art.Width, art.Height);
                WriteNumbers(index, art.Options.Width, art.Options.Height);
                WriteNumbers(index, left, top, right, bottom);
            }
        }
    }

    private static void WriteNumbers(BinaryWriter index, params ReadOnlySpan<float> numbers)
    {
        foreach (var number in numbers)
            index.Write(number);
    }
}
