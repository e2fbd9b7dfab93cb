namespace OrbitSiege;

/// <summary>When a limited-time event runs, in days since 1970.</summary>
public sealed class RemoteConfigEvent
{
    public EventEnum EventEnum { get; set; }

    public int StartEpochData { get; set; }

    public int ActiveDays { get; set; }

    public bool OnlyTest { get; set; }

    public static RemoteConfigEvent FromSerialized(string text)
    {
        var values = HarloExtensions.ListIntFromString(text);
        return new()
        {
            EventEnum = (EventEnum)values[0],
            StartEpochData = values[1],
            ActiveDays = values[2],
        };
    }

    public string ToSerialized() => HarloExtensions.ToString([(int)EventEnum, StartEpochData, ActiveDays]);

    /// <summary>The first day on which the event is over.</summary>
    public int EndEpochDate() => StartEpochData + ActiveDays;
}

public sealed class RemoteConfigEventData
{
    public List<RemoteConfigEvent> Events { get; set; } = [];
}
