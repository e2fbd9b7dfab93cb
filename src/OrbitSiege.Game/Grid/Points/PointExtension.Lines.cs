namespace OrbitSiege;

public static partial class PointExtension
{
    /// <summary>Lays a rectangle between two cells of a square board in its parent's space.</summary>
    public static void DrawLine(this AnchoredRect line, Point point1, Point point2) =>
        line.DrawLine(point1.GetPos(), point2.GetPos());

    /// <summary>Lays a rectangle between two points of its parent's space. Its height stays, as the line's thickness.</summary>
    public static void DrawLine(this AnchoredRect line, Vector3 pos1, Vector3 pos2)
    {
        line.Object.LocalPosition = pos1.CenterOfVector(pos2);
        line.Object.LocalAngle = (pos1 - pos2).Angle().Z;
        line.Width = Vector3.Distance(pos1, pos2);
    }

    /// <summary>Lays a rectangle between two others that share its parent.</summary>
    public static void RectDrawLine(this AnchoredRect line, AnchoredRect pos1, AnchoredRect pos2) =>
        line.DrawLine(pos1.Object.LocalPosition, pos2.Object.LocalPosition);
}
