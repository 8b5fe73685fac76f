using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarrowin.Engine;

/// <summary>
/// Where two shapes press on each other in one slice, in solver units. The normal points from the first to the second,
/// and each arm from a body's centre of mass to the place.
/// </summary>
internal readonly record struct Impact(Vector3 Normal, Vector3 FirstArm, Vector3 SecondArm, float Impulse)
{
    /// <summary>Slower impacts than this do not bounce, or nothing bouncy would ever come to rest.</summary>
    private const float LeastBounceSpeed = 0.5f;

    /// <summary>About that of a pen on a desk.</summary>
    private const float RollingFriction = 0.015f;

    /// <summary>The middle of a contact's points; null when the solver only foresaw a touch that did not come.</summary>
    public static Impact? Of(ref ContactData contact)
    {
        var sum = default(Impact);
        var count = 0;
        for (var slot = 0; slot < 4; slot++)
        {
            ref var point = ref Slot(ref contact, slot);
            var isTouching = (contact.UsageMask & (1 << slot)) != 0;
            var wasSolved = (contact.UsageMask & (1 << (slot + 4))) != 0;
            if (isTouching || (wasSolved && point.Impulse > 0))
            {
                sum = new Impact(
                    point.Normal,
                    sum.FirstArm + (Vector3)point.RelativePosition1,
                    sum.SecondArm + (Vector3)point.RelativePosition2,
                    sum.Impulse + point.Impulse);
                count++;
            }
        }

        return count > 0 ? sum with { FirstArm = sum.FirstArm / count, SecondArm = sum.SecondArm / count } : null;
    }

    /// <summary>
    /// The solver lets a contact point turn with its body, so that a spinning ball would kick itself off a wall. A ball
    /// always touches straight along the normal from its middle.
    /// </summary>
    public static void CenterOnBalls(ref ContactData contact, SolverShape first, SolverShape second)
    {
        for (int slot = 0; slot < 4; slot++)
        {
            if ((contact.UsageMask & (1 << slot)) == 0)
                continue;

            ref var point = ref Slot(ref contact, slot);
            if (first.IsBall)
                point.RelativePosition1 = ArmOfBall(first, point.Normal);
            if (second.IsBall)
                point.RelativePosition2 = ArmOfBall(second, -point.Normal);
        }
    }

    /// <summary>How much speed a point of a body gains along a normal from a unit impulse along it.</summary>
    public static float Give(ref RigidBodyData body, JVector arm, JVector normal)
    {
        var lever = JVector.Cross(arm, normal);
        return JVector.Dot(JVector.Multiply(normal, body.InverseMassVector), normal)
            + JVector.Dot(JVector.Transform(lever, body.InverseInertiaWorld), lever);
    }

    /// <summary>
    /// Sends two bodies apart at a share of the speed at which they met. The solver can bounce too, but it brakes a swept
    /// body before the surface and so forgets the speed of exactly those impacts that matter most.
    /// </summary>
    public void Bounce(SolverShape first, SolverShape second, float bounce, float seconds)
    {
        var meeting = -PartingSpeed(first.Holder?.Approach ?? default, second.Holder?.Approach ?? default);
        if (meeting < (LeastBounceSpeed + 3 * Physics.Gravity.Length() * seconds) * Simulation.Magnification)
            return;

        ref var a = ref first.RigidBody!.Data;
        ref var b = ref second.RigidBody!.Data;
        var missing = meeting * bounce - PartingSpeed((a.Velocity, a.AngularVelocity), (b.Velocity, b.AngularVelocity));
        var give = Give(ref a, FirstArm, Normal) + Give(ref b, SecondArm, Normal);
        if (missing > 0 && give > 0)
        {
            Push(ref a, FirstArm, -Normal * missing / give);
            Push(ref b, SecondArm, Normal * missing / give);
        }
    }

    /// <summary>The solver knows only sliding friction, under which a pen or a coin would roll for ever.</summary>
    public void ResistRolling(ref RigidBodyData a, ref RigidBodyData b)
    {
        Vector3 spin = b.AngularVelocity - a.AngularVelocity;
        JVector axis = spin.Normalized();
        var turnOfA = JVector.Transform(axis, a.InverseInertiaWorld);
        var turnOfB = JVector.Transform(axis, b.InverseInertiaWorld);
        float give = JVector.Dot(turnOfA + turnOfB, axis);
        if (give <= 0)
            return;

        float radius = MathF.Min(RollingRadius(ref a, FirstArm), RollingRadius(ref b, SecondArm));
        float braking = MathF.Min(RollingFriction * radius * Impulse, spin.Length() / give);
        a.AngularVelocity += turnOfA * braking;
        b.AngularVelocity -= turnOfB * braking;
    }

    private static Vector3 ArmOfBall(SolverShape shape, Vector3 outwards)
    {
        var ball = shape.Pill;
        return ball.Middle + outwards * ball.Radius - (Vector3)shape.RigidBody!.Position;
    }

    private static ref ContactData.Contact Slot(ref ContactData contact, int slot)
    {
        if (slot < 2)
            return ref slot == 0 ? ref contact.Contact0 : ref contact.Contact1;

        return ref slot == 2 ? ref contact.Contact2 : ref contact.Contact3;
    }

    private static void Push(ref RigidBodyData body, JVector arm, JVector impulse)
    {
        body.Velocity += JVector.Multiply(impulse, body.InverseMassVector);
        body.AngularVelocity += JVector.Transform(JVector.Cross(arm, impulse), body.InverseInertiaWorld);
    }

    private float RollingRadius(ref RigidBodyData body, Vector3 arm) =>
        body.MotionType == MotionType.Dynamic ? MathF.Abs(Vector3.Dot(arm, Normal)) : float.MaxValue;

    private float PartingSpeed((Vector3 Linear, Vector3 Angular) first, (Vector3 Linear, Vector3 Angular) second)
    {
        var ofFirst = first.Linear + Vector3.Cross(first.Angular, FirstArm);
        var ofSecond = second.Linear + Vector3.Cross(second.Angular, SecondArm);
        return Vector3.Dot(ofSecond - ofFirst, Normal);
    }
}
