using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarrowin.Engine;

/// <summary>A collider's shape as it was last placed, for exact tests outside the solver.</summary>
internal readonly struct Hull(Collider collider) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) => result = collider.FarthestPoint(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public bool Overlaps(Collider other)
    {
        var seen = collider.Pose.ToLocal(other.Pose);
        return NarrowPhase.Overlap(this, new Hull(other), seen.Rotation, seen.Position);
    }

    /// <summary>Whether the other collider touched this one on the straight way that brought it to where it is.</summary>
    public bool WasPassedBy(Collider other, Vector3 way)
    {
        var seen = collider.Pose.ToLocal(other.Pose);
        var back = collider.Pose.DirectionToLocal(-way);
        return NarrowPhase.Sweep(this, new Hull(other), seen.Rotation, seen.Position, back, out _, out _, out _, out var share)
            && share <= 1;
    }

    /// <summary>Casts a ray in the shape's own space. A ray that starts inside misses.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var isHit = NarrowPhase.RayCast(this, origin, direction, out distance, out var outwards);
        normal = outwards;
        return isHit && distance > 0;
    }

    /// <summary>Rolls a sphere along a ray in the shape's own space. A sphere that overlaps at the start misses.</summary>
    public bool CastSphere(Vector3 origin, Vector3 direction, float radius, out float distance, out Vector3 normal)
    {
        var sphere = SupportPrimitives.CreateSphere(radius);
        var isHit = NarrowPhase.Sweep(
            this, sphere, JQuaternion.Identity, origin, direction, out _, out _, out var outwards, out distance);
        normal = outwards;
        return isHit && distance > 0;
    }
}
