/*
 * An immutable pair of integers whose operators work axis by axis and return a new value.
 */
using System.Text.Json.Serialization;

namespace OrbitSiege;

/// <summary>A grid cell, or an offset in cells.</summary>
public readonly record struct IntVector2(
    [property: JsonPropertyName("x")] int X,
    [property: JsonPropertyName("y")] int Y
)
{
    public static IntVector2 operator +(IntVector2 a, IntVector2 b) => new(a.X + b.X, a.Y + b.Y);

    public static IntVector2 operator -(IntVector2 a, IntVector2 b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>
    /// Scales each axis by its own factor, with no dot product: (2, 3) * (4, 5) gives (8, 15).
    /// </summary>
    public static IntVector2 operator *(IntVector2 a, IntVector2 b) => new(a.X * b.X, a.Y * b.Y);
}
