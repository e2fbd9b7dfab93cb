namespace OrbitSiege;

internal static class BeamCast
{
    private const float Reach = 20;

    /// <summary>The first body of the other side that a square meets as it slides along an object's own x axis.</summary>
    public static SceneObject? FirstTarget(SceneObject beam, float side, bool isEnemy)
    {
        var bodies = LayerSet.Of(isEnemy ? BattleLayers.Player : BattleLayers.Enemies);
        var hits = Run.Physics.CastBox(beam.Position.XY, new Vector2(side), 0, beam.Right.XY, Reach, bodies);
        return hits is [var first, ..] ? first.Collider.Object : null;
    }
}
