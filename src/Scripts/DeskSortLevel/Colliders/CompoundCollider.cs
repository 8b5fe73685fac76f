namespace brenlo.Colliders;

/// <summary>Builds a shape out of simple colliders when it wakes, and outlines it in development runs, under any modal screen.</summary>
public abstract class CompoundCollider : Component
{
    private static readonly Color OutlineColor = new(0.5f, 0.5f, 0.5f);

    internal bool isTrigger;
    internal Surface material = Surface.Plain;
    internal Transform? colliderParent;

    protected override void OnWake()
    {
        Build();
        IsEnabled = false;
        Gizmos.Drawing += Gizmos_Drawing;
    }

    protected override void OnDestroy() => Gizmos.Drawing -= Gizmos_Drawing;

    protected abstract void Build();

    /// <summary>Gizmos are drawn in this object's own space here.</summary>
    protected abstract void DrawOutline();

    protected static void DrawWireBox(Vector3 position, Quaternion rotation, Vector3 size)
    {
        var ownSpace = Gizmos.Matrix;
        Gizmos.Matrix = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * ownSpace;
        Gizmos.DrawWireCube(Vector3.Zero, size);
        Gizmos.Matrix = ownSpace;
    }

    /// <summary>Adds a piece at a pose in this object's own space, whichever parent it ends up under.</summary>
    protected void AddPiece(string name, Collider collider, Vector3 position, Quaternion rotation)
    {
        var piece = new SceneObject(name).At(position).OnLayer(Owner.Layer);
        piece.Transform.LocalRotation = rotation;
        piece.Transform.SetParent(Transform, keepWorldPose: false);
        piece.Transform.SetParent(colliderParent ?? Transform);

        collider.IsTrigger = isTrigger;
        collider.Surface = material;
        piece.Add(collider);
    }

    private void Gizmos_Drawing()
    {
        if (!Owner.IsActive)
            return;

        var (color, matrix) = (Gizmos.Color, Gizmos.Matrix);
        (Gizmos.Color, Gizmos.Matrix) = (OutlineColor, Transform.ToWorld);
        DrawOutline();
        (Gizmos.Color, Gizmos.Matrix) = (color, matrix);
    }
}
