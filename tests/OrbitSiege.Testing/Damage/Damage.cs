/*
 * Damages the bytes of a file in a repeatable way, chosen by a kind and a seed. Cases pairs the
 * kinds with seeds, and Apply runs a file through Of and writes the result back. Of either works
 * on bytes or sends the text to Rewrite, which swaps values in the JSON for those of WrongType or
 * HugeNumber. The random choices all come from the one generator made in Of, so an added, removed
 * or reordered draw changes what existing seeds produce.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace OrbitSiege.Testing;

/// <summary>The ways in which a file on a player's disk goes bad, each drawn from a seed.</summary>
public enum DamageKind
{
    Truncated,
    RandomBytes,
    FlippedBytes,
    WrongTypes,
    /// <summary>
    /// Depending on the seed: no bytes, only white space, or a run of 1 to 4095 zero bytes.
    /// </summary>
    Empty,
    HugeNumbers,
    DeepNesting,
    WrongEncoding,
}

public static class Damage
{
    /// <summary>
    /// A new kind joins Cases by itself, and Of throws for it until the switch has an arm.
    /// </summary>
    public static DamageKind[] Kinds { get; } = Enum.GetValues<DamageKind>();

    /// <summary>Every kind of damage, each with a few seeds.</summary>
    public static IEnumerable<(DamageKind Kind, int Seed)> Cases(int seeds) =>
        from kind in Kinds
        from seed in Enumerable.Range(1, seeds)
        select (kind, seed);

    /// <summary>Damages the file in place.</summary>
    public static void Apply(string path, DamageKind kind, int seed) =>
        File.WriteAllBytes(path, Of(File.Exists(path) ? File.ReadAllBytes(path) : "{}"u8.ToArray(), kind, seed));

    /// <summary>
    /// Leaves the original array unchanged and accepts an empty one. A truncated file loses at
    /// least one byte if it has any, because the upper bound of Next is exclusive: 10 bytes keep 0
    /// to 9.
    /// </summary>
    public static byte[] Of(byte[] original, DamageKind kind, int seed)
    {
        var random = new Random(seed);
        // Bytes that are not UTF-8 become replacement characters here instead of an exception.
        var text = Encoding.UTF8.GetString(original);
        return kind switch
        {
            DamageKind.Truncated => original[..random.Next(original.Length)],
            DamageKind.RandomBytes => RandomBytes(random),
            DamageKind.FlippedBytes => Flipped(original, random),
            DamageKind.WrongTypes => Encoding.UTF8.GetBytes(Rewrite(text, random, WrongType)),
            DamageKind.Empty => random.Next(3) switch
            {
                0 => [],
                1 => "   \n"u8.ToArray(),
                _ => new byte[random.Next(1, 4096)],
            },
            DamageKind.HugeNumbers => Encoding.UTF8.GetBytes(Rewrite(text, random, HugeNumber)),
            DamageKind.DeepNesting => Encoding.UTF8.GetBytes(Nested(random)),
            DamageKind.WrongEncoding => random.Next(3) switch
            {
                0 => Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes(text)).ToArray(),
                1 => Encoding.UTF32.GetBytes(text),
                // Latin-1 bytes in the middle of the text are not UTF-8.
                _ => [.. original.Take(original.Length / 2), 0xE9, 0xFF, 0xC3, .. original.Skip(original.Length / 2)],
            },
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
    }

    private static byte[] RandomBytes(Random random)
    {
        var bytes = new byte[random.Next(1, 2048)];
        random.NextBytes(bytes);
        return bytes;
    }

    private static byte[] Flipped(byte[] original, Random random)
    {
        var bytes = original.ToArray();
        // Makes 1 to 5 flips of one bit each; a draw of 3 gives the mask 8. The length is tested
        // because an empty file has no byte to index.
        for (var flips = random.Next(1, 6); flips > 0 && bytes.Length > 0; flips--)
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return bytes;
    }

    private static string Nested(Random random)
    {
        // Brackets are balanced, so the text is well formed and only its depth is unusual: a depth
        // of 2 would give [[1]]. System.Text.Json reads 64 levels by default, the smallest depth
        // drawn here.
        var depth = random.Next(64, 20000);
        var (open, close) = random.Next(2) == 0 ? ("[", "]") : ("{\"a\":", "}");
        return string.Concat(Enumerable.Repeat(open, depth)) + "1" + string.Concat(Enumerable.Repeat(close, depth));
    }

    /// <summary>Replaces some of the values of a JSON text; a text that is no JSON becomes one value.</summary>
    private static string Rewrite(string text, Random random, Func<JsonNode?, Random, JsonNode?> replace)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (Exception)
        {
            // JsonNode shows a JSON null as a C# null, which has to be written out by hand.
            return replace(null, random)?.ToJsonString() ?? "null";
        }
        // The slots are gathered before anything is replaced, so the walk does not meet
        // replacements. A later pick may lie inside a part already replaced; it then changes only
        // the detached part.
        var values = new List<(JsonNode Parent, object Key, JsonNode? Value)>();
        Collect(root);
        // A lone value, an empty object or an empty array has no slot inside, so the root itself
        // is replaced.
        if (values.Count == 0)
            return replace(root, random)?.ToJsonString() ?? "null";
        // Makes 1 to 8 picks, or fewer for a small text: 3 values allow 1 to 3. The same slot can
        // be picked again.
        foreach (var _ in Enumerable.Range(0, random.Next(1, Math.Min(values.Count, 8) + 1)))
        {
            var (parent, key, value) = values[random.Next(values.Count)];
            // A node can have only one parent, so the replacer gets a clone, which it could return
            // and have inserted.
            var replacement = replace(value?.DeepClone(), random);
            if (key is int index)
                parent.AsArray()[index] = replacement;
            else
                parent.AsObject()[(string)key] = replacement;
        }
        return root?.ToJsonString() ?? "null";

        void Collect(JsonNode? node)
        {
            if (node is JsonObject members)
                foreach (var (name, member) in members.ToList())
                {
                    values.Add((node, name, member));
                    Collect(member);
                }
            else if (node is JsonArray items)
                for (var i = 0; i < items.Count; i++)
                {
                    values.Add((node, i, items[i]));
                    Collect(items[i]);
                }
        }
    }

    /// <summary>
    /// The second draw happens for each value, even where the kind alone selects the row. Strings,
    /// numbers, objects and arrays become another type; true, false, null and a missing value use
    /// the last six rows.
    /// </summary>
    private static JsonNode? WrongType(JsonNode? value, Random random) =>
        (value?.GetValueKind(), random.Next(6)) switch
        {
            (System.Text.Json.JsonValueKind.String, _) => random.Next(2) == 0 ? 7 : new JsonArray(),
            (System.Text.Json.JsonValueKind.Number, _) => random.Next(2) == 0 ? "seven" : true,
            (System.Text.Json.JsonValueKind.Object, _) => random.Next(2) == 0 ? new JsonArray(1, 2) : "x",
            (System.Text.Json.JsonValueKind.Array, _) => random.Next(2) == 0 ? new JsonObject { ["x"] = 1 } : 0,
            (_, 0) => null,
            (_, 1) => "x",
            (_, 2) => -1,
            (_, 3) => new JsonArray(),
            (_, 4) => new JsonObject(),
            _ => false,
        };

    /// <summary>
    /// The old value is ignored, so text and objects become numbers too. Parsing keeps the digits
    /// as written, which lets 1e400 reach the file although no double holds it. Two others are just
    /// one above the largest long and int.
    /// </summary>
    private static JsonNode? HugeNumber(JsonNode? value, Random random) =>
        random.Next(5) switch
        {
            0 => JsonNode.Parse("1e400"),
            1 => JsonNode.Parse("-99999999999999999999999999"),
            2 => JsonNode.Parse("9223372036854775808"),
            3 => JsonNode.Parse("2147483648"),
            _ => JsonNode.Parse("1.7976931348623157e308"),
        };
}
