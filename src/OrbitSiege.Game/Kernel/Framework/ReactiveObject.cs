namespace OrbitSiege;

/// <summary>Lets a scene bind an event to switching an object on or off.</summary>
public sealed class ReactiveObject : Component
{
    public void SetActive(bool value) => Object.Active = value;
}
