/*
 * A fresh clock battery, which waits with its z angle at 0 instead of 180.
 */
namespace FixLevel;

public sealed class NewClockBattery() : NewOffsetBattery(step: new(-0.45f, 0, 0.9f), lift: 0.4f)
{
    protected override Vector3 WaitingAngles => Transform.EulerAngles.But(z: 0);
}
