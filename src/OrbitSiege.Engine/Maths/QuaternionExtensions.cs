namespace OrbitSiege.Engine;

public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The turn about z in degrees, anticlockwise, from 0 up to 360.</summary>
        public float Angle
        {
            get
            {
                var (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
                return Maths.Wrap(new Vector2(1 - 2 * (x * x + z * z), 2 * (w * z + x * y)).Heading, 360);
            }
        }

        public Vector3 Apply(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Turns the short way toward <paramref name="target"/>, by at most <paramref name="maxDegrees"/>.</summary>
        public Quaternion RotateTowards(Quaternion target, float maxDegrees)
        {
            var between = Quaternion.Conjugate(rotation) * target;
            var halfTurn = MathF.Atan2(between.AsVector4().AsVector3().Length(), MathF.Abs(between.W));
            var degrees = float.RadiansToDegrees(2 * halfTurn);
            return degrees <= maxDegrees ? target : Quaternion.Slerp(rotation, target, maxDegrees / degrees);
        }

        /// <summary>A turn about z.</summary>
        public static Quaternion FromAngle(float degrees)
        {
            var (sin, cos) = float.SinCosPi(degrees / 360);
            return new Quaternion(0, 0, sin, cos);
        }

        /// <summary>A turn about z, then x, then y, each in degrees.</summary>
        public static Quaternion FromEuler(Vector3 degrees)
        {
            var radians = Vector3.DegreesToRadians(degrees);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
    }
}
