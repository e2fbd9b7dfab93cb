namespace OrbitSiege.Engine;

public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The vector's direction in degrees, anticlockwise from the x axis, from -180 to 180.</summary>
        public float Heading => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        /// <summary>The vector at length 1; zero stays zero.</summary>
        public Vector2 Normalized => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>The vector turned a quarter anticlockwise.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        public Vector3 WithZ(float z = 0) => new(vector, z);

        /// <summary>The vector of length 1 with this heading.</summary>
        public static Vector2 FromAngle(float degrees)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            return new Vector2(cos, sin);
        }
    }
}

public static class Vector3Extensions
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The vector at length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public Vector3 SmoothDamp(Vector3 target, ref Vector3 velocity, float smoothTime, float seconds) =>
            new(
                Maths.SmoothDamp(vector.X, target.X, ref velocity.X, smoothTime, seconds),
                Maths.SmoothDamp(vector.Y, target.Y, ref velocity.Y, smoothTime, seconds),
                Maths.SmoothDamp(vector.Z, target.Z, ref velocity.Z, smoothTime, seconds)
            );
    }
}
