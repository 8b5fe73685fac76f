namespace FixLevel;

/// <summary>It waits at a marker, which it takes out of the device so that it does not turn with it.</summary>
public sealed class NewCalculatorBattery() : NewBattery(lift: 0.5f)
{
    internal Transform StartingPosition = null!;

    protected override Vector3 WaitingPlace => StartingPosition.Position;

    protected override void OnDisable()
    {
        if (StartingPosition.Exists())
            StartingPosition.Owner.DestroyNow();
    }

    protected override void FindWaitingPlace() => StartingPosition.SetParent(null);

    protected override void SnapInto(SceneObject slot)
    {
        base.SnapInto(slot);
        StartingPosition.Owner.Destroy();
    }
}
