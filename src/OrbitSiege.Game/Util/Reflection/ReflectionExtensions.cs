using System.Collections;
using System.Globalization;
using System.Reflection;

namespace OrbitSiege;

/// <summary>
/// Edits records and lists whose types are known only at run time. A list operation logs what is wrong with its
/// arguments, and is then tried all the same.
/// </summary>
public static class ReflectionExtensions
{
    /// <param name="someInterface">An interface, or the definition of a generic one.</param>
    public static bool IsImplementingInterface(this Type type, Type someInterface) =>
        type.GetInterfaces().Any(own => own == someInterface || own.IsMadeFrom(someInterface));

    public static bool IsList(this Type type) => type.IsMadeFrom(typeof(List<>));

    /// <summary>Sets a field or a property, converting numbers, their texts and the integers of enumerations.</summary>
    public static void SetValue(MemberInfo member, object target, object value)
    {
        var type = member.GetUnderlyingType();
        var converted = type.IsEnum
            ? Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture))
            : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        if (member is FieldInfo field)
            field.SetValue(target, converted);
        else
            ((PropertyInfo)member).SetValue(target, converted);
    }

    public static int Count(object list) => Checked(list).Count;

    public static object? Get(object list, int index) => Checked(list)[index];

    public static void Set(object list, int index, object item) => Checked(list, item)[index] = item;

    public static void Add(object list, object item) => Checked(list, item).Add(item);

    public static void Remove(object list, object item) => Checked(list, item).Remove(item);

    public static void RemoveAt(object list, int index) => Checked(list).RemoveAt(index);

    private static bool IsMadeFrom(this Type type, Type definition) =>
        type.IsConstructedGenericType && type.GetGenericTypeDefinition() == definition;

    private static IList Checked(object list, object? item = null)
    {
        var type = list.GetType();
        if (!type.IsList())
            Run.Log.Error($"{type.Name}is not list");
        else if (item is not null && !type.GenericTypeArguments[0].IsInstanceOfType(item))
            Run.Log.Error($"{item.GetType().Name} must be {type.GenericTypeArguments[0].Name}");
        return (IList)list;
    }
}
