namespace OrbitSiege;

public static partial class HarloExtensions
{
    /// <summary>True with about this chance, from 0 to 1. A draw of 0 passes even a rate of 0.</summary>
    public static bool GetByRate(float rate) => MathF.Truncate(rate * 10000) >= Run.Random.Range(0, 10000);

    /// <summary>Rounds up with the chance of the fraction, and otherwise down.</summary>
    public static int RandomToInt(this float n)
    {
        var floor = (int)MathF.Floor(n);
        return (n - floor) * 1000 >= Run.Random.Range(0, 1000) ? floor + 1 : floor;
    }

    public static Vector2 GetRandomRangeVector2(float range) =>
        new(Run.Random.Range(-range, range), Run.Random.Range(-range, range));

    /// <summary>On each axis, an offset to either side whose size lies between the two ranges.</summary>
    public static Vector2 GetRandomRangeVector2(float range1, float range2)
    {
        var signs = new Vector2(Sign(), Sign());
        return signs * new Vector2(Run.Random.Range(range1, range2), Run.Random.Range(range1, range2));

        static int Sign() => Run.Random.Range(0, 2) == 1 ? 1 : -1;
    }

    public static T TakeRandom<T>(this IReadOnlyList<T> list) => list[Run.Random.Range(0, list.Count)];

    /// <summary>Distinct picks, as many as fit, drawn afresh at each enumeration.</summary>
    public static IEnumerable<T> TakeRandom<T>(this IReadOnlyList<T> list, int amount)
    {
        if (list.Count < amount)
            Run.Log.Error("Out of Array");
        List<T> left = [.. list];
        for (var i = 0; i < amount && left.Count > 0; i++)
            yield return left.TakeOutOne();
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        var rng = Run.Local<Shuffler>().Rng;
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = rng.Range(0, last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }

    public static int[] ShuffledIndexList(int listCount)
    {
        int[] indices = [.. Enumerable.Range(0, listCount)];
        Shuffle(indices);
        return indices;
    }

    public static int[] ShuffledIndexList<T>(this IReadOnlyList<T> list) => ShuffledIndexList(list.Count);

    /// <summary>Shuffles have a stream of their own, so that they do not shift the draws of a battle.</summary>
    private sealed class Shuffler
    {
        private const int Salt = 0x5EED;

        public RandomSource Rng { get; } = new(Run.Options.Seed ^ Salt);
    }
}
