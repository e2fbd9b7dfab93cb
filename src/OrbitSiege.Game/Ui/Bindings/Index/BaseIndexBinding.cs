namespace OrbitSiege;

/// <summary>A component that stands for one integer cell.</summary>
public abstract class SourceIndexBinding : QuillComponent
{
    public abstract ReactiveProperty<int> Property { get; }
}

/// <summary>Passes the values of an integer cell to its actions.</summary>
public abstract class BaseIndexBinding : SourceIndexBinding
{
    /// <summary>May be empty, for a source that only drives a tab strip.</summary>
    public IReadOnlyList<BaseIndexBindingAction> Triggers { get; init; } = [];

    public bool LogOnChanged { get; init; }

    public void OnChanged(int value)
    {
        Triggers.OnChanged(value);
        if (LogOnChanged)
            Run.Log.Info($"{Object.Name}IndexBingding={value}");
    }

    protected override void OnFirstFrame()
    {
        if (Triggers.Count == 0)
            Run.Log.Info(BindingFaults.NoTrigger);
    }
}
