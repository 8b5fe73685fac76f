/*
 * Carries a plug from press to release. OnClickDown frees it from its socket and lifts it,
 * OnPhysicsStep moves the body after the pointer while pressed is set, and OnClickUp looks for a
 * socket below and either plugs in or leaves the plug to physics. PlugInto and PullOut keep the
 * socket's isVacant, this plug's isPluggedIn and currentSocketController, and the power of
 * objectController in step. Init chooses the visible shape from plugType, so the type has to be
 * set before it runs.
 */
using Core.Controllers;

/// <summary>A plug: it is carried above the floor, and snaps into a fitting socket that it is let go over.</summary>
public sealed class PlugController : Component, IClickable
{
    private const float SnapReach = 50;
    private const float SnapSeconds = 0.5f;

    /// <summary>
    /// This and the angle below are overwritten from the config in OnStart, so values set earlier
    /// do not last.
    /// </summary>
    internal float sphereCastRadius = 1;
    internal float sphereCastForwardAngle;
    internal Body rigidbody = null!;
    internal ObjectController objectController = null!;
    internal bool pressed;
    internal LayerMask socketLayer;
    /// <summary>
    /// Changes together with isPluggedIn; PullOut relies on it being set whenever that flag is
    /// true.
    /// </summary>
    internal SocketController? currentSocketController;
    internal bool isPluggedIn;
    internal PlugType plugType;

    /// <summary>One shape for each plug type.</summary>
    internal SceneObject[] Plugs = [];

    internal AxisLocks constrainsOnHolding = AxisLocks.PositionY | AxisLocks.Rotation;
    internal bool drawsSnapSphere;

    // A level may set these, but they have no effect.
    internal Transform? EndPoint, strechAnchor;
    internal float yPos, distance, ropeLength, sensivity = 1, maxSpeed = 10;
    internal Material? InvalidPlugMaterial;
    internal LayerMask BoardLayer;
    internal int Index;
    internal bool fits, streching, updateHit, isOriginalMatSet;

    private float zScreenPoint;
    private Vector3 offset;
    private Camera camera = null!;
    private Material? oldMat;
    private AxisLocks oldConstraints;
    private Renderer? plugRenderer;

    private static GameConfig Config => GameIgniter.Instance.Config;

    private Vector3 PointerInWorld => camera.PointerAt(zScreenPoint);

    /// <summary>
    /// The angle serves as the Z part of the direction and not as degrees: 0 points straight down,
    /// and 1 leans 45 degrees along Z.
    /// </summary>
    private Ray SnapRay => new(Transform.Position, new Vector3(0, -1, sphereCastForwardAngle));

    protected override void OnStart()
    {
        camera = Camera.Main;
        // Init may have come first, and the renderer it found is then kept. The material worn at
        // this moment becomes the one that OnClickUp restores.
        plugRenderer ??= FindShownRenderer();
        oldMat = plugRenderer?.SharedMaterial;
        sphereCastRadius = Config.Model.SnapRadius;
        sphereCastForwardAngle = Config.Model.SnapAngle;
    }

    protected override void OnEnable() => Gizmos.Drawing += DrawSnapSphere;

    protected override void OnDisable() => Gizmos.Drawing -= DrawSnapSphere;

    protected override void OnPhysicsStep()
    {
        // Only X and Z follow the pointer; Y is replaced by the height at which plugs are held.
        if (pressed)
            rigidbody.MoveTo((PointerInWorld + offset) with { Y = Config.YPosOnHold });
    }

    /// <summary>Shows the shape of its type.</summary>
    public void Init()
    {
        // The type doubles as an index: with 3 shapes Type2 is shown, while Type3 is only logged
        // and leaves the shapes as they were.
        if ((int)plugType < Plugs.Length)
        {
            for (int type = 0; type < Plugs.Length; type++)
                Plugs[type].SetActive(type == (int)plugType);
        }
        else
        {
            GameLog.Warning($"{Owner} has no shape for {plugType}.");
        }

        // The shown shape may have changed, so the renderer is looked up again before SetMaterial
        // colours it.
        plugRenderer = FindShownRenderer();
    }

    public void SetMaterial(Material material)
    {
        oldMat = material;
        plugRenderer?.SharedMaterial = material;
    }

