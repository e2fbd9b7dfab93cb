using System.Runtime.ExceptionServices;

namespace OrbitSiege.Engine;

/// <summary>The stream library's process-wide settings, which are the same for every run.</summary>
internal static class StreamDefaults
{
    public static void Install()
    {
        // A failing subscriber then reaches the publisher, and stays subscribed.
        ObservableSystem.RegisterUnhandledExceptionHandler(ExceptionDispatchInfo.Throw);
        ObservableSystem.DefaultTimeProvider = new NoDefaultClock();
    }

    /// <summary>The library's own clock would call back on another thread, outside any run.</summary>
    private sealed class NoDefaultClock : TimeProvider
    {
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            throw new InvalidOperationException("Pass Run.Clock.GameTimers or Run.Clock.RealTimers to this operator.");
    }
}
