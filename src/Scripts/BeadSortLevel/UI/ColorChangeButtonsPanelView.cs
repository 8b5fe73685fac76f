/*
 * Builds a button for each of the level's buckets shortly after the level starts, and presses the
 * first one once the beads are poured too. That press runs through the button's normal click, so
 * the magnet and the spawner take up the colour as if the player had chosen it. The panel hides
 * when the level ends, won or lost.
 */
using BeadSortLevel.Controller;
using BeadSortLevel.Logic;
using Core.Controllers;

namespace BeadSortLevel.UI;

/// <summary>The row of colour buttons, one for each bucket.</summary>
public sealed class ColorChangeButtonsPanelView : Component
{
    internal Template _colorChangeButtonPrefab = null!;
    internal Transform _container = null!;
    private List<ColorChangeButtonView> _colorChangeButtons = [];
    private bool _hasTotals;

    public bool IsSubscribed { get; private set; }

    protected override void OnWake() => SubscribeAll();

    protected override void OnDestroy() => UnsubscribeAll();

    public void SubscribeAll()
    {
        // A second subscription would run each handler twice for one event.
        if (IsSubscribed)
            return;

        IsSubscribed = true;
        LevelController.OnLevelStarted += LevelController_OnLevelStarted;
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
        StackableSpawner.OnInitialized += StackableSpawner_OnInitialized;
    }

    public void UnsubscribeAll()
    {
        LevelController.OnLevelStarted -= LevelController_OnLevelStarted;
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
        StackableSpawner.OnInitialized -= StackableSpawner_OnInitialized;
    }

    public void Init()
    {
        _colorChangeButtons = [];
        foreach (var bucket in LevelController.LevelBuckets)
        {
            var button = _colorChangeButtonPrefab.Instantiate(_container).Get<ColorChangeButtonView>();
            button.Setup(bucket.Id, bucket.Color);
            _colorChangeButtons.Add(button);
        }

        ChooseFirstWhenReady();
    }

    // The buttons and the beads arrive in either order. A player who is quicker still loses the frame to the first colour.
    private void ChooseFirstWhenReady()
    {
        // If the beads finish first, the list is still empty and nothing is pressed; Init then
        // calls again and finds both. If the buttons come first, the spawner's event makes the
        // successful call.
        if (_hasTotals && _colorChangeButtons is [var first, ..])
            first.OnButtonClicked();
    }

    private void LevelController_OnLevelStarted(int levelIndex) => LevelScope.After(Clock.PhysicsStep, Init);

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        // The event is static and can reach a panel that has been destroyed.
        if (IsAlive)
            Owner.SetActive(false);
    }

    private void StackableSpawner_OnInitialized(Dictionary<Bucket, int> counts)
    {
        // Only the arrival of the counts matters here; their values are not read.
        _hasTotals = true;
        ChooseFirstWhenReady();
    }
}
