/*
 * Supplies an upright cylinder to the physics, with its radii in the X and Z of HalfSize and half
 * its height in Y.
 */
namespace Tarrowin.Engine;

/// <summary>A coin, a can or a rod that stands along its y axis.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    public float Height { get; set => field = Reshaped(value); } = 1;

    internal override float Volume => base.Volume * MathF.PI / 4;

    internal override Vector3 Spread => HalfSize * HalfSize / new Vector3(4, 3, 4);

    internal override Vector3 FarthestPoint(Vector3 direction)
    {
        // Weighting by the half size before normalizing finds the right rim point even when X and
        // Z differ. Straight up gives zero, the middle of the cap.
        var outwards = UnitOrZero(direction * HalfSize with { Y = 0 });
        return HalfSize * outwards with { Y = MathF.CopySign(1, direction.Y) };
    }

    private protected override Vector3 Fit(Vector3 scale) => Vector3.Abs(new Vector3(Radius, Height / 2, Radius) * scale);
}
