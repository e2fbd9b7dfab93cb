/*
 * Loads the baked sprites under a media directory and keeps them for the life of the process. On a
 * miss, the shared table calls Read, which takes each texture and then the sprites on it from one
 * reader. The index is bare values in sequence, so the order of the read calls is the format, and
 * one call moved or dropped garbles all that follows.
 */
using System.Collections.Concurrent;
using System.IO.Compression;

namespace OrbitSiege.Engine;

/// <summary>Reads the index that the bake writes. A texture's pixels stay on the disk until they are asked for.</summary>
internal static class SpriteIndex
{
    // Baked art never changes while the process lives, so all its runs share one copy.
    private static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, Sprite>> Known = new();

    public static IReadOnlyDictionary<string, Sprite> Of(string mediaDirectory) =>
        Known.GetOrAdd(Path.Combine(mediaDirectory, "art"), Read);

    private static Dictionary<string, Sprite> Read(string folder)
    {
        Dictionary<string, Sprite> sprites = [];
        using var index = new BinaryReader(File.OpenRead(Path.Combine(folder, "sprites.index")));
        for (var textures = index.ReadInt32(); textures > 0; textures--)
        {
            var texture = ReadTexture(index, folder);
            for (var count = index.ReadInt32(); count > 0; count--)
            {
                var sprite = ReadSprite(index, texture);
                // A key that comes twice keeps its last sprite.
                sprites[sprite.Key] = sprite;
            }
        }
        return sprites;
    }

    private static Texture ReadTexture(BinaryReader index, string folder)
    {
        var path = Path.Combine(folder, index.ReadString());
        var (width, height) = (index.ReadInt32(), index.ReadInt32());
        return new Texture(width, height, () => new DeflateStream(File.OpenRead(path), CompressionMode.Decompress))
        {
            Repeats = index.ReadBoolean(),
            HasMipmaps = true,
        };
    }

    private static Sprite ReadSprite(BinaryReader index, Texture texture)
    {
        var key = index.ReadString();
        // Arguments are evaluated left to right, so the corner is read before the extent, both in
        // pixels: a corner at 64 in a texture 256 wide becomes 0.25.
        var region = Rect.FromSize(ReadPair(index) / texture.Size, ReadPair(index) / texture.Size);
        var size = ReadPair(index);
        var border = new Edges(index.ReadSingle(), index.ReadSingle(), index.ReadSingle(), index.ReadSingle());
        return new Sprite(key, texture, region, size, border);
    }

    private static Vector2 ReadPair(BinaryReader index) => new(index.ReadSingle(), index.ReadSingle());
}
