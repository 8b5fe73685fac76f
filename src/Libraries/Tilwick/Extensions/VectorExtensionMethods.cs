/*
 * Rotates vectors about one axis, reads directions as angles, and finds points on a line in the
 * x-y plane. Both line methods get slope and intercept from LineThrough.
 */
namespace Tilwick.Extensions;

public static class VectorExtensionMethods
{
    public static Vector3 RotateX(this Vector3 source, float angle) => Quaternion.Euler(angle, 0, 0) * source;

    public static Vector3 RotateY(this Vector3 source, float angle) => Quaternion.Euler(0, angle, 0) * source;

    public static Vector3 RotateZ(this Vector3 source, float angle) => Quaternion.Euler(0, 0, angle) * source;

    /// <summary>In radians, positive downwards.</summary>
    public static float GetPitch(this Vector3 source) => -MathF.Atan2(source.Y, float.Hypot(source.X, source.Z));

    /// <summary>In radians.</summary>
    public static float GetYaw(this Vector3 source) => MathF.Atan2(source.X, source.Z);

    /// <summary>Only x and y count. A vertical line gives no finite answer.</summary>
    public static float GetXPositionOnLine(this Vector3 startOfLine, Vector3 endOfLine, float positionY)
    {
        // The line runs on beyond both points, so the result may lie outside them. A horizontal
        // line has slope 0 and gives no finite x.
        var (slope, intercept) = LineThrough(startOfLine, endOfLine);
        return (positionY - intercept) / slope;
    }

    /// <inheritdoc cref="GetXPositionOnLine"/>
    public static float GetYPositionOnLine(this Vector3 startOfLine, Vector3 endOfLine, float positionX)
    {
        var (slope, intercept) = LineThrough(startOfLine, endOfLine);
        return slope * positionX + intercept;
    }

    private static (float Slope, float Intercept) LineThrough(Vector3 start, Vector3 end)
    {
        float run = end.X - start.X;
        // From (1, 3) to (3, 7) the run is 2, the slope 4 / 2 = 2 and the intercept (3 * 3 - 1 *
        // 7) / 2 = 1; y = 5 is then reached at x = 2.
        return ((end.Y - start.Y) / run, (start.Y * end.X - start.X * end.Y) / run);
    }
}
