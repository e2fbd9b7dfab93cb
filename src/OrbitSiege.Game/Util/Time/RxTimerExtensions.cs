/*
 * Plays a list of timed steps one after another and reports to a callback. StartRx subscribes to
 * the stream from IoStart, which wraps the routine IeStart. The routine hands over the previous
 * and the current step with the progress, and leaves any interpolation to the callback.
 */
namespace OrbitSiege;

/// <param name="progress">From 0 to 1, and past 1 by whatever the step's last frame overshoots.</param>
public delegate void TimedStep<in T>(T previous, T current, int index, float progress);

/// <summary>Plays timed steps in game time, with a call each frame.</summary>
public static class RxTimerExtensions
{
    public static IDisposable StartRx(this RxTimerFloatDescriptor descriptor, TimedStep<RxTimerFloat> func) =>
        descriptor.Timers.StartRx(descriptor.StartOrDefault, func);

    public static IDisposable StartRx<T>(this IReadOnlyList<T> steps, T start, TimedStep<T> func)
        where T : BaseRxTimer => steps.IoStart(start, func).Subscribe();

    public static Observable<Unit> IoStart<T>(this IReadOnlyList<T> steps, T start, TimedStep<T> func)
        where T : BaseRxTimer => IeStart(steps, start, func).AsStream();

    private static Routine IeStart<T>(IReadOnlyList<T> steps, T start, TimedStep<T> func)
        where T : BaseRxTimer
    {
        // The list must hold at least one step, or this throws.
        func(start, steps[0], 0, 1);
        for (var i = 0; i < steps.Count; i++)
        {
            var (previous, step) = (i == 0 ? start : steps[i - 1], steps[i]);
            // Such a step skips the loop below, so it costs no frame and its duration never
            // becomes a divisor.
            if (step.Duration <= 0)
                func(previous, step, i, 1);
            // Time restarts at 0 for each step and overshoot is not carried over: with 1 second
            // and frames of 0.4, progress runs 0.4, 0.8, 1.2.
            for (var elapsed = 0f; elapsed < step.Duration; )
            {
                elapsed += Run.Clock.Delta;
                func(previous, step, i, elapsed / step.Duration);
                yield return Wait.EndOfFrame;
            }
        }
    }
}
