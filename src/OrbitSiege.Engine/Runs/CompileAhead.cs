using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace OrbitSiege.Engine;

/// <summary>
/// Compiles, on a spare core, code that a moment still to come will run for the first time, so that the frame of that
/// moment does not stop to compile it. The runtime's notes of earlier sessions cover most first uses, but not all of
/// them: a battle's end, for one, runs a few hundred methods at once, and the notes do not reach so far.
/// </summary>
public static class CompileAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>
    /// Starts compiling the methods and constructors of these types and of the types nested in them, which hold their
    /// lambdas and routines. A generic method is compiled for reference types, whose code they all share; one that
    /// takes a value type is left to its first call, which alone knows it.
    /// </summary>
    /// <returns>The work, which fails only where the runtime cannot compile a method ahead: it is then left to its call.</returns>
    public static Task Types(params Type[] types) =>
        // Compiled ahead in whole, there is nothing left to compile.
        !RuntimeFeature.IsDynamicCodeCompiled
            ? Task.CompletedTask
            : Task.Factory.StartNew(
                () => Array.ForEach(types, Prepare),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            );

    private static void Prepare(Type type)
    {
        // A delegate's methods have no code of their own: the runtime provides them.
        if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate)))
            return;
        foreach (var method in type.GetMethods(Declared))
            Prepare(type, method);
        foreach (var constructor in type.GetConstructors(Declared))
            RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
        foreach (var nested in type.GetNestedTypes(Declared))
            Prepare(Closed(nested, type));
    }

    private static void Prepare(Type type, MethodInfo method)
    {
        if (method.IsAbstract)
            return;
        if (!method.IsGenericMethodDefinition)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        else if (!type.IsGenericType && SharedArguments(method.GetGenericArguments()) is { } arguments)
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(argument => argument.TypeHandle)]);
    }

    /// <summary>For each parameter, a reference type that meets its constraints; none if one of them cannot have one.</summary>
    private static Type[]? SharedArguments(Type[] parameters)
    {
        var arguments = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var constraints = parameters[i].GetGenericParameterConstraints();
            var argument = constraints.FirstOrDefault(constraint => constraint.IsClass) ?? typeof(object);
            var needsConstructor = parameters[i]
                .GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint);
            var fits =
                !parameters[i]
                    .GenericParameterAttributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint)
                && !argument.ContainsGenericParameters
                && constraints.All(constraint => constraint.IsAssignableFrom(argument))
                && !(needsConstructor && (argument.IsAbstract || argument.GetConstructor(Type.EmptyTypes) is null));
            if (!fits)
                return null;
            arguments[i] = argument;
        }
        return arguments;
    }

    /// <summary>A type nested in a generic one, with the type arguments of the one it is read from.</summary>
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Compiled ahead in whole, nothing calls it.")]
    private static Type Closed(Type nested, Type outer) =>
        outer.IsConstructedGenericType && nested.GetGenericArguments().Length == outer.GenericTypeArguments.Length
            ? nested.MakeGenericType(outer.GenericTypeArguments)
            : nested;
}
