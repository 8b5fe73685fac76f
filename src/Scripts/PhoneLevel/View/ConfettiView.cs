/*
 * Restarts the particle emitter when a level ends in success, and ignores a failed one.
 */
namespace PhoneLevel.View;

public sealed class ConfettiView : LevelListener
{
    internal ParticleEmitter _particle = null!;

    protected override void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        if (!isSuccessful)
            return;

        _particle.Stop();
        _particle.Play();
    }
}
