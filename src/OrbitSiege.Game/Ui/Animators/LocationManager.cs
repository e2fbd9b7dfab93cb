namespace OrbitSiege;

public enum LocationEnum
{
    UI_GOLD = 0,
    UI_GEM = 1,
}

/// <summary>Marks a place of the interface that views can fly to or from.</summary>
public sealed class LocationItem : Component
{
    public LocationEnum LocationEnum { get; init; }
}

/// <summary>The named places of a scene or of a popup.</summary>
public sealed class LocationManager : SingletonVelbo
{
    public IReadOnlyList<LocationItem> Locations { get; init; } = [];

    public Dictionary<LocationEnum, SceneObject> Dictionary { get; } = [];

    public override void Register()
    {
        base.Register();
        foreach (var location in Locations)
            Dictionary.Add(location.LocationEnum, location.Object);
    }

    /// <summary>Where the place is now, as a point of the current scene's canvas.</summary>
    public Vector3 GetCanvasPosition(LocationEnum key) => OnCanvas(Dictionary[key]);

    /// <summary>Lets a developer compare an object's place in the world with its place on the canvas.</summary>
    public void Test(SceneObject probe) => Run.Log.Info($"{probe.Position}{OnCanvas(probe)}");

    private static Vector3 OnCanvas(SceneObject place) =>
        Sole<CurrentScene>.Required.Canvas.Object.ToLocal(place.Position).XY.WithZ();
}
