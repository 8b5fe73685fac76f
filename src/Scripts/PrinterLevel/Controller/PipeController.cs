/*
 * Stocks a rack with one pipe for each refill id of the level and moves the rack as a whole.
 * Loading a level creates the pipes, RefillController.OnAllSlotsFilled slides the rack in, and
 * FluidController.OnAllFilled sends it away.
 */
using PrinterLevel.Logic;

namespace PrinterLevel.Controller;

/// <summary>The rack of hoses, which waits out of sight until the refills are in.</summary>
public sealed class PipeController : Component
{
    private const float EntrySeconds = 0.5f;
    private const float ExitSeconds = 1;
    private const float ExitReach = 3;

    internal Vector3 _hidePosition;
    internal Template _pipePrefab = null!;
    internal List<Transform> _locations = [];
    private Vector3 _initialPosition;

    protected override void OnWake()
    {
        // Stored before the rack is hidden, because SlideIn has to bring it back to this place.
        _initialPosition = Transform.Position;
        Transform.Position = _hidePosition;
    }

    protected override void OnEnable()
    {
        LevelController.OnLevelLoaded += LevelController_OnLevelLoaded;
        RefillController.OnAllSlotsFilled += SlideIn;
        FluidController.OnAllFilled += Leave;
    }

    protected override void OnDisable()
    {
        LevelController.OnLevelLoaded -= LevelController_OnLevelLoaded;
        RefillController.OnAllSlotsFilled -= SlideIn;
        FluidController.OnAllFilled -= Leave;
    }

    private void LevelController_OnLevelLoaded(int levelIndex) =>
        CreatePipes([.. LevelController.CurrentLevelData.MissingRefillIds, .. LevelController.CurrentLevelData.PresentRefillIds]);

    private void CreatePipes(List<int> ids)
    {
        // Draw removes what it hands out, so a copy keeps _locations whole while each place is
        // used once. There must be at least as many places as ids.
        List<Transform> places = [.. _locations];
        foreach (int id in ids)
        {
            var place = places.Draw();
            var pipe = _pipePrefab.Instantiate(Transform).Get<Pipe>();
            pipe.Transform.LocalPosition = place.LocalPosition;
            pipe.Setup(id);
        }
    }

    private void SlideIn() => Transform.MoveTo(_initialPosition, EntrySeconds).Eased(Ease.OutBack);

    /// <summary>
    /// Overshoots the hiding place along the line from the origin: a rack hidden at X 10 leaves for
    /// X 30.
    /// </summary>
    private void Leave() => Transform.MoveTo(_hidePosition * ExitReach, ExitSeconds).Eased(Ease.OutBack);
}
