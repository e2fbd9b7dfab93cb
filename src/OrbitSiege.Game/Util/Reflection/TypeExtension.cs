/*
 * Answers questions about types by reflection, and about scene objects by component lookup.
 * GetExtensionMethod searches the result of GetExtensionMethods, which walks the types that
 * LoadableTypes supplies for each loaded assembly. The IsView forms stand apart from that and
 * share one lookup, the component form passing on its object.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace OrbitSiege;

public static class TypeExtension
{
    /// <summary>True for integers, floats and decimals, and for enumerations.</summary>
    public static bool IsNumericType(this Type type) =>
        Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    /// <summary>The extension methods of exactly this type, in all loaded code.</summary>
    public static MethodInfo[] GetExtensionMethods(this Type type) =>
        [
            .. AppDomain
                .CurrentDomain.GetAssemblies()
                .SelectMany(LoadableTypes)
                .Where(holder => holder is { IsSealed: true, IsGenericType: false, IsNested: false })
                .SelectMany(holder =>
                    holder.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                )
                .Where(method => method.IsDefined(typeof(ExtensionAttribute)))
                .Where(method => method.GetParameters()[0].ParameterType == type),
        ];

    /// <summary>
    /// Scans the loaded assemblies anew on each call, as nothing is cached; of several overloads
    /// the first one found is returned.
    /// </summary>
    public static MethodInfo? GetExtensionMethod(this Type type, string name) =>
        Array.Find(type.GetExtensionMethods(), method => method.Name == name);

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException failure)
        {
            // GetTypes throws if even one type cannot load; the exception's array holds null in
            // such places, which OfType drops, so the remaining types are still searched.
            return failure.Types.OfType<Type>();
        }
    }
}

public static class ViewExtension
{
    public static bool IsView<T>(this SceneObject? sceneObject)
        where T : class => sceneObject.IfAlive()?.Find<T>() is not null;

    public static bool IsView<T>(this Component? component)
        where T : class => (component?.Object).IsView<T>();
}
