using System.Reflection;
using System.Reflection.Emit;
using System.Text.Json.Serialization.Metadata;

namespace OrbitSiege.Desktop.Tests;

/// <summary>
/// The program compiled ahead reads and writes only the types that the records' lists name, so every type that the
/// shipped code can hand the serialiser must be listed, whether or not any test takes the path that hands it over. The
/// types are read off the code: each type argument of the generic entry points, through whatever generic helpers it
/// passes, and for the few callers that pass a type only known at run time, every type that they can meet.
/// </summary>
public sealed class ListedRecordsTests
{
    private static readonly Assembly[] Shipped =
    [
        typeof(Json).Assembly,
        typeof(ReactivePlayerData).Assembly,
        typeof(Scenes.GameSetup).Assembly,
        typeof(DesktopHost).Assembly,
    ];

    /// <summary>
    /// The callers that hand a type known only at run time to the serialiser, with what they can hand it: the walks over
    /// a record's members by their contracts meet the types that the record holds, and their subclasses; the editor
    /// writes any of its records; the analytics journal writes the values of event parameters.
    /// </summary>
    private static readonly string[] RunTimeCallers =
    [
        "ContentFault.ShortLists",
        "ContentFault.ShortOf",
        "ContentText.Defaults",
        "ContentText.Shape",
        "DescriptorEditor.Text",
        "EventJournal.WriteValue",
        "LevelController.Save",
    ];

    private static readonly Lazy<TypeFlow> Flow = new(() =>
        new TypeFlow(
            Shipped,
            typeof(Json).GetMethods().Where(method => method.IsGenericMethodDefinition),
            typeof(Json)
                .GetMethods()
                .Where(method => method.GetParameters().Any(parameter => parameter.ParameterType == typeof(Type))),
            typeof(Json)
        )
    );

    private static readonly Lazy<IReadOnlyList<Type>> Concrete = new(() =>
        [
            .. Shipped
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type =>
                    !type.IsAbstract
                    && !type.IsInterface
                    && !type.ContainsGenericParameters
                    && !type.Name.StartsWith('<')
                    && !type.IsSubclassOf(typeof(Delegate))
                ),
        ]
    );

    [Fact]
    public void EveryTypeThatTheCodeHandsTheSerialiserIsListed()
    {
        var flow = Flow.Value;

        // The flow is followed through the storage's generic helpers to the records that the game names.
        Assert.Contains("FileStore.Read", flow.Carriers);
        Assert.Contains("ResourceStore.Read", flow.Carriers);
        Assert.Contains(typeof(ReactivePlayerData), flow.Closed.Keys);
        Assert.Contains(typeof(DriftlightLevelDatabase), flow.Closed.Keys);
        Assert.Contains(typeof(DeploymentSettings), flow.Closed.Keys);
        Assert.Empty(flow.Unfollowed);
        List<string> unlisted = [];
        foreach (var (type, origins) in flow.Closed)
            unlisted.AddRange(Unlisted(type).Select(fault => $"{fault}, from {string.Join(", ", origins)}"));
        NoFaults(unlisted);
    }

    [Fact]
    public void TheCallersThatPassATypeAtRunTimeAreKnown()
    {
        var flow = Flow.Value;
        // The serialiser writes a value of a member or argument declared as an object by the value's own type.
        var polymorphic = flow.Closed.GetValueOrDefault(typeof(object)) ?? [];

        Assert.Equal(RunTimeCallers, flow.TypeCallers.Union(polymorphic).Order());
    }

    /// <summary>
    /// A walk over a record by the contracts of its values' own types, as the content check makes, meets a subclass
    /// wherever a member's type has one; and a member declared as an object would be written by its value's type,
    /// which no list can foresee.
    /// </summary>
    [Fact]
    public void EverySubclassOfATypeThatARecordHoldsIsListed()
    {
        var held = Held(Flow.Value.Closed.Keys.Where(type => type != typeof(object)));
        var subclasses = Concrete
            .Value.Where(type => held.Any(holder => holder != type && type.IsSubclassOf(holder)))
            .ToList();

        Assert.DoesNotContain(typeof(object), held);
        NoFaults(subclasses.SelectMany(Unlisted));
    }

    [Fact]
    public void EveryRecordThatTheEditorCopiesIsListed()
    {
        var records = Concrete.Value.Where(type => type.IsAssignableTo(typeof(IClonable))).ToList();

        Assert.Contains(typeof(DriftlightWave), records);
        NoFaults(records.SelectMany(Unlisted));
    }

    /// <summary>The journal writes by the serialiser whatever value an event parameter is made from.</summary>
    [Fact]
    public void EveryValueOfAnEventParameterIsListed()
    {
        var makesParameters = Flow
            .Value.Instructions.Where(step =>
                step.Member is ConstructorInfo { DeclaringType: var type } && type == typeof(EventParameter)
            )
            .Select(step => step.Method)
            .ToHashSet();
        var boxed = Flow
            .Value.Instructions.Where(step => makesParameters.Contains(step.Method) && step.Code == OpCodes.Box)
            .Select(step => (Type)step.Member)
            .Distinct()
            .ToList();

        Assert.Contains(typeof(long), boxed);
        NoFaults(boxed.SelectMany(Unlisted));
    }

    private static void NoFaults(IEnumerable<string> faults)
    {
        var all = faults.ToList();
        Assert.True(all.Count == 0, string.Join("\n", all));
    }

    /// <summary>What the plain build refuses of the type and of every type that it holds, as the program compiled ahead would.</summary>
    private static List<string> Unlisted(Type type)
    {
        List<string> faults = [];
        Walk(type, [], faults);
        return faults;
    }

    private static HashSet<Type> Held(IEnumerable<Type> roots)
    {
        HashSet<Type> seen = [];
        foreach (var root in roots)
            Walk(root, seen, []);
        return seen;
    }

    private static void Walk(Type type, HashSet<Type> seen, List<string> faults)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (!seen.Add(type))
            return;
        JsonTypeInfo contract;
        try
        {
            contract = Json.ContractOf(type);
        }
        catch (Exception refused) when (refused is NotSupportedException or InvalidOperationException)
        {
            faults.Add($"{type}: {refused.Message}");
            return;
        }
        foreach (var member in contract.Properties)
            Walk(member.PropertyType, seen, faults);
        foreach (var inner in new[] { contract.KeyType, contract.ElementType }.OfType<Type>())
            Walk(inner, seen, faults);
    }
}
