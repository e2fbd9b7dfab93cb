namespace OrbitSiege;

/// <summary>Passes a flag to its actions.</summary>
public abstract class BaseToggleBinding : QuillComponent
{
    public IReadOnlyList<BaseToggleBindingAction> Triggers { get; set; } = [];

    public void Trigger(bool isOn) => Triggers.OnChanged(isOn);

    protected override void OnFirstFrame()
    {
        if (Triggers.Count == 0)
            Run.Log.Error(BindingFaults.NoTrigger, Object);
    }
}

/// <summary>Shows a flag, and hands it on to <see cref="Others"/> as it showed it.</summary>
public abstract class BaseToggleBindingAction : QuillComponent
{
    public bool Reverse { get; init; }

    public IReadOnlyList<BaseToggleBindingAction> Others { get; init; } = [];

    public void OnChanged(bool isOn)
    {
        Trigger(isOn != Reverse);
        Others.OnChanged(isOn != Reverse);
    }

    protected abstract void Trigger(bool isOn);
}

/// <summary>An entry of a display that shows only those that have something to show.</summary>
public abstract class BaseShowable : QuillComponent
{
    public abstract bool Showable();
}

public static partial class HarloExtensions
{
    public static void OnChanged(this IEnumerable<BaseToggleBindingAction> actions, bool isOn)
    {
        foreach (var action in actions)
            action.OnChanged(isOn);
    }
}
