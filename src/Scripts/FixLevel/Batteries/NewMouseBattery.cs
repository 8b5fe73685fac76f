/*
 * A fresh mouse battery, which keeps the usual half turn about z while waiting.
 */
namespace FixLevel;

public sealed class NewMouseBattery() : NewOffsetBattery(step: new(-0.4f, -0.15f, 1.08f), lift: 0.5f);
