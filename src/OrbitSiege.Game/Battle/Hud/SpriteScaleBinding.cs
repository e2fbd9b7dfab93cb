namespace OrbitSiege;

/// <summary>The small health bar of an enemy: a sprite that shrinks along its x axis.</summary>
public sealed class SpriteScaleBinding : DriftlightView
{
    private Vector2 _startScale;

    public required SceneObject Target { get; init; }

    /// <summary>Shows the bar for a while after each change.</summary>
    public DeactiveAfter? DeactiveAfter { get; init; }

    public void OnChanged(float value)
    {
        CheckRegister();
        Target.LocalScale = new Vector3(Maths.Lerp(0, _startScale.X, value), _startScale.Y, 0);
        DeactiveAfter?.Restart();
    }

    protected override void Register() => _startScale = Target.LocalScale.XY;
}
