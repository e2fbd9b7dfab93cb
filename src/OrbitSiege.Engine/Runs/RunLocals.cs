using System.Reflection;
using System.Runtime.ExceptionServices;

namespace OrbitSiege.Engine;

/// <summary>One value of each type, found by an array look-up so that hot code can ask every time.</summary>
internal sealed class RunLocals : IDisposable
{
    private static int _slotCount;

    private readonly Stack<IDisposable> _disposables = new();
    private object?[] _values = new object?[64];

    public T Get<T>()
        where T : class, new()
    {
        var slot = Slot<T>.Index;
        return slot < _values.Length && _values[slot] is T value ? value : Make<T>(slot);
    }

    /// <summary>Newest first, so that a value outlives those that were built on it.</summary>
    public void Dispose()
    {
        while (_disposables.TryPop(out var disposable))
            Run.Log.Guard(disposable.Dispose);
    }

    private T Make<T>(int slot)
        where T : class, new()
    {
        var value = Construct<T>();
        if (slot >= _values.Length)
            Array.Resize(ref _values, slot * 2);
        _values[slot] = value;
        if (value is IDisposable disposable)
            _disposables.Push(disposable);
        return value;
    }

    // The runtime wraps the failure of a generic "new" in one whose message says nothing.
    private static T Construct<T>()
        where T : new()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
            throw;
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
