namespace Tarrowin.Engine;

/// <summary>
/// Something that is seen in the world. Shared materials change for everyone who uses them; <see cref="Material"/> and
/// <see cref="Materials"/> are this renderer's own copies, made when first read. A slot without a material is not drawn.
/// </summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> ShownRenderers = [];

    private Material?[] _materials = [null];
    private Material?[] _ownMaterials = [];
    private int _shownIndex = -1;
    private bool _wasRestyled;

    /// <summary>The enabled renderers on active objects, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Shown => ShownRenderers;

    public bool CastsShadows { get; set; } = true;

    /// <summary>Among transparent things, a higher order is drawn later whatever the distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Shown in place of the materials' colour while it is set, without touching or copying them.</summary>
    public Color? ColorOverride { get; set; }

    public Material? SharedMaterial
    {
        get => _materials[0];
        set => SetMaterial(0, value);
    }

    /// <summary>One for each slot of the mesh.</summary>
    public IReadOnlyList<Material?> SharedMaterials
    {
        get => _materials;
        set => (_materials, _wasRestyled) = (value.Count > 0 ? [.. value] : [null], true);
    }

    public Material Material
    {
        get => OwnMaterial(0);
        set => SharedMaterial = value;
    }

    public IReadOnlyList<Material> Materials
    {
        get => [.. Enumerable.Range(0, _materials.Length).Select(OwnMaterial)];
        set => SharedMaterials = value;
    }

    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Puts a shared material into one slot.</summary>
    public void SetMaterial(int slot, Material? material)
    {
        if (slot >= _materials.Length)
            Array.Resize(ref _materials, slot + 1);
        _materials[slot] = material;
        _wasRestyled = true;
    }

    /// <summary>Adds what it shows right now to the frame's list.</summary>
    public abstract void Submit(DrawList list);

    internal override void CopyTemplateChanges(Component twin)
    {
        // A recipe may make new materials on each run, so only those that code has put on the twin since are taken over.
        if (twin is Renderer { _wasRestyled: true } renderer)
            _materials = [.. renderer._materials];
    }

    /// <summary>Marks the present materials as the ones that its recipe gave it.</summary>
    internal void MarkAuthored() => _wasRestyled = false;

    protected override void OnEnable()
    {
        _shownIndex = ShownRenderers.Count;
        ShownRenderers.Add(this);
    }

    protected override void OnDisable()
    {
        var last = ShownRenderers[^1];
        ShownRenderers[_shownIndex] = last;
        last._shownIndex = _shownIndex;
        ShownRenderers.RemoveAt(ShownRenderers.Count - 1);
    }

    private Material OwnMaterial(int slot)
    {
        if (_ownMaterials.Length < _materials.Length)
            Array.Resize(ref _ownMaterials, _materials.Length);
        if (_ownMaterials[slot] is { } own && own == _materials[slot])
            return own;

        return _ownMaterials[slot] = _materials[slot] = _materials[slot]?.Copy() ?? new Material();
    }
}
