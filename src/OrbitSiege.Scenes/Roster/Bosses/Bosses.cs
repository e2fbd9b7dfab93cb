namespace OrbitSiege.Scenes;

/// <summary>
/// The bosses. Each has a key for the campaign and one for boss mode, whose hit points are scaled apart, since a row's
/// scale is written on its template.
/// </summary>
internal static class Bosses
{
    private static readonly (string Key, Func<SceneObject> Build)[] Kinds =
    [
        ("crab-dreadnought", CrabDreadnought.Build),
        ("ring-station", RingStation.Build),
        ("manta-carrier", MantaCarrier.Build),
        ("hive-mother", HiveMother.Build),
    ];

    public static Dictionary<string, ITemplate<Component>> Templates =>
        Kinds
            .SelectMany(kind => new[] { ($"bosses/{kind.Key}", kind.Build), ($"bosses/{kind.Key}/arena", kind.Build) })
            .ToDictionary(entry => entry.Item1, ITemplate<Component> (entry) => new Template<MonsterView>(entry.Item2));
}
