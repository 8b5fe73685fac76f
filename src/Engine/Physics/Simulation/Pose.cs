namespace Tarrowin.Engine;

/// <summary>A position with a rotation.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Differences below this are rounding, such as a change of parent leaves behind.</summary>
    private const float Rounding = 2e-6f;

    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>False for what a division by zero in game code leaves behind, which the solver must never see.</summary>
    public bool IsWithinReason => Position.Length() < Simulation.Horizon && float.IsFinite(Rotation.W);

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static bool IsSamePlace(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= Rounding * (10 + a.Length());

    public bool IsSameAs(Pose other) =>
        IsSamePlace(Position, other.Position)
        && MathF.Min((Rotation - other.Rotation).Length(), (Rotation + other.Rotation).Length()) <= 10 * Rounding;

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Position);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Pose ToLocal(Pose pose) => new(ToLocal(pose.Position), Quaternion.Conjugate(Rotation) * pose.Rotation);
}
