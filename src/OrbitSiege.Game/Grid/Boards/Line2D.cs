namespace OrbitSiege;

/// <summary>A line of sprites between two cells or points: a cap at each end and a stretched bar between.</summary>
/// <remarks>The bar's sprite has its pivot at its left edge, so that it grows from the start.</remarks>
public sealed class Line2D : Component
{
    public Point From = Point.Zero;
    public Point To = Point.Zero;
    public float LineWidth = 1;
    public Vector3 CustomPosition;
    public SpriteView Start = null!;
    public SpriteView Line = null!;
    public SpriteView End = null!;

    public void SetPosByPoint()
    {
        SetStart(From.GetPos());
        LineTo(To.GetPos());
    }

    public void SetByCustom()
    {
        SetStart(From.GetPos());
        LineTo(CustomPosition);
    }

    public void LineTo(Vector3 toLocalPosition)
    {
        End.Object.LocalPosition = toLocalPosition;
        var back = Start.Object.LocalPosition - End.Object.LocalPosition;
        Line.Object.LocalPosition = Start.Object.LocalPosition;
        Line.Object.LocalAngle = back.Angle().Z;
        var length = Line.Sprite is { } bar ? Maths.Divide(back.Length(), bar.WorldSize.X) : 0;
        Line.Object.LocalScale = new Vector3(length, LineWidth, 1);
        Start.Object.LocalScale = End.Object.LocalScale = new Vector3(LineWidth);
    }

    public void SetStart(Vector3 startLocalPosition) => Start.Object.LocalPosition = startLocalPosition;

    public void SetColor(Color color) => Start.Color = Line.Color = End.Color = color;
}

/// <summary>A line for trying <see cref="Line2D"/> in a scene.</summary>
public sealed class LineTest : Component;
