using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace OrbitSiege.Engine;

/// <summary>The callbacks that are broadcast to running components. Each is the method's name without "On".</summary>
internal enum Callback
{
    FirstFrame,
    FixedStep,
    Frame,
    Animate,
    Focus,
    ApplicationPause,
    Quit,
}

[InlineArray((int)Callback.Quit + 1)]
internal struct QueuePlaces
{
    private int _first;
}

internal readonly record struct CallbackSet(int Bits)
{
    // Facts about classes, which are the same in every run.
    private static readonly ConcurrentDictionary<Type, CallbackSet> Known = new();

    public static CallbackSet OverriddenBy(Type type) =>
        Known.GetOrAdd(
            type,
            static type => new(Enum.GetValues<Callback>().Where(callback => Overrides(type, callback)).Sum(BitOf))
        );

    public bool Contains(Callback callback) => (Bits & BitOf(callback)) != 0;

    public CallbackSet Without(Callback callback) => new(Bits & ~BitOf(callback));

    private static int BitOf(Callback callback) => 1 << (int)callback;

    private static bool Overrides(Type type, Callback callback) =>
        type.GetMember($"On{callback}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));
}
