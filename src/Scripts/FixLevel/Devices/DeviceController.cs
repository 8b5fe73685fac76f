/*
 * Runs a device level from start to finish. The start routine finds the device in the scene, plays
 * the subclass's introduction and then marks the level as initialized; the end routine plays the
 * ending and reports the win. In between, the two Control methods check the batteries and raise
 * the base class's static flags once all of them are placed.
 */
namespace FixLevel;

/// <summary>What the five devices have in common: the count of their batteries, and the frame around their two scenes.</summary>
public abstract class DeviceController<TOld, TNew> : FixLevelController where TOld : OldBattery where TNew : NewBattery
{
    private const float HopHeight = 5;
    private const float TurnSeconds = 0.5f;

    public override void OnLevelStarted() => StartRoutine(StartLevel());

    public override void OnLevelFinished() => StartRoutine(EndLevel());

    public override void ControlDecomposition()
    {
        // All is true for an empty set, so a device without TOld children counts as decomposed.
        if (brokenItem.FindAllInChildren<TOld>().All(battery => battery.isPlaced))
            isDecomposed = true;
    }

    public override void ControlLevelEnd()
    {
        if (Scene.FindAll<TNew>().TrueForAll(battery => battery.isPlaced))
            isComposed = true;
    }

    protected abstract IEnumerable<Wait> Introduction();

    protected abstract IEnumerable<Wait> Ending();

    /// <summary>Tosses the device up, so that it lands at these angles.</summary>
    protected void HopAndTurn(Vector3 angles)
    {
        // Half the turn's time goes up and half down, so the device lands just as the 0.5 s turn
        // ends.
        brokenItem.Transform.MoveTo(Axis.Y, HopHeight, TurnSeconds / 2).ThereAndBack();
        brokenItem.Transform.TurnTo(angles, TurnSeconds);
    }

    protected void ForEach<TPart>(Action<TPart> action) where TPart : Component
    {
        foreach (var part in brokenItem.FindAllInChildren<TPart>())
            action(part);
    }

    private IEnumerator<Wait> StartLevel()
    {
        // Set before the introduction runs, because HopAndTurn and ForEach reach the device
        // through this field.
        brokenItem = Scene.Get<BrokenItem>().Owner;
        foreach (var wait in Introduction())
            yield return wait;
        FixLevelManager.isLevelInitialized = true;
    }

    private IEnumerator<Wait> EndLevel()
    {
        foreach (var wait in Ending())
            yield return wait;
        Scene.Get<FixLevelManager>().OnLevelCompleted();
    }
}
