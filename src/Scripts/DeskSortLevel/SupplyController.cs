/// <summary>A thing on the desk that belongs in one of the boxes.</summary>
public sealed class SupplyController : Component
{
    private const float StraightenSeconds = 0.3f;

    /// <summary>How far beside a box a drop still counts as aimed at it.</summary>
    private const float DropRadius = 1;

    /// <summary>A wrong box pushes by this many times the desk's offset from the origin, and in the opposite direction.</summary>
    private const float PushBack = 100;

    internal string supplyType = "";
    internal Sprite SupplyIcon = null!;
    private Body rigidbody = null!;
    private DeskSortLevelManager levelManager = null!;
    private AxisLocks currentConstraints;
    private Camera mainCam = null!;
    internal bool isPlaced;

    public static event Action<SupplyController>? OnDragStarted;

    public static event Action<SupplyController>? OnDragEnded;

    public void Init(DeskSortLevelManager manager, Template kind)
    {
        levelManager = manager;
        supplyType = kind.Name;
        rigidbody = Get<Body>();
        mainCam = Camera.Main;
        Owner.GetInChildren<SupplyInputController>().Init(mainCam, this, manager.config);
    }

    public void OnHold()
    {
        OnDragStarted?.Invoke(this);
        currentConstraints = rigidbody.Locks;
        rigidbody.IsKinematic = true;
        Transform.TurnTo(Quaternion.Identity, StraightenSeconds);
        rigidbody.Locks = AxisLocks.Rotation;
    }

    public void OnDrop()
    {
        OnDragEnded?.Invoke(this);
        rigidbody.Locks = currentConstraints;
        rigidbody.IsKinematic = false;
        CheckBox();
    }

    public void CheckBox()
    {
        if (!Physics.CastSphere(mainCam.ScreenToRay(Pointer.Position), DropRadius, out var hit,
            layers: levelManager.config.BoxLayer))
        {
            GameLog.Info("Not Hit");
            return;
        }

        GameLog.Info("Hit");
        if (hit.Transform.Owner.Find<SupplyBoxController>() is not { } box)
            return;

        if (box.supplyType == supplyType)
        {
            rigidbody.IsKinematic = true;
            isPlaced = true;
            box.PlaceObjectOnEmptySlot(this);
        }
        else
        {
            rigidbody.AddForce(Transform.Position - PushBack * levelManager.DeskObject.Transform.Position);
            GameLog.Info("Not Suitable");
        }
    }
}
