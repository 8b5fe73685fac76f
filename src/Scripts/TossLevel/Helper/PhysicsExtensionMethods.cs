using Tilwick.Utilities;

namespace TossLevel.Helper;

/// <summary>Ballistics for thrown and struck balls.</summary>
public static class PhysicsExtensionMethods
{
    /// <summary>
    /// The velocity that carries a body from one point to another when it leaves so many degrees above the horizontal. It
    /// overshoots a target that lies higher or lower, and turns a little too far; the levels are laid out for that.
    /// </summary>
    public static Vector3 GetTravelVelocity(Vector3 startPoint, Vector3 endPoint, float degree)
    {
        var (sin, cos) = MathF.SinCos(degree * Maths.ToRadians);
        float distance = Vector3.Distance(startPoint, endPoint);
        float fall = startPoint.Y - endPoint.Y + distance * sin / cos;
        float speed = MathF.Sqrt(distance * distance * Physics.Gravity.Length() / 2 / fall) / cos;

        float heading = Angle(Vector3.Forward, endPoint - startPoint);
        var turn = Quaternion.Euler(0, endPoint.X > startPoint.X ? heading : -heading, 0);
        return turn * new Vector3(0, speed * sin, speed * cos);
    }

    /// <summary>A heading in degrees, seen from above, as the geometry helpers measure it.</summary>
    public static float Angle(Vector3 startPoint, Vector3 endPoint) => MathHelper.Angle(startPoint, endPoint);

    public static void Get3DTrajectoryPoints(
        ref Vector3[] trajectoryPoints, Vector3 startPosition, Vector3 velocity, int stepCount, float timeBetweenSteps)
    {
        Array.Resize(ref trajectoryPoints, stepCount);
        for (int i = 0; i < stepCount; i++)
        {
            float time = i * timeBetweenSteps;
            trajectoryPoints[i] = startPosition + velocity * time + Vector3.Up * (Physics.Gravity.Y * time * time / 2);
        }
    }
}
