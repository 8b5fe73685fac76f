/*
 * The calculator's flat battery, tested over the bin at its own origin.
 */
namespace FixLevel;

public sealed class OldCalculatorBattery : OldBattery;
