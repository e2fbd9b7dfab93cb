namespace OrbitSiege.Desktop;

/// <summary>When the frames of a window begin, how much time each covers, and how long it rests between them.</summary>
internal interface IFramePacing
{
    /// <summary>Whether a picture waits for the display's refresh before it is shown.</summary>
    bool WaitsForDisplay { get; }

    /// <summary>Begins a frame and returns the time that it covers, in seconds.</summary>
    double BeginFrame(double now, int framesPerSecond);

    /// <summary>How long to rest before the next frame is due, in seconds.</summary>
    double Rest(double now, int framesPerSecond);
}
