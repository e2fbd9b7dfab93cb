namespace OrbitSiege;

public static partial class MyArrayExtensions
{
    public static T TakeRandom<T>(this IEnumerable<T> items) => HarloExtensions.TakeRandom(items.ToArray());

    /// <summary>Removes an element at random, and returns it.</summary>
    public static T TakeOutOne<T>(this IList<T> list)
    {
        var index = Run.Random.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>Up to <paramref name="take"/> distinct positions in random order.</summary>
    public static List<int> TakeRandomIndex<T>(this IEnumerable<T> items, int take, IEnumerable<int> excepts) =>
        [.. HarloExtensions.ShuffledIndexList(items.Count()).Except(excepts).Take(take)];
}
