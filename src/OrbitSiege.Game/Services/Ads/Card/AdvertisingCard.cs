namespace OrbitSiege;

/// <summary>
/// What the desktop shows in the place of an advertisement: a tip and a count-down. Like a video it pauses the
/// application, which stops game time and leaves the time scale to the game.
/// </summary>
public sealed class AdvertisingCard : Component
{
    private const int Seconds = 5;
    private const string NextTipKey = "next_tip";

    private Action? _onWatched;
    private Action? _onClosed;
    private double _endsAt;

    public static AdvertisingCard Instance => Sole<AdvertisingCard>.Required;

    /// <summary>Whether there is a card, and nothing is being shown on it.</summary>
    public static bool IsFree => Sole<AdvertisingCard>.Value is { Face.Active: false };

    /// <summary>Everything that shows; switched off between showings.</summary>
    public required SceneObject Face { get; init; }

    /// <summary>One is switched on at each showing, in turn from run to run.</summary>
    public required IReadOnlyList<SceneObject> Tips { get; init; }

    /// <summary>On when watching to the end earns the player something.</summary>
    public required IReadOnlyList<BaseToggleBindingAction> RewardedBindings { get; init; }

    /// <summary>On once the count-down has ended.</summary>
    public required IReadOnlyList<BaseToggleBindingAction> WatchedBindings { get; init; }

    public required BaseIndexBindingAction SecondsLeft { get; init; }

    public required BaseProgressBinding Progress { get; init; }

    /// <param name="onWatched">Called when the count-down ends, if the card is still open.</param>
    /// <param name="onClosed">Called once the application has resumed.</param>
    public void Show(bool isRewarded, Action onWatched, Action onClosed)
    {
        (_onWatched, _onClosed) = (onWatched, onClosed);
        _endsAt = Run.Clock.RealTime + Seconds;
        RewardedBindings.OnChanged(isRewarded);
        WatchedBindings.OnChanged(false);
        ShowTimeLeft(Seconds);
        TurnToNextTip();
        Face.Active = true;
        Run.Application.IsPaused = true;
    }

    public void Close()
    {
        var onClosed = _onClosed;
        _onWatched = _onClosed = null;
        Face.Active = false;
        Run.Application.IsPaused = false;
        onClosed?.Invoke();
    }

    protected override void OnCreate() => Sole<AdvertisingCard>.Value = this;

    protected override void OnFrame()
    {
        if (_onWatched is not { } onWatched)
            return;
        var left = (float)(_endsAt - Run.Clock.RealTime);
        if (left > 0)
        {
            ShowTimeLeft(left);
            return;
        }
        _onWatched = null;
        WatchedBindings.OnChanged(true);
        onWatched();
    }

    private void ShowTimeLeft(float seconds)
    {
        SecondsLeft.OnChanged((int)MathF.Ceiling(seconds));
        Progress.OnChanged(1 - seconds / Seconds);
    }

    private void TurnToNextTip()
    {
        var turn = Math.Max(0, Run.Preferences.GetInt(NextTipKey)) % Tips.Count;
        foreach (var (index, tip) in Tips.Index())
            tip.Active = index == turn;
        Run.Preferences.SetInt(NextTipKey, turn + 1);
    }
}
