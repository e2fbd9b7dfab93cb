namespace OrbitSiege;

/// <summary>Schedules the weekly reminders afresh at every start, so that the coming weeks' are always pending.</summary>
public sealed class NotificationSystem : Component
{
    public IReadOnlyList<NotificationItem> notifyItems { get; init; } = [];

    private readonly bool _enableNotify;

    public bool enableNotify
    {
        get => _enableNotify;
        init => _enableNotify = value;
    }

    public int repeatitionID { get; init; }

    public string ChannelId { get; init; } = "ReminderChannel";

    public void SetupNotify(NotificationItem item)
    {
        for (var week = 0; week < item.repeatTimes; week++)
        {
            var delivery = item.GetDate().AddDays(7 * week);
            Clients.Reminders.Schedule(
                new(item.title, item.content.TakeRandom(), item.small_icon, item.big_icon, delivery)
            );
        }
    }

    protected override void OnFirstFrame()
    {
        Clients.Reminders.Initialize(
            new(ChannelId, "Default Game Channel", "Generic notifications")
            {
                ShowsBadge = true,
                Vibrates = true,
                PopsUp = true,
                PublicOnLockScreen = true,
            }
        );
        Clients.Reminders.CancelAll();
        if (!_enableNotify)
            return;
        foreach (var item in notifyItems)
            SetupNotify(item);
    }
}

/// <summary>A reminder for one time of the week.</summary>
public sealed record NotificationItem
{
    public int id { get; init; }

    public required string title { get; init; }

    /// <summary>Each week's text is drawn from these.</summary>
    public required IReadOnlyList<string> content { get; init; }

    public string small_icon { get; init; } = "";

    public string big_icon { get; init; } = "";

    public bool hasSound { get; init; }

    public bool hasVibrate { get; init; }

    public DayOfWeek dateInWeek { get; init; }

    public int exactHour { get; init; }

    public int exactMinute { get; init; }

    /// <summary>How many weeks ahead are scheduled.</summary>
    public int repeatTimes { get; init; } = 1;

    /// <summary>The first delivery, which is never today.</summary>
    public DateTime GetDate() => Run.Calendar.Now.Date.Next(dateInWeek).AddHours(exactHour).AddMinutes(exactMinute);
}
