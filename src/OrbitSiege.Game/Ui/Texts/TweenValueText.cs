namespace OrbitSiege;

/// <summary>A number in the label on its object that counts up or down, in game time, when it is told to.</summary>
public sealed class TweenValueText : OnEventComponentBase
{
    private const string DefaultKey = "Score";

    private readonly ReactiveProperty<int> _displayScoreProperty = new();
    private int _trueScore;
    private int _changes;
    private IDisposable? _scoreTweenDisposable;
    private IDisposable? _soundDisposable;

    public TweenValueText() => EventName = nameof(TweenValueTextUpdate);

    public string Key { get; init; } = DefaultKey;

    public string DisplayFormat { get; init; } = TextFormat.Bare;

    public string ToStringFormat { get; init; } = "D4";

    /// <summary>Milliseconds between steps. A frame takes all the steps that have come due.</summary>
    public int IntervalTime { get; init; } = 10;

    /// <summary>The seconds over which an addition is spread.</summary>
    public float MaxTimeTween { get; init; } = 0.3f;

    /// <summary>Whether a sway runs in real time, and so through a pause.</summary>
    public bool Unscaled { get; init; }

    public SoundClip? ScoreSound { get; init; }

    public float ScoreSoundTime { get; init; } = 0.2f;

    /// <summary>
    /// Hears every step: its size for a count, and its decrease for a sway. The steps of one change sum to the whole.
    /// </summary>
    public Action<int>? OnChanged { get; set; }

    private int Shown
    {
        get => _displayScoreProperty.Value;
        set => _displayScoreProperty.Value = value;
    }

    private float StepsPerSecond => 1000f / Math.Max(1, IntervalTime);

    public override bool Check()
    {
        if (Object.Find<IHasText>() is null)
            Run.Log.Error(BindingFaults.NoLabel, Object);
        if (Key.Length == 0)
            Run.Log.Error("Key must set", Object);
        return base.Check();
    }

    public override void Handler<T>(T data)
    {
        if (data is not TweenValueTextUpdate update)
            Run.Log.Error($"Event is invalid{data}", Object);
        else if (update.Key == Key)
            Apply(update.Action, update.Value, update.Duration);
    }

    /// <summary>Does what a message with this text's key does.</summary>
    public void Apply(TextChangeAction action, int value, float duration = 0)
    {
        _scoreTweenDisposable?.Dispose();
        if (action == TextChangeAction.Stop)
        {
            _soundDisposable?.Dispose();
            return;
        }
        _changes++;
        _trueScore = action == TextChangeAction.Add ? _trueScore + value : value;
        if (action == TextChangeAction.Set)
            Shown = value;
        else if (action == TextChangeAction.SwayTo)
            Sway(duration);
        else
            Count(action == TextChangeAction.Add ? MaxTimeTween : duration);
    }

    public void TestSetValue(int value) => PublishTest(TextChangeAction.Set, value);

    public void TestAdd(int value) => PublishTest(TextChangeAction.Add, value);

    public void TestTweenTo(int value) => PublishTest(TextChangeAction.TweenTo, value);

    protected override void Register() => _displayScoreProperty.Subscribe(Show).DisposeWith(this);

    private void Show(int value) =>
        Object.Find<IHasText>()?.Text = TextFormat.Fill(DisplayFormat, TextFormat.Value(value, ToStringFormat));

    private void Count(float seconds)
    {
        var (distance, direction) = (Math.Abs(_trueScore - Shown), Math.Sign(_trueScore - Shown));
        var step = Math.Max(1, distance / Math.Max(1, (int)MathF.Ceiling(seconds * StepsPerSecond)));
        var (fullSteps, rest) = Math.DivRem(distance, step);
        _scoreTweenDisposable = Steps().AsStream().UntilDestroyed(this).Subscribe();
        PlayScoreSound((fullSteps + 1) / StepsPerSecond);

        Routine Steps()
        {
            var start = Run.Clock.Time;
            for (var tick = 0; tick <= fullSteps; tick++)
            {
                while ((Run.Clock.Time - start) * StepsPerSecond < tick + 1)
                    yield return Wait.NextFrame;
                var amount = tick < fullSteps ? step : rest;
                OnChanged?.Invoke(amount);
                Shown += direction * amount;
            }
        }
    }

    private void PlayScoreSound(float seconds)
    {
        if (ScoreSound is not { } sound)
            return;
        _soundDisposable = Streams
            .Interval(ScoreSoundTime)
            .Take((int)MathF.Ceiling(seconds / ScoreSoundTime))
            .UntilDestroyed(this)
            .Subscribe(_ => RxAudioManager.Play(sound, 1));
    }

    // A sway always reports its whole distance, even while hidden; but a later change takes the label over.
    private void Sway(float seconds)
    {
        var (from, to, previous, change) = (Shown, _trueScore, Shown, _changes);
        var sway = Tween.Value(0, 1, seconds, Move);
        if (Unscaled)
            sway.Unscaled();

        void Move(float progress)
        {
            if (IsDestroyed)
                return;
            var value = (int)Math.Round(double.Lerp(from, to, progress));
            if (change == _changes)
                Shown = value;
            OnChanged?.Invoke(previous - value);
            previous = value;
        }
    }

    private void PublishTest(TextChangeAction action, int value) =>
        Publish(
            new TweenValueTextUpdate
            {
                Key = DefaultKey,
                Action = action,
                Value = value,
            }
        );
}
