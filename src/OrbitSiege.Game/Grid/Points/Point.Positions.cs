/*
 * Turns a column and row into a local position, with a separate formula for each kind of board.
 * The overloads without a distance read the shared PointSize and Gap at each call, so a change
 * there affects only later results. A caller that holds a PointType goes through the switch, which
 * hands on to the matching formula.
 */
namespace OrbitSiege;

// Where a cell lies in its board's local space, on each kind of board; z is always 0.
public partial class Point
{
    /// <summary>The cell's local position on a square board.</summary>
    public virtual Vector3 GetPos() => GetPos(PointSize, Gap);

    /// <inheritdoc cref="GetPos()"/>
    public virtual Vector3 GetPos(float distance, Vector2 gap) =>
        new(Col * (distance + gap.X), Row * (distance + gap.Y), 0);

    public Vector3 GetPos(PointType type) => GetPos(type, PointSize, Gap);

    public Vector3 GetPos(PointType type, float distance, Vector2 gap)
    {
        switch (type)
        {
            case PointType.Square:
                return GetPos(distance, gap);
            case PointType.HexaHorizontal:
                return GetPosHexaHorizonal(distance, gap);
            case PointType.HexaVertical:
                return GetPosHexaVertical(distance, gap);
            case PointType.Triangle:
                return GetPosTriangle(distance, gap);
            default:
                // An unknown type is logged and gives the origin, which is also where cell 0/0
                // lies.
                Run.Log.Error($"Not implement for this PointType : {type}");
                return Vector3.Zero;
        }
    }

    public Vector3 GetPosHexaHorizonal() => GetPosHexaHorizonal(PointSize, Gap);

    /// <summary>
    /// With distance 2 and no gap, cell 1/1 lies at x = 2 + 1 = 3, y = 1.73208.
    /// </summary>
    public Vector3 GetPosHexaHorizonal(float distance, Vector2 gap) =>
        new(Col * (distance + gap.X) + HalfIfOdd(Row, distance), Row * (HexaRate * distance + gap.Y), 0);

    public Vector3 GetPosHexaVertical() => GetPosHexaVertical(PointSize, Gap);

    public Vector3 GetPosHexaVertical(float distance, Vector2 gap) =>
        new(Col * (HexaRate * distance + gap.X), Row * (distance + gap.Y) + HalfIfOdd(Col, distance), 0);

    public Vector3 GetPosTriangle() => GetPosTriangle(PointSize, Gap);

    /// <summary>Triangles overlap their neighbours by half, and take no gap.</summary>
    public Vector3 GetPosTriangle(float distance, Vector2 gap) =>
        new(distance * Col * 0.495f, distance * Row * 0.863f, 0);

    /// <summary>
    /// The low bit is 1 for negative odd lines too, whereas -1 % 2 gives -1.
    /// </summary>
    private static float HalfIfOdd(int line, float distance) => (line & 1) == 1 ? distance * 0.5f : 0;
}
