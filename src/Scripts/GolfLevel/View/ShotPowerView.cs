using Core.Controllers;
using GolfLevel.Controller;
using GolfLevel.Logic;

namespace GolfLevel.View;

/// <summary>The bar that fills during a hold, and stays a moment so that the player can see how the shot was judged.</summary>
public sealed class ShotPowerView : Component
{
    private const float HideDelay = 1;

    internal Image _powerIndicatorImage = null!;

    private float _strikeStartTime;
    private bool _shouldShowPowerBar;
    private Routine? _disableCoroutine;

    // Not on its start, which can come after the first picture of a new level.
    protected override void OnWake()
    {
        PlayerAnimationBehaviour.OnStrikeStarted += PlayerAnimationBehaviour_OnStrikeStarted;
        PlayerAnimationBehaviour.OnStrikeEnded += PlayerAnimationBehaviour_OnStrikeEnded;
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
        Hide();
    }

    protected override void OnFrame()
    {
        if (_shouldShowPowerBar)
            _powerIndicatorImage.Fill = (Clock.Time - _strikeStartTime) / HoldInput.MaxHoldDuration;
    }

    protected override void OnDestroy()
    {
        PlayerAnimationBehaviour.OnStrikeStarted -= PlayerAnimationBehaviour_OnStrikeStarted;
        PlayerAnimationBehaviour.OnStrikeEnded -= PlayerAnimationBehaviour_OnStrikeEnded;
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
    }

    private void PlayerAnimationBehaviour_OnStrikeStarted()
    {
        _disableCoroutine?.Stop();
        _shouldShowPowerBar = true;
        _strikeStartTime = Clock.Time;
        Owner.SetActive(true);
    }

    private void PlayerAnimationBehaviour_OnStrikeEnded()
    {
        _shouldShowPowerBar = false;
        _disableCoroutine = LevelScope.After(HideDelay, Hide);
    }

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        _disableCoroutine?.Stop();
        Hide();
    }

    private void Hide()
    {
        _powerIndicatorImage.Fill = 0;
        Owner.SetActive(false);
    }
}
