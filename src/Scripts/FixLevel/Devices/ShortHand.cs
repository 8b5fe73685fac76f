namespace FixLevel;

/// <summary>The clock's hour hand.</summary>
public sealed class ShortHand : Component
{
    public void Rotate() => Transform.TurnLocalTo(new Vector3(0, 0, 60), seconds: 1);
}
