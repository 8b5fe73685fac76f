namespace Tarrowin.Engine;

/// <summary>A half-line with a direction of unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane through a point, if it does.</summary>
    public Vector3? MeetPlane(Vector3 point, Vector3 normal)
    {
        float distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? PointAt(distance) : null;
    }
}
