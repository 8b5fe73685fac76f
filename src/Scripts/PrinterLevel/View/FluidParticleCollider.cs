namespace PrinterLevel.View;

/// <summary>Names the shape that holds a refill's ink. No fluid is simulated: the pour alone drives the ink level.</summary>
public sealed class FluidParticleCollider : Component
{
    public Collider? SourceShape { get; set; }
}
