namespace Tarrowin.Engine;

/// <summary>Shows a mesh, with one material for each of its slots.</summary>
public sealed class MeshRenderer : Renderer
{
    private StandIn? _standIn;
    private Mesh? _mesh;

    /// <summary>Setting another one drops the <see cref="StandIn"/>.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set => (_mesh, _standIn) = (value, value == _mesh ? _standIn : null);
    }

    /// <summary>A coarser mesh with the same slots, drawn in place of <see cref="Mesh"/> where the two look the same.</summary>
    public StandIn? StandIn
    {
        get => _standIn;
        set
        {
            if (value is { } standIn && Mesh is { } mesh && standIn.Mesh.Slots.Length != mesh.Slots.Length)
                throw new ArgumentException("A stand-in needs the slots of the mesh that it stands in for.", nameof(value));
            _standIn = value;
        }
    }

    /// <summary>Casts its shadow with the same mesh cut no finer than <paramref name="limit"/>, where it is made of shapes.</summary>
    public void CastShadowIn(Detail limit)
    {
        if (Mesh?.Recipe?.Coarsened(limit).Mesh is { } coarse && coarse != Mesh)
            StandIn = new StandIn(coarse, MostPixels: 0, ServesShadows: true);
    }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.ToWorld) ?? new Bounds(Transform.Position, default);

    public override void Submit(DrawList list)
    {
        if (Mesh is not null)
            list.Add(this, Mesh, Transform.ToWorld, _standIn);
    }
}

/// <summary>
/// A coarser mesh to draw while the rectangle around the real one on screen covers fewer than <paramref name="MostPixels"/>.
/// One that serves shadows is always drawn into the shadow map, whose texels are coarser than the picture's pixels.
/// </summary>
public sealed record StandIn(Mesh Mesh, float MostPixels, bool ServesShadows);
