/*
 * Supplies a ball to the physics: Fit puts one radius into all three parts of HalfSize, which the
 * direct box and ray tests rely on.
 */
namespace Tarrowin.Engine;

/// <summary>A ball. It stays round, and grows with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    internal override float Volume => base.Volume * MathF.PI / 6;

    internal override Vector3 Spread => HalfSize * HalfSize / 5;

    internal override Vector3 FarthestPoint(Vector3 direction) => UnitOrZero(direction) * HalfSize;

    internal override Bounds BoxAt(Pose pose) => new(pose.Position, HalfSize * 2);

    internal override bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // Needs a direction of length 1. From (0, 0, -3) along +Z with radius 0.5, the nearest
        // point is 3 away, the half chord squared is 0.25 and the hit is at 2.5.
        var toNearest = -Vector3.Dot(origin, direction);
        var halfChordSquared = HalfSize.X * HalfSize.X - (origin + direction * toNearest).LengthSquared();
        // On a miss the square is negative; holding it at 0 keeps NaN out of the outputs.
        distance = toNearest - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
        normal = UnitOrZero(origin + direction * distance);
        return halfChordSquared >= 0 && distance >= 0;
    }

    private protected override Vector3 Fit(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return new Vector3(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
