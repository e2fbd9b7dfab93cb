using System.Runtime.InteropServices;

namespace OrbitSiege.Benchmarks;

/// <summary>
/// The processor time of the calling thread: the work that it did, leaving out the time that the system gave to other
/// programs, which on a busy machine would otherwise count as the game's.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThisThread = 3;

    public static double Milliseconds
    {
        get
        {
            if (GetTime(ThisThread, out var time) != 0)
                throw new InvalidOperationException("The system does not tell a thread's processor time.");
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Time
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
