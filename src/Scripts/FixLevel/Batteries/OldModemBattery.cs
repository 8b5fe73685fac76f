namespace FixLevel;

/// <summary>It lies crosswise, and has its origin at one end.</summary>
public sealed class OldModemBattery : OldBattery
{
    protected override Vector3 TestShift => Vector3.Right * 0.2f;
}
