namespace OrbitSiege;

public interface IReminderScheduler
{
    void Initialize(ReminderChannel channel);

    void CancelAll();

    void Schedule(Reminder reminder);
}

public sealed record Reminder(string Title, string Body, string SmallIcon, string LargeIcon, DateTime DeliveryTime);

/// <summary>How the system should present the game's reminders.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description)
{
    public bool ShowsBadge { get; init; }

    public bool ShowsLights { get; init; }

    public bool Vibrates { get; init; }

    public bool HighPriority { get; init; }

    public bool PopsUp { get; init; }

    public bool PublicOnLockScreen { get; init; }
}
