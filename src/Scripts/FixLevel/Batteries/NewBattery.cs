namespace FixLevel;

/// <summary>
/// A fresh battery. Content puts it into the device, which tells where a slot is; it leaves at once, and waits on the desk
/// until the old ones are gone.
/// </summary>
public abstract class NewBattery(float lift) : DraggedBattery(lift)
{
    private const float SnapSeconds = 0.2f;

    /// <summary>Compared with the square of the level distance to a slot.</summary>
    internal float SnapDistance = 0.1f;

    protected abstract Vector3 WaitingPlace { get; }

    protected virtual Vector3 WaitingAngles => Transform.EulerAngles.But(z: 180);

    private bool CanMove => FixLevelController.isDecomposed && !isPlaced;

    protected override void OnEnable()
    {
        base.OnEnable();
        var slot = Scene.Create("Battery slot").At(Transform.Position);
        slot.Transform.SetParent(Transform.Parent);
        DesiredPositionHolders.Add(slot);

        Transform.SetParent(null);
        FindWaitingPlace();
        Transform.SetPose(WaitingPlace, Quaternion.Euler(WaitingAngles));
    }

    protected override void OnPointerPress()
    {
        if (!CanMove)
            return;

        Haptics.Play(Haptic.Light);
        CalculateFingerOffset();
    }

    protected override void OnPointerDrag()
    {
        if (!CanMove)
            return;

        MoveThePart();
        ControlForSnap();
    }

    protected override void OnPointerRelease()
    {
        if (!isPlaced)
            Transform.Position = WaitingPlace;
    }

    public void ControlForSnap()
    {
        var position = Transform.Position;
        foreach (var slot in DesiredPositionHolders)
        {
            if (Vector3.DistanceSquared(slot.Transform.Position.But(y: position.Y), position) < SnapDistance)
            {
                SnapInto(slot);
                return;
            }
        }
    }

    /// <summary>Called while the battery is still where its slot is.</summary>
    protected abstract void FindWaitingPlace();

    protected virtual void SnapInto(SceneObject slot)
    {
        isPlaced = true;
        Haptics.Play(Haptic.Light);
        Transform.MoveTo(slot.Transform.Position, SnapSeconds).Then(Scene.Get<FixLevelController>().ControlLevelEnd);
        DesiredPositionHolders.Remove(slot);
        Transform.SetParent(Scene.Get<BrokenItem>().Transform);
    }
}
