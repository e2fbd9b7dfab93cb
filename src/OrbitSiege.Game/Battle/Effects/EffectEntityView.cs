namespace OrbitSiege;

/// <summary>An explosion, a flash, a warning or the like.</summary>
public sealed class EffectEntityView : BaseTimedEffect
{
    /// <summary>The parts that show one of several pictures.</summary>
    public IReadOnlyList<BaseIndexBindingAction> Actions { get; init; } = [];

    public void SetIndex(int index) => Actions.OnChanged(index);
}
