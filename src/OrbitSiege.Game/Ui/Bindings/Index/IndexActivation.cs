namespace OrbitSiege;

/// <summary>Shows its object while the integer passes a condition.</summary>
public sealed class IndexBindingSetActive(IndexCondition condition) : BaseIndexBindingAction
{
    public IndexBindingSetActive(MyEnumCondition condition, int value)
        : this(new IndexCondition(condition, value)) { }

    /// <summary>Moves in for every value that passes.</summary>
    public BaseRxAnimator? RxAnimatorWhenActive { get; init; }

    /// <summary>Told whether the value passed.</summary>
    public IReadOnlyList<BaseToggleBindingAction> Togglers { get; init; } = [];

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        var isOn = Object.Active = condition.Valid(index);
        if (isOn)
            RxAnimatorWhenActive?.Animator_In();
        Togglers.OnChanged(isOn);
    }
}

/// <summary>Shows as many of its targets as the integer says, from the first on.</summary>
public sealed class IndexBindingSetActiveList : BaseIndexBindingAction
{
    public required IReadOnlyList<SceneObject> TargetActives { get; init; }

    public int NumberAdd { get; init; }

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        for (var i = 0; i < TargetActives.Count; i++)
            TargetActives[i].Active = i < index + NumberAdd;
    }
}

/// <summary>Shows the one item that carries the integer, and makes it from its template when it is first wanted.</summary>
public sealed class LazyLocatorIndexBindingAction(SceneObject container, IReadOnlyList<ITemplate<IndexScript>> prefabs)
    : BaseIndexBindingAction
{
    private readonly SceneObject _container = container;
    private readonly IReadOnlyList<ITemplate<IndexScript>> _prefabs = prefabs;

    private LazyIndexServiceLocator<IndexScript> Locator => field ??= new(_container, _prefabs);

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        Locator.DeactiveAll();
        Locator.GetService(index)?.Object.Active = true;
    }
}

/// <summary>Gives its object a key in an indexed locator.</summary>
public class IndexScript : Component, IIndexScript
{
    public int Index { get; init; }

    public virtual int GetIndex() => Index;
}
