/// <summary>A socket in the floor or on a power strip. It hands its power on to whatever is plugged into it.</summary>
public sealed class SocketController : Component, IConductive
{
    private const float PlugPitch = -90;
    private const float AngledYaw = -45;

    internal EdgePosition edgePosition;

    /// <summary>Where a plug sits, in the socket's own space.</summary>
    internal Vector3 plugPos = new(0, 1.35f, 0);

    internal bool isVacant;

    /// <summary>A blind plate.</summary>
    internal bool isEmpty;

    /// <summary>The last plug that went in. It is still there only while the socket is not vacant.</summary>
    internal PlugController? currentPlug;

    internal PlugType plugType;

    /// <summary>One shape for each plug type.</summary>
    internal SceneObject[]? Sockets;

    internal SceneObject? PowerSourceObject;
    internal SceneObject EmptyObject = null!;
    internal SceneObject TopEdge = null!;
    internal SceneObject BottomEdge = null!;
    internal SceneObject RightEdge = null!;
    internal SceneObject LeftEdge = null!;
    internal SceneObject angledDecoration = null!;
    internal SceneObject? ovalDecoration;
    private PowerSource? powerSource;
    private bool _hasElectricity;
    private SocketOrientation socketOrientation;

    public bool HasElectricity
    {
        get => _hasElectricity;
        set
        {
            _hasElectricity = value;
            if (!isVacant && currentPlug?.objectController is { } fed && !fed.connectedObjects.Contains(Owner))
                fed.HasElectricity = value;
        }
    }

    protected override void OnStart()
    {
        powerSource = Find<PowerSource>();
        Decorate();
        if (!HasElectricity)
            HasElectricity = powerSource is not null;

        socketOrientation = plugType is PlugType.Type0 or PlugType.Type4 ? SocketOrientation.Angled : SocketOrientation.Oval;
        angledDecoration.SetActive(socketOrientation == SocketOrientation.Angled);
    }

    public Vector3 GetPlugPos() => Transform.PointToWorld(plugPos);

    /// <summary>
    /// In degrees. An oval socket gives its quaternion's y and not its yaw, so such sockets are built unturned.
    /// </summary>
    public Vector3 GetPlugRot() =>
        new(PlugPitch, socketOrientation == SocketOrientation.Angled ? AngledYaw : Transform.Rotation.Y, 0);

    private void Decorate()
    {
        PowerSourceObject?.SetActive(powerSource is not null);
        if (Sockets is null)
        {
            GameLog.Warning($"{Owner} has no socket shapes.");
        }
        else
        {
            EmptyObject.SetActive(isEmpty);
            for (int type = 0; type < Sockets.Length; type++)
                Sockets[type].SetActive(!isEmpty && type == (int)plugType);
        }

        TopEdge.SetActive(edgePosition.Top);
        BottomEdge.SetActive(edgePosition.Bottom);
        RightEdge.SetActive(edgePosition.Right);
        LeftEdge.SetActive(edgePosition.Left);
    }
}