    public void ResetTransform() => Transform.Rotation = Quaternion.Identity;

    /// <summary>The two slim plugs also go into the wider socket of their family.</summary>
    public bool CheckPlugType(PlugType socketType) =>
        plugType == socketType || (plugType, socketType) is (PlugType.Type0, PlugType.Type1) or (PlugType.Type4, PlugType.Type3);

    /// <summary>
    /// Frees the plug once its own object's cable exists. A seated plug stays kinematic, so that it
    /// keeps its place in the socket.
    /// </summary>
    public void RopeGenerated(ObjectController generated)
    {
        if (generated == objectController && !isPluggedIn)
            rigidbody.IsKinematic = false;
    }

    public void OnClickDown()
    {
        pressed = true;

        // A plug that is still snapping in would be drawn back out of the hand.
        Transform.StopTweens();
        ResetTransform();
        // PullOut cuts the power, so picking up a loose plug must not reach it: an object with
        // power of its own would go dark.
        if (isPluggedIn)
            PullOut();

        // The depth comes first because PointerInWorld depends on it. The offset stops the plug
        // from jumping to the pointer: with the plug at X 5 and the pointer at X 4 it is 1, and
        // moving the pointer to 6 carries the plug to 7.
        zScreenPoint = camera.DepthOf(Transform);
        offset = Transform.Position - PointerInWorld;
        oldConstraints = rigidbody.Locks;
        Transform.Position = Transform.Position with { Y = Config.YPosOnHold };
        rigidbody.Locks = constrainsOnHolding;
    }

    public void OnClickUp()
    {
        pressed = false;
        rigidbody.IsKinematic = false;

        // The collider may sit below the socket in the hierarchy, hence the search through its
        // parents. Without a hit the plug simply stays free where it was let go.
        if (Physics.CastSphere(SnapRay, sphereCastRadius, out var hit, SnapReach, socketLayer)
            && hit.Collider.Owner.FindInParents<SocketController>() is { } socket)
        {
            if (socket.isVacant && CheckPlugType(socket.plugType))
                PlugInto(socket);
            else
                plugRenderer?.SharedMaterial = oldMat;
        }

        rigidbody.Velocity = Vector3.Zero;
        rigidbody.Locks = oldConstraints;
    }

    public void OnClickCancel() { }

    public void OnClickDrag() { }

    public void OnHoverEnter() => throw new NotSupportedException();

    public void OnHover() => throw new NotSupportedException();

    public void OnHoverExit() => throw new NotSupportedException();

    private void PlugInto(SocketController socket)
    {
        // The socket is linked before any power moves, because its HasElectricity setter passes
        // changes on only to the currentPlug of a socket that is not vacant.
        socket.isVacant = false;
        socket.currentPlug = this;
        isPluggedIn = true;
        currentSocketController = socket;
        Haptics.Play(Haptic.Medium);
        rigidbody.IsKinematic = true;
        // A dead socket takes nothing away, so an object that already has power keeps it when
        // plugged in here.
        if (socket.HasElectricity)
            objectController.HasElectricity = true;

        Transform.CompleteTweens();
        Transform.MoveTo(socket.GetPlugPos(), SnapSeconds).Eased(Ease.OutBack);
        Transform.TurnTo(socket.GetPlugRot(), SnapSeconds).Eased(Ease.OutBack);
    }

    private void PullOut()
    {
        // The socket is vacated first, so that later changes of its power no longer reach this
        // object.
        currentSocketController!.isVacant = true;
        currentSocketController = null;
        isPluggedIn = false;
        Haptics.Play(Haptic.Light);
        objectController.HasElectricity = false;
        rigidbody.IsKinematic = false;
    }

    private void DrawSnapSphere()
    {
        if (drawsSnapSphere)
            Gizmos.DrawWireSphere(Transform.Position, sphereCastRadius);
    }

    /// <summary>
    /// Null if the type has no shape or the shape has no PlugBaseController; colouring is then
    /// skipped. Inactive shapes count too, as Init may not have shown the right one yet.
    /// </summary>
    private Renderer? FindShownRenderer() =>
        Plugs.ElementAtOrDefault((int)plugType)?.FindInChildren<PlugBaseController>(includeInactive: true)?.Get<Renderer>();
}
