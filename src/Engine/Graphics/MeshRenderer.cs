namespace Tarrowin.Engine;

/// <summary>Shows a mesh, with one material for each of its slots.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? _shadowMesh;
    private Mesh? _smallMesh;
    private Mesh? _mesh;

    /// <summary>Setting another one drops the <see cref="ShadowMesh"/> and the <see cref="SmallMesh"/>.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set => (_mesh, _shadowMesh, _smallMesh) = (value, value == _mesh ? _shadowMesh : null, value == _mesh ? _smallMesh : null);
    }

    /// <summary>
    /// A coarser mesh with the same slots that is drawn in place of <see cref="Mesh"/> while the rectangle around it on screen
    /// covers fewer than <see cref="SmallPixels"/>, where the two look the same.
    /// </summary>
    public Mesh? SmallMesh => _smallMesh;

    public float SmallPixels { get; private set; }

    /// <summary>
    /// A coarser mesh that casts the shadow in place of <see cref="Mesh"/>: the shadow map's texels are coarser than the
    /// picture's pixels, and so are its blurred edges. Each of its slots casts for the mesh's slot of the same number; a slot
    /// that it leaves empty, or that it lacks, casts nothing.
    /// </summary>
    public Mesh? ShadowMesh
    {
        get => _shadowMesh;
        set
        {
            if (value is not null && Mesh is { } mesh && value.Slots.Length > mesh.Slots.Length)
                throw new ArgumentException("A shadow mesh has no slots beyond the mesh's.", nameof(value));
            _shadowMesh = value;
        }
    }

    /// <summary>Casts its shadow with the same mesh cut no finer than <paramref name="limit"/>, where it is made of shapes.</summary>
    public void CastShadowIn(Detail limit)
    {
        if (Mesh?.Recipe?.Coarsened(limit).Mesh is { } coarse && coarse != Mesh)
            ShadowMesh = coarse;
    }

    /// <summary>
    /// Draws the same mesh cut no finer than <paramref name="limit"/>, where it is made of shapes, while it covers fewer than
    /// <paramref name="pixels"/> on screen.
    /// </summary>
    public void ShowSmallIn(Detail limit, float pixels)
    {
        if (Mesh?.Recipe?.Coarsened(limit).Mesh is { } coarse && coarse != Mesh)
            (_smallMesh, SmallPixels) = (coarse, pixels);
    }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.ToWorld) ?? new Bounds(Transform.Position, default);

    public override void Submit(DrawList list)
    {
        if (Mesh is not null)
            list.Add(this, Mesh, Transform.ToWorld, _shadowMesh, _smallMesh, SmallPixels);
    }
}

