namespace FloppyDiskLevel;

/// <summary>The eject button, which stands out while a disk is in.</summary>
public sealed class SocketButton : Component
{
    /// <summary>In its parent's units.</summary>
    private const float Travel = 5;

    private const float TravelSeconds = 0.1f;

    internal bool isPushed = true;
    private float InitialPosition;

    protected override void OnEnable() => InitialPosition = Transform.LocalPosition.Z;

    public void Pull()
    {
        if (!isPushed)
            return;

        isPushed = false;
        Transform.MoveLocalTo(Axis.Z, InitialPosition - Travel, TravelSeconds);
    }

    public void Push()
    {
        if (isPushed)
            return;

        isPushed = true;
        Transform.MoveLocalTo(Axis.Z, InitialPosition, TravelSeconds);
    }
}
