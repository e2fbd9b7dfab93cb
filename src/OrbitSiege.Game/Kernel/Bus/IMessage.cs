namespace OrbitSiege;

/// <summary>
/// Marks a message of the event bus. Scenes name a message by its class name and its parts by their field names, so a
/// message has public fields and a parameterless constructor.
/// </summary>
public interface IMessage;

public static class MessageClasses
{
    private static readonly Dictionary<string, Type> ByName = typeof(IMessage)
        .Assembly.GetExportedTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMessage)))
        .ToDictionary(type => type.Name);

    /// <summary>The message class of this name. No other class can be reached this way.</summary>
    public static Type? Find(string name) => ByName.GetValueOrDefault(name);
}
