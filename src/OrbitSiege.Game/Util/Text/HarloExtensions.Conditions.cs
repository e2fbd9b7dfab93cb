namespace OrbitSiege;

public enum MyEnumCondition
{
    Greater = 0,
    GreaterOrEqual = 1,
    Equal = 2,
    LessOrEqual = 3,
    Less = 4,
    True = 5,
    False = 6,
    NotNull = 7,
    Null = 8,
    Match = 9,
    Mod = 10,
}

public static partial class HarloExtensions
{
    /// <param name="parameter">The divisor of <see cref="MyEnumCondition.Mod"/>; a remainder by 0 is the value itself.</param>
    public static bool Compare(this MyEnumCondition condition, int a, int b, int parameter) =>
        condition == MyEnumCondition.Mod ? (parameter == 0 ? a : (long)a % parameter) == b : Order(condition, a, b);

    /// <summary>Whether the condition holds against any of <paramref name="otherValues"/> or against <paramref name="b"/>.</summary>
    public static bool Compare(
        this MyEnumCondition condition,
        int a,
        int b,
        int parameter,
        ReadOnlySpan<int> otherValues
    )
    {
        foreach (var other in otherValues)
        {
            if (condition.Compare(a, other, parameter))
                return true;
        }
        return condition.Compare(a, b, parameter);
    }

    public static bool Compare(this MyEnumCondition condition, float a, float b) => Order(condition, a, b);

    /// <summary>The element at <paramref name="index"/>, or the last one for any index past the end.</summary>
    public static T GetInRange<T>(this IReadOnlyList<T> list, int index) => list[Math.Min(index, list.Count - 1)];

    public static bool Contains(int[] array, int value) => Array.IndexOf(array, value) >= 0;

    public static float Truncate(this float value, int digits)
    {
        var scale = Math.Pow(10, digits);
        return (float)(Math.Truncate(value * scale) / scale);
    }

    private static bool Order(MyEnumCondition condition, double a, double b)
    {
        bool? holds = condition switch
        {
            MyEnumCondition.Greater => a > b,
            MyEnumCondition.GreaterOrEqual => a >= b,
            MyEnumCondition.Equal => a == b,
            MyEnumCondition.LessOrEqual => a <= b,
            MyEnumCondition.Less => a < b,
            _ => null,
        };
        if (holds is null)
            Run.Log.Error("Condition not valid");
        return holds ?? false;
    }
}
