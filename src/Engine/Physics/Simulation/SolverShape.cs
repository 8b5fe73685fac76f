using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarrowin.Engine;

/// <summary>
/// A collider as the simulation last saw it. A solid one is part of its body's rigid body, or of a static one of its own;
/// a trigger never enters the solver.
/// </summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    private const int NoLayer = -1;

    private int _sizeRevision;
    private RigidBody? _scenery;
    private Pose _fromCenterOfMass = Pose.Identity;
    private bool _isTurned;

    public Collider Collider => collider;

    /// <summary>False from the moment that the collider is switched off.</summary>
    public bool IsLive => collider.Solved == this;

    public SolverBody? Holder { get; private set; }

    public int Layer { get; private set; } = NoLayer;

    public bool IsPlaced => Layer != NoLayer;

    public bool IsTrigger { get; private set; }

    public bool IsBall => collider is SphereCollider;

    public bool IsRound => collider is SphereCollider or CapsuleCollider;

    /// <summary>A round shape where the solver has it at this moment, in the solver's units.</summary>
    public Pill Pill
    {
        get
        {
            var body = new Pose(RigidBody!.Position, RigidBody.Orientation);
            var half = collider.HalfSize * Simulation.Magnification;
            var toEnd = IsBall ? Vector3.Zero : body.Rotation * _fromCenterOfMass.Rotation * Vector3.Up * (half.Y - half.X);
            return new Pill(body.ToWorld(_fromCenterOfMass.Position), toEnd, half.X);
        }
    }

    /// <summary>The collider's pose in its body's space, or in the world when it has no body.</summary>
    public Pose Seat { get; private set; }

    /// <summary>Where the collider was when triggers were last looked at.</summary>
    public Bounds Box { get; set; }

    /// <summary>Set by any change that could begin or end an overlap with a trigger.</summary>
    public bool IsChanged { get; set; }

    public void ForgetLayer() => Layer = NoLayer;

    public void ReadScene()
    {
        collider.Place();
        if (!collider.Pose.IsWithinReason || !(collider.HalfSize.Length() < Simulation.Horizon))
        {
            Detach();
            return;
        }

        var holder = collider.Body?.Solved;
        var seat = holder?.Pose.ToLocal(collider.Pose) ?? collider.Pose;
        var isRegrouped = holder != Holder || Layer != collider.Owner.Layer || IsTrigger != collider.IsTrigger;
        if (!isRegrouped && _sizeRevision == collider.SizeRevision && IsSeatedAt(seat))
            return;

        if (isRegrouped)
        {
            Detach();
        }
        else
        {
            WakeNeighbours();
        }

        (Holder, Layer, IsTrigger) = (holder, collider.Owner.Layer, collider.IsTrigger);
        (Seat, Box, _sizeRevision) = (seat, collider.Box, collider.SizeRevision);
        IsChanged = true;
        if (!IsTrigger)
            Attach();
    }

    /// <summary>Leaves the solver, and with it all contacts. The next step puts a live shape back.</summary>
    public void Detach()
    {
        WakeNeighbours();
        if (_scenery is not null)
        {
            Simulation.World.Remove(_scenery);
            _scenery = null;
        }

        Holder?.Release(this);
        Holder = null;
        ForgetLayer();
    }

    public void WakeNeighbours()
    {
        if (RigidBody is not null)
            Simulation.WakeAround(Box);
    }

    /// <summary>The solver turns a body about its origin, so shapes are placed from the centre of mass.</summary>
    public void PlaceAround(Vector3 centerOfMass)
    {
        _fromCenterOfMass = Seat with { Position = (Seat.Position - centerOfMass) * Simulation.Magnification };
        _isTurned = !IsBall && !Pose.Identity.IsSameAs(Seat with { Position = Vector3.Zero });
    }

    public override void GetCenter(out JVector point) => point = _fromCenterOfMass.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var around = collider.BoxAt(new Pose(Vector3.Zero, (Quaternion)orientation * _fromCenterOfMass.Rotation));
        var middle = new Pose(position, orientation).ToWorld(_fromCenterOfMass.Position);
        box = new JBoundingBox(middle + around.Min * Simulation.Magnification, middle + around.Max * Simulation.Magnification);
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        result = _isTurned
            ? _fromCenterOfMass.ToWorld(Magnified(_fromCenterOfMass.DirectionToLocal(direction)))
            : _fromCenterOfMass.Position + Magnified(direction);
    }

    private Vector3 Magnified(Vector3 direction) => collider.FarthestPoint(direction) * Simulation.Magnification;

    // A seat is the difference of two world poses, and so is only as exact as they are.
    private bool IsSeatedAt(Pose seat) =>
        (seat with { Position = collider.Pose.Position + seat.Position - Seat.Position })
        .IsSameAs(Seat with { Position = collider.Pose.Position });

    private void Attach()
    {
        if (Holder is not null)
        {
            Holder.Hold(this);
            return;
        }

        if (_scenery is null)
        {
            _scenery = Simulation.World.CreateRigidBody();
            _scenery.MotionType = MotionType.Static;
        }

        (_fromCenterOfMass, _isTurned) = (Pose.Identity, false);
        _scenery.Orientation = Seat.Rotation;
        _scenery.Position = Seat.Position * Simulation.Magnification;
        if (RigidBody is null)
            _scenery.AddShape(this, MassInertiaUpdateMode.Preserve);

        WakeNeighbours();
    }
}
