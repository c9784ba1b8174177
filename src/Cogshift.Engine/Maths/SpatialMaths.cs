namespace Cogshift.Engine.Maths;

/// <summary>The engine's space: left-handed, +X right, +Y up, +Z forward, angles in degrees.</summary>
public static class SpatialMaths
{
    private const float Tiny = 1e-12f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The level direction of a heading.</summary>
        public static Vector3 FromYaw(float yaw) => new(Scalar.Sin(yaw), 0f, Scalar.Cos(yaw));

        /// <summary>Steps toward a point without passing it.</summary>
        public static Vector3 Approach(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + (to - from).Unit * step;

        public static Vector3 Damp(Vector3 from, Vector3 to, float sharpness, float seconds) =>
            Vector3.Lerp(from, to, Scalar.Smoothing(sharpness, seconds));

        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;
    }

    extension(Vector3 vector)
    {
        /// <summary>The direction at length 1, or zero when there is none.</summary>
        public Vector3 Unit => vector.LengthSquared() < Tiny ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        /// <summary>The heading of a direction, from -180 to 180.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.ToDegrees;

        public Vector3 LimitedTo(float length) => vector.LengthSquared() > length * length ? vector.Unit * length : vector;

        /// <summary>What is left of the vector in the plane with the given unit normal.</summary>
        public Vector3 AlongPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
    }

    extension(Quaternion)
    {
        /// <summary>Rolls about Z, then pitches about X (nose down), then yaws about Y (to the right).</summary>
        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

        public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Scalar.ToRadians);

        public static Quaternion Facing(Vector3 direction) => Facing(direction, Vector3.UnitY);

        /// <summary>The rotation whose forward is the direction; no rotation when there is no direction.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            var z = direction.Unit;
            var x = Vector3.Cross(up, z).Unit;
            if (x == Vector3.Zero)
            {
                return Between(Vector3.UnitZ, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Unit, b = to.Unit;
            var cosine = Vector3.Dot(a, b);
            if (cosine > -0.999999f)
            {
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
            }

            return AroundAxis(MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY.AlongPlane(a) : Vector3.UnitX.AlongPlane(a), 180f);
        }

        /// <summary>The spherical blend from one rotation to another, which never overshoots.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        /// <summary>Turns toward a rotation by at most the given angle.</summary>
        public static Quaternion Approach(Quaternion from, Quaternion to, float degrees)
        {
            var angle = Angle(from, to);
            return angle <= degrees ? to : Blend(from, to, degrees / angle);
        }

        public static float Angle(Quaternion a, Quaternion b) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Scalar.ToDegrees;

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var radians = level > 1e-4f
                    ? new Vector3(MathF.Atan2(-m.M32, level), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(MathF.Atan2(-m.M32, level), MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(FullTurn(radians.X), FullTurn(radians.Y), FullTurn(radians.Z));
            }
        }
    }

    // Rounding noise just below zero must read as 0, not as 359.9999.
    private static float FullTurn(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Scalar.Wrap(radians * Scalar.ToDegrees, 360f);
}
