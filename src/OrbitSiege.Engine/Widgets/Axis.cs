/*
 * Picks a vector's X or Y by axis, so that one calculation can serve both.
 */
namespace OrbitSiege.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

internal static class AxisExtensions
{
    extension(Axis axis)
    {
        public Axis Other => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

        public float Of(Vector2 vector) => axis == Axis.Horizontal ? vector.X : vector.Y;
    }
}
