namespace OrbitSiege;

/// <summary>A dot of a <see cref="GuideLine"/>.</summary>
public sealed class GuideLineItem : Component
{
    public required IHasColor Renderer { get; init; }

    public bool Busy { get; private set; }

    /// <summary>Shows the dot at a local position, and hides it when it has faded.</summary>
    public void StartItem(Vector3 position, float time, float delay)
    {
        Object.Active = true;
        (Renderer.Color, Object.LocalPosition, Busy) = (Color.White, position, true);
        Renderer.TweenAlpha(0, time).After(delay).OnComplete(Disable);
    }

    public void ResetItem()
    {
        (Renderer.Color, Busy) = (Color.White, false);
        Object.KillTweens();
    }

    public void Disable()
    {
        ResetItem();
        Object.Active = false;
    }

    protected override void OnCreate() => ResetItem();

    // Hiding a parent ends the fade, after which the dot would come back half faded and stay.
    protected override void OnDisable() => Disable();
}
