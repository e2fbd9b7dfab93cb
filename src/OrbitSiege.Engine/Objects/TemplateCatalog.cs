namespace OrbitSiege.Engine;

/// <summary>The templates that content names by key. A run is given one as a service.</summary>
public sealed class TemplateCatalog(IReadOnlyDictionary<string, ITemplate<Component>> templates)
{
    public IEnumerable<string> Keys => templates.Keys;

    /// <summary>Null when the key is unknown, or names a template of another kind.</summary>
    public ITemplate<T>? Find<T>(string key)
        where T : Component => templates.GetValueOrDefault(key) as ITemplate<T>;
}
