namespace OrbitSiege.Engine;

/// <summary>
/// A named place in the scene tree, with a pose, components and children. A new tree is inert: nothing in it is created
/// or called until it is put under an object of a loaded scene, so it can be built and wired in any order.
/// </summary>
/// <example><code>
/// new SceneObject("Wasp",
///     new SpriteView("enemies/wasp").As(out var hull),
///     new SceneObject("Flame", new SpriteView("effects/flame")) { LocalPosition = new(0, 0.4f, 0) },
///     new Enemy { Hull = hull })
/// </code></example>
public sealed partial class SceneObject : Node
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];

    /// <param name="contents">Components and children, in order. Nulls are skipped, for optional parts.</param>
    public SceneObject(string name, params ReadOnlySpan<Node?> contents)
    {
        Name = name;
        With(contents);
    }

    public string Name { get; set; }

    /// <summary>The physics layer of the object's own colliders, 0 to 31. Children do not inherit it.</summary>
    public int Layer
    {
        get;
        set => field = LayerSet.Checked(value);
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's rectangle, if it is part of a user interface.</summary>
    public AnchoredRect? Rect { get; private set; }

    /// <summary>The names from the scene down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. On a canvas, later children are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Rect?.InvalidateSlot();
        }
    }

    /// <summary>Adds a component or a child, and returns it.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        node.AttachTo(this);
        return node;
    }

    /// <summary>Adds components and children, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Node?> contents)
    {
        foreach (var node in contents)
            node?.AttachTo(this);
        return this;
    }

    /// <summary>Makes this object the last child of <paramref name="parent"/>, unless it is its child already.</summary>
    public void SetParent(SceneObject parent, KeepPose keep = KeepPose.Local)
    {
        if (parent == Parent)
            return;
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        ObjectDisposedException.ThrowIf(parent.IsDestroyed, parent);
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}, which it contains.");

        if (keep == KeepPose.World)
        {
            var (position, rotation, scale) = (Position, Rotation, WorldScale);
            MoveUnder(parent);
            (Position, Rotation, LocalScale) = (position, rotation, Maths.Divide(scale, parent.WorldScale));
        }
        else
        {
            MoveUnder(parent);
        }
        RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Name;

    internal override void AttachTo(SceneObject owner) => SetParent(owner);

    internal void AddComponent(Component component)
    {
        _components.Add(component);
        if (component is AnchoredRect rect)
            Adopt(rect);
        component.Reconcile();
    }

    private void Adopt(AnchoredRect rect)
    {
        if (Rect is { IsImplied: false })
            throw new InvalidOperationException($"{Path} has a rectangle already.");
        if (Rect is not null)
            _components.Remove(Rect);
        Rect = rect;
        rect.Arrange();
        AnchoredRect.ArrangeBelow(this);
    }

    private void MoveUnder(SceneObject parent)
    {
        Rect?.LeaveSlot();

        // What moves on is most often among the last to have arrived, as an object that a pool lends out again and again.
        Parent?._children.RemoveAt(Parent._children.LastIndexOf(this));
        Parent = parent;
        parent._children.Add(this);
        InvalidatePose();
        AnchoredRect.ArrangeFrom(this);
        Rect?.InvalidateSlot();
    }
}

/// <summary>Which pose stays as it is when an object gets another parent.</summary>
public enum KeepPose
{
    /// <summary>The local values, and for a rectangle its anchored position.</summary>
    Local,
    World,
}
