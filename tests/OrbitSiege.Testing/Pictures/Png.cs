/*
 * Writes a picture as a PNG with 8 bits each of red, green and blue. Write emits the signature,
 * then the header, pixel and end chunks, an order the format requires. CompressRows prepares the
 * pixels, and WriteChunk frames each chunk.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace OrbitSiege.Testing;

internal static class Png
{
    public static void Write(Picture picture, Stream file)
    {
        const byte bitsPerChannel = 8;
        const byte trueColor = 2;
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(
            file,
            [.. "IHDR"u8, .. Bytes(picture.Width), .. Bytes(picture.Height), bitsPerChannel, trueColor, 0, 0, 0]
        );
        WriteChunk(file, [.. "IDAT"u8, .. CompressRows(picture)]);
        WriteChunk(file, [.. "IEND"u8]);
    }

    private static byte[] CompressRows(Picture picture)
    {
        using var buffer = new MemoryStream();
        // The inner stream must be closed before the buffer is read, since closing writes the last
        // compressed bytes.
        using (var rows = new ZLibStream(buffer, CompressionLevel.Optimal))
        {
            // The first byte of a row names its filter, and 0 is none.
            var row = new byte[1 + 3 * picture.Width];
            foreach (var pixels in picture.Pixels.Chunk(picture.Width))
            {
                // Channels lie from the lowest byte up, so i = 4 takes bits 8 to 15 of pixel 1,
                // its green. The highest byte is left out.
                for (var i = 0; i < 3 * pixels.Length; i++)
                    row[1 + i] = (byte)(pixels[i / 3] >> (i % 3 * 8));
                rows.Write(row);
            }
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// The length leaves out the four bytes of the name, but the checksum covers them.
    /// </summary>
    private static void WriteChunk(Stream file, byte[] nameAndData) =>
        file.Write([.. Bytes(nameAndData.Length - 4), .. nameAndData, .. Bytes(Checksum(nameAndData))]);

    private static int Checksum(byte[] bytes)
    {
        var remainder = uint.MaxValue;
        foreach (var next in bytes)
        {
            remainder ^= next;
            // Multiplying by the lowest bit applies the CRC-32 polynomial only when that bit is 1.
            for (var bit = 0; bit < 8; bit++)
                remainder = remainder >> 1 ^ (remainder & 1) * 0xEDB88320;
        }
        return (int)~remainder;
    }

    private static byte[] Bytes(int number)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, number);
        return bytes;
    }
}
