using Jitter2.Dynamics;
using Jitter2.LinearMath;
using static Tarrowin.Engine.Simulation;

namespace Tarrowin.Engine;

/// <summary>A <see cref="Body"/> inside the solver.</summary>
internal sealed class SolverBody
{
    /// <summary>Nothing slower is swept, however thin it is.</summary>
    public const float LeastSweptSpeed = 5;

    private const float TopSpeed = 500;
    private const float TopSpin = 100;
    private const float GiveOfALock = 1e-12f;
    private const float RestingSpeed = 0.04f;
    private const float RestingSpin = 0.2f;
    private const float SecondsToFallAsleep = 0.5f;

    private readonly Body _body;
    private readonly RigidBody _rigid = World.CreateRigidBody();
    private readonly List<SolverShape> _shapes = [];
    private Vector3 _centerOfMass;
    private Vector3 _destination;
    private float _mass;
    private float _thinnest;
    private float? _speedLimit;
    private bool _isReshaped = true;
    private bool _isTeleported = true;
    private bool _isRoused = true;

    public SolverBody(Body body)
    {
        _body = body;
        _rigid.Damping = (0, 0);
        _rigid.Friction = 0;
        _rigid.DeactivationTime = TimeSpan.FromSeconds(SecondsToFallAsleep);
    }

    public Transform Transform => _body.Transform;

    /// <summary>The transform's pose as the simulation last read or wrote it.</summary>
    public Pose Pose { get; private set; } = Pose.Identity;

    /// <summary>The pose from which the last step started.</summary>
    public Pose StartPose { get; private set; }

    /// <summary>Whether physics decides where the body goes.</summary>
    public bool IsLoose => !_body.IsKinematic && _body.Locks != AxisLocks.All;

    public bool IsAwake => _isRoused || _rigid.IsActive;

    /// <summary>The velocities with which the body entered the current slice, in solver units.</summary>
    public (Vector3 Linear, Vector3 Angular) Approach { get; private set; }

    public void WakeUp()
    {
        _isRoused = true;
        _rigid.SetActivationState(true);
    }

    public void Hold(SolverShape shape)
    {
        if (!_shapes.Contains(shape))
            _shapes.Add(shape);

        _isReshaped = true;
    }

