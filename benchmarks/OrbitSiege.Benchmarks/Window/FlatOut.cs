using OrbitSiege.Desktop;

namespace OrbitSiege.Benchmarks;

/// <summary>Frames one after the other as fast as they come, each of a sixtieth of a second, shown at once.</summary>
internal sealed class FlatOut : IFramePacing
{
    public bool WaitsForDisplay => false;

    public double BeginFrame(double now, int framesPerSecond) => 1.0 / 60;

    public double Rest(double now, int framesPerSecond) => 0;
}
