namespace FixLevel;

/// <summary>The mouse has its batteries under its back, so it stays as it lies; only its lights change.</summary>
public sealed class FixMouseLevelManager : DeviceController<OldMouseBattery, NewMouseBattery>
{
    protected override IEnumerable<Wait> Introduction()
    {
        ForEach<ObjectLight>(light => light.MakeRed());
        yield return Wait.Frame;
    }

    protected override IEnumerable<Wait> Ending()
    {
        ForEach<ObjectLight>(light => light.MakeGreen());
        yield return Wait.Seconds(1);
    }
}
