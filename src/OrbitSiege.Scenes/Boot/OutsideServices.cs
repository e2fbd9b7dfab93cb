/*
 * Builds the service objects that KernelScene places under its services node, and defines the two
 * weekly reminders that the notification system receives. The order of the nodes matters for the
 * first two, as noted at Build.
 */
namespace OrbitSiege.Scenes;

/// <summary>The kernel's components that talk to the world outside the game.</summary>
public static class OutsideServices
{
    /// <summary>
    /// Set for Wednesday at 19:30. It must stay above Weekend, because static fields are
    /// initialised in the order of the text and Weekend copies this one.
    /// </summary>
    private static readonly NotificationItem Midweek = new()
    {
        title = "Orbit Siege",
        content = ["The swarm is regrouping. Your squadron needs you!", "Fresh quests and gifts are waiting at base."],
        small_icon = "brand/icon",
        big_icon = "brand/icon",
        dateInWeek = DayOfWeek.Wednesday,
        exactHour = 19,
        exactMinute = 30,
        repeatTimes = 4,
    };

    /// <summary>
    /// Takes the title, icons and repeatTimes from Midweek, so a change there applies here too. It
    /// has an id of its own to tell the two apart, and is set for Saturday at 11:00.
    /// </summary>
    private static readonly NotificationItem Weekend = Midweek with
    {
        id = 1,
        content = ["A weekend in orbit: how many waves can you last?", "Your aircraft is fuelled and ready to fly."],
        dateInWeek = DayOfWeek.Saturday,
        exactHour = 11,
        exactMinute = 0,
    };

    // Analytics comes first: it activates the fetched values that the remote configuration then applies.
    public static Nodes Build() =>
        new([
            new SceneObject("Analytics", new AnalyticsController()),
            new SceneObject("RemoteConfig", new RemoteConfigController()),
            new SceneObject("Advertising", new AdsManager(), new AdsInstancePrimary(), new AdsInstanceTarvo()),
            new SceneObject("Social", new SocialController()),
            new SceneObject("Store", new AppConfigurationManager()),
            new SceneObject(
                "Reminders",
                new NotificationSystem { enableNotify = true, notifyItems = [Midweek, Weekend] }
            ),
        ]);
}
