public static class Vector3Extensions
{
    /// <summary>The same vector, but with the given components replaced.</summary>
    public static Vector3 But(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    /// <summary>Each component at the nearest multiple of the interval. Halves go to the even multiple.</summary>
    public static Vector3 Snap(this Vector3 vector, float SnapInterval) => Vector3.Round(vector / SnapInterval) * SnapInterval;
}
