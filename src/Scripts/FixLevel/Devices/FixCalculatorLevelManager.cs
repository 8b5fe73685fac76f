/*
 * Runs the calculator's level on the shared screen device flow, with a half-second ending.
 */
namespace FixLevel;

public sealed class FixCalculatorLevelManager()
    : ScreenDeviceController<OldCalculatorBattery, NewCalculatorBattery>(endingSeconds: 0.5f);
