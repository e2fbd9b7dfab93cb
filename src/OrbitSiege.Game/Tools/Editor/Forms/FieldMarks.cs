using System.Reflection;
using System.Runtime.CompilerServices;

namespace OrbitSiege;

/// <summary>The form shows the field, but it cannot be changed there.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NonDescriptorEditAttribute : Attribute;

/// <summary>The members of a record that a form edits: its public fields and plain public properties.</summary>
public static class EditableMembers
{
    /// <summary>In the order in which the record declares them.</summary>
    public static IReadOnlyList<MemberInfo> Of(Type type) =>
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => (Member: (MemberInfo)field, Order: field.MetadataToken))
                .Concat(
                    type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                        .Where(property =>
                            property.SetMethod?.IsPublic == true && property.GetIndexParameters().Length == 0
                        )
                        .Select(property => (Member: (MemberInfo)property, Order: BackingField(property)))
                        .Where(member => member.Order != 0)
                )
                .OrderBy(member => member.Order)
                .Select(member => member.Member),
        ];

    /// <summary>A property that only stands for something else, such as an entry of a map, has no field of its own.</summary>
    private static int BackingField(PropertyInfo property) =>
        property.DeclaringType?.GetField(
            $"<{property.Name}>k__BackingField",
            BindingFlags.NonPublic | BindingFlags.Instance
        )
            is { } field
        && field.IsDefined(typeof(CompilerGeneratedAttribute))
            ? field.MetadataToken
            : 0;
}
