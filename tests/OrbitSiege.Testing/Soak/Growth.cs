using System.Text.RegularExpressions;
using QuillFramework.Kernel;

namespace OrbitSiege.Testing;

/// <summary>
/// Counts of what a run holds, taken each time the player is back at the menu, where a battle and every window should
/// have left nothing behind. Screens, windows and the aircraft of the hangar are built on first use and kept, so the
/// objects and their subscriptions are counted by place in the tree: a new place sets its own mark, and a place that
/// later holds many more than its mark has grown. Totals set theirs over the first visits.
/// </summary>
internal sealed partial class Growth(int warmUp, Func<double, double> slack)
{
    private readonly Dictionary<string, double> _marks = [];
    private int _looks;

    /// <summary>The counts that have grown past their mark; each then sets a new mark, so a leak is told once a step.</summary>
    public IEnumerable<string> Look(IReadOnlyDictionary<string, double> counts)
    {
        _looks++;
        var grown = new List<string>();
        foreach (var (what, count) in counts)
        {
            if (!_marks.TryGetValue(what, out var mark) || _looks <= warmUp)
                _marks[what] = Math.Max(count, mark);
            else if (count > mark + slack(mark))
            {
                grown.Add($"{what} grew from {mark:0.#} to {count:0.#} at the menu");
                _marks[what] = count;
            }
        }
        return grown;
    }

    /// <summary>The objects and subscriptions of each place, the work of the run, and the size of each pool.</summary>
    public static Dictionary<string, double> Count()
    {
        var counts = new Dictionary<string, double>
        {
            ["bus subscribers"] = ((EventAggregator)QuillFrameworkKernel.EventAggregator).SubscriberCount,
            ["routines"] = Run.Routines.Count,
            ["tweens"] = Run.Tweens.Count,
            ["battle subscriptions"] = WaveController.WaveDisposable.Count,
        };
        var pools = DriftlightPoolManager.Instance;
        foreach (var found in Run.Scenes.Roots.SelectMany(root => Unpooled(root, pools.Object)))
        {
            var place = Numbers().Replace(found.Path, "#");
            Add($"objects at {place}", 1);
            // A place without any is left out, so that its mark is set when its components first bind, which for the
            // rows of a window may be long after they were built.
            if (found.Components.OfType<QuillComponent>().Sum(owner => owner.Disposer.Count) is > 0 and var bound)
                Add($"subscriptions of {place}", bound);
        }
        foreach (var (name, size, _) in Pools(pools))
            Add($"views in the pool of {name}", size);
        return counts;

        void Add(string what, double count) => counts[what] = counts.GetValueOrDefault(what) + count;
    }

    /// <summary>
    /// The views of a battle that are out of their pools; there should be none outside one. Aircraft and drones are
    /// rented for the hangar and the menu too.
    /// </summary>
    public static IEnumerable<string> OutOfPools() =>
        Pools(DriftlightPoolManager.Instance)
            .Where(pool => pool.Active.Any() && !pool.Name.StartsWith("aircraft") && !pool.Name.StartsWith("drone"))
            .Select(pool => $"{pool.Active.Count()} of {pool.Name}");

    private static IEnumerable<(string Name, int Size, IEnumerable<BasePoolItem> Active)> Pools(
        DriftlightPoolManager pools
    ) =>
        Of("shot", pools.ProjectilePools)
            .Concat(Of("effect", pools.EffectPools))
            .Concat(Of("item", pools.ItemPools))
            .Concat(Of("enemy", pools.EnemyPools))
            .Concat(Of("aircraft", pools.PlayerPools))
            .Concat(Of("drone", pools.SupportPools))
            .Append(("hud text", pools.HUDTextPool.List.Count, pools.HUDTextPool.ActiveItems));

    private static IEnumerable<(string, int, IEnumerable<BasePoolItem>)> Of<TKey, T>(
        string kind,
        Dictionary<TKey, ViewPool<T>> pools
    )
        where TKey : notnull
        where T : BasePoolItem =>
        pools.Select(entry =>
            ($"{kind} {entry.Key}", entry.Value.List.Count, (IEnumerable<BasePoolItem>)entry.Value.ActiveItems)
        );

    // The pools are counted apart: what they keep depends on the battles played, not on the menus.
    private static IEnumerable<SceneObject> Unpooled(SceneObject found, SceneObject pools) =>
        found == pools ? [] : found.Children.SelectMany(child => Unpooled(child, pools)).Prepend(found);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();
}
