namespace Standfast.Engine;

/// <summary>Rotations in degrees. A positive turn about y is clockwise seen from above.</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        /// <summary>The angles that <c>FromEuler</c> turns into this rotation, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
                var (yaw, roll) = MathF.Abs(m.M32) < 0.99999f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
            }
        }

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        /// <summary>The upright rotation that faces along a direction; no rotation for a zero direction.</summary>
        public static Quaternion LookAlong(Vector3 direction)
        {
            var forward = direction.Normalized;
            var pitch = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f));
            return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), pitch, 0f);
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var difference = Quaternion.Conjugate(a) * b;
            var sine = new Vector3(difference.X, difference.Y, difference.Z).Length();
            return 2f * MathF.Atan2(sine, MathF.Abs(difference.W)) * Maths.RadiansToDegrees;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    private static float WrappedDegrees(float radians) => Maths.Wrap(radians * Maths.RadiansToDegrees, 360f);
}
