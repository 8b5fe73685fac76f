using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarrowin.Engine;

/// <summary>Decides which of the contacts that the solver finds are real.</summary>
internal sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>The share of its usual give below which a pair counts as unable to part.</summary>
    private const float LeastGive = 0.05f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Physics.LayersCollide(((SolverShape)proxyA).Layer, ((SolverShape)proxyB).Layer);

    // A body that is locked in height and stands a little too deep in the floor cannot be pushed out. The solver would
    // try all the same, with a force that glues the body down or shoots it sideways.
    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration)
    {
        var (a, b) = (shapeA.RigidBody!, shapeB.RigidBody!);
        if (a.AllowedMotion == MotionAxes.All && b.AllowedMotion == MotionAxes.All)
            return true;

        var give = Impact.Give(ref a.Data, pointA - a.Position, normal) + Impact.Give(ref b.Data, pointB - b.Position, normal);
        return give > LeastGive * MathF.Min(UnlockedGive(a), UnlockedGive(b));
    }

    private static float UnlockedGive(RigidBody body) => body.MotionType == MotionType.Dynamic ? 1 / body.Mass : float.MaxValue;
}
