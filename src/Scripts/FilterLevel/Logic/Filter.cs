/*
 * Shaking is off from the start and is allowed once all coins have been poured, if the level still
 * runs. The first press after that moves the cover to another layer, once. The end of the level
 * stops the shaking and, unless it was skipped, the filter slides away with the coins left in it.
 */
using FilterLevel.Controller;

namespace FilterLevel.Logic;

/// <summary>The sieve. Its cover holds every coin until the first press, and after that all but the wanted ones.</summary>
public sealed class Filter : Component
{
    public const string CoverLayer = "Filter-Cover";

    private const float ExitDistance = 3;
    private const float ExitSeconds = 0.5f;
    private const float ExitDelay = 0.3f;

    internal Transform _cover = null!;
    internal DefaultInput _input = null!;
    internal DefaultMovement _movement = null!;
    private bool _isCoverDisabled;

    protected override void OnWake()
    {
        _cover.Owner.SetActive(true);
        AllowShaking(false);
    }

    protected override void OnEnable()
    {
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
        CoinSpawner.OnAllSpawned += CoinSpawner_OnAllSpawned;
    }

    protected override void OnDisable()
    {
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
        CoinSpawner.OnAllSpawned -= CoinSpawner_OnAllSpawned;
    }

    protected override void OnFrame()
    {
        // The input notes presses only while it is enabled, so a finger held during the pouring
        // does not open the cover.
        if (_isCoverDisabled || !_input.IsDuringMousePress)
            return;

        _isCoverDisabled = true;
        _cover.Owner.AllOnLayer(CoverLayer);
    }

    /// <summary>
    /// Both are switched, because a disabled DefaultInput keeps its last values and the movement
    /// would go on using them.
    /// </summary>
    private void AllowShaking(bool isAllowed) => _input.Enabled = _movement.Enabled = isAllowed;

    // A level can be skipped while the coins are still pouring.
    private void CoinSpawner_OnAllSpawned() => AllowShaking(LevelController.IsDuringLevel);

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        AllowShaking(false);
        if (FilterLevelGenerator.IsLevelSkipped)
            return;

        foreach (var coin in Scene.FindAll<Coin>().Except(Holder.Instance.CollectedCoins))
        {
            // Without a body the coin is no longer driven by physics, and rides along as a child
            // of the filter.
            coin.Rigidbody.DestroyComponent();
            coin.Transform.SetParent(Transform);
        }

        // Done 0.8 seconds after the end, just when CameraController's delay runs out.
        Transform.MoveTo(Axis.X, Transform.Position.X - ExitDistance, ExitSeconds).Delayed(ExitDelay);
    }
}
