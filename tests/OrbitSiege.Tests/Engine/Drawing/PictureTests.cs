/*
 * Saves a screen split into a red top and a blue bottom, then takes the PNG file apart by hand to
 * check its size, its row order and its ending.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace OrbitSiege.Tests;

public class PictureTests
{
    [Fact]
    public void AScreenIsSavedAsAPngFromItsTopRowDown()
    {
        using var run = new TestRun();
        var (top, bottom) = (AnchoredRect.Along(Anchor.Top, 480), AnchoredRect.Along(Anchor.Bottom, 480));
        run.Spawn(
            new Canvas(),
            new SceneObject("Top", top, new Image(new Color(1, 0, 0))),
            new SceneObject("Bottom", bottom, new Image(new Color(0, 0, 1)))
        );
        var path = run.DataFolder["pictures/screen.png"];

        run.TakePicture(0.1f).Save(path);

        var file = File.ReadAllBytes(path);
        Assert.Equal("89504E470D0A1A0A", Convert.ToHexString(file[..8]));
        // Width and height follow the 8-byte signature and the 8-byte chunk header. The next
        // chunk's length is at 33 and its data at 41.
        Assert.Equal((54, 96), (NumberAt(16), NumberAt(20)));
        Assert.Equal("0000000049454E44AE426082", Convert.ToHexString(file[^12..]));
        using var data = new ZLibStream(new MemoryStream(file, 41, NumberAt(33)), CompressionMode.Decompress);
        // Each row is a filter byte and 54 pixels of three bytes.
        var rows = new byte[96 * (1 + 54 * 3)];
        data.ReadExactly(rows);
        Assert.Equal([0, 255, 0, 0], rows[..4]);
        Assert.Equal([0, 0, 255], rows[^3..]);

        int NumberAt(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
    }
}
