namespace brenlo.Colliders;

/// <summary>An upright cylinder made of boxes that are fanned out about its axis, with a ball at either end if wanted.</summary>
public sealed class CylinderCollider : CompoundCollider
{
    internal float radius = 0.5f;
    internal float height = 1;
    internal int boxCount = 5;
    internal float widthScale = 1;
    internal bool capTop;
    internal bool capBottom;
    internal bool alwaysDrawGizmo;

    protected override void Build()
    {
        var size = new Vector3(widthScale * 2 * radius / boxCount, height, 2 * radius);
        for (int i = 0; i < boxCount; i++)
            AddPiece($"Cylinder_Box_{i}", new BoxCollider { Size = size }, Vector3.Zero, Quaternion.Euler(0, i * 360f / boxCount, 0));

        if (capTop)
            AddCap("Top", height / 2);
        if (capBottom)
            AddCap("Bottom", -height / 2);
    }

    private void AddCap(string end, float y) =>
        AddPiece($"Cylinder_Cap_{end}", new SphereCollider { Radius = radius, Center = new Vector3(0, y, 0) }, Vector3.Zero, Quaternion.Identity);
}
