namespace Tarrowin.Engine;

/// <summary>How a collider feels to whatever touches it.</summary>
/// <param name="Friction">0 slides freely, 1 grips. A pair uses the geometric mean, so anything slides on ice.</param>
/// <param name="Bounce">The share of its speed that an impact gives back. A pair uses the greater one.</param>
public sealed record Surface(float Friction = 0.6f, float Bounce = 0)
{
    public static readonly Surface Plain = new();
    public static readonly Surface Slippery = new(Friction: 0);

    internal float FrictionWith(Surface other) => MathF.Sqrt(Friction * other.Friction);

    internal float BounceWith(Surface other) => MathF.Max(Bounce, other.Bounce);
}
