/*
 * Loops and LINQ shorthands over sequences, and a chain that turns one into text: PrintList logs
 * what ConvertToString builds with toJoinString.
 */
namespace OrbitSiege;

public static partial class MyArrayExtensions
{
    /// <summary>
    /// Overwrites the slots that exist and adds none, so an empty list stays empty; a reference
    /// type ends up shared by them all.
    /// </summary>
    public static void Populate<T>(this IList<T> list, T value)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = value;
    }

    public static void MyForeach<T>(this IEnumerable<T> arrs, Action<T> action)
    {
        foreach (var item in arrs)
            action(item);
    }

    /// <summary>
    /// Not an extension method, so the inner call goes to LINQ's Sum, which throws on overflow.
    /// </summary>
    public static int Sum(int[] values) => values.Sum();

    public static bool MyAll<T>(this IEnumerable<T> items, Func<T, bool> predicate) => items.All(predicate);

    public static bool MyAny<T>(this IEnumerable<T> items, Func<T, bool> predicate) => items.Any(predicate);

    public static int MyCount<T>(this IEnumerable<T> items, Func<T, bool> predicate) => items.Count(predicate);

    public static string toJoinString(this IEnumerable<string> texts) => string.Join(',', texts);

    /// <summary>
    /// Invariant formatting keeps a decimal comma from blending with the separator: 1.5 and 2 under
    /// "a" give "a:1.5,2".
    /// </summary>
    public static string ConvertToString<T>(this IEnumerable<T> list, string introdude) =>
        $"{introdude}:{list.Select(item => FormattableString.Invariant($"{item}")).toJoinString()}";

    public static void PrintList<T>(this IEnumerable<T> list, string introdude) =>
        Run.Log.Info(list.ConvertToString(introdude));
}
