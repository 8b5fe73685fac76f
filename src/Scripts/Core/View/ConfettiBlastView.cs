/*
 * Plays a particle burst whenever a level finishes as won, listening only while the component is
 * enabled.
 */
using Core.Controllers;

namespace Core.View;

/// <summary>Throws confetti for every win.</summary>
public sealed class ConfettiBlastView : Component
{
    internal ParticleEmitter _particle = null!;

    protected override void OnEnable()
    {
        _particle.Stop();
        GameManager.OnLevelFinished += GameManager_OnLevelFinished;
    }

    protected override void OnDisable() => GameManager.OnLevelFinished -= GameManager_OnLevelFinished;

    private void GameManager_OnLevelFinished(bool isWon)
    {
        if (!isWon)
            return;

        // Stopped first, so that a win during an earlier burst starts a new one.
        _particle.Stop();
        _particle.Play();
    }
}
