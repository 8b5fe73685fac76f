namespace FixLevel;

/// <summary>A battery that slides level under the finger, a little above where it lay.</summary>
public abstract class DraggedBattery(float lift) : Battery
{
    /// <summary>From the finger to the battery in x and z; y is the battery's height at the press.</summary>
    private Vector3 offset;

    private Camera sceneCamera = null!;
    private float StartingZCoor;

    /// <summary>It has arrived for good: a new one in a slot, an old one in the bin.</summary>
    public bool isPlaced { get; protected set; }

    protected override void OnEnable()
    {
        isPlaced = false;
        sceneCamera = Camera.Main;
    }

    public void CalculateFingerOffset()
    {
        StartingZCoor = sceneCamera.DepthOf(Transform);
        offset = Transform.Position - GetMouseAsWorldPoint().But(y: 0);
    }

    public void MoveThePart() => Transform.Position = GetMouseAsWorldPoint().But(y: lift) + offset;

    public Vector3 GetMouseAsWorldPoint() => sceneCamera.PointerAt(StartingZCoor);
}
