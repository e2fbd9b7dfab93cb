/*
 * Checks the layers that decide which bodies of a battle can touch. One test puts a probe on each
 * of 32 layers at a single point and collects the pairs that report a contact. The other goes
 * through the prefabs in the battle's pools, and the aircraft, and compares the layers of their
 * colliders with the side each belongs to. Both start from FiringRange.Open.
 */
namespace OrbitSiege.Tests;

public class ContactLayerTests
{
    /// <summary>
    /// Kept in ascending order, with the lower layer first in each pair, because the test compares
    /// it with the sorted pairs that Pair has put in that form.
    /// </summary>
    private static readonly (int, int)[] Touching =
    [
        (BattleLayers.Player, BattleLayers.Enemies),
        (BattleLayers.Player, BattleLayers.EnemyShots),
        (BattleLayers.Enemies, BattleLayers.PlayerShots),
        (BattleLayers.EnemyShots, BattleLayers.Blockers),
    ];

    [Fact]
    public void OnlyThePairsThatDecideHitsTouchInABattle()
    {
        using var game = FiringRange.Open();
        HashSet<(int, int)> met = [];
        foreach (var layer in Enumerable.Range(0, 32))
        {
            var probe = game.Spawn(new CircleCollider(0.3f));
            probe.Add(new Feeler(contact => met.Add(Pair(layer, contact.Other.Object.Layer))));
            (probe.Layer, probe.Position) = (layer, new(-3, 2, 0));
        }

        game.Frames(2);

        Assert.Equal(Touching, met.Order());
    }

    [Fact]
    public void EveryBodyOfABattleLiesOnTheLayerOfItsSide()
    {
        using var game = FiringRange.Open();
        var pools = game.Pools;

        // The shot under FiringRange.Key is left out because FiringRange made it for the tests.
        foreach (var (key, pool) in pools.ProjectilePools.Where(entry => entry.Key != FiringRange.Key))
        {
            var shot = pool.Prefab!.Prototype;
            var side = shot.IsEnemy ? BattleLayers.EnemyShots : BattleLayers.PlayerShots;
            Assert.All(LayersOf(shot), layer => Assert.True(layer == side, $"{key} lies on layer {layer}"));
        }
        foreach (var (key, pool) in pools.EnemyPools)
            Assert.All(LayersOf(pool.Prefab!.Prototype), layer => Assert.Equal(BattleLayers.Enemies, layer));
        // An effect without colliders passes as well, since Assert.All accepts an empty list. One
        // that has colliders hits as a player's shot does.
        foreach (var effect in pools.EffectPools.Values.Select(pool => pool.Prefab!.Prototype))
            Assert.All(LayersOf(effect), layer => Assert.Equal(BattleLayers.PlayerShots, layer));
        Assert.Equal([BattleLayers.Player], LayersOf(game.Aircraft));
        IEnumerable<ITemplate<BasePoolItem>?> harmless =
        [
            .. pools.PlayerPools.Values.Select(pool => pool.Prefab),
            .. pools.SupportPools.Values.Select(pool => pool.Prefab),
            .. pools.ItemPools.Values.Select(pool => pool.Prefab),
        ];
        Assert.All(harmless, template => Assert.Empty(LayersOf(template!.Prototype)));
    }

    private static (int, int) Pair(int a, int b) => a < b ? (a, b) : (b, a);

    private static int[] LayersOf(Component root) =>
        [.. root.Object.FindAllInTree<Collider>(includeInactive: true).Select(collider => collider.Object.Layer)];
}
