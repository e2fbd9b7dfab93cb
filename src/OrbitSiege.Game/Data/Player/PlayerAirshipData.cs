namespace OrbitSiege;

/// <summary>The hangar. An id is owned exactly when it has an entry.</summary>
public sealed class PlayerAirshipData
{
    public AirshipSeriableDictionary PlaneData { get; set; } = new() { [0] = new AirshipData() };

    public AirshipSeriableDictionary SupportData { get; set; } = new();
}
