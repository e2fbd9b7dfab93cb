using System.Globalization;
using OrbitSiege.BareLoop;

// Usage: OrbitSiege.BareLoop QUADS WIDTH HEIGHT WARM-UP-FRAMES MEASURED-FRAMES
// Prints the median time of a frame in milliseconds.
if (args is not [var quads, var width, var height, var warmUp, var measured])
{
    Console.Error.WriteLine("Usage: OrbitSiege.BareLoop QUADS WIDTH HEIGHT WARM-UP-FRAMES MEASURED-FRAMES");
    return 2;
}

using var loop = new BareLoop(QuadFile.Read(quads), Number(width), Number(height), Number(warmUp), Number(measured));
loop.Run();
Console.WriteLine(FormattableString.Invariant($"frame_ms {loop.MedianMilliseconds}"));
return 0;

static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
