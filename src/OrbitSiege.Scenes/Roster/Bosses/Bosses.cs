namespace OrbitSiege.Scenes;

/// <summary>
/// The bosses. Each has a key for the campaign and one for boss mode, whose hit points are scaled apart, since a row's
/// scale is written on its template.
/// </summary>
internal static class Bosses
{
    // Each with the drawing that stands for it on the boss map.
    private static readonly (string Key, Func<SceneObject> Build, string Portrait)[] Kinds =
    [
        ("crab-dreadnought", CrabDreadnought.Build, "bosses/dreadnought"),
        ("ring-station", RingStation.Build, "bosses/station-hub"),
        ("manta-carrier", MantaCarrier.Build, "bosses/manta"),
        ("hive-mother", HiveMother.Build, "bosses/hive"),
        ("serpent", BossFights.Serpent, "bosses/serpent-head"),
        ("twin-gunship", BossFights.Gunship, "bosses/gunship"),
        ("crystal-entity", BossFights.Crystal, "bosses/crystal-core"),
        ("skull-fortress", BossFights.Skull, "bosses/skull"),
    ];

    public static Dictionary<string, ITemplate<Component>> Templates =>
        Kinds
            .SelectMany(kind => new[] { ($"bosses/{kind.Key}", kind.Build), ($"bosses/{kind.Key}/arena", kind.Build) })
            .ToDictionary(entry => entry.Item1, ITemplate<Component> (entry) => new Template<MonsterView>(entry.Item2));

    /// <summary>The drawing of the boss that the content gives this key, if it is one of these.</summary>
    public static string? PortraitOf(BossEnum boss)
    {
        var row = DatabaseLoader.DriftlightDictionary.MonsterDescriptors.Find(row => row.Key == boss);
        var key = RosterCatalog.Templates.Keys.FirstOrDefault(key =>
            row is not null && ReferenceEquals(RosterCatalog.Templates.Find<MonsterView>(key), row.Prefab)
        );
        return Kinds
            .FirstOrDefault(kind => key?.StartsWith($"bosses/{kind.Key}", StringComparison.Ordinal) == true)
            .Portrait;
    }
}
