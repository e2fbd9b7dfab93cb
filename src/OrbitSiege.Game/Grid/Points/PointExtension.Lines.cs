namespace OrbitSiege;

public static partial class PointExtension
{
    /// <summary>Lays a rectangle between two points of its parent's space. Its height stays, as the line's thickness.</summary>
    public static void DrawLine(this AnchoredRect line, Vector3 pos1, Vector3 pos2)
    {
        line.Object.LocalPosition = pos1.CenterOfVector(pos2);
        line.Object.LocalAngle = (pos1 - pos2).Angle().Z;
        line.Width = Vector3.Distance(pos1, pos2);
    }
}
