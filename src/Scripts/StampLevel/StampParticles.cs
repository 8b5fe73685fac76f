namespace StampLevel;

/// <summary>What flies out from under the stamp.</summary>
public sealed class StampParticles : Component
{
    internal List<ParticleEmitter> particles = [];

    public void Play()
    {
        foreach (var emitter in particles)
        {
            emitter.Stop();
            emitter.Play();
        }
    }
}
