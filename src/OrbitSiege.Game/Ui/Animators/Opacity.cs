namespace OrbitSiege;

/// <summary>What fading an object changes: its canvas group if it has one, or else the colour of what it draws.</summary>
internal sealed class Opacity
{
    private Opacity(Component target) => Target = target;

    public Component Target { get; }

    public float Alpha
    {
        get => Target is IHasColor drawn ? drawn.Color.A : ((CanvasGroup)Target).Alpha;
        set
        {
            if (Target is IHasColor drawn)
                drawn.Color = drawn.Color.WithAlpha(value);
            else
                ((CanvasGroup)Target).Alpha = value;
        }
    }

    public static Opacity? Of(SceneObject view) =>
        (view.Find<CanvasGroup>() ?? view.Find<IHasColor>() as Component) is { } target ? new Opacity(target) : null;

    public Tween TweenTo(float alpha, float seconds) =>
        Target is IHasColor drawn ? drawn.TweenAlpha(alpha, seconds) : ((CanvasGroup)Target).TweenAlpha(alpha, seconds);
}
