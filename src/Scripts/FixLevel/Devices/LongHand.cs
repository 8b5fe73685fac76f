namespace FixLevel;

/// <summary>The clock's minute hand.</summary>
public sealed class LongHand : Component
{
    public void Rotate() => Transform.SpinLocalTo(new Vector3(0, 0, 720), seconds: 1);
}
