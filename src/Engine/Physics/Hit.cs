namespace Tarrowin.Engine;

/// <summary>Where a cast met a collider. <see cref="Distance"/> is how far the ray or the sphere had travelled.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body that the collider belongs to, if any.</summary>
    public Body? Body => Collider.Body;

    /// <summary>The thing that was hit as a whole: the body's transform, or the collider's when it has no body.</summary>
    public Transform Transform => Body?.Transform ?? Collider.Transform;
}
