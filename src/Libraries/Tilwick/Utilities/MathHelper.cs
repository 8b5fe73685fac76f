namespace Tilwick.Utilities;

public static class MathHelper
{
    private const float TopTolerance = 0.001f;
    private const float LineTolerance = 0.1f;
    private const int Collinear = 0;
    private const int Clockwise = 1;
    private const int CounterClockwise = 2;

    /// <summary>Snaps a value down onto a ladder of equal steps. One at the very top stays as it is.</summary>
    public static float Step(float value, float min, float max, int stepCount)
    {
        if (value > max - TopTolerance && value < max + TopTolerance)
            return value;

        float size = (max - min) / stepCount;
        return size * MathF.Truncate((value - min) / size) + min;
    }

    /// <summary>A heading on the ground in degrees. Diagonals towards -x give that of their mirror image towards +x.</summary>
    public static float Angle(Vector3 startPoint, Vector3 endPoint)
    {
        float angle = MathF.Atan2(endPoint.Z - startPoint.Z, endPoint.X - startPoint.X) * Maths.ToDegrees;
        if (startPoint.X > endPoint.X && startPoint.Z > endPoint.Z)
            return angle + 270;
        if (startPoint.X > endPoint.X && startPoint.Z < endPoint.Z)
            return angle - 90;
        return 90 - angle;
    }

    /// <summary>0 when the points lie on a line, 1 when they turn clockwise, 2 when they turn the other way.</summary>
    public static int GetOrientation(Vector2 p, Vector2 q, Vector2 r) =>
        ((q.Y - p.Y) * (r.X - q.X) - (q.X - p.X) * (r.Y - q.Y)) switch
        {
            0 => Collinear,
            > 0 => Clockwise,
            _ => CounterClockwise,
        };

    /// <summary>Whether q lies in the box that p and r span.</summary>
    public static bool IsOnSegment(Vector2 p, Vector2 q, Vector2 r) =>
        q == Vector2.Clamp(q, Vector2.Min(p, r), Vector2.Max(p, r));

    public static bool IsLinesIntersect(Vector2 p1, Vector2 q1, Vector2 p2, Vector2 q2)
    {
        int o1 = GetOrientation(p1, q1, p2);
        int o2 = GetOrientation(p1, q1, q2);
        int o3 = GetOrientation(p2, q2, p1);
        int o4 = GetOrientation(p2, q2, q1);
        return (o1 != o2 && o3 != o4)
            || (o1 == Collinear && IsOnSegment(p1, p2, q1))
            || (o2 == Collinear && IsOnSegment(p1, q2, q1))
            || (o3 == Collinear && IsOnSegment(p2, p1, q2))
            || (o4 == Collinear && IsOnSegment(p2, q1, q2));
    }

    public static bool IsOnLine(Vector2 point, Vector2 linePointA, Vector2 linePointB)
    {
        float byWayOfPoint = Vector2.Distance(point, linePointA) + Vector2.Distance(point, linePointB);
        return MathF.Abs(byWayOfPoint - Vector2.Distance(linePointA, linePointB)) < LineTolerance;
    }
}
