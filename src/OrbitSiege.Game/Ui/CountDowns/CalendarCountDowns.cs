namespace OrbitSiege;

/// <summary>A label that counts down by itself, every second for as long as it is enabled.</summary>
public abstract class CalendarCountDown : Component
{
    /// <summary>Unless it is set, the label on the same object.</summary>
    public Label Text
    {
        get => Label ??= Object.Get<Label>();
        init => Label = value;
    }

    /// <summary>The label as it was set or found; each kind keeps it under its own name.</summary>
    protected abstract Label? Label { get; set; }

    public abstract void SetLabelTime();

    protected override void OnEnable()
    {
        SetLabelTime();
        Streams.Interval(1).UntilDisabled(this).Subscribe(_ => SetLabelTime());
    }
}

/// <summary>Counts down to midnight, and then to the next.</summary>
public sealed class CountDownToNextDayScript : CalendarCountDown
{
    private Label? _txtResetIn;

    protected override Label? Label
    {
        get => _txtResetIn;
        set => _txtResetIn = value;
    }

    public override void SetLabelTime() => Text.Text = TimeLeft.Until(TimeLeft.NextMidnight).Clock;
}

/// <summary>Counts down to the start of the coming Sunday, and stays at zero until it is enabled again.</summary>
public sealed class CountDownToDayOfWeekScript : CalendarCountDown
{
    private DateTime _nextDayOfWeek;
    private Label? _txt;

    /// <summary>A composite format of days, hours, minutes and seconds.</summary>
    public string Formart { get; init; } = "{0:D2}days-{1:D2}:{2:D2}:{3:D2}";

    /// <summary>Has no effect: the target is always a Sunday.</summary>
    public DayOfWeek DayOfWeek { get; init; } = DayOfWeek.Monday;

    protected override Label? Label
    {
        get => _txt;
        set => _txt = value;
    }

    public override void SetLabelTime()
    {
        var left = TimeLeft.Until(_nextDayOfWeek).Span;
        Text.Text = TextFormat.Fill(Formart, left.Days, left.Hours, left.Minutes, left.Seconds);
    }

    protected override void OnEnable()
    {
        _nextDayOfWeek = Run.Calendar.Now.Date.Next(DayOfWeek.Sunday);
        base.OnEnable();
    }
}
