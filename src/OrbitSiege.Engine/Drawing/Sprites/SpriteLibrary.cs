namespace OrbitSiege.Engine;

/// <summary>The baked sprites, by key: the path of the SVG in the art folder, without its extension.</summary>
public sealed class SpriteLibrary
{
    private static readonly Texture Chequer = new(
        2,
        2,
        [255, 0, 255, 255, 0, 0, 0, 255, 0, 0, 0, 255, 255, 0, 255, 255]
    )
    {
        Repeats = true,
    };

    private readonly IReadOnlyDictionary<string, Sprite> _baked = SpriteIndex.Of(Run.Options.MediaDirectory);
    private readonly Dictionary<string, Sprite> _standIns = [];

    public IEnumerable<string> Keys => _baked.Keys;

    /// <summary>An unknown key is logged as an error, once, and gives a stand-in that is hard to overlook.</summary>
    public Sprite this[string key] => _baked.GetValueOrDefault(key) ?? StandInFor(key);

    public bool Contains(string key) => _baked.ContainsKey(key);

    private Sprite StandInFor(string key)
    {
        if (_standIns.TryGetValue(key, out var known))
            return known;
        Run.Log.Error($"There is no sprite \"{key}\".");
        return _standIns[key] = new Sprite(key, Chequer, new Rect(Vector2.Zero, Vector2.One), new Vector2(48));
    }
}
