using System.Globalization;

namespace OrbitSiege;

/// <summary>An entry of the enemy catalogue.</summary>
public abstract class BaseEnemyItem
{
    public abstract int KeyValue { get; }
}

public sealed class BugItem : BaseEnemyItem
{
    public BugEnum Key;
    public override int KeyValue => (int)Key;
}

public sealed class SpecialBugItem : BaseEnemyItem
{
    public MiniMonsterEnum Key;
    public override int KeyValue => (int)Key;
}

public sealed class BossItem : BaseEnemyItem
{
    public BossEnum Key;
    public override int KeyValue => (int)Key;
}

/// <summary>Every kind of enemy that a wave can name, with its picture.</summary>
public sealed class EnemyDictionary
{
    public List<BugItem> BugItems { get; init; } = [];
    public List<SpecialBugItem> SpecialBugItems { get; init; } = [];
    public List<BossItem> BossItems { get; init; } = [];

    /// <summary>The picture of a kind of enemy, by the sprite's name; the host's roster supplies it.</summary>
    public Func<EnemyKey, string?> SpriteOf { get; init; } = _ => null;

    /// <summary>A catalogue of one item for each value of the three enumerations.</summary>
    public static EnemyDictionary OfEveryEnemy(Func<EnemyKey, string?> spriteOf) =>
        new()
        {
            BugItems = [.. Enum.GetValues<BugEnum>().Select(key => new BugItem { Key = key })],
            SpecialBugItems = [.. Enum.GetValues<MiniMonsterEnum>().Select(key => new SpecialBugItem { Key = key })],
            BossItems = [.. Enum.GetValues<BossEnum>().Select(key => new BossItem { Key = key })],
            SpriteOf = spriteOf,
        };

    /// <summary>The items of a kind, by key.</summary>
    public IReadOnlyList<BaseEnemyItem>? GetListItem(EnemyType type) =>
        type switch
        {
            EnemyType.Bug => [.. BugItems.OrderBy(item => item.Key)],
            EnemyType.MiniMonster => [.. SpecialBugItems.OrderBy(item => item.Key)],
            EnemyType.Monster => [.. BossItems.OrderBy(item => item.Key)],
            _ => null,
        };

    public Sprite? GetSprite(EnemyKey key) =>
        SpriteOf(key) is { } name && Run.Sprites.Contains(name) ? Run.Sprites[name] : null;

    /// <summary>The name of a kind of enemy.</summary>
    public static string NameOf(EnemyKey key) =>
        key.EnemyType switch
        {
            EnemyType.Bug => ((BugEnum)key.Key).ToString(),
            EnemyType.MiniMonster => ((MiniMonsterEnum)key.Key).ToString(),
            EnemyType.Monster => ((BossEnum)key.Key).ToString(),
            _ => key.Key.ToString(CultureInfo.InvariantCulture),
        };

    /// <summary>Reports repeated kinds, and adds an item for each missing one.</summary>
    public void UpdateList()
    {
        Complete(BugItems, item => item.Key, key => new BugItem { Key = key });
        Complete(SpecialBugItems, item => item.Key, key => new SpecialBugItem { Key = key });
        Complete(BossItems, item => item.Key, key => new BossItem { Key = key });
    }

    private static void Complete<TItem, TKey>(List<TItem> items, Func<TItem, TKey> keyOf, Func<TKey, TItem> make)
        where TKey : struct, Enum
    {
        foreach (var key in Enum.GetValues<TKey>())
        {
            var count = items.Count(item => keyOf(item).Equals(key));
            if (count > 1)
                Run.Log.Error($"Duplicate {key}");
            else if (count == 0)
            {
                Run.Log.Info($"Missing {key} => create one");
                items.Add(make(key));
            }
        }
    }
}
