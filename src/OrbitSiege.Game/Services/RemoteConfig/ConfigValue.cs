using System.Globalization;

namespace OrbitSiege;

/// <summary>One remote value. Each reading fails on a text that is not of its kind; <see cref="Apply"/> guards them.</summary>
/// <param name="Text">Empty where the key has no value.</param>
public readonly record struct ConfigValue(string Key, string Text)
{
    public bool IsEmpty => Text == "";

    /// <summary>Uses the value, if there is one. One that cannot be used is logged, and costs no other its turn.</summary>
    /// <param name="refused">Runs after a value that could not be used has been logged.</param>
    public void Apply(Action<ConfigValue> use, string complaint = "Parse error", Action? refused = null)
    {
        if (IsEmpty)
            return;
        try
        {
            use(this);
        }
        catch (Exception failure)
        {
            Run.Log.Error($"{complaint}: the remote value of {Key} was passed over ({failure.Message})");
            refused?.Invoke();
        }
    }

    public bool ToBoolean() => Text is "0" or "1" ? Text == "1" : bool.Parse(Text);

    public int ToInt() => (int)long.Parse(Text, CultureInfo.InvariantCulture);

    // Without the style, "1,5" would be fifteen.
    public float ToFloat() => Finite(float.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture));

    public int[] ToInts(int atLeast) => [.. LongEnough(HarloExtensions.ListIntFromString(Text), atLeast)];

    public List<float> ToFloats(int atLeast) =>
        LongEnough(HarloExtensions.ListFloatFromString(Text), atLeast).ConvertAll(Finite);

    /// <summary>Powers or prices, by id.</summary>
    public Dictionary<int, int> ToIntMap() =>
        HarloExtensions.DictIntFromString(Text) is var map && map.Values.All(number => number >= 0)
            ? map
            : throw new FormatException("A number in it is negative.");

    public Dictionary<int, float> ToFloatMap() =>
        HarloExtensions.DictFloatFromString(Text).ToDictionary(pair => pair.Key, pair => Finite(pair.Value));

    /// <param name="isSound">Whether the record has all that its readers take for granted.</param>
    public T ToRecord<T>(Func<T, bool> isSound) =>
        Json.Read<T>(Text) is var record && isSound(record)
            ? record
            : throw new FormatException("It has a gap in a list, or a price or a reward that cannot be used.");

    private static float Finite(float number) =>
        float.IsFinite(number) ? number : throw new FormatException("A number in it is not finite.");

    private static List<T> LongEnough<T>(List<T> list, int atLeast) =>
        list.Count >= atLeast ? list : throw new FormatException($"It needs at least {atLeast} numbers.");
}
