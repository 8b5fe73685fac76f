/*
 * Plays the particles one physics step after a level ends, if it was won with the full count of
 * answers.
 */
using ComputerLevel.Controller;
using Core.Controllers;

namespace ComputerLevel.View;

/// <summary>Celebrates a level that was answered to its end, and not one that was skipped.</summary>
public sealed class ConfettiView : Component
{
    internal ParticleEmitter _particle = null!;

    protected override void OnEnable() => LevelController.OnLevelEnded += LevelController_OnLevelEnded;

    protected override void OnDisable() => LevelController.OnLevelEnded -= LevelController_OnLevelEnded;

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) => LevelScope.After(Clock.PhysicsStep, () =>
    {
        // Success alone is not enough, as a level can be won without three answers; the count
        // tells the two apart.
        if (!isSuccessful || LevelFinishController.TotalCorrectQuestionCount != LevelFinishController.REQUIRED_LEVEL_COUNT)
            return;

        // Stopped first, so a burst still running starts afresh.
        _particle.Stop();
        _particle.Play();
    });
}
