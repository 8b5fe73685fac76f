namespace Tarrowin.Engine;

/// <summary>A pill that stands along its y axis. It stays round however its object is scaled.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => field = Reshaped(value); } = 2;

    internal override float Volume => 2 * MathF.PI * HalfSize.X * HalfSize.X * (HalfSize.Y - HalfSize.X / 3);

    internal override Vector3 Spread => HalfSize * HalfSize / 4;

    internal override Vector3 FarthestPoint(Vector3 direction) =>
        UnitOrZero(direction) * HalfSize.X + new Vector3(0, MathF.CopySign(HalfSize.Y - HalfSize.X, direction.Y), 0);

    private protected override Vector3 Fit(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Vector3(radius, MathF.Max(radius, Height * scale.Y / 2), radius);
    }
}
