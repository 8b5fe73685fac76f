/*
 * The clock's flat battery, which uses OldBattery's behaviour as it stands.
 */
namespace FixLevel;

public sealed class OldClockBattery : OldBattery;
