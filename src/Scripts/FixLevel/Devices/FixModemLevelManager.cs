namespace FixLevel;

/// <summary>The modem's lights are red; mended, they turn green and it raises its aerials.</summary>
public sealed class FixModemLevelManager : DeviceController<OldModemBattery, NewModemBattery>
{
    protected override IEnumerable<Wait> Introduction()
    {
        ForEach<ObjectLight>(light => light.MakeRed());
        yield return Wait.Seconds(1);
        HopAndTurn(new Vector3(-180, 90, 0));
        yield return Wait.Seconds(0.5f);
    }

    protected override IEnumerable<Wait> Ending()
    {
        ForEach<ObjectLight>(light => light.MakeGreen());
        HopAndTurn(new Vector3(0, 90, 0));
        yield return Wait.Seconds(0.5f);
        ForEach<Antenna>(antenna => antenna.Open());
        yield return Wait.Seconds(1);
    }
}
