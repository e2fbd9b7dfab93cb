/*
 * Sets the texts of Json against those of a second set of options, ByReflection, for the record
 * types reachable from the two lists of serialisable types. Held walks those types once and keeps
 * them, and Records narrows them to the ones written as objects. Each record type is tried as a
 * new object, as an empty text and as a text of nulls, and then the records of a running game are
 * tried with real values. A last test checks the order of members, on which equal texts depend.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace OrbitSiege.Tests;

/// <summary>
/// The game reads and writes its records by contracts that the build generates, since the program compiled ahead can
/// make no serialiser at run time. Their texts must be those that the serialiser's reflection makes of the same types,
/// member for member, and reflection must list a record's fields in the order of their declaration.
/// </summary>
public sealed class RecordTextTests
{
    /// <summary>
    /// The texts are compared character by character, so the encoder, line ending, converters and
    /// contract modifier must match those that Json uses. A converter added on one side only shows
    /// up as a difference in each record that holds its type.
    /// </summary>
    private static readonly JsonSerializerOptions ByReflection = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NewLine = "\n",
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers = { Internal<JsonTypeInfo>("RecordContract", "Apply") },
        },
        Converters =
        {
            new EnumConverter(),
            new CellConverter(),
            new ColorConverter(),
            new SpriteConverter(),
            new TemplateConverter(),
        },
    };

    /// <summary>
    /// Inherited members are left out because the test of their order visits each base type in its
    /// own right.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every type that a listed record holds, however deep; a type that the lists leave out fails the walk.</summary>
    private static readonly Lazy<IReadOnlyList<Type>> Held = new(() =>
    {
        // Both lists are read from the attributes on their classes. The type comes from the
        // constructor's argument, as the attribute has no property that gives it back.
        var roots = new[]
        {
            typeof(Json).Assembly.GetType("OrbitSiege.Engine.EngineRecords")!,
            typeof(ReactivePlayerData).Assembly.GetType("OrbitSiege.GameRecords")!,
        }
            .SelectMany(records => records.GetCustomAttributesData())
            .Where(attribute => attribute.AttributeType.Name == "JsonSerializableAttribute")
            .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!);
        HashSet<Type> seen = [];
        void Walk(Type type)
        {
            // A nullable value is walked as the type inside it, so int? and int count as one.
            type = Nullable.GetUnderlyingType(type) ?? type;
            // Besides avoiding double work, this ends the walk for types that hold themselves,
            // directly or through others.
            if (!seen.Add(type))
                return;
            var contract = Json.ContractOf(type);
            foreach (var member in contract.Properties)
                Walk(member.PropertyType);
            // A dictionary has both a key and an element type, a list only the latter, and a plain
            // object neither; OfType drops the nulls.
            foreach (var inner in new[] { contract.KeyType, contract.ElementType }.OfType<Type>())
                Walk(inner);
        }
        foreach (var root in roots)
            Walk(root);
        return [.. seen];
    });

    /// <summary>
    /// Lists, dictionaries, enumerations and single values are passed over here, as they have no
    /// members of their own to compare.
    /// </summary>
    private static IEnumerable<Type> Records =>
        Held.Value.Where(type => Json.ContractOf(type).Kind == JsonTypeInfoKind.Object);

    [Fact]
    public void EveryEnumerationThatARecordHoldsIsWrittenAsItsNumberAndReadByItsName()
    {
        var enumerations = Held.Value.Where(type => type.IsEnum).ToList();

        // Guards against a walk that finds nothing, since the loop below would pass on an empty
        // list.
        Assert.Contains(typeof(Quantity), enumerations);
        foreach (var type in enumerations)
        {
            // The number is taken in the underlying type so that it prints as digits, while the
            // same value as an enumeration prints as its name. A last member Late = 3 must be
            // written as 3 and be read from "Late".
            var value = Enum.GetValuesAsUnderlyingType(type).Cast<object>().Last();
            var named = Enum.ToObject(type, value);
            Assert.Equal($"{value}", Json.Write<object>(named));
            Assert.Equal(named, Json.Read($"\"{named}\"", type));
        }
    }

    [Fact]
    public void EveryRecordReadsAndWritesTheTextsThatReflectionDoes()
    {
        // The save has gold, a plane and cleared stages so that its records hold more than default
        // values when they are compared.
        using var game = TestGame.Start(Save.WithGold(1234).WithPlane(1, level: 3).WithStagesCleared(2));
        game.Restart();
        List<string> differences = [];
        // Reading back is tried only once the written texts agree; otherwise one cause would be
        // reported twice.
        void Compare(object record, string what)
        {
            var type = record.GetType();
            var expected = JsonSerializer.Serialize(record, type, ByReflection);
            if (Json.Write<object>(record) is var written && written != expected)
                differences.Add($"{what}, written:\n{written}\nby reflection:\n{expected}");
            else
                CompareRead(expected, type, $"{what}, read back");
        }
        // Reads the text and writes the result again on both sides, so objects are compared
        // through their texts and need no equality of their own. A text that both sides refuse
        // counts as agreement, whatever the messages say.
        void CompareRead(string text, Type type, string what)
        {
            var expected = Refused(() =>
                JsonSerializer.Serialize(JsonSerializer.Deserialize(text, type, ByReflection), type, ByReflection)
            );
            if (Refused(() => Json.Write<object>(Json.Read(text, type))) is var written && written != expected)
                differences.Add($"{what} from {text}:\n{written}\nby reflection:\n{expected}");
        }

        var records = Records.ToList();
        foreach (var type in records)
        {
            // A type that the serialiser cannot create without arguments has no CreateObject and
            // is tried by the texts below alone.
            if (Json.ContractOf(type).CreateObject is { } create)
                Compare(create(), $"a new {type}");
            // An empty object shows what each side does about absent members: keep the default, or
            // refuse the text if one is required.
            CompareRead("{}", type, $"an empty {type}");
            // Here each member is present but null. Both sides must agree on whether that is
            // accepted, which matters for members of value types.
            var nulls = new JsonObject(
                Json.ContractOf(type).Properties.Select(m => KeyValuePair.Create(m.Name, (JsonNode?)null))
            );
            CompareRead(nulls.ToJsonString(), type, $"a {type} of nulls");
        }
        // Takes the static properties of DatabaseLoader whose type is a record, so a new database
        // is covered without a change here. The saves, levels and waves come from other classes
        // and are added by hand.
        var loaded = typeof(DatabaseLoader)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => records.Contains(property.PropertyType))
            .Select(property => (property.GetValue(null)!, property.Name))
            .Append((PlayerDataController.PlayerData, "the save"))
            .Append((PlayerDataController.PlayerDailyData, "the day's save"))
            .Append((PlayerDataController.PlayerWeeklyData, "the week's save"))
            .Append((DataLoader.Database, "the levels"))
            .Append((DataLoader.GetWave(1, 0), "a wave"))
            .ToList();
        foreach (var (record, what) in loaded)
            Compare(record, what);

        // Comparing few or no records would also give no differences. These lower bounds make the
        // test fail if the walk or the search for properties comes up short.
        Assert.True(records.Count > 80 && loaded.Count > 15, $"{records.Count} records, {loaded.Count} loaded");
        Assert.True(differences.Count == 0, string.Join("\n\n", differences));
    }

    [Fact]
    public void ReflectionListsTheMembersOfARecordInTheOrderOfTheirDeclaration()
    {
        // Takes each record with up to seven of its base types. Ancestor gives null beyond the
        // root, which OfType removes, and types outside the game's own assemblies are dropped, as
        // their order is not the game's concern.
        var declaring = Records
            .SelectMany(type => Enumerable.Range(0, 8).Select(depth => Ancestor(type, depth)))
            .OfType<Type>()
            .Where(type => type.Assembly.GetName().Name!.StartsWith("OrbitSiege.", StringComparison.Ordinal))
            .Distinct()
            .ToList();

        Assert.Contains(typeof(ReactivePlayerData), declaring);
        foreach (var type in declaring)
        {
            var fields = type.GetFields(Declared);
            // Within a type, metadata tokens rise in the order of declaration, so sorting by them
            // must leave the reflected list as it was.
            Assert.Equal(fields.OrderBy(field => field.MetadataToken), fields);
            var properties = type.GetProperties(Declared);
            Assert.Equal(properties.OrderBy(property => property.MetadataToken), properties);
        }
    }

    /// <summary>The record contract of the engine, which the game's build reaches only through the serialiser's options.</summary>
    private static Action<T> Internal<T>(string type, string method) =>
        typeof(Json).Assembly.GetType($"OrbitSiege.Engine.{type}")!.GetMethod(method)!.CreateDelegate<Action<T>>();

    /// <summary>
    /// Turns the two exceptions that stand for a rejected text into one word, so that refusals
    /// compare as equal. Any other exception passes through and fails the test as a real error.
    /// </summary>
    private static string Refused(Func<string> write)
    {
        try
        {
            return write();
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            return "refused";
        }
    }

    /// <summary>
    /// Depth 0 is the type itself and depth 2 the base of its base. Once a type has no base, null
    /// is passed on for the remaining depths.
    /// </summary>
    private static Type? Ancestor(Type type, int depth) => depth == 0 ? type : Ancestor(type, depth - 1)?.BaseType;
}
