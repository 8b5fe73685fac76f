/*
 * Turns the clock over after a short pause, and at the end turns it again and spins both hands for
 * a second before the win is reported.
 */
namespace FixLevel;

/// <summary>The clock has stopped; mended, its hands whirl round.</summary>
public sealed class FixClockLevelManager : DeviceController<OldClockBattery, NewClockBattery>
{
    protected override IEnumerable<Wait> Introduction()
    {
        yield return Wait.Seconds(0.7f);
        HopAndTurn(new Vector3(90, -90, 90));
        yield return Wait.Seconds(0.5f);
    }

    protected override IEnumerable<Wait> Ending()
    {
        HopAndTurn(new Vector3(-90, 0, 0));
        // As long as the turn itself, so the hands start only once the clock has landed.
        yield return Wait.Seconds(0.5f);
        brokenItem.GetInChildren<LongHand>().Rotate();
        brokenItem.GetInChildren<ShortHand>().Rotate();
        yield return Wait.Seconds(1);
    }
}
