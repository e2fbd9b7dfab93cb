using System.Collections.Concurrent;

namespace OrbitSiege.Engine;

/// <summary>
/// The one thread that reads ahead for every <see cref="ClipStream"/>, so that the sound device's own thread does not
/// wait for a disk. Like the device, it serves the whole process rather than a run.
/// </summary>
internal static class ReadAhead
{
    private static readonly ConcurrentQueue<ClipStream> Due = new();
    private static readonly SemaphoreSlim Waiting = new(0);
    private static readonly Lazy<Thread> Reader = new(Begin);

    public static void Enqueue(ClipStream stream)
    {
        _ = Reader.Value;
        Due.Enqueue(stream);
        Waiting.Release();
    }

    private static Thread Begin()
    {
        var thread = new Thread(Serve) { Name = "Sound read-ahead", IsBackground = true };
        thread.Start();
        return thread;
    }

    private static void Serve()
    {
        while (true)
        {
            Waiting.Wait();
            while (Due.TryDequeue(out var stream))
                stream.Serve();
        }
    }
}
