/*
 * Checks how a pool lends its items, takes them back and copes with those that vanish, first on a
 * bare ViewPool and then on the game's own pools. The bare tests use Probe, an item that writes
 * down each call it gets, so that order and number of calls can be compared. The others run the
 * pool manager, within a whole game or alone on a TestRun, to cover preparing a level, unknown
 * keys and timed items.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public class PoolTests
{
    private static readonly Template<Probe> Probes = new(() => new SceneObject("Probe", new Probe()));

    [Fact]
    public void AReturnedItemIsReusedAndRegistersOnlyOnce()
    {
        using var run = new TestRun();
        var (stage, store) = (run.Spawn(), run.Spawn());
        var pool = new ViewPool<Probe>(Probes, stage, store, name: "Shot");
        var (first, second) = (pool.Rent(), pool.Rent());

        first.Return();
        Assert.Same(store, first.Object.Parent);
        Assert.Equal([second], pool.ActiveItems);

        Assert.Same(first, pool.Rent(new Vector3(2, 0, 0)));
        Assert.Same(stage, first.Object.Parent);
        // Register comes once in an item's life, the rest at each rent. The item is already at its
        // new place when it wakes, as "wake at 2" shows.
        Assert.Equal(["register", "wake at 0", "reset", "rent", "wake at 2", "reset", "rent"], first.Calls);
        Assert.Equal([second, first], pool.ActiveItems);
        // The third item made is number 2, so the count in the names starts at 0.
        Assert.Equal("Shot 2", pool.Rent().Object.Name);
    }

    [Fact]
    public void ItemsThatLeaveWithoutBeingReturnedDoNotSpoilThePool()
    {
        using var run = new TestRun();
        var pool = new ViewPool<Probe>(Probes, run.Spawn());
        var scene = run.Spawn();
        var (hidden, lost) = (pool.Rent(), pool.Rent(scene));

        // One item is switched off behind the pool's back, the other destroyed with its parent.
        // The first can be lent again; the second must be dropped and a new one made.
        hidden.Despawn();
        scene.DestroyNow();

        Assert.Same(hidden, pool.Rent());
        var fresh = pool.Rent();
        Assert.NotSame(lost, fresh);
        Assert.Equal([hidden, fresh], pool.ActiveItems);
    }

    [Fact]
    public void AVisitMayReturnOtherItems()
    {
        using var run = new TestRun();
        var pool = new ViewPool<Probe>(Probes, run.Spawn());
        Probe[] items = [pool.Rent(), pool.Rent(), pool.Rent()];
        List<Probe> visited = [];

        pool.MyForeach(item =>
        {
            visited.Add(item);
            items[0].Return();
        });

        // The visit runs from the last item to the first. Item 0 is returned during the first
        // visit and so is not reached, and returning it again during the second does no harm.
        Assert.Equal([items[2], items[1]], visited);
    }

    [Fact]
    public void ALevelIsPreparedForItsLargestWaveAndClearedAfterwards()
    {
        using var run = TestGame.Start();
        var pools = run.Pools;
        var row = DatabaseLoader.DriftlightDictionary.BugDescriptors[0];
        foreach (var (id, children) in new[] { (0, 5), (1, 3) })
        {
            DataLoader.GetWave(id, 0).EnemyDescriptors = [new() { EnemyKey = row.EnemyKey }];
            DataLoader.GetWave(id, 0).WaveEnemies = [new() { Children = children }];
        }

        pools.PrePool(new DriftlightLevel { WaveIds = [new() { WaveId = 0 }, new() { WaveId = 1 }] });
        var enemy = pools.RentNewEnemy(row.EnemyKey);
        // Counted after the rent. The 5 children of the larger wave decide the number; the 3 of
        // the other are not added to them.
        Assert.Equal(6, pools.EnemyPools[row.EnemyKey].List.Count);
        Assert.Equal(row.ScaleHp, enemy?.HpScale);

        pools.ClearPool();
        run.Frame();
        // Looked at one frame after ClearPool. The aircraft's pool keeps its item, so clearing a
        // level leaves the player alone.
        Assert.True(enemy?.IsDestroyed);
        Assert.Empty(pools.EnemyPools[row.EnemyKey].List);
        Assert.Single(pools.PlayerPools[0].List);
    }

    [Fact]
    public void AKeyWithoutAPoolRentsNothing()
    {
        using var run = new TestRun(GameSetup.Configure);
        var pools = run.Spawn().Add(new DriftlightPoolManager());

        Assert.Null(pools.RentEffect(EffectEnum.None, default));
        Assert.Null(pools.RentItemView(ItemType.None, 1, default));
        Assert.Null(pools.RentNewEnemy(new(99, EnemyType.Bug)));

        // Of the three missing keys, the enemy's is the one expected to log an error.
        run.Log.ExpectError("Not found pools for Bug index:99");
    }

    [Fact]
    public void AFloatingTextLivesItsFullTimeAtEveryRent()
    {
        using var run = new TestRun(GameSetup.Configure);
        var pool = run.Spawn().Add(new DriftlightPoolManager()).HUDTextPool;
        var text = pool.Rent();
        run.Seconds(text.DestroyAfter * 0.6);
        text.Return();

        pool.Rent();
        // The same text comes back after 0.6 of its time. Had that time been kept, it would be
        // gone after another 0.4, but it must last past 0.9 and end by 1.1.
        run.Seconds(text.DestroyAfter * 0.9);
        Assert.False(text.IsUnused());
        run.Seconds(text.DestroyAfter * 0.2);
        Assert.Empty(pool.ActiveItems);
    }

    private sealed class Probe : BasePoolItem
    {
        public List<string> Calls { get; } = [];

        public override void Register() => Calls.Add("register");

        public override void ResetItem() => Calls.Add("reset");

        public override void OnRent() => Calls.Add("rent");

        /// <summary>
        /// Notes the place at the moment of waking, which shows whether the pool moved the item
        /// before or after switching it on.
        /// </summary>
        protected override void OnEnable() => Calls.Add($"wake at {Object.Position.X}");
    }
}
