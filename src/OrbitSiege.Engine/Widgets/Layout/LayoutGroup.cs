namespace OrbitSiege.Engine;

/// <summary>Places the active children of its object that have rectangles, in their order.</summary>
public abstract class LayoutGroup : Layout, IHasPreferredSize
{
    private readonly List<AnchoredRect> _members = [];

    public Edges Padding
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>The <see cref="Anchor"/> towards which the children gather when there is room to spare.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = Anchor.Center;

    public float PreferredWidth => MeasureWidth(FindMembers()) + Padding.Total.X;

    public float PreferredHeight(float width) =>
        MeasureHeight(FindMembers(), width - Padding.Total.X) + Padding.Total.Y;

    internal sealed override void Apply() => Place(FindMembers(), Rect.Bounds.Inset(Padding));

    private protected abstract float MeasureWidth(List<AnchoredRect> members);

    private protected abstract float MeasureHeight(List<AnchoredRect> members, float width);

    private protected abstract void Place(List<AnchoredRect> members, Rect room);

    /// <summary>Where a block of a given size lies in the room, by <see cref="Alignment"/>.</summary>
    private protected Rect Align(Vector2 size, Rect room) =>
        Engine.Rect.FromSize(room.Min + (room.Size - size) * Alignment, size);

    private List<AnchoredRect> FindMembers()
    {
        _members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true, Rect: { IsInGroup: true } member })
                _members.Add(member);
        }
        return _members;
    }
}
