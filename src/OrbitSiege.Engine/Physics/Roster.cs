using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

internal interface IRostered
{
    int Place { get; set; }
}

/// <summary>A list without an order, which members join and leave in constant time.</summary>
internal sealed class Roster<T>
    where T : class, IRostered
{
    private readonly List<T> _members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(_members);

    public void Set(T member, bool isListed)
    {
        if (isListed)
        {
            member.Place = _members.Count;
            _members.Add(member);
            return;
        }
        var last = _members[^1];
        last.Place = member.Place;
        _members[last.Place] = last;
        _members.RemoveAt(_members.Count - 1);
    }
}
