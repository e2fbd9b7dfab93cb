namespace OrbitSiege.Engine;

/// <summary>Fades and switches all the widgets on and below its object. Groups within groups multiply.</summary>
public sealed class CanvasGroup : Component, IBranchRule
{
    /// <summary>Changes the picture only: a group that is faded out still takes the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the group's buttons and toggles are disabled, and look it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the group to whatever is behind it.</summary>
    public bool TakesPointer { get; set; } = true;

    internal static bool AllowInteraction(SceneObject? place) =>
        place is null
        || place.Find<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowInteraction(place.Parent);

    void IBranchRule.Apply(ref Branch branch)
    {
        branch.Tint *= Maths.Clamp01(Alpha);
        branch.TakesPointer &= TakesPointer;
    }
}
