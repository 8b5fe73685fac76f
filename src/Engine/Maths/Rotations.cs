namespace Tarrowin.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; positive x pitches down, positive y turns right.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>The angles that give this rotation, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
                double forwardX = 2 * (x * z + w * y);
                double forwardY = 2 * (y * z - w * x);
                double forwardZ = w * w - x * x - y * y + z * z;
                double level = Math.Sqrt(forwardX * forwardX + forwardZ * forwardZ);
                double pitch = Math.Atan2(-forwardY, level);

                // Looking straight up or down, yaw and roll are one turn: call all of it yaw.
                return level < 1e-5
                    ? Wrapped(pitch, 2 * Math.Atan2(y, w), 0)
                    : Wrapped(pitch, Math.Atan2(forwardX, forwardZ),
                        Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.ToRadians)
            : Quaternion.Identity;

        /// <summary>Turns z onto <paramref name="forward"/>, with y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized();
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized(), to.Normalized());
            if (axis.Normalized() == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = Quaternion.Conjugate(from) * to;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }
    }

    private static Vector3 Wrapped(double x, double y, double z) => new(Wrapped(x), Wrapped(y), Wrapped(z));

    // Rounding noise just under zero must read as 0, not as 359.99997.
    private static float Wrapped(double radians)
    {
        double degrees = Math.Round(radians * 180 / Math.PI, 4);
        return (float)((degrees % 360 + 360) % 360);
    }
}
