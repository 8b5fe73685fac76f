/// <summary>One of the crowd: runs for the car while the finger is down, and rides up if he got in.</summary>
public abstract class OfficePerson : Component
{
    /// <summary>
    /// He cannot leave the ground or tip over, but can still turn. The pooler puts these locks
    /// back, since rising and exploding change them.
    /// </summary>
    public const AxisLocks WalkingLocks = AxisLocks.PositionY | Upright;

    private const AxisLocks Upright = AxisLocks.RotationX | AxisLocks.RotationZ;
    private const float FieldRadius = 15;
    /// <summary>
    /// Measured along Z alone, so how far he stands to the side makes no difference.
    /// </summary>
    private const float ThresholdZ = 5.5f;
    /// <summary>
    /// Half a unit less than ThresholdZ: a rider at 5.2 counts as inside but is not thrown by the
    /// blast.
    /// </summary>
    private const float BlastZ = 5;
    private const float RunSpeed = 15;
    /// <summary>
    /// Multiplies the whole offset and not a unit direction, so he slows as he gets near: 10 units
    /// away gives a speed of 2, and 5 units gives 1.
    /// </summary>
    private const float DriftRate = 0.2f;
    private const float HuddleForce = 5;
    private const float BlastLift = 15;
    private const float BlastRate = 2;
    private const float FlightSeconds = 2;

    private static readonly Vector3 FieldCenter = new(0, 0, 25);

    private Elevator elevator = null!;
    private Body _body = null!;
    /// <summary>
    /// Lets Enter run once for each time he is sent out.
    /// </summary>
    private bool isEnteredToElevator;
    private Vector3 startingPosition;

    public ElevatorLevelColorTheme ColorTheme { get; private set; } = null!;

    /// <summary>
    /// OnEnable does not set this; the pooler puts it back to WalkingtoField when he is returned.
    /// </summary>
    public OfficePersonState currentState { get; set; }

    public DoorRoll? doorRoll { get; set; }

    public Vector3 walkingDirection { get; private set; }

    public Animator personAnimator { get; private set; } = null!;

    /// <summary>How far in front of the car's middle he is.</summary>
    private float DistanceOut => Transform.Position.Z - elevator.Transform.Position.Z;

    /// <summary>
    /// Runs each time he leaves the pool. The car is looked up again because each level builds a
    /// new one.
    /// </summary>
    protected override void OnEnable()
    {
        isEnteredToElevator = false;
        ColorTheme = Scene.Get<ElevatorLevelManager>().colorTheme;
        elevator = Scene.Get<Elevator>();
        personAnimator = Get<Animator>();
        _body = Get<Body>();
        // Flattening the sphere gives a spot on the ground within 15 units of the centre, so Z
        // lies between 10 and 40.
        startingPosition = FieldCenter + FieldRadius * (Rng.InsideUnitSphere() with { Y = 0 });
        Transform.Position = startingPosition;
    }

    protected override void OnFrame()
    {
        // Entering comes before ChangeState, so a rider who crosses the line while the car is
        // moving turns to Rising in the same frame and is counted for that ride.
        if (!isEnteredToElevator && currentState != OfficePersonState.alwaysInElevator && DistanceOut <= ThresholdZ)
            Enter();
        ChangeState();
        Move();
    }

    private void Enter()
    {
        isEnteredToElevator = true;
        // Two counts go up together: the car's own and the one on the panel.
        Elevator.NumberOfPeopleInsideTheElevator++;
        currentState = OfficePersonState.IntheElevator;
        UIContext.GetElement<ElevatorUI>()?.PersonAdded(1);
    }

    private void ChangeState()
    {
        // A pair that matches no case leaves the state as it is.
        switch (currentState, Elevator.ElevatorState)
        {
            case (OfficePersonState.WalkingtoField or OfficePersonState.SlowPushed, ElevatorState.ElevatorWaiting):
                // Once he runs he keeps running until the car stops waiting, since BeingPushed has
                // no case for a waiting car.
                currentState = Pointer.IsHeld ? OfficePersonState.BeingPushed : OfficePersonState.SlowPushed;
                break;
            case (OfficePersonState.IntheElevator, ElevatorState.ElevatorMoving):
                currentState = OfficePersonState.Rising;
                // Frees Y, which WalkingLocks holds, so that he can go up with the car, and stops
                // him sliding sideways.
                _body.Locks = AxisLocks.PositionX | AxisLocks.PositionZ | Upright;
                break;
            // Leaving out Exploded keeps the flight from starting again on later frames.
            case (not OfficePersonState.Exploded, ElevatorState.ElevatorExploded) when DistanceOut < BlastZ:
                StartRoutine(Explode());
                break;
            case (OfficePersonState.BeingPushed, not ElevatorState.ElevatorWaiting):
                currentState = OfficePersonState.WalkingtoField;
                Transform.Rotation = Quaternion.Euler(0, -90, 0);
                break;
        }
    }

    private void Move()
    {
        var toCar = elevator.Transform.Position - Transform.Position;
        // Rising and alwaysInElevator have no case, so nothing here drives those riders.
        switch (currentState)
        {
            case OfficePersonState.WalkingtoField:
                Head(startingPosition - Transform.Position, DriftRate);
                break;
            case OfficePersonState.BeingPushed:
                // The direction has length 1, so he runs at the same speed from any distance.
                Head(toCar.Normalized(), RunSpeed);
                break;
            case OfficePersonState.SlowPushed:
                Head(toCar, DriftRate);
                break;
            case OfficePersonState.IntheElevator:
                walkingDirection = toCar;
                // A force adds to his velocity instead of replacing it, so riders can still jostle
                // each other in the car.
                _body.AddForce(toCar * HuddleForce);
                break;
            case OfficePersonState.Exploded:
                // The minus applies before the with, so the lift stays positive: he flies away
                // from the car and up at 15 * 2 = 30.
                Head(-toCar with { Y = BlastLift }, BlastRate);
                break;
        }
    }

    private void Head(Vector3 direction, float rate)
    {
        walkingDirection = direction;
        _body.Velocity = direction * rate;
    }

    private IEnumerator<Wait> Explode()
    {
        // With no locks left he can leave the ground and tumble.
        _body.Locks = AxisLocks.None;
        currentState = OfficePersonState.Exploded;
        yield return Wait.Seconds(FlightSeconds);
        OfficePersonPooler.Instance.ReturnToPool(this);
    }
}
