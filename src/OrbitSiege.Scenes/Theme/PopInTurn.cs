namespace OrbitSiege.Scenes;

/// <summary>Springs its object up whenever it is shown, a moment after the sibling before it.</summary>
public sealed class PopInTurn : Component
{
    private const float FirstDelay = 0.12f;
    private const float Stagger = 0.05f;
    private const float Seconds = 0.25f;

    protected override void OnEnable()
    {
        Object.KillTweens();
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(1, Seconds).After(FirstDelay + Stagger * Object.SiblingIndex).With(Ease.OutBack).Unscaled();
    }
}
