namespace Tarrowin.Engine;

/// <summary>
/// Lets physics move an object. Its shape is every collider on the object and on its children that has no nearer body.
/// Writing the transform teleports the body and leaves its velocity as it is.
/// </summary>
public sealed class Body : Component
{
    private const float LeastMass = 1e-7f;

    private float _mass = 1;
    private bool _usesGravity = true;
    private bool _isKinematic;
    private AxisLocks _locks;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _pendingKick;
    private float _soaking;

    /// <summary>Forces work on the mass as it is; in a collision, the two masses count by their square roots.</summary>
    public float Mass
    {
        get => _mass;
        set => _mass = MathF.Max(value, LeastMass);
    }

    /// <summary>Each step multiplies the velocity by 1 / (1 + drag * step).</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UsesGravity
    {
        get => _usesGravity;
        set
        {
            _usesGravity = value;
            WakeUp();
        }
    }

    /// <summary>A kinematic body pushes others and is moved only by code. Switching either way leaves the body at rest.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
                return;

            _isKinematic = value;
            _velocity = _angularVelocity = _pendingKick = Vector3.Zero;
            Move.Cancel();
        }
    }

    /// <summary>Binds physics only: the transform and <see cref="MoveTo"/> still go anywhere.</summary>
    public AxisLocks Locks
    {
        get => _locks;
        set
        {
            _locks = value;
            _velocity *= FreeToMove;
            _angularVelocity *= FreeToTurn;
        }
    }

    /// <summary>In world space. A kinematic body ignores a new value.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            if (Accepts(value))
                _velocity = value * FreeToMove;
        }
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            if (Accepts(value))
                _angularVelocity = value * FreeToTurn;
        }
    }

    /// <summary>The transform's position. Setting it teleports the body and calls off a move that is under way.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set
        {
            Transform.Position = value;
            Move.Cancel();
        }
    }

    /// <summary>Whether the body has lain still for so long that it is skipped until something disturbs it.</summary>
    public bool IsSleeping => Solved is { IsAwake: false };

    internal KinematicMove Move { get; } = new();

    internal SolverBody? Solved { get; private set; }

    internal Vector3 FreeToMove => Free(AxisLocks.PositionX, AxisLocks.PositionY, AxisLocks.PositionZ);

    private Vector3 FreeToTurn => Free(AxisLocks.RotationX, AxisLocks.RotationY, AxisLocks.RotationZ);

    protected override void OnEnable() => Solved = Simulation.Add(this);

    protected override void OnDisable()
    {
        Simulation.Remove(Solved!);
        Solved = null;
        _pendingKick = Vector3.Zero;
        Move.Cancel();
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Continuous)
    {
        if (!Accepts(force))
            return;

        var change = mode is ForceMode.Continuous or ForceMode.Impulse ? force / _mass : force;
        if (mode is ForceMode.Continuous or ForceMode.Acceleration)
        {
            _pendingKick += change * Clock.PhysicsStep;
        }
        else
        {
            Velocity += change;
        }
    }

    /// <summary>
    /// A kinematic body travels there in the next physics step, pushing and carrying what it touches.
    /// Any other body is teleported.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        if (_isKinematic && Solved is not null)
        {
            Move.Aim(Transform.Position, position);
        }
        else
        {
            Position = position;
        }
    }

    public void WakeUp() => Solved?.WakeUp();

    /// <summary>Holds the body back in the next step as if its drag and its angular drag were so much greater.</summary>
    internal void Soak(float drag) => _soaking = MathF.Max(_soaking, drag);

    /// <summary>Adds the forces of this step to the velocity and takes the drag off.</summary>
    internal void ApplyForces(float seconds)
    {
        _velocity = (_velocity + _pendingKick) * FreeToMove / (1 + (Drag + _soaking) * seconds);
        _angularVelocity /= 1 + (AngularDrag + _soaking) * seconds;
        _pendingKick = Vector3.Zero;
        _soaking = 0;
    }

    internal void TakeSolvedMotion(Vector3 velocity, Vector3 angularVelocity)
    {
        _velocity = velocity;
        _angularVelocity = angularVelocity;
    }

    private bool Accepts(Vector3 push)
    {
        if (_isKinematic)
            return false;

        // One bad number would spread through every contact and take the whole scene with it.
        if (!float.IsFinite(push.LengthSquared()))
        {
            GameLog.Warning($"{Owner.Name} was given a motion that is not a number, and ignores it.");
            return false;
        }

        if (push != Vector3.Zero)
            WakeUp();

        return true;
    }

    private Vector3 Free(AxisLocks x, AxisLocks y, AxisLocks z) =>
        new((_locks & x) == 0 ? 1 : 0, (_locks & y) == 0 ? 1 : 0, (_locks & z) == 0 ? 1 : 0);
}
