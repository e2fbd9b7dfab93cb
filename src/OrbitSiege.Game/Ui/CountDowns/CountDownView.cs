namespace OrbitSiege;

/// <summary>Counts down to any moment, in hours, minutes and seconds, and acts when it is reached.</summary>
public sealed class CountDownView : DriftlightView
{
    private const float RefreshSeconds = 0.3333f;

    private Action? _action;
    private IDisposable? _disposable;
    private DateTime _countTo;

    /// <summary>Unless it is set, the label on the same object.</summary>
    public Label Txt
    {
        get => field ??= Object.Get<Label>();
        init;
    }

    /// <summary>Counts until the view is disabled. For a moment that has passed, the action runs at once.</summary>
    public void StartCountDown(DateTime countTo, Action? onCompleteAction)
    {
        Aim(countTo, onCompleteAction);
        if (!SetText())
            RefreshOn(Streams.Interval(RefreshSeconds).UntilDisabled(this));
    }

    /// <summary>Counts to midnight, even while the view is disabled. The label first changes after a second.</summary>
    public void StartCountDownToNextDay(Action? onCompleteAction)
    {
        Aim(TimeLeft.NextMidnight, onCompleteAction);
        RefreshOn(Streams.Interval(1).UntilDestroyed(this));
    }

    /// <returns>Whether the moment has been reached.</returns>
    public bool SetText()
    {
        var left = TimeLeft.Until(_countTo);
        Txt.Text = left.Clock;
        if (left.IsOver)
        {
            // The action comes last, since it may start the next count-down.
            _disposable?.Dispose();
            _action?.Invoke();
        }
        return left.IsOver;
    }

    private void Aim(DateTime countTo, Action? action)
    {
        _disposable?.Dispose();
        (_countTo, _action) = (countTo, action);
    }

    private void RefreshOn(Observable<Unit> ticks) => _disposable = ticks.Subscribe(_ => SetText());
}
