using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace OrbitSiege.Engine;

/// <summary>Decides which members of a record are in its text, under what name and in what order.</summary>
internal static class RecordContract
{
    public static void Apply(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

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

    /// <summary>Base classes first. Fields and properties are numbered apart, so a property goes by its hidden field.</summary>
    private static long PlaceOf(JsonPropertyInfo member)
    {
        var declared = (MemberInfo)member.AttributeProvider!;
        var field = member.DeclaringType.GetField(
            $"<{declared.Name}>k__BackingField",
            BindingFlags.Instance | BindingFlags.NonPublic
        );
        var depth = 0L;
        for (var type = member.DeclaringType; type is not null; type = type.BaseType)
            depth++;
        return depth << 32 | (uint)(field ?? declared).MetadataToken;
    }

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
