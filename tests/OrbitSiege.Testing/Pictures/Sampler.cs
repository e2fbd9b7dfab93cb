/*
 * Gives the filtered colour of a texture at a coordinate. Of finds or builds the sampler, LevelFor
 * picks a mipmap from how fast the coordinates change, and Sample blends four texels of that
 * level.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OrbitSiege.Testing;

/// <summary>Reads a texture as a graphics device does: between four texels of the nearest mipmap.</summary>
internal sealed class Sampler
{
    /// <summary>
    /// The table holds its textures weakly, so the cache does not keep them alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Texture, Sampler> Known = [];

    private readonly Level[] _levels;
    private readonly int _version;

    private Sampler(Texture texture)
    {
        _version = texture.Version;
        // The texels are copied, so later changes show only once the texture's version differs and
        // Of builds a new sampler. Level 0 sets the scale for LevelFor.
        _levels = [.. Mipmaps.Of(texture).Select(ToLevel)];

        Level ToLevel(Texture picture) =>
            new(picture.Width, picture.Height, [.. MemoryMarshal.Cast<byte, uint>(picture.Pixels)]);
    }

    public static Sampler Of(Texture texture)
    {
        if (!Known.TryGetValue(texture, out var sampler) || sampler._version != texture.Version)
            Known.AddOrUpdate(texture, sampler = new Sampler(texture));
        return sampler;
    }

    /// <summary>The mipmap level that suits the change of coordinates from one pixel to the next.</summary>
    public int LevelFor(Vector2 across, Vector2 down)
    {
        var size = new Vector2(_levels[0].Width, _levels[0].Height);
        // A step of 1/64 over 256 texels covers 4 of them, so Log2 gives level 2 before the bias.
        // No change at all gives minus infinity, which the clamp turns into 0.
        var level = MathF.Log2(MathF.Max((across * size).Length(), (down * size).Length())) + Texture.MipBias;
        return (int)Math.Clamp(MathF.Round(level), 0, _levels.Length - 1);
    }

    public Vector4 Sample(Vector2 uv, int level) => _levels[level].Sample(uv);

    private sealed record Level(int Width, int Height, uint[] Texels)
    {
        public Vector4 Sample(Vector2 uv)
        {
            // Texel centres lie at halves. At 0.5 across 4 texels the point is 1.5, an even mix of
            // texels 1 and 2.
            var point = uv * new Vector2(Width, Height) - new Vector2(0.5f);
            var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
            var (left, right) = (Address(x, Width), Address(x + 1, Width));
            var (top, bottom) = (Address(y, Height) * Width, Address(y + 1, Height) * Width);
            return Vector4.Lerp(
                Mix(Texels[top + left], Texels[top + right], point.X - x),
                Mix(Texels[bottom + left], Texels[bottom + right], point.X - x),
                point.Y - y
            );
        }

        /// <summary>
        /// Equal texels skip the blend, so flat areas keep their exact colour.
        /// </summary>
        private static Vector4 Mix(uint from, uint to, float t) =>
            from == to ? Texel.Unpack(from) : Vector4.Lerp(Texel.Unpack(from), Texel.Unpack(to), t);

        // No quad reads beyond a texture's edges, where a device smears them.
        private static int Address(int index, int count) => Math.Clamp(index, 0, count - 1);
    }
}
