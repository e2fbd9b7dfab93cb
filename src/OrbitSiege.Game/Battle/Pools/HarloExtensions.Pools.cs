namespace OrbitSiege;

public static partial class HarloExtensions
{
    public static void ReturnAll<T>(this Dictionary<int, ViewPool<T>> pools)
        where T : BasePoolItem
    {
        foreach (var pool in pools.Values)
            pool.ReturnAll();
    }
}
