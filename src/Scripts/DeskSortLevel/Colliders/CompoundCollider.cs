namespace brenlo.Colliders;

/// <summary>Builds a shape out of simple colliders when it wakes, and then has nothing more to do.</summary>
public abstract class CompoundCollider : Component
{
    internal bool isTrigger;
    internal Surface material = Surface.Plain;
    internal Transform? colliderParent;

    protected override void OnWake()
    {
        Build();
        IsEnabled = false;
    }

    protected abstract void Build();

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
}
