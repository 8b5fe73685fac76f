/*
 * A press stores the battery's pose and raises it, a drag moves it, and the release tests whether
 * it is over the bin. A hit hands it to physics and has FixLevelController check the
 * decomposition; a miss puts it back.
 */
namespace FixLevel;

/// <summary>A flat battery, to be lifted out of the open device and dropped into the bin.</summary>
public abstract class OldBattery() : DraggedBattery(lift: 0.2f)
{
    private const float PressLift = 0.1f;
    private const float AboveBinFloor = 0.01f;

    private Vector3 InitialRotation;
    internal float SnapDistance = 1;
    private Vector3 startingPosition;
    private TrashBin trashBin = null!;

    /// <summary>From its origin to the point that has to be over the bin.</summary>
    protected virtual Vector3 TestShift => Vector3.Zero;

    private bool CanMove => Cover.isRemoved && !isPlaced && IsRunning;

    protected override void OnEnable()
    {
        base.OnEnable();
        trashBin = Scene.Get<TrashBin>();
    }

    protected override void OnPointerPress()
    {
        if (!CanMove)
            return;

        Haptics.Play(Haptic.Light);
        // Must come before the finger offset, which takes in the raised height: the battery is
        // dragged 0.1 + 0.2 = 0.3 above where it lay.
        UpdateParameters();
        CalculateFingerOffset();
    }

    protected override void OnPointerDrag()
    {
        if (CanMove)
            MoveThePart();
    }

    protected override void OnPointerRelease()
    {
        if (CanMove)
            ControlForSnap();
    }

    public void UpdateParameters()
    {
        // Saved before the lift, so that a miss returns the battery to its bay and not to the air
        // above it.
        startingPosition = Transform.Position;
        InitialRotation = Transform.EulerAngles;
        Transform.Position += Vector3.Up * PressLift;
    }

    public void ControlForSnap()
    {
        // The height is swapped for one just above the bin's origin, so how high the battery is
        // carried does not matter.
        var testPoint = Transform.Position.But(y: trashBin.Transform.Position.Y + AboveBinFloor) + TestShift;
        if (!trashBin.Get<Collider>().Bounds.Contains(testPoint))
        {
            Transform.SetPose(startingPosition, Quaternion.Euler(InitialRotation));
            return;
        }

        isPlaced = true;
        var body = Get<Body>();
        body.IsKinematic = false;
        body.UsesGravity = true;
        // Off the device, so that it no longer moves with it.
        Transform.SetParent(null);
        Scene.Get<FixLevelController>().ControlDecomposition();
    }
}
