namespace FixLevel;

/// <summary>A device that shows its charge on a screen, and rolls over to bare its batteries.</summary>
public abstract class ScreenDeviceController<TOld, TNew>(float endingSeconds) : DeviceController<TOld, TNew>
    where TOld : OldBattery where TNew : NewBattery
{
    protected override IEnumerable<Wait> Introduction()
    {
        brokenItem.GetInChildren<Screen>().LowBattery();
        yield return Wait.Seconds(1.5f);
        HopAndTurn(Transform.EulerAngles.But(z: 180));
        yield return Wait.Seconds(0.5f);
    }

    protected override IEnumerable<Wait> Ending()
    {
        brokenItem.GetInChildren<Screen>().FullBattery();
        HopAndTurn(Transform.EulerAngles.But(z: 0));
        yield return Wait.Seconds(endingSeconds);
    }
}
