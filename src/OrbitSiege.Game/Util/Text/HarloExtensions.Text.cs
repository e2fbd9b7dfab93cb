/*
 * Converts between comma-separated texts and lists, maps or products. The readers split the text
 * and parse each piece through ParseInt or ParseFloat, with ParseMap handling the pairs; the
 * writers join numbers again. Both directions use the invariant culture, since a decimal comma
 * would clash with the separator.
 */
using static System.Globalization.CultureInfo;

namespace OrbitSiege;

// The short comma-separated forms of remote values and preferences. A malformed text is the caller's to catch.
public static partial class HarloExtensions
{
    /// <summary>Reads <c>6,15,30</c>.</summary>
    public static List<int> ListIntFromString(string str) => [.. str.Split(',').Select(ParseInt)];

    public static List<float> ListFloatFromString(string str) => [.. str.Split(',').Select(ParseFloat)];

    /// <summary>Reads <c>1:100,2:250</c>.</summary>
    public static Dictionary<int, int> DictIntFromString(string str) => ParseMap(str, ParseInt);

    public static Dictionary<int, float> DictFloatFromString(string str) => ParseMap(str, ParseFloat);

    /// <summary>Reads triples of kind, amount and index; an incomplete last one is ignored.</summary>
    public static IEnumerable<Product> ListProductFromString(string str)
    {
        // Parsing waits until the result is enumerated, so a malformed text throws in the caller's
        // loop and not at the call.
        foreach (var triple in ListIntFromString(str).Chunk(3))
        {
            // For 7,2,0,9 the chunks are 7,2,0 and 9; only the first has three entries and becomes
            // a product.
            if (triple is [var quantity, var amount, var index])
                yield return new Product((Quantity)quantity, amount, index);
        }
    }

    /// <summary>
    /// Must keep the order kind, amount, index that ListProductFromString reads.
    /// </summary>
    public static string ListProductToString(IEnumerable<Product> list) =>
        ToString(list.SelectMany(product => new[] { (int)product.Quantity, product.Amount, product.Index }));

    public static string ToString(IEnumerable<int> list) =>
        string.Join(',', list.Select(value => value.ToString(InvariantCulture)));

    public static string ToString(IEnumerable<float> list) =>
        string.Join(',', list.Select(value => value.ToString(InvariantCulture)));

    private static int ParseInt(string text) => int.Parse(text, InvariantCulture);

    private static float ParseFloat(string text) => float.Parse(text, InvariantCulture);

    /// <summary>
    /// A repeated key or a pair without a colon throws, while anything after a second colon is
    /// ignored: 1:100:5 maps 1 to 100.
    /// </summary>
    private static Dictionary<int, T> ParseMap<T>(string text, Func<string, T> parseValue) =>
        text.Split(',')
            .Select(pair => pair.Split(':'))
            .ToDictionary(pair => ParseInt(pair[0]), pair => parseValue(pair[1]));
}
