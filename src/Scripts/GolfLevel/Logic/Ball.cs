/*
 * Moves a ball in its own time scale, counts its bounces and brakes it once it should settle.
 * OnWake sets the flight pace, the player unlocks the ball and calls SetVelocity, and the
 * collision callbacks then decide when SlowDown applies. Mass and velocities are kept scaled by
 * the current TimeScale, so a change of pace goes through that property.
 */
using GolfLevel.Constant;

namespace GolfLevel.Logic;

/// <summary>A golf ball. It lives in a faster time of its own, which makes its flight snappy.</summary>
public sealed class Ball : Component
{
    public const int BounceCountForRemainingStable = 3;

    private const float FlightTimeScale = 1.425f;
    private const float LaunchBoost = 1.125f;
    private const float RollingDrag = 0.99f;
    private const float RollingAfterSeconds = 0.5f;

    internal Body _rigidbody = null!;
    internal SceneObject _trail = null!;

    private bool _first = true;
    private float _timeScale = 1;

    /// <summary>Raised for the first two bounces, with the point of contact.</summary>
    public static event Action<Ball, Vector3>? OnBallBounce;

    public int TotalBounceCount { get; private set; }

    /// <summary>In real time.</summary>
    public float LastBounceTime { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            // Takes the old pace out before the new one goes in, or the factors would pile up. The
            // value must not be zero, since the next change divides by it.
            if (!_first)
                Rescale(1 / _timeScale);
            _first = false;
            _timeScale = MathF.Abs(value);
            Rescale(_timeScale);
        }
    }

    protected override void OnWake()
    {
        _trail.SetActive(false);
        TimeScale = FlightTimeScale;
    }

    protected override void OnPhysicsStep() => _rigidbody.Velocity += Clock.PhysicsStep * _timeScale * Physics.Gravity;

    protected override void OnCollisionBegin(Contact contact)
    {
        // Knocks between balls are not bounces and must not bring the braking forward.
        if (contact.OtherObject.Tag == Tags.Ball)
            return;

        TotalBounceCount++;
        LastBounceTime = Clock.UnscaledTime;
        // Contacts 1 and 2 are announced; from the third on, the ball only brakes.
        if (TotalBounceCount >= BounceCountForRemainingStable)
        {
            SlowDown();
            return;
        }

        Haptics.Play(Haptic.Light);
        OnBallBounce?.Invoke(this, contact.Point);
    }

    protected override void OnCollisionStay(Contact contact)
    {
        // Catches a ball that rolls after fewer than three bounces: half a second on the ground
        // without a new one is enough.
        if (contact.OtherObject.Tag != Tags.Ball && Clock.UnscaledTime - LastBounceTime > RollingAfterSeconds)
            SlowDown();
    }

    public void SetVelocity(Vector3 velocity)
    {
        Haptics.Play(Haptic.Medium);
        _trail.SetActive(true);
        // In flight, a speed of 10 becomes 10 × 1.425 × 1.125, about 16.
        _rigidbody.Velocity = velocity * _timeScale * LaunchBoost;
    }

    public void EnableMovement(bool status) => _rigidbody.Locks = status ? AxisLocks.None : AxisLocks.All;

    private void Rescale(float pace)
    {
        _rigidbody.Mass /= pace;
        _rigidbody.Velocity *= pace;
        _rigidbody.AngularVelocity *= pace;
    }

    private void SlowDown()
    {
        _trail.SetActive(false);
        _rigidbody.Drag = RollingDrag;
        _rigidbody.AngularDrag = RollingDrag;
    }
}
