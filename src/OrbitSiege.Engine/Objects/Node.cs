namespace OrbitSiege.Engine;

/// <summary>What a <see cref="SceneObject"/> is declared from: components and child objects.</summary>
public abstract class Node
{
    private protected Node() { }

    public abstract bool IsDestroyed { get; }

    internal abstract void AttachTo(SceneObject owner);

    /// <summary>Catches up with a change of activity in the tree.</summary>
    internal virtual void Reconcile() { }
}

/// <summary>Several nodes in the place of one, for loops and for kit functions that add more than one thing.</summary>
public sealed class Nodes(params IEnumerable<Node?> items) : Node
{
    public override bool IsDestroyed => false;

    internal override void AttachTo(SceneObject owner)
    {
        foreach (var item in items)
            item?.AttachTo(owner);
    }
}

public static class NodeExtensions
{
    /// <summary>Names a node in the middle of a declaration, so that a later component can be wired to it.</summary>
    public static T As<T>(this T node, out T name)
        where T : Node => name = node;

    /// <summary>The node, or null when it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? node)
        where T : Node => node is { IsDestroyed: false } ? node : null;
}
