namespace OrbitSiege;

/// <summary>Tells its actions whether all of several conditions on views' cells hold.</summary>
public class ViewPropertyToggleBinding(params IReadOnlyList<ViewPropertyToggle> bindings) : BaseToggleBinding
{
    public void CheckTrigger() => Trigger(bindings.All(binding => binding.Result.Value));

    /// <summary>Takes every action on its own object as a trigger.</summary>
    public void Load() => Triggers = [.. Triggers.Union(Object.FindAll<BaseToggleBindingAction>())];

    public void TestTriggerOn() => Trigger(true);

    public void TestTriggerOff() => Trigger(false);

    protected override void Register()
    {
        foreach (var binding in bindings)
        {
            binding.DoBind(this);
            binding.Result.Skip(1).Subscribe(_ => CheckTrigger()).DisposeWith(this);
        }
        CheckTrigger();
    }
}

public sealed class UniversalPropertyCalculatedToggleBinding(params IReadOnlyList<ViewPropertyToggle> bindings)
    : ViewPropertyToggleBinding(bindings);

/// <summary>Tests a view's cell, for a subclass to act on.</summary>
public class ToggleButton(ViewPropertyToggle condition) : QuillComponent
{
    protected virtual void Trigger(bool isOn) { }

    protected override void Register()
    {
        if (condition.DoBind(this))
            condition.Result.Subscribe(Trigger).DisposeWith(this);
    }
}

/// <summary>A condition on a view's cell: true or false for a flag, an order against a value for an integer.</summary>
public sealed class ViewPropertyToggle(
    CellAddress cell,
    MyEnumCondition conditon = MyEnumCondition.True,
    double conditionValue = 0
)
{
    /// <summary>False until it is bound, and for good if it cannot be.</summary>
    public ReactiveProperty<bool> Result { get; } = new();

    /// <returns>Whether there is such a cell, and the condition suits it.</returns>
    public bool DoBind(QuillComponent owner)
    {
        var results = Test(cell.Find(owner), owner.Object);
        results?.Subscribe(isOn => Result.Value = isOn).DisposeWith(owner);
        return results is not null;
    }

    private Observable<bool>? Test(object? found, SceneObject place)
    {
        switch (found)
        {
            case Observable<bool> flag when conditon is MyEnumCondition.True or MyEnumCondition.False:
                return flag.Select(value => value == (conditon == MyEnumCondition.True));
            case Observable<int> number when conditon <= MyEnumCondition.Less:
                return number.Select(value => conditon.Compare(((double)value).CompareTo(conditionValue), 0));
            case Observable<bool> or Observable<int>:
                Run.Log.Error($"Condition doesn't match : Property={found} Conditon={conditon}", place);
                break;
            case Observable<float>:
                Run.Log.Error("Not support yet", place);
                break;
            case null:
                Run.Log.Error($"Not found {cell.PropertyName} in {cell.View?.Object ?? place}", place);
                break;
        }
        return null;
    }
}
