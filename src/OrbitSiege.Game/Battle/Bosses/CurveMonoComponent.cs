namespace OrbitSiege;

/// <summary>Two timed curves, which a weapon's authoring reads.</summary>
public sealed class CurveMonoComponent : Component
{
    public float Time { get; init; }

    public Curve Curve { get; init; } = Curve.Linear;

    public float Time2 { get; init; }

    public Curve Curve2 { get; init; } = Curve.Linear;
}
