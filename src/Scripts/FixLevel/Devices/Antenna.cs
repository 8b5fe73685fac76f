namespace FixLevel;

/// <summary>An aerial of the modem, folded away until there is power.</summary>
public sealed class Antenna : Component
{
    public void Open() => Transform.TurnTo(Vector3.Zero, seconds: 1);
}
