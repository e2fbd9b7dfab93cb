/*
 * Lets callers find, type and read a member without knowing whether it is a field or a property;
 * ReflectionExtensions.SetValue picks its conversion by the type given here.
 */
using System.Reflection;

namespace OrbitSiege;

/// <summary>Treats fields and properties alike.</summary>
public static class ReflectionsUtils
{
    /// <summary>The public instance field or property of this name, or null.</summary>
    public static MemberInfo? FindValueMember(this Type type, string name) =>
        type.GetMember(name, MemberTypes.Field | MemberTypes.Property, BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault();

    /// <summary>
    /// Events give their handler type and methods their return type; constructors and nested types
    /// end in the exception.
    /// </summary>
    public static Type GetUnderlyingType(this MemberInfo member) =>
        member switch
        {
            EventInfo { EventHandlerType: { } handler } => handler,
            FieldInfo field => field.FieldType,
            MethodInfo method => method.ReturnType,
            PropertyInfo property => property.PropertyType,
            _ => throw new ArgumentException(
                "Input MemberInfo must be if type EventInfo, FieldInfo, MethodInfo, or PropertyInfo"
            ),
        };

    /// <summary>
    /// Accepts less than GetUnderlyingType: an event or a method has a type there but throws here.
    /// </summary>
    public static object? GetValue(this MemberInfo member, object owner) =>
        member switch
        {
            FieldInfo field => field.GetValue(owner),
            PropertyInfo property => property.GetValue(owner),
            _ => throw new NotImplementedException($"A {member.MemberType} has no value."),
        };
}
