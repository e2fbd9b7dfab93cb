using System.Reflection;

namespace OrbitSiege.Engine;

/// <summary>
/// Where a type declares a member among its own. Reflection lists a type's fields in the order of the source, in the
/// plain build and compiled ahead alike, where the metadata's own numbers are not kept; a property counts by its
/// hidden field, and one without such a field comes after all the fields, in the order of the properties.
/// </summary>
public static class DeclarationOrder
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Smaller for a member declared earlier in the same type.</summary>
    public static int Of(MemberInfo member) =>
        member switch
        {
            FieldInfo field => IndexOf(FieldsOf(field.DeclaringType!), field.Name),
            PropertyInfo property when HiddenFieldOf(property) is { } field => Of(field),
            PropertyInfo property => 1 << 30 | IndexOf(PropertiesOf(property.DeclaringType!), property.Name),
            _ => int.MaxValue,
        };

    /// <summary>The field that the compiler made for an automatic property, if it is one.</summary>
    public static FieldInfo? HiddenFieldOf(PropertyInfo property) =>
        property.DeclaringType?.GetField(
            $"<{property.Name}>k__BackingField",
            BindingFlags.Instance | BindingFlags.NonPublic
        );

    private static FieldInfo[] FieldsOf(Type type) => type.GetFields(Declared);

    private static PropertyInfo[] PropertiesOf(Type type) => type.GetProperties(Declared);

    private static int IndexOf(MemberInfo[] members, string name) =>
        Array.FindIndex(members, member => member.Name == name) is var index and >= 0 ? index : int.MaxValue >> 1;
}
