namespace OrbitSiege;

/// <summary>Counts down the days and time left of an event. Once hidden, it stands still until it is started again.</summary>
public sealed class CountDownScript : Component
{
    private const string Format = "{3}<color=#00CB57>days</color>-<color=#FF9200>{0:D2}:{1:D2}:{2:D2}</color>";

    private Action? _onFinish;
    private DateTime _targetDate;
    private string _expiredMessage = "";
    private IDisposable? _disposable;

    /// <summary>Unless it is set, the label on the same object.</summary>
    public Label Text
    {
        get => field ??= Object.Get<Label>();
        init;
    }

    /// <summary>Counts to the midnight that starts a day. If that has passed, or the object is hidden, nothing happens.</summary>
    public void CountDownToEpochDate(int epochDate, Action? onFinish, string expiredMessage)
    {
        _disposable?.Dispose();
        (_onFinish, _expiredMessage) = (onFinish, expiredMessage);
        var days = epochDate - HarloExtensions.GetEpochDate();
        _targetDate = Run.Calendar.Now.Date.AddDays(days);
        if (days <= 0 || !Object.ActiveInHierarchy)
            return;
        SetText();
        _disposable = Streams.Interval(1).UntilDisabled(this).Subscribe(_ => SetText());
    }

    public void SetText()
    {
        var left = TimeLeft.Until(_targetDate);
        if (!left.IsOver)
        {
            Text.Text = TextFormat.Fill(Format, left.Span.Hours, left.Span.Minutes, left.Span.Seconds, left.Span.Days);
            return;
        }
        // The action comes last, since it may start the next count-down.
        _disposable?.Dispose();
        Text.Text = _expiredMessage;
        _onFinish?.Invoke();
    }
}
