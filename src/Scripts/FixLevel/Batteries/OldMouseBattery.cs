/*
 * The mouse's flat battery, with no shift of the test point.
 */
namespace FixLevel;

public sealed class OldMouseBattery : OldBattery;
