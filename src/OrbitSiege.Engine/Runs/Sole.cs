namespace OrbitSiege.Engine;

/// <summary>The run's storage behind a component's static <c>Instance</c>. A destroyed one reads as absent.</summary>
public static class Sole<T>
    where T : Component
{
    public static T? Value
    {
        get => Run.Local<Holder>().Component.IfAlive();
        set => Run.Local<Holder>().Component = value;
    }

    /// <summary>For components whose absence is a fault of the scene.</summary>
    public static T Required => Value ?? throw new InvalidOperationException($"No scene holds a {typeof(T).Name}.");

    private sealed class Holder
    {
        public T? Component;
    }
}
