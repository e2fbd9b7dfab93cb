namespace OrbitSiege.Scenes;

public static partial class EditorForms
{
    /// <summary>The editor's catalogue of every kind of enemy, with the pictures that the roster draws them with.</summary>
    public static EnemyDictionary Enemies() => EnemyDictionary.OfEveryEnemy(EnemySprite);

    /// <summary>The sprite of a kind of enemy: that of the template which the content gives it.</summary>
    public static string? EnemySprite(EnemyKey key)
    {
        var rows = DatabaseLoader.DriftlightDictionary;
        object? template = key.EnemyType switch
        {
            EnemyType.Bug => rows.BugDescriptors.Find(row => row.EnemyKey == key)?.Prefab,
            EnemyType.MiniMonster => rows.MiniMonsterDescriptors.Find(row => row.EnemyKey == key)?.Prefab,
            EnemyType.Monster => rows.MonsterDescriptors.Find(row => row.EnemyKey == key)?.Prefab,
            _ => null,
        };
        if (template is null)
            return null;
        if (key.EnemyType == EnemyType.Monster)
            return Bosses.PortraitOf((BossEnum)key.Key);
        // An enemy's and a mini-boss's templates are named after their bodies' sprites.
        return RosterCatalog.Templates.Keys.FirstOrDefault(name =>
            ReferenceEquals(RosterCatalog.Templates.Find<Component>(name), template)
        );
    }
}
