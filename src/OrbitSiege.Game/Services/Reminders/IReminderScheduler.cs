/*
 * Sets out how reminders are handed to a scheduler: NotificationSystem gives the channel, cancels
 * what is pending, then schedules each delivery.
 */
namespace OrbitSiege;

public interface IReminderScheduler
{
    void Initialize(ReminderChannel channel);

    /// <summary>
    /// Without this, a schedule kept between runs would gain duplicates at every start.
    /// </summary>
    void CancelAll();

    void Schedule(Reminder reminder);
}

public sealed record Reminder(string Title, string Body, string SmallIcon, string LargeIcon, DateTime DeliveryTime);

/// <summary>How the system should present the game's reminders.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description)
{
    public bool ShowsBadge { get; set; }

    public bool ShowsLights { get; set; }

    public bool Vibrates { get; set; }

    public bool HighPriority { get; set; }

    public bool PopsUp { get; set; }

    public bool PublicOnLockScreen { get; set; }
}
