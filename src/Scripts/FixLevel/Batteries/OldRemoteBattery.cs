/*
 * The remote's flat battery, binned by its origin, unlike the modem's.
 */
namespace FixLevel;

public sealed class OldRemoteBattery : OldBattery;
