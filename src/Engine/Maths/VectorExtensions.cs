namespace Quayside.Engine;

/// <summary>+y is up, +z forward and +x right. Positive yaw turns right and positive pitch looks down.</summary>
public static class VectorExtensions
{
    const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>Of length 1, or zero for a zero vector.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading of this direction in degrees, -180..180.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector3 ClampedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 ClampedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        /// <summary>This point of the ground plan at a height.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}

public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>Degrees, applied about z, then x, then y.</summary>
        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => FromAngles(0, yaw, 0);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        public static Quaternion LookingAlong(Vector3 direction) => LookingAlong(direction, Vector3.UnitY);

        /// <summary>Turns +z into <paramref name="direction"/>; no turn for a zero vector.</summary>
        public static Quaternion LookingAlong(Vector3 direction, Vector3 up)
        {
            var z = direction.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) return Between(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.Normalize(
                Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return About(axis, Maths.Angle(from, to));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public bool AllFinite => float.IsFinite(rotation.LengthSquared());

        /// <summary>Pitch, yaw and roll in degrees, each as 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
                double yawSin = 2 * (x * z + w * y), yawCos = w * w - x * x - y * y + z * z;
                double level = Math.Sqrt(yawSin * yawSin + yawCos * yawCos);
                double pitch = Math.Atan2(2 * (w * x - y * z), level);
                // Looking straight up or down, yaw and roll are the same turn.
                if (level < 1e-4)
                    return new(Wrap(pitch), Wrap(Math.Atan2(2 * (w * y - x * z), w * w + x * x - y * y - z * z)), 0);
                double roll = Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z);
                return new(Wrap(pitch), Wrap(Math.Atan2(yawSin, yawCos)), Wrap(roll));
            }
        }
    }

    // Rounding noise just below zero must not read as 360.
    static float Wrap(double radians)
    {
        float degrees = (float)(radians * 180 / Math.PI);
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(0, degrees);
    }
}
