namespace Tarrowin.Engine;

/// <summary>Shows a mesh, with one material for each of its slots.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.ToWorld) ?? new Bounds(Transform.Position, default);

    public override void Submit(DrawList list)
    {
        if (Mesh is not null)
            list.Add(this, Mesh, Transform.ToWorld);
    }
}
