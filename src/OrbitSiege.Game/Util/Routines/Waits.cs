namespace OrbitSiege;

public static class RxExtensions
{
    /// <summary>The completion stream of some game time.</summary>
    public static Observable<Unit> Wait(float seconds) => Streams.AsStream([Engine.Wait.Seconds(seconds)]);
}

public static class CoroutineUtilities
{
    /// <summary>Unlike <see cref="Wait.RealSeconds"/>, a delay of nothing costs no frame.</summary>
    public static Routine WaitForRealTime(float delay) => delay > 0 ? [Wait.RealSeconds(delay)] : [];
}

public static partial class HarloExtensions
{
    public static Routine DoNothing() => [];
}
