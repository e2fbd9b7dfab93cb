namespace OrbitSiege;

/// <summary>A button and its label, for an owner that sets both.</summary>
public sealed class ButtonWithText : Component
{
    public required Label Text { get; init; }

    public required Button Button { get; init; }

    /// <summary>For the owner to tell whether the offer can be taken.</summary>
    public IReadOnlyList<BaseToggleBindingAction> InteractableBindings { get; init; } = [];
}
