/// <summary>
/// Small vector helpers that return a new value and leave the caller's vector unchanged. The line
/// projection builds on the axis projection.
/// </summary>
public static class VectorExtensionMethods
{
    /// <summary>
    /// A direction no longer than this counts as zero, since normalizing a zero vector gives NaN.
    /// </summary>
    private const float ShortestDirection = 1e-5f;

    public static Vector2 xy(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector2 v, float z) => new(v, z);

    /// <summary>The axis runs through the origin.</summary>
    public static Vector3 NearestPointOnAxis(this Vector3 axisDirection, Vector3 point, bool isNormalized = false)
    {
        // A direction that is too short becomes zero, so the result is the origin, or pointOnLine
        // for a line.
        if (!isNormalized)
            axisDirection = axisDirection.Length() > ShortestDirection ? Vector3.Normalize(axisDirection) : Vector3.Zero;
        // Needs a unit axis. For the axis (0, 2, 0), normalized to (0, 1, 0), the point (3, 5, 0)
        // gives (0, 5, 0).
        return axisDirection * Vector3.Dot(point, axisDirection);
    }

    public static Vector3 NearestPointOnLine(
        this Vector3 lineDirection, Vector3 point, Vector3 pointOnLine, bool isNormalized = false) =>
        pointOnLine + lineDirection.NearestPointOnAxis(point - pointOnLine, isNormalized);

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    /// <summary>
    /// The old Y becomes Z and the old Z is dropped: (1, 2, 3) gives (1, 0, 2).
    /// </summary>
    public static Vector3 XYtoXZ(this Vector3 vector, float y = 0) => new(vector.X, y, vector.Y);

    /// <summary>A component halfway between two grid lines goes to the even one.</summary>
    public static Vector3 SnapToGrid(this Vector3 vector, float increments = 0.5f)
    {
        // With increments of 0.5, 0.75 becomes 1.5, rounds to 2 and ends as 1.
        float linesPerUnit = 1 / increments;
        return Vector3.Round(vector * linesPerUnit, MidpointRounding.ToEven) / linesPerUnit;
    }
}
