/*
 * A fresh remote battery, which differs from the mouse's only in its waiting step.
 */
namespace FixLevel;

public sealed class NewRemoteBattery() : NewOffsetBattery(step: new(-0.4f, -0.1f, 0.9f), lift: 0.5f);
