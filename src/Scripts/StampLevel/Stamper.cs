/*
 * Plays the machine's press animation when the manager calls for it, and sets off the particles
 * 0.2 seconds later, during the press.
 */
using Core.Controllers;

namespace StampLevel;

/// <summary>The stamping machine.</summary>
public sealed class Stamper : Component
{
    private const float ParticleDelay = 0.2f;

    public void OnStamped()
    {
        Get<Animator>().Play("StampIt");
        LevelScope.After(ParticleDelay, Owner.GetInChildren<StampParticles>().Play);
    }

    public void Vibrate()
    {
        GameLog.Info("Stamper Vibrated");
        Haptics.Play(Haptic.Light);
    }
}
