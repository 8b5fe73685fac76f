namespace FixLevel;

/// <summary>A fresh battery that waits a fixed step away from where its slot was at the start.</summary>
public abstract class NewOffsetBattery(Vector3 step, float lift) : NewBattery(lift)
{
    private Vector3 StartingPosition;

    protected override Vector3 WaitingPlace => StartingPosition;

    protected override void FindWaitingPlace() => StartingPosition = Transform.Position + step;
}
