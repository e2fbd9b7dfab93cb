/*
 * Returns the rented items of each pool in a dictionary, leaving the pools themselves in place.
 */
namespace OrbitSiege;

public static partial class HarloExtensions
{
    public static void ReturnAll<TKey, T>(this Dictionary<TKey, ViewPool<T>> pools)
        where TKey : notnull
        where T : BasePoolItem
    {
        foreach (var pool in pools.Values)
            pool.ReturnAll();
    }
}
