/*
 * Runs the car's trip as a small state machine kept in the static ElevatorState. OnEnable resets
 * the car and glides it down, and OpenDoor then sets ElevatorWaiting, the only state in which
 * OnFrame acts. From there the car either rises or explodes, and each outcome is reported to
 * ElevatorLevelManager when it is over. The rider count is static too; this class reads it and
 * sets it back to 0, but doesn't count anyone in.
 */
using Core.Controllers;

/// <summary>The car. Each time it is activated it comes down empty and waits; then it rises, or bursts.</summary>
public sealed class Elevator : Component
{
    public const int Capacity = 56;

    /// <summary>The door's animator shuts it on this, as the car sets off.</summary>
    public const string CloseDoorTrigger = "CloseDoor";

    private const int FewestForRelease = 4;
    private const int CrowdedAbove = 20;
    private const int FewestLeftForExpanding = 40;
    private const float IdleSeconds = 5;
    private const float TopY = 50;
    private const float BottomY = -0.8f;
    private const float TravelSeconds = 2;
    private const float ExplosionSeconds = 2.1f;

    internal Collider elevatorCollider = null!;
    internal Template? elevatorBombPrefab;

    private Animator elevatorAnimator = null!;
    private Animator doorAnimator = null!;
    private bool isExpanding;
    private float waitingTimer;
    private ElevatorBomb? elevatorBomb;

    /// <summary>The riders who have entered since the car last came down.</summary>
    public static int NumberOfPeopleInsideTheElevator { get; set; }

    public static ElevatorState ElevatorState { get; private set; }

    protected override void OnEnable()
    {
        UpdateParameters();
        StoreElevatorBomb();
        Fall();
    }

    protected override void OnFrame()
    {
        if (ElevatorState != ElevatorState.ElevatorWaiting)
            return;

        // Tested before the release, so an overfull car bursts even if the pointer goes up in the
        // same frame. 56 riders still fit; the 57th is too many.
        if (NumberOfPeopleInsideTheElevator > Capacity)
        {
            waitingTimer = 0;
            StartRoutine(Explode());
            return;
        }

        // Letting go needs at least four riders, but the idle limit doesn't look at the count, so
        // after more than five seconds the car leaves even when empty.
        if ((Pointer.WentUp && NumberOfPeopleInsideTheElevator >= FewestForRelease) || waitingTimer > IdleSeconds)
        {
            waitingTimer = 0;
            Rise();
            return;
        }

        if (NumberOfPeopleInsideTheElevator > CrowdedAbove)
        {
            IncreaseColliderSize();
            // Returning here also skips the idle timer below. A crowded car that has expanded, or
            // that has fewer than 40 people left to pick, leaves only on a release or by bursting.
            if (isExpanding || ElevatorLevelManager.PeopleLeftToPick < FewestLeftForExpanding)
                return;
            if (Pointer.IsHeld)
                Expand();
        }

        // Counts only the time without a finger down. Pressing again pauses the timer but doesn't
        // reset it, so two idle spells of three seconds add up to more than the limit.
        if (!Pointer.IsHeld)
            waitingTimer += Clock.DeltaTime;
    }

    private void UpdateParameters()
    {
        elevatorAnimator = Get<Animator>();
        doorAnimator = Owner.GetInChildren<ElevatorDoor>().Get<Animator>();
        // Brings back the colliders and renderers that an explosion on an earlier trip switched
        // off.
        SetWhole(true);
        waitingTimer = 0;
        isExpanding = false;
        NumberOfPeopleInsideTheElevator = 0;
        // Keeps OnFrame idle during the descent, until OpenDoor changes the state.
        ElevatorState = ElevatorState.ElevatorMoving;
        elevatorAnimator.IsEnabled = true;
    }

    private void StoreElevatorBomb() => elevatorBombPrefab ??= Assets.Load<Template>("ElevatorLevelElements/ElevatorBomb");

    private void Fall()
    {
        var body = Get<Body>();
        body.Position = new Vector3(0, TopY, 0);
        body.GlideTo(Axis.Y, BottomY, TravelSeconds).Eased(Ease.OutCubic).Then(OpenDoor);
    }

    private void OpenDoor()
    {
        ElevatorState = ElevatorState.ElevatorWaiting;
        doorAnimator.SetTrigger("OpenDoor");
    }

    private void Expand()
    {
        isExpanding = true;
        elevatorAnimator.SetTrigger("Expand");
    }

    /// <summary>
    /// Called each frame while the car is crowded, it adds one unit of scale per second in x and z,
    /// whatever the frame rate.
    /// </summary>
    private void IncreaseColliderSize() =>
        elevatorCollider.Transform.LocalScale += new Vector3(Clock.DeltaTime, 0, Clock.DeltaTime);

    private void Rise()
    {
        elevatorAnimator.IsEnabled = false;
        // Leaving the waiting state keeps OnFrame from starting a second climb or a burst on the
        // way up.
        ElevatorState = ElevatorState.ElevatorMoving;

        // The climb starts slowly enough that the door is shut before the floor has risen a hand's breadth.
        doorAnimator.SetTrigger(CloseDoorTrigger);
        Get<Body>().GlideTo(Axis.Y, TopY, TravelSeconds).Eased(Ease.InCubic)
            .Then(Scene.Get<ElevatorLevelManager>().OnElevatorRised);
    }

    private IEnumerator<Wait> Explode()
    {
        elevatorAnimator.IsEnabled = false;
        ElevatorState = ElevatorState.ElevatorExploded;
        // The car is only hidden, not destroyed, since this routine has still to report the
        // explosion and the same car can be activated again.
        SetWhole(false);
        ActivateElevatorBomb();
        yield return Wait.Seconds(ExplosionSeconds);
        DeactivateElevatorBomb();
        Scene.Get<ElevatorLevelManager>().OnElevatorExploded();
    }

    private void ActivateElevatorBomb() => elevatorBomb = elevatorBombPrefab!.Instantiate().TiedToLevel().Get<ElevatorBomb>();

    private void DeactivateElevatorBomb()
    {
        elevatorBomb?.Owner.Destroy();
        elevatorBomb = null;
    }

    private void SetWhole(bool isWhole)
    {
        foreach (var collider in Owner.FindAllInChildren<Collider>())
            collider.IsEnabled = isWhole;
        foreach (var renderer in Owner.FindAllInChildren<Renderer>())
            renderer.IsEnabled = isWhole;
    }
}
