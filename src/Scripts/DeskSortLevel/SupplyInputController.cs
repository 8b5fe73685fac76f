/// <summary>The grip on a supply: lifts it, keeps it under the finger, and lets it go.</summary>
public sealed class SupplyInputController : Component, IClickable
{
    private SupplyController parent = null!;
    private DeskSortLevelConfig config = null!;
    private Vector3 offset;
    private float ZDiff;
    private Camera mainCamera = null!;

    /// <summary>The slow extra lift, from 0 to 1.</summary>
    private float holdTimer;

    public void Init(Camera camera, SupplyController supply, DeskSortLevelConfig levelConfig)
    {
        mainCamera = camera;
        parent = supply;
        config = levelConfig;
    }

    public void OnClickDown()
    {
        // A placed supply belongs to its slot and can't be picked up again.
        if (parent.isPlaced)
            return;

        GameLog.Info("on");
        holdTimer = 0;
        parent.OnHold();
        // Keeps the gap between the pointer and the supply's centre, so that the supply doesn't
        // jump to the finger on the first drag.
        offset = parent.Transform.Position - PointerInWorld();
    }

    public void OnClickDrag()
    {
        if (parent.isPlaced)
            return;

        // With the default settings, 2.5 seconds of dragging give 0.5 and a height of 8.5; from
        // five seconds on it stays at 9.
        holdTimer = Maths.Clamp01(holdTimer + Clock.DeltaTime * config.LiftSpeed);
        parent.Transform.Position = (PointerInWorld() + offset).But(y: config.DeskHeight + config.YPosOnHold * holdTimer);
    }

    public void OnClickUp()
    {
        if (parent.isPlaced)
            return;

        GameLog.Info("off");
        parent.OnDrop();
    }

    public void OnClickCancel() { }

    public void OnHoverEnter() { }

    public void OnHover() { }

    public void OnHoverExit() { }

    /// <summary>
    /// Takes the pointer's point at the supply's current depth and gives it the supply's own
    /// height, so the offset has no y part.
    /// </summary>
    private Vector3 PointerInWorld()
    {
        ZDiff = mainCamera.DepthOf(parent.Transform);
        return mainCamera.PointerAt(ZDiff).But(y: parent.Transform.Position.Y);
    }
}
