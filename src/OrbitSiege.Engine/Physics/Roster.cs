using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

/// <summary>
/// The running components of one kind. Each keeps its seat until it is destroyed, so however often a pool recycles them
/// they are visited in the order in which they lie in memory, which is much the quickest.
/// </summary>
internal sealed class Roster<T>
    where T : Component
{
    private readonly List<T?> _seats = [];
    private readonly Stack<int> _vacant = [];

    /// <summary>The seat of a component that is not running is null.</summary>
    public ReadOnlySpan<T?> Seats => CollectionsMarshal.AsSpan(_seats);

    /// <summary>Fills or empties a component's seat, which it is given on its first call.</summary>
    public void Update(T member, ref int? seat)
    {
        seat ??= Reserve();
        _seats[seat.Value] = member.IsRunning ? member : null;
    }

    public void Release(int? seat)
    {
        if (seat is { } held)
            _vacant.Push(held);
    }

    private int Reserve()
    {
        if (_vacant.TryPop(out var seat))
            return seat;
        _seats.Add(null);
        return _seats.Count - 1;
    }
}
