namespace Tarrowin.Engine;

/// <summary>What the game needs of vectors beyond System.Numerics. Angles are degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

        /// <summary>The unsigned angle between two directions; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.ToDegrees;
    }

    /// <summary>The direction, or zero for a vector that has none.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    public static Vector3 LimitedTo(this Vector3 vector, float length) =>
        vector.Length() > length ? vector.Normalized() * length : vector;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
