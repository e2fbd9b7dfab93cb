/*
 * Finds an enemy's sprite name in two steps: from its key to the prefab in the database, then from
 * that prefab back to its name in the roster.
 */
namespace OrbitSiege.Scenes;

/// <summary>The picture of each kind of enemy, for the editor's markers: the drawing of the template behind its key.</summary>
internal static class EnemySprites
{
    public static string? Of(EnemyKey key)
    {
        var dictionary = DatabaseLoader.DriftlightDictionary;
        object? prefab = key.EnemyType switch
        {
            EnemyType.Bug => dictionary.BugDescriptors.Find(row => (int)row.Key == key.Key)?.Prefab,
            EnemyType.MiniMonster => dictionary.MiniMonsterDescriptors.Find(row => (int)row.Key == key.Key)?.Prefab,
            EnemyType.Monster => dictionary.MonsterDescriptors.Find(row => (int)row.Key == key.Key)?.Prefab,
            _ => null,
        };
        if (prefab is null)
            return null;
        // The prefab does not know its name, so the templates are searched for the very same
        // object.
        var templateKey = RosterCatalog.Templates.Keys.FirstOrDefault(name =>
            ReferenceEquals(RosterCatalog.Templates.Find<Component>(name), prefab)
        );
        // A boss needs a registered template too, but shows its portrait instead.
        return key.EnemyType == EnemyType.Monster && templateKey is not null
            ? Bosses.PortraitOf((BossEnum)key.Key)
            : templateKey;
    }
}
