namespace OrbitSiege.Scenes;

/// <summary>Springs its object up whenever it is shown, a moment after the sibling before it.</summary>
internal sealed class PopInTurn : Component
{
    private const float FirstDelay = 0.12f;
    private const float Stagger = 0.05f;
    private const float Seconds = 0.25f;

    /// <summary>The end of a long list comes all together, so that scrolling to it finds no gaps.</summary>
    private const int LastTurn = 16;

    protected override void OnEnable()
    {
        Object.KillTweens();
        Object.LocalScale = Vector3.Zero;
        var turn = Math.Min(Object.SiblingIndex, LastTurn);
        Object.TweenScale(1, Seconds).After(FirstDelay + Stagger * turn).With(Ease.OutBack).Unscaled();
    }
}
