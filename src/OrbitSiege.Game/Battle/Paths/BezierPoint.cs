namespace OrbitSiege;

/// <summary>A point of a flight path, in steps of the wave's grid. Two are equal when their cells are.</summary>
public struct BezierPoint(int x, int y) : IEquatable<BezierPoint>
{
    /// <summary>The length of <see cref="ToIntArray"/>.</summary>
    public const int SerialLength = 6;

    public IntVector2 Point = new(x, y);

    /// <summary>The incoming handle, relative to <see cref="Point"/>.</summary>
    public IntVector2 Anchor1;

    /// <summary>The outgoing handle, relative to <see cref="Point"/>.</summary>
    public IntVector2 Anchor2;

    // Arithmetic moves the cell, and keeps the handles of the left operand.
    public static BezierPoint operator +(BezierPoint a, IntVector2 b) => a with { Point = a.Point + b };

    public static BezierPoint operator -(BezierPoint a, IntVector2 b) => a with { Point = a.Point - b };

    public static BezierPoint operator *(BezierPoint a, IntVector2 b) => a with { Point = a.Point * b };

    public static BezierPoint operator +(BezierPoint a, BezierPoint b) => a + b.Point;

    public static BezierPoint operator -(BezierPoint a, BezierPoint b) => a - b.Point;

    public static bool operator ==(BezierPoint a, BezierPoint b) => a.Equals(b);

    public static bool operator !=(BezierPoint a, BezierPoint b) => !a.Equals(b);

    /// <summary>The cell of the current wave matrix that is nearest to a world position.</summary>
    public static BezierPoint FromVector(float x, float y)
    {
        var step = GameManager.WaveMatrix.Distance;
        return new((int)MathF.Round(x / step.X), (int)MathF.Round(y / step.Y));
    }

    public static BezierPoint FromVector(Vector2 position) => FromVector(position.X, position.Y);

    public static BezierPoint FromVector(Vector3 position) => FromVector(position.X, position.Y);

    public static BezierPoint FromIntArray(int[] values) =>
        new(values[0], values[1]) { Anchor1 = new(values[2], values[3]), Anchor2 = new(values[4], values[5]) };

    public readonly int[] ToIntArray() => [Point.X, Point.Y, Anchor1.X, Anchor1.Y, Anchor2.X, Anchor2.Y];

    public readonly BezierPointVector3 ToBezierPointVector3() =>
        new(Point.ToWavePosition(), Anchor1.ToWavePosition(), Anchor2.ToWavePosition());

    /// <summary>A copy, moved by so many cells.</summary>
    public readonly BezierPoint Clone(int a = 0, int b = 0) => this + new IntVector2(a, b);

    public readonly BezierPoint CloneFlipX() => this * new IntVector2(-1, 1);

    public readonly BezierPoint CloneFlipY() => this * new IntVector2(1, -1);

    public void FlipX() => this = CloneFlipX();

    public void FlipY() => this = CloneFlipY();

    /// <summary>A copy with its handles mirrored from left to right.</summary>
    public readonly BezierPoint FlipAnchor() =>
        this with
        {
            Anchor1 = Anchor1 with { X = -Anchor1.X },
            Anchor2 = Anchor2 with { X = -Anchor2.X },
        };

    public readonly bool Equals(BezierPoint other) => Point == other.Point;

    public override readonly bool Equals(object? obj) => obj is BezierPoint other && Equals(other);

    public override readonly int GetHashCode() => Point.GetHashCode();
}
