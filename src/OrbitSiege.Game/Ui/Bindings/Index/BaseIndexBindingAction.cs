namespace OrbitSiege;

/// <summary>The half of a binding that turns a value into something visible. The other half is its source.</summary>
public abstract class BaseBindingAction : QuillComponent
{
    public bool ReloadOnEnable { get; init; }

    /// <summary>Shows the remembered value again.</summary>
    public abstract void OnShow(bool overwritten);

    protected override void OnEnable()
    {
        if (ReloadOnEnable)
            OnShow(false);
    }
}

/// <summary>Shows an integer, and hands it on to <see cref="Others"/>.</summary>
public class BaseIndexBindingAction : BaseBindingAction
{
    public IReadOnlyList<BaseIndexBindingAction> Others { get; init; } = [];

    /// <summary>The latest value, the very first one included.</summary>
    protected int Index { get; private set; }

    public override void OnShow(bool overwritten) => OnChanged(Index);

    public virtual void OnChanged(int index)
    {
        Index = index;
        Others.OnChanged(index);
    }
}

public static partial class HarloExtensions
{
    public static void OnChanged(this IEnumerable<BaseIndexBindingAction> actions, int value)
    {
        foreach (var action in actions)
            action.OnChanged(value);
    }
}
