namespace PuncherLevel;

/// <summary>The machine that one sees. The holes themselves are the <see cref="Puncher"/>'s work.</summary>
public sealed class PuncherObject : Component
{
    internal List<ParticleEmitter> particles = [];

    public void Punch()
    {
        foreach (var emitter in particles)
        {
            emitter.Clear();
            emitter.Play();
        }

        Get<Animator>().Play("Punch");
    }
}
