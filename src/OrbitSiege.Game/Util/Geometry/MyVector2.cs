/*
 * A mutable pair of floats that converts to and from Vector2 and widens to Vector3 with z at 0.
 */
namespace OrbitSiege;

public record struct MyVector2(float X, float Y)
{
    public MyVector2(Vector2 position)
        : this(position.X, position.Y) { }

    public static MyVector2 operator +(MyVector2 a, MyVector2 b) => new(a.X + b.X, a.Y + b.Y);

    public static MyVector2 operator -(MyVector2 a, MyVector2 b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>The position to three decimals.</summary>
    public static MyVector2 FromVector(Vector2 position) =>
        new((float)Math.Round(position.X, 3), (float)Math.Round(position.Y, 3));

    public readonly Vector2 ToVector2() => new(X, Y);

    public readonly Vector3 ToVector3() => new(X, Y, 0);

    public readonly Vector2 ToFloat2() => ToVector2();

    public readonly Vector3 ToFloat3() => ToVector3();

    /// <summary>
    /// Changes the variable it is called on, unlike the operators; called on a copy, such as a list
    /// element read by index, it leaves the stored value as it was.
    /// </summary>
    public void FlipX() => X = -X;

    public void FlipY() => Y = -Y;
}
