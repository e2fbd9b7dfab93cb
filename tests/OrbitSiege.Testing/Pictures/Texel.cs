/*
 * Unpacks a pixel by dividing its bytes by 255; packing multiplies back and rounds, so an
 * unchanged colour survives the round trip.
 */
using System.Runtime.CompilerServices;

namespace OrbitSiege.Testing;

/// <summary>Converts between four bytes, red lowest, and four numbers from 0 to 1.</summary>
internal static class Texel
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Unpack(uint bits) =>
        new Vector4((byte)bits, (byte)(bits >> 8), (byte)(bits >> 16), (byte)(bits >> 24)) / 255;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 color)
    {
        // The added half makes the truncating casts below round to nearest: 0.5 gives 128, and 1
        // gives 255.5, hence 255, so no channel spills into the next.
        var bytes = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
