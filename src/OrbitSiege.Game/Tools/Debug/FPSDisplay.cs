namespace OrbitSiege;

/// <summary>The times, in seconds of the run, from which the developer's read-out shows how long the start took.</summary>
public static class FPSDisplay
{
    public static ref float startTime => ref Run.Local<Shared>().StartTime;

    public static ref float thisTime => ref Run.Local<Shared>().ThisTime;

    private sealed class Shared
    {
        public float StartTime;
        public float ThisTime;
    }
}
