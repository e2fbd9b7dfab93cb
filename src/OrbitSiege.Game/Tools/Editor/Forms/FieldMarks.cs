using System.Reflection;
using System.Runtime.CompilerServices;

namespace OrbitSiege;

/// <summary>The form shows the field, but it cannot be changed there.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NonDescriptorEditAttribute : Attribute;

/// <summary>The members of a record that a form edits: its public fields and plain public properties.</summary>
public static class EditableMembers
{
    /// <summary>In the order in which the record declares them, those of a base class first.</summary>
    public static IReadOnlyList<MemberInfo> Of(Type type) =>
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => (Member: (MemberInfo)field, Order: Place(field)))
                .Concat(
                    type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                        .Where(property =>
                            property.SetMethod?.IsPublic == true
                            && property.GetIndexParameters().Length == 0
                            && HasField(property)
                        )
                        .Select(property => (Member: (MemberInfo)property, Order: Place(property)))
                )
                .OrderBy(member => member.Order)
                .Select(member => member.Member),
        ];

    private static long Place(MemberInfo member)
    {
        var depth = 0L;
        for (var type = member.DeclaringType; type is not null; type = type.BaseType)
            depth++;
        return depth << 32 | (uint)DeclarationOrder.Of(member);
    }

    /// <summary>A property that only stands for something else, such as an entry of a map, has no field of its own.</summary>
    private static bool HasField(PropertyInfo property) =>
        DeclarationOrder.HiddenFieldOf(property) is { } field && field.IsDefined(typeof(CompilerGeneratedAttribute));
}
