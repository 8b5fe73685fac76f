/*
 * Plays a set of emitters together, stopping each one first so that a running splash starts over.
 */
namespace TossLevel.View;

public class SplashEffectView : Component
{
    internal ParticleEmitter[] _particles = [];

    public void Play()
    {
        foreach (var particles in _particles)
        {
            particles.Stop();
            particles.Play();
        }
    }
}
