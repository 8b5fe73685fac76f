/*
 * Supplies a box shape to the physics: Fit turns Size and the scale into HalfSize, from which the
 * farthest corner, the world box and the ray test are worked out.
 */
namespace Tarrowin.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    internal override Vector3 FarthestPoint(Vector3 direction) => Vector3.CopySign(HalfSize, direction);

    internal override Bounds BoxAt(Pose pose) =>
        new Bounds(Vector3.Zero, HalfSize * 2).Transformed(Matrix4x4.CreateFromQuaternion(pose.Rotation)) with
        {
            Center = pose.Position,
        };

    internal override bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        normal = Vector3.Zero;
        // An entry below 0 means that the ray starts inside, which counts as a miss.
        if (!new Bounds(Vector3.Zero, HalfSize * 2).IsCrossedBy(origin, direction, out distance, out var axis) || distance < 0)
            return false;

        // Faces against the ray: one that travels along -X gets a normal of +X.
        normal[axis] = -MathF.Sign(direction[axis]);
        return true;
    }

    private protected override Vector3 Fit(Vector3 scale) => Vector3.Abs(Size * scale) / 2;
}
