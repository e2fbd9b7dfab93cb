/*
 * Holds the templates from which DriftlightPoolManager makes its pools when it is created: three
 * lists of enemies, then projectiles, effects and items, and a single template for HUD texts.
 * UpdateList and OrderList change these lists alone, so pools that already exist do not follow.
 * UpdateList adds its rows at the end, so OrderList must come after it if the result is to be
 * sorted.
 */
namespace OrbitSiege;

/// <summary>The template behind each key of the battle's pools.</summary>
public sealed class DriftlightDictionary
{
    [Entries]
    public List<BugPoolItemDescriptor> BugDescriptors { get; set; } = [];

    public List<MiniMonsterPoolItemDescriptor> MiniMonsterDescriptors { get; set; } = [];

    public List<MonsterPoolItemDescriptor> MonsterDescriptors { get; set; } = [];

    [Entries]
    public List<ProjectilePoolItemDescriptor> ProjectileDescriptors { get; set; } = [];

    [Entries]
    public List<EffectPoolItemDescriptor> EffectDescriptors { get; set; } = [];

    public required ITemplate<HUDTextFx> HUDTextFxPrefab { get; set; }

    /// <summary>Each is pooled under its own <see cref="ItemEntityView.ItemType"/>.</summary>
    [Entries]
    public List<ITemplate<ItemEntityView>> ItemPrefabs { get; set; } = [];

    /// <summary>For authoring: sorts the rows by key.</summary>
    public void OrderList()
    {
        // The sort is stable, so among rows with the same key the first stays first, and that is
        // the one the pool manager uses.
        ProjectileDescriptors = [.. ProjectileDescriptors.OrderBy(row => row.Key)];
        BugDescriptors = [.. BugDescriptors.OrderBy(row => row.Key)];
        MiniMonsterDescriptors = [.. MiniMonsterDescriptors.OrderBy(row => row.Key)];
        MonsterDescriptors = [.. MonsterDescriptors.OrderBy(row => row.Key)];
        EffectDescriptors = [.. EffectDescriptors.OrderBy(row => row.Key)];
    }

    /// <summary>For authoring: reports repeated enemies, and gives each missing one the template of its list's first.</summary>
    public void UpdateList()
    {
        Complete(BugDescriptors, row => row.Key, key => new() { Key = key, Prefab = BugDescriptors[0].Prefab });
        Complete(
            MiniMonsterDescriptors,
            row => row.Key,
            key => new() { Key = key, Prefab = MiniMonsterDescriptors[0].Prefab }
        );
        Complete(MonsterDescriptors, row => row.Key, key => new() { Key = key, Prefab = MonsterDescriptors[0].Prefab });
    }

    private static void Complete<TRow, TKey>(List<TRow> rows, Func<TRow, TKey> keyOf, Func<TKey, TRow> make)
        where TKey : struct, Enum
    {
        foreach (var key in Enum.GetValues<TKey>())
        {
            var count = rows.Count(row => keyOf(row).Equals(key));
            // An empty list stays empty, because make reads the template of row 0. With keys 1, 2,
            // 3 and rows 1, 1, 3, key 1 is logged and keeps both rows, and key 2 gets a new row at
            // the end.
            if (count > 1)
            {
                Run.Log.Error($"Duplicate {key}");
            }
            else if (count == 0 && rows.Count > 0)
            {
                UIDebugLog.Log($"Missing {key} => create one");
                rows.Add(make(key));
            }
        }
    }
}
