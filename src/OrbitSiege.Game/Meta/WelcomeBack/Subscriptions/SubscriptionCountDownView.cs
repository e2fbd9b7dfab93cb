namespace OrbitSiege;

/// <summary>Counts down to the end of a subscription, for as long as it is enabled.</summary>
public sealed class SubscriptionCountDownView : ResetVelbo
{
    private const float RefreshSeconds = 0.3333f;

    private IDisposable? _countDown;
    private DateTime _expiry;

    public required SubscriptionKey Key { get; init; }

    public required Label Text { get; init; }

    /// <returns>Whether the time is up.</returns>
    public bool SetText()
    {
        var left = TimeLeft.Until(_expiry);
        Text.Text = left.Span.Days > 0 ? $"{left.Span.Days}DAYS-{left.Clock}" : left.Clock;
        if (left.IsOver)
            _countDown?.Dispose();
        return left.IsOver;
    }

    public override void ResetMono() { }

    protected override void OnEnable()
    {
        _expiry = PlayerDataController.GetSubscriptionExpiredDate(Key);
        if (!SetText())
            _countDown = Streams.RealInterval(RefreshSeconds).UntilDisabled(this).Subscribe(_ => SetText());
    }
}
