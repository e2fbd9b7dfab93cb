namespace OrbitSiege.Scenes;

/// <summary>
/// The serpent, the twin gunship, the crystal entity and the skull fortress: each its own fight, in phases that play
/// differently, with an entrance and a death that plays out. Every lap of a script brings the boss on screen and open
/// to fire, and every attack is announced by a charge, a pose or a warning line.
/// </summary>
internal static partial class BossFights
{
    private static readonly (string Key, Func<SceneObject> Build)[] Kinds =
    [
        ("serpent", Serpent),
        ("twin-gunship", Gunship),
        ("crystal-entity", Crystal),
        ("skull-fortress", Skull),
    ];

    /// <summary>Each under its campaign key and its boss-mode key, whose hit points are scaled apart.</summary>
    public static Dictionary<string, ITemplate<Component>> Templates =>
        Kinds
            .SelectMany(kind => new[] { ($"bosses/{kind.Key}", kind.Build), ($"bosses/{kind.Key}/arena", kind.Build) })
            .ToDictionary(entry => entry.Item1, ITemplate<Component> (entry) => new Template<MonsterView>(entry.Item2));
}
