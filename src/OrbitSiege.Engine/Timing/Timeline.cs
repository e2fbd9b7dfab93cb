/*
 * Time passes in two steps: Advance moves Now and admits the timers set since its last call to the
 * sorted set, then FireDueTimers fires those that are due. A timer armed in between, even by a
 * callback, waits in a list until the next Advance, so it cannot fire in the current frame. Timers
 * arm and disarm themselves in these shared collections.
 */
namespace OrbitSiege.Engine;

/// <summary>
/// A clock that moves only when the frame loop moves it. Its timers fire in order of due time, on the run's thread,
/// never in the frame that set them and at most once a frame.
/// </summary>
internal sealed class Timeline : TimeProvider
{
    /// <summary>
    /// The ticket keeps timers with equal due times distinct, since the set would drop one that
    /// compares equal.
    /// </summary>
    private readonly SortedSet<Timer> _armed = new(
        Comparer<Timer>.Create(static (a, b) => (a.Due, a.Ticket).CompareTo((b.Due, b.Ticket)))
    );
    private readonly List<Timer> _armedThisFrame = [];
    private long _tickets;

    public double Now { get; private set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => TimeSpan.FromSeconds(Now).Ticks;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddSeconds(Now);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(double seconds)
    {
        Now += seconds;
        foreach (var timer in _armedThisFrame)
        {
            // A timer disarmed since is still listed; one set twice is listed twice, and the set
            // ignores the repeat.
            if (timer.IsArmed)
                _armed.Add(timer);
        }
        _armedThisFrame.Clear();
    }

    public void FireDueTimers()
    {
        while (_armed.Min is { } next && next.Due <= Now + Clock.Tolerance)
            Run.Log.Guard(next, static timer => timer.Fire());
    }

    private sealed class Timer(Timeline timeline, TimerCallback callback, object? state) : ITimer
    {
        private TimeSpan _period;
        private bool _isDisposed;

        public double Due { get; private set; }

        /// <summary>Orders timers that are due together by when they were set.</summary>
        public long Ticket { get; private set; }

        public bool IsArmed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            Disarm();
            _period = period;
            if (!_isDisposed && dueTime != Timeout.InfiniteTimeSpan)
                Arm(timeline.Now + dueTime.TotalSeconds);
            return !_isDisposed;
        }

        public void Fire()
        {
            Disarm();
            // Rearming comes before the callback, so that the callback can still change or dispose
            // the timer. With due 1.0 and period 0.5, firing at 1.7 sets the next due time to 1.7,
            // not 1.5.
            if (_period > TimeSpan.Zero)
                Arm(Math.Max(Due + _period.TotalSeconds, timeline.Now));
            callback(state);
        }

        public void Dispose()
        {
            Disarm();
            _isDisposed = true;
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        private void Arm(double due)
        {
            (Due, Ticket, IsArmed) = (due, ++timeline._tickets, true);
            timeline._armedThisFrame.Add(this);
        }

        private void Disarm()
        {
            IsArmed = false;
            // Must run before Due or Ticket changes, because the set finds the timer by them.
            timeline._armed.Remove(this);
        }
    }
}
