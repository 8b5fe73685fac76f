/// <summary>A device or a power strip: something with a cable, a plug and an indicator, and perhaps sockets of its own.</summary>
public sealed class ObjectController : Component, IConductive
{
    private const float FixedCableSettleSeconds = 0.1f;

    /// <summary>
    /// The objects that the change of power now under way has reached. Power strips can be plugged into a ring.
    /// </summary>
    private static readonly HashSet<ObjectController> Reached = [];

    /// <summary>It must have power for the level to be won.</summary>
    internal bool IsObjectDevice;

    internal Rope rope = null!;
    internal bool isExtension;
    internal bool InitialElectricity;

    /// <summary>It is wired in for good, and has no plug to pick up.</summary>
    internal bool useAlternative;

    internal SceneObject CablePoint = null!;
    internal Switchable switchable = null!;

    /// <summary>What it feeds: its own sockets.</summary>
    internal SceneObject[] connectedObjects = [];

    internal PlugController plugController = null!;
    internal RopeBlueprint? alternativeBlueprint;
    private bool _hasElectricity;
    private PlugLevelManager levelManager = null!;

    public delegate void ObjectEvent();

    /// <summary>Raised whenever an object's power is set, changed or not.</summary>
    public static event Action<ObjectController>? OnConnected;

    public event ObjectEvent? OnActivate;

    public bool HasElectricity
    {
        get => _hasElectricity;
        set
        {
            bool isOrigin = Reached.Count == 0;
            if (!Reached.Add(this))
                return;

            try
            {
                SetPower(value);
            }
            finally
            {
                if (isOrigin)
                    Reached.Clear();
            }
        }
    }

    protected override void OnWake()
    {
        if (useAlternative)
            rope.Blueprint = alternativeBlueprint!;
        SetPlugVisible();
        InitAttachements();
        StartRoutine(DisableRope());

        HasElectricity = InitialElectricity;
        foreach (var connected in connectedObjects)
            connected.Find<SocketController>()?.HasElectricity = HasElectricity;
    }

    public void Init(PlugLevelManager manager, int order)
    {
        levelManager = manager;
        plugController.Init();
        HasElectricity = InitialElectricity;
        SetColors(order);
    }

    public void SetColors(int order)
    {
        var generator = levelManager.levelGenerator;
        var material = isExtension
            ? generator.ExtensionCableMaterial
            : generator.CableColorMaterials[order % generator.CableColorMaterials.Length];

        rope.Get<Renderer>().SharedMaterial = material;
        plugController.SetMaterial(material);
        if (!isExtension)
            switchable.SetCableMaterial(material);
    }

    public void ToggleIndicator(bool isOn)
    {
        if (isOn)
            OnActivate?.Invoke();
        switchable.Toggle(isOn);
    }

    public void SetPlugVisible() => plugController.Owner.SetActive(!useAlternative);

    public void InitAttachements()
    {
        rope.Pin(RopeEnd.First, plugController.Transform);
        rope.Pin(RopeEnd.Last, CablePoint.Transform);
    }

    /// <summary>A cable that nobody can move needs no simulation once it has settled.</summary>
    public IEnumerator<Wait> DisableRope()
    {
        yield return Wait.Seconds(FixedCableSettleSeconds);
        if (useAlternative)
            rope.IsEnabled = false;
    }

    public ObjectController SetInitialPower()
    {
        InitialElectricity = true;
        return this;
    }

    public ObjectController SetPlugType(PlugType type)
    {
        plugController.plugType = type;
        return this;
    }

    public ObjectController SetTypes(params PlugType[] types)
    {
        foreach (var (connected, type) in connectedObjects.Zip(types))
            connected.Get<SocketController>().plugType = type;
        return this;
    }

    private void SetPower(bool isOn)
    {
        _hasElectricity = isOn;
        ToggleIndicator(isOn);
        foreach (var connected in connectedObjects)
        {
            if (connected.Exists())
                connected.Find<IConductive>()?.HasElectricity = isOn;
        }

        OnConnected?.Invoke(this);
    }
}
