/*
 * When a level ends unskipped, two tweens start together, one for the place and one for the turn.
 * Both wait 0.8 seconds and run for 0.5, so the camera is at rest 1.3 seconds after the end.
 */
using Core.Controllers;

namespace FilterLevel.Controller;

/// <summary>Moves in on the full holder at the end of a level.</summary>
public sealed class CameraController : Component
{
    private const float Delay = 0.8f;
    private const float MoveSeconds = 0.5f;

    internal Transform _endFocusLocation = null!;
    private Camera _mainCamera = null!;

    protected override void OnWake() => _mainCamera = Camera.Main;

    protected override void OnEnable() => LevelController.OnLevelEnded += LevelController_OnLevelEnded;

    protected override void OnDisable() => LevelController.OnLevelEnded -= LevelController_OnLevelEnded;

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        if (FilterLevelGenerator.IsLevelSkipped)
            return;

        // The target pose is read now, not after the delay, so later moves of the focus point are
        // not followed.
        _mainCamera.Transform.MoveTo(_endFocusLocation.Position, MoveSeconds).Delayed(Delay).TiedToLevel();
        _mainCamera.Transform.TurnTo(_endFocusLocation.Rotation, MoveSeconds).Delayed(Delay).TiedToLevel();
    }
}
