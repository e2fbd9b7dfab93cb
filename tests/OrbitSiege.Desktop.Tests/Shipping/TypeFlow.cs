using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace OrbitSiege.Desktop.Tests;

/// <summary>
/// The types that compiled code hands to a set of generic methods, read off its instructions: a type argument that is
/// itself a type parameter makes the method or class that declares it one more such entry, so a chain of generic
/// helpers is followed to the types that their callers name. A method whose body names a type by <c>typeof</c> and
/// calls one of a set of methods that take a <see cref="Type"/> hands that type on too.
/// </summary>
internal sealed class TypeFlow
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private readonly List<(MethodBase Method, List<(OpCode Code, MemberInfo Member)> Body)> _bodies = [];
    private readonly Dictionary<(Module, int), HashSet<Type>> _methodDemands = [];
    private readonly Dictionary<(Module, int), HashSet<Type>> _typeDemands = [];
    private readonly HashSet<(Module, int)> _typeTaking = [];

    /// <summary>Every closed type that reaches an entry, with the methods that it reaches it from.</summary>
    public Dictionary<Type, SortedSet<string>> Closed { get; } = [];

    /// <summary>Generic methods that pass their type arguments on to an entry, besides the entries themselves.</summary>
    public SortedSet<string> Carriers { get; } = [];

    /// <summary>Methods that hand a type known only at run time to a method that takes one.</summary>
    public SortedSet<string> TypeCallers { get; } = [];

    /// <summary>Virtual methods that carry a type argument: a call through their base is not followed.</summary>
    public SortedSet<string> Unfollowed { get; } = [];

    /// <summary>Every instruction in the bodies that names a member, resolved in the body's own generic context.</summary>
    public IEnumerable<(MethodBase Method, OpCode Code, MemberInfo Member)> Instructions =>
        _bodies.SelectMany(body => body.Body.Select(step => (body.Method, step.Code, step.Member)));

    /// <param name="entries">Generic methods each of whose type parameters reaches the serialiser.</param>
    /// <param name="typeTaking">Methods that take a <see cref="Type"/> and hand it on.</param>
    /// <param name="inside">Types whose own calls of the entries are not counted, as the entries' own type.</param>
    public TypeFlow(
        IEnumerable<Assembly> assemblies,
        IEnumerable<MethodInfo> entries,
        IEnumerable<MethodInfo> typeTaking,
        Type inside
    )
    {
        foreach (var entry in entries)
            _methodDemands[Key(entry)] = [.. entry.GetGenericArguments()];
        _typeTaking.UnionWith(typeTaking.Select(Key));
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        foreach (var type in types)
        {
            foreach (var method in MethodsOf(type))
                _bodies.Add((method, [.. Read(method)]));
        }

        for (var changed = true; changed; )
        {
            changed = false;
            foreach (var (method, body) in _bodies)
            {
                var handsOnTypes = false;
                foreach (var (_, member) in body)
                {
                    if (member is MethodBase callee && _typeTaking.Contains(Key(callee)))
                        handsOnTypes = true;
                    changed |= Visit(member, method);
                }
                if (!handsOnTypes || method.DeclaringType == inside)
                    continue;
                TypeCallers.Add(NameOf(method));
                if (method.GetParameters().Any(parameter => parameter.ParameterType == typeof(Type)))
                    changed |= _typeTaking.Add(Key(method));
                foreach (var (code, member) in body)
                {
                    // An attribute is named to be looked up, never to be read.
                    if (code == OpCodes.Ldtoken && member is Type named && !named.IsSubclassOf(typeof(Attribute)))
                        changed |= Place(named, method);
                }
            }
            foreach (var type in types)
            {
                foreach (var inherited in type.GetInterfaces().Append(type.BaseType).OfType<Type>())
                    changed |= Occurs(inherited, type, null);
            }
        }
    }

    private bool Visit(MemberInfo member, MethodBase context)
    {
        var changed = false;
        if (member is MethodBase callee)
        {
            if (_methodDemands.TryGetValue(Key(callee), out var demands))
            {
                var typeArguments = callee.DeclaringType!.GetGenericArguments();
                var methodArguments = callee.IsGenericMethod ? callee.GetGenericArguments() : [];
                foreach (var demand in demands.ToList())
                    changed |= Place(Substitute(demand, typeArguments, methodArguments), context);
            }
            changed |= Occurs(callee.DeclaringType!, context.DeclaringType!, context);
        }
        else if (member is Type type)
            changed |= Occurs(type, context.DeclaringType!, context);
        else if (member.DeclaringType is { } declaring)
            changed |= Occurs(declaring, context.DeclaringType!, context);
        return changed;
    }

    /// <summary>A generic class that carries a type argument, made of the context's types.</summary>
    private bool Occurs(Type type, Type contextType, MethodBase? context)
    {
        if (type.HasElementType)
            return Occurs(type.GetElementType()!, contextType, context);
        if (!type.IsGenericType || type.IsGenericTypeDefinition)
            return false;
        var changed = false;
        var arguments = type.GetGenericArguments();
        if (_typeDemands.TryGetValue(Key(type.GetGenericTypeDefinition()), out var demands))
        {
            foreach (var demand in demands.ToList())
            {
                var placed = Substitute(demand, arguments, []);
                changed |= context is null ? PlaceInType(placed, contextType) : Place(placed, context);
            }
        }
        foreach (var argument in arguments)
            changed |= Occurs(argument, contextType, context);
        return changed;
    }

    private bool Place(Type type, MethodBase context)
    {
        if (!type.ContainsGenericParameters)
            return Closed.TryAdd(type, []) | Closed[type].Add(NameOf(context));
        if (!Mentions(type, parameter => parameter.DeclaringMethod is not null))
            return PlaceInType(type, context.DeclaringType!);
        if (!_methodDemands.TryGetValue(Key(context), out var demands))
            _methodDemands[Key(context)] = demands = [];
        if (!demands.Add(type))
            return false;
        Carriers.Add(NameOf(context));
        if (context.IsVirtual)
            Unfollowed.Add(NameOf(context));
        return true;
    }

    private bool PlaceInType(Type type, Type context)
    {
        if (!type.ContainsGenericParameters)
            return Closed.TryAdd(type, []) | Closed[type].Add(context.Name);
        var definition = context.IsGenericType ? context.GetGenericTypeDefinition() : context;
        if (!_typeDemands.TryGetValue(Key(definition), out var demands))
            _typeDemands[Key(definition)] = demands = [];
        if (!demands.Add(type))
            return false;
        Carriers.Add(definition.Name);
        return true;
    }

    private static Type Substitute(Type type, Type[] typeArguments, Type[] methodArguments)
    {
        Type Inner(Type inner) => Substitute(inner, typeArguments, methodArguments);
        if (type.IsGenericParameter)
            return (type.DeclaringMethod is null ? typeArguments : methodArguments)[type.GenericParameterPosition];
        if (type.IsSZArray)
            return Inner(type.GetElementType()!).MakeArrayType();
        if (type.IsArray)
            return Inner(type.GetElementType()!).MakeArrayType(type.GetArrayRank());
        if (type.IsByRef)
            return Inner(type.GetElementType()!).MakeByRefType();
        if (type.IsPointer)
            return Inner(type.GetElementType()!).MakePointerType();
        if (type.IsGenericType && type.ContainsGenericParameters)
            return type.GetGenericTypeDefinition().MakeGenericType([.. type.GetGenericArguments().Select(Inner)]);
        return type;
    }

    private static bool Mentions(Type type, Func<Type, bool> parameter) =>
        type.IsGenericParameter ? parameter(type)
        : type.HasElementType ? Mentions(type.GetElementType()!, parameter)
        : type.IsGenericType && type.GetGenericArguments().Any(argument => Mentions(argument, parameter));

    private static (Module, int) Key(MemberInfo member) => (member.Module, member.MetadataToken);

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMembers(
                BindingFlags.DeclaredOnly
                    | BindingFlags.Instance
                    | BindingFlags.Static
                    | BindingFlags.Public
                    | BindingFlags.NonPublic
            )
            .OfType<MethodBase>();

    /// <summary>The instructions that name a member, in the generic context of the method.</summary>
    private static IEnumerable<(OpCode, MemberInfo)> Read(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            yield break;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length; )
        {
            var code = il[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | il[at + 1])] : OpCodesByValue[il[at]];
            at += code.Size;
            if (
                code.OperandType
                is OperandType.InlineMethod
                    or OperandType.InlineField
                    or OperandType.InlineType
                    or OperandType.InlineTok
            )
                yield return (
                    code,
                    method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!
                );
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }

    /// <summary>The method of the source that compiled code belongs to: a lambda, iterator or local function counts as its host.</summary>
    public static string NameOf(MethodBase method)
    {
        var name = method.Name;
        var type = method.DeclaringType!;
        if (name.StartsWith('<'))
            name = name[1..name.IndexOf('>')];
        while (type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.DeclaringType is { } host)
        {
            if (type.Name.StartsWith('<') && !type.Name.StartsWith("<>", StringComparison.Ordinal))
                name = type.Name[1..type.Name.IndexOf('>')];
            type = host;
        }
        return $"{type.Name}.{name}";
    }
}
