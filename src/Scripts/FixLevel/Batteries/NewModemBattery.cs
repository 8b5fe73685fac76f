/*
 * A fresh modem battery, which waits at fixed angles, whatever its turn in the device.
 */
namespace FixLevel;

public sealed class NewModemBattery() : NewOffsetBattery(step: new(0, -0.15f, 0.75f), lift: 0.5f)
{
    protected override Vector3 WaitingAngles => new(0, -90, 180);
}
