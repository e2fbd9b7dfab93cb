namespace OrbitSiege;

// A list of one is answered without a draw, whatever its weight. A draw that finds no weight is logged, and gives the
// first element.
public static partial class HarloExtensions
{
    /// <summary>Draws by <see cref="ProductWithParameter.Parameter"/>.</summary>
    public static Product TakeByWeight(this IReadOnlyList<ProductWithParameter> list) => list.TakeByWeight(out _);

    /// <inheritdoc cref="TakeByWeight(IReadOnlyList{ProductWithParameter})"/>
    /// <param name="index">The position drawn; -1 if no product has any weight.</param>
    public static Product TakeByWeight(this IReadOnlyList<ProductWithParameter> list, out int index) =>
        Pick(list, i => list[i].Parameter, out index);

    public static T TakeByWeight<T>(this IReadOnlyList<T> list)
        where T : BaseWeightClass => Pick(list, i => list[i].Weight, out _);

    public static T TakeByWeight<T>(this IReadOnlyList<T> list, IReadOnlyList<int> weights) =>
        Pick(list, i => weights[i], out _);

    public static T TakeByWeight<T>(this IReadOnlyList<T> list, IReadOnlyList<float> weights)
    {
        if (list.Count == 1)
            return list[0];
        var draw = Run.Random.Range(0, weights.Take(list.Count).Sum());
        var sum = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            sum += weights[i];
            if (draw < sum)
                return list[i];
        }
        Run.Log.Error("Error");
        return list[0];
    }

    /// <summary>Distinct picks, the heavier tending to come first, drawn afresh at each enumeration.</summary>
    public static IEnumerable<T> TakeUniqueByWeight<T>(this IReadOnlyList<T> list, int take)
        where T : BaseWeightClass
    {
        if (list.Count == 1)
        {
            yield return list[0];
            yield break;
        }
        if (take > list.Count)
            Run.Log.Error("take > arrs.Count");
        List<T> left = [.. list];
        for (var step = 0; step < take; step++)
        {
            var index = DrawIndex(left.Count, i => left[i].Weight);
            if (index < 0)
                continue;
            yield return left[index];
            left.RemoveAt(index);
        }
    }

    private static T Pick<T>(IReadOnlyList<T> list, Func<int, int> weightAt, out int index)
    {
        index = list.Count == 1 ? 0 : DrawIndex(list.Count, weightAt);
        if (index < 0)
            Run.Log.Error("Error:GetByWeight");
        return list[Math.Max(index, 0)];
    }

    private static int DrawIndex(int count, Func<int, int> weightAt)
    {
        var draw = Run.Random.Range(0, Enumerable.Range(0, count).Sum(weightAt));
        for (var i = 0; i < count; i++)
        {
            draw -= weightAt(i);
            if (draw < 0)
                return i;
        }
        return -1;
    }
}
