namespace OrbitSiege;

/// <summary>A record that the level editor can copy without knowing its class.</summary>
public interface IClonable
{
    IClonable IClone();
}

public interface IClonable<out T> : IClonable
    where T : IClonable
{
    T Clone();

    IClonable IClonable.IClone() => Clone();
}

/// <summary>A record that can take over another's settings while it keeps its own identity and place.</summary>
public interface IEditOnly
{
    void CopyFrom(IEditOnly source);
}

public static class ClonableExtensions
{
    public static List<T> CloneAll<T>(this IEnumerable<T> records)
        where T : IClonable<T> => [.. records.Select(record => record.Clone())];
}