    public void Release(SolverShape shape)
    {
        _isReshaped |= _shapes.Remove(shape);
        if (shape.RigidBody == _rigid)
            _rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public void Dissolve()
    {
        while (_shapes.Count > 0)
            _shapes[^1].Detach();

        World.Remove(_rigid);
    }

    public void ReadPose()
    {
        var pose = Pose.Of(Transform);
        if (pose.IsWithinReason && !pose.IsSameAs(Pose))
        {
            Pose = pose;
            _isTeleported = true;
        }

        StartPose = Pose;
    }

    public void BeginStep(float seconds)
    {
        if (_isReshaped || _mass != _body.Mass)
            Weigh();

        if (_isReshaped || _isTeleported)
            Place();

        MatchFreedom();
        if (IsLoose)
        {
            _body.ApplyForces(seconds);
        }
        else
        {
            _destination = _body.Move.Advance(Pose.Position, seconds);
            _body.TakeSolvedMotion((_destination - Pose.Position) / seconds, Vector3.Zero);
        }

        if (_body.Velocity != Vector3.Zero && !IsAwake)
            WakeUp();

        _rigid.Data.Velocity = _body.Velocity.LimitedTo(IsLoose ? TopSpeed : float.MaxValue) * Magnification;
        _rigid.Data.AngularVelocity = _body.AngularVelocity.LimitedTo(TopSpin);
    }

    public void BeginSlice(float seconds)
    {
        ref var state = ref _rigid.Data;
        if (IsLoose && IsAwake && _body.UsesGravity)
            state.Velocity += (JVector)(Physics.Gravity * _body.FreeToMove * (seconds * Magnification));
        Approach = (state.Velocity, state.AngularVelocity);

        // Sweeping is dear, so it is kept for bodies that could get their middle past a surface in one slice.
        _rigid.EnableCcd = state.Velocity.Length() > MathF.Max(LeastSweptSpeed, _thinnest / seconds) * Magnification;

        // Friction that runs almost exactly along a locked axis makes the solver divide by next to nothing, and overflow.
        if (IsLoose && _body.Locks != AxisLocks.None)
            state.InverseMassVector = Vector3.Max(state.InverseMassVector, new Vector3(GiveOfALock));
    }

    /// <summary>
    /// A body that is stuck in another is eased out, not thrown out: it leaves the slice no faster than either entered it.
    /// </summary>
    public void NoteStuckIn(SolverBody? other)
    {
        float fastest = MathF.Max(Approach.Linear.Length(), other?.Approach.Linear.Length() ?? 0);
        _speedLimit = MathF.Max(_speedLimit ?? 0, fastest);
    }

    public void EndSlice()
    {
        if (IsLoose && _speedLimit is { } limit)
            _rigid.Data.Velocity = ((Vector3)_rigid.Data.Velocity).LimitedTo(limit);
        _speedLimit = null;
    }

    public void WritePose()
    {
        var hasMoved = IsLoose ? IsAwake : _destination != Pose.Position;
        _isRoused = false;
        if (!IsLoose)
        {
            if (hasMoved)
            {
                Transform.Position = _destination;
                Pose = Pose.Of(Transform);

                // Summed velocities drift, and the body must arrive exactly.
                _rigid.Data.Position = Pose.ToWorld(_centerOfMass) * Magnification;
            }
        }
        else if (hasMoved)
        {
            Quaternion rotation = _rigid.Orientation;
            var position = (Vector3)_rigid.Position / Magnification - Vector3.Transform(_centerOfMass, rotation);
            Transform.SetPose(position, rotation);
            Pose = Pose.Of(Transform);
            _body.TakeSolvedMotion((Vector3)_rigid.Velocity * _body.FreeToMove / Magnification, _rigid.AngularVelocity);
        }
        else
        {
            _body.TakeSolvedMotion(Vector3.Zero, Vector3.Zero);
        }
    }

    private void Weigh()
    {
        _mass = _body.Mass;
        _centerOfMass = MassLayout.CenterOf(_shapes);
        JSymmetricMatrix.Inverse(MassLayout.InertiaOf(_shapes, _centerOfMass), out var ease);

        // A body squeezes one that is a hundred times lighter through the floor, so in collisions masses count by their
        // roots. Forces never pass through the solver, and work on the true mass.
        float lightness = 1 / MathF.Sqrt(_mass);
        _rigid.SetMassInertia(ease * lightness, lightness, setAsInverse: true);
    }

    private void Place()
    {
        _thinnest = float.PositiveInfinity;
        float reach = RestingSpeed;
        foreach (var shape in _shapes)
        {
            shape.WakeNeighbours();
            shape.PlaceAround(_centerOfMass);
            _thinnest = MathF.Min(_thinnest, shape.Collider.Thinnest);
            reach = MathF.Max(reach, shape.Collider.HalfSize.Length());
        }

        _rigid.DeactivationThreshold = (MathF.Max(RestingSpin, RestingSpeed / reach), RestingSpeed * Magnification);
        _rigid.Orientation = Quaternion.Normalize(Pose.Rotation);
        _rigid.Position = Pose.ToWorld(_centerOfMass) * Magnification;
        foreach (var shape in _shapes)
        {
            if (shape.RigidBody is null)
                _rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);

            WakeAround(shape.Collider.Box);
        }

        _isReshaped = _isTeleported = false;
        WakeUp();
    }

    private void MatchFreedom()
    {
        var type = IsLoose ? MotionType.Dynamic : MotionType.Kinematic;
        var allowed = IsLoose ? MotionAxes.All & ~(MotionAxes)_body.Locks : MotionAxes.All;
        if (_rigid.MotionType == type && _rigid.AllowedMotion == allowed)
            return;

        _rigid.MotionType = type;
        _rigid.AllowedMotion = allowed;
        Place();
    }
}
