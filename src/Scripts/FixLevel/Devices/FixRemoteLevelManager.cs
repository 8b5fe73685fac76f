/*
 * Runs the remote's level on the shared screen device flow, with a 1.5 s ending, and logs its
 * owner's name at each end check.
 */
namespace FixLevel;

public sealed class FixRemoteLevelManager() : ScreenDeviceController<OldRemoteBattery, NewRemoteBattery>(endingSeconds: 1.5f)
{
    public override void ControlLevelEnd()
    {
        GameLog.Info(Owner.Name);
        base.ControlLevelEnd();
    }
}
