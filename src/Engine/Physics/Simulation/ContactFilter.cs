using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using static Tarrowin.Engine.Simulation;

namespace Tarrowin.Engine;

/// <summary>Looks over each contact that the solver finds, before the solver acts on it.</summary>
internal sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>The share of its usual give below which a pair counts as unable to part.</summary>
    private const float LeastGive = 0.05f;

    /// <summary>The solver parts shapes the faster the deeper they overlap. Admitting to no more keeps it gentle.</summary>
    private const float DeepestOverlap = 0.1f * Magnification;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);
        if (a.ShapeId > b.ShapeId)
            (a, b) = (b, a);
        bool canMove = a.Holder is { IsLoose: true } || b.Holder is { IsLoose: true };
        if (!canMove || !Physics.LayersCollide(a.Layer, b.Layer))
            return false;

        var (bodyA, bodyB) = (a.RigidBody!, b.RigidBody!);
        bool isSimple = a.IsRound && b.IsRound && (bodyA.IsActive || bodyB.IsActive) && !bodyA.EnableCcd && !bodyB.EnableCcd;
        return !(isSimple && SettleRoundPair(a, b));
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration)
    {
        var (a, b) = ((SolverShape)shapeA, (SolverShape)shapeB);
        if (penetration > MathF.Min(a.Collider.Thinnest, b.Collider.Thinnest) * Magnification / 2)
        {
            a.Holder?.NoteStuckIn(b.Holder);
            b.Holder?.NoteStuckIn(a.Holder);
        }

        bool isTooDeep = penetration > DeepestOverlap;
        if (isTooDeep)
        {
            pointA = pointB + (pointA - pointB) * (DeepestOverlap / penetration);
            penetration = DeepestOverlap;
        }

        // The extra points that steady a flat face would send a ball off course, and would give away an overlap's true depth.
        World.EnableAuxiliaryContactPoints = !isTooDeep && !a.IsBall && !b.IsBall;
        return CanPart(a.RigidBody!, b.RigidBody!, pointA, pointB, normal);
    }

    /// <summary>
    /// Heaps of beads and crowds of people are mostly round shapes against each other, for which a little geometry is
    /// several times cheaper than the search that fits any shape. False when the pair needs that search after all.
    /// </summary>
    private bool SettleRoundPair(SolverShape a, SolverShape b)
    {
        var (pillA, pillB) = (a.Pill, b.Pill);
        var (coreA, coreB) = pillA.NearestTo(pillB);
        float penetration = pillA.Radius + pillB.Radius - Vector3.Distance(coreA, coreB);
        if (penetration < 0)
            return true;

        var outOfA = (coreB - coreA).Normalized();
        if (outOfA == Vector3.Zero)
            return false;

        JVector pointA = coreA + outOfA * pillA.Radius, pointB = coreB - outOfA * pillB.Radius, normal = outOfA;
        if (Filter(a, b, ref pointA, ref pointB, ref normal, ref penetration))
            World.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody!, b.RigidBody!, pointA, pointB, normal);
        return true;
    }

    // A body that is locked in height and stands a little too deep in the floor cannot be pushed out. The solver would
    // try all the same, with a force that glues the body down or shoots it sideways.
    private static bool CanPart(RigidBody a, RigidBody b, JVector pointA, JVector pointB, JVector normal)
    {
        if (a.AllowedMotion == MotionAxes.All && b.AllowedMotion == MotionAxes.All)
            return true;

        float give = Impact.Give(ref a.Data, pointA - a.Position, normal) + Impact.Give(ref b.Data, pointB - b.Position, normal);
        return give > LeastGive * MathF.Min(UnlockedGive(a), UnlockedGive(b));
    }

    private static float UnlockedGive(RigidBody body) => body.MotionType == MotionType.Dynamic ? 1 / body.Mass : float.MaxValue;
}
