namespace OrbitSiege;

public static partial class HarloExtensions
{
    /// <summary>The cell's place in the world, on the current wave's grid.</summary>
    public static Vector3 ToWavePosition(this IntVector2 cell) =>
        new(new Vector2(cell.X, cell.Y) * GameManager.WaveMatrix.Distance, 0);

    public static Vector3 ToWavePosition(this BezierPoint point) => point.Point.ToWavePosition();

    public static Vector2 ToWavePosition2(this BezierPoint point) => point.ToWavePosition().AsVector2();

    public static List<BezierPoint> Clone(this IEnumerable<BezierPoint> points) => [.. points];
}
