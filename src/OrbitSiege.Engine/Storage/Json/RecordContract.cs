using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization.Metadata;

namespace OrbitSiege.Engine;

/// <summary>Decides which members of a record are in its text, under what name and in what order.</summary>
internal static class RecordContract
{
    public static void Apply(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        // The generated contracts would set such a member on construction, to null when the text leaves it out.
        if (record.Properties.FirstOrDefault(IsSetOnConstruction) is { } unsettable)
            throw new InvalidOperationException(
                $"{record.Type}.{unsettable.Name} is set only on construction: give it a setter, so that a text that leaves it out or holds null keeps its default."
            );

        var members = record
            .Properties.Where(member => member.Set is not null || member.AssociatedParameter is not null)
            .OrderBy(PlaceOf)
            .ToList();
        record.Properties.Clear();
        foreach (var member in members)
        {
            if (record.Type == typeof(Vector2) || record.Type == typeof(Vector3))
                member.Name = member.Name.ToLowerInvariant();
            if (!member.IsSetNullable && !member.PropertyType.IsValueType)
                PassOverNull(member);
            record.Properties.Add(member);
        }
    }

    /// <summary>
    /// Base classes first. Fields and properties are numbered apart, so a property goes by its hidden field, and one
    /// without such a field comes after them all.
    /// </summary>
    private static long PlaceOf(JsonPropertyInfo member)
    {
        var declared = (MemberInfo)member.AttributeProvider!;
        var depth = 0L;
        for (var type = member.DeclaringType; type is not null; type = type.BaseType)
            depth++;
        return depth << 32 | (uint)DeclarationOrder.Of(declared);
    }

    /// <summary>
    /// Whether the generated contract sets the member in the record's initialiser, where a member that the text leaves
    /// out gets the empty value of its type rather than the record's own default. That is harmless only where that
    /// default comes from a constructor's parameter that defaults to the empty value too, as in a positional record.
    /// </summary>
    private static bool IsSetOnConstruction(JsonPropertyInfo member)
    {
        if (member.AssociatedParameter is not { IsMemberInitializer: true } || member.IsRequired)
            return false;
        var name = ((MemberInfo)member.AttributeProvider!).Name;
        var parameter = member
            .DeclaringType.GetConstructors()
            .SelectMany(constructor => constructor.GetParameters())
            .FirstOrDefault(parameter => parameter.Name == name && parameter.ParameterType == member.PropertyType);
        return parameter is null
            || parameter.HasDefaultValue && !Equals(parameter.DefaultValue, EmptyOf(parameter.ParameterType));
    }

    private static object? EmptyOf(Type type) =>
        type.IsValueType && Nullable.GetUnderlyingType(type) is null
            ? RuntimeHelpers.GetUninitializedObject(type)
            : null;

    private static void PassOverNull(JsonPropertyInfo member)
    {
        if (member.Set is not { } set)
            return;
        member.Set = (record, value) =>
        {
            if (value is not null)
                set(record, value);
        };
    }
}
