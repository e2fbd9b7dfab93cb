/*
 * Checks that DeviceOrder.Copy swaps the first and third bytes of each four-byte pixel, both into
 * a separate array and when source and target are one array.
 */
namespace OrbitSiege.Desktop.Tests;

public sealed class DeviceOrderTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(37, false)]
    [InlineData(37, true)]
    public void RedAndBlueChangePlacesInEveryPixelAndAlphaAndGreenStay(int pixels, bool inPlace)
    {
        // Pixel 3 holds 3, 4, 5, 252 and must come out as 5, 4, 3, 252.
        var rgba = Enumerable
            .Range(0, pixels)
            .SelectMany(i => new[] { (byte)i, (byte)(i + 1), (byte)(i + 2), (byte)(255 - i) });
        var source = rgba.ToArray();
        var target = inPlace ? source : new byte[source.Length];

        DeviceOrder.Copy(source, target);

        for (var i = 0; i < pixels; i++)
            Assert.Equal(
                new[] { (byte)(i + 2), (byte)(i + 1), (byte)i, (byte)(255 - i) },
                target[(i * 4)..(i * 4 + 4)]
            );
    }
}
