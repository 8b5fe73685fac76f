/*
 * Plays the shredder's side of a shredding, which ShredLevelManager starts with ActivateShred and
 * ends with DeactivateShred. The two must come in that order and in pairs: the first makes the
 * strips that the second throws, and the endless shake stops only in the second. The strips are
 * made anew each time, while their template and the particles are kept.
 */
using Core.Controllers;

namespace ShredLevel;

/// <summary>The shredder: it rattles, spits crumbs, and feeds out strips that carry the file's own picture.</summary>
public sealed class Shredder : Component
{
    /// <summary>
    /// 25 buzzes 0.04 seconds apart last one second, as long as the manager lets a file shred.
    /// </summary>
    private const int Buzzes = 25;
    private const float BuzzInterval = 0.04f;

    private ParticleEmitter? shredParticles;
    private SceneObject shreded = null!;
    private Template? _stripsTemplate;
    private Vector3 _restPosition;

    /// <summary>
    /// Noted before any shaking, so there is a true place to return to.
    /// </summary>
    protected override void OnWake() => _restPosition = Transform.LocalPosition;

    /// <summary>
    /// The particles are an object of their own, so they have to be destroyed separately.
    /// </summary>
    protected override void OnDisable() => shredParticles?.Owner.Destroy();

    public void ActivateShred(Material shredMat)
    {
        Transform.Shake(seconds: 1, strength: 0.05f, vibrato: 100, randomness: 90, fadesOut: false).Forever();
        StartRoutine(Vibrate());

        _stripsTemplate ??= Assets.Load<Template>("ShredLevelElements/Shreded");
        shreded = _stripsTemplate.Instantiate().TiedToLevel();
        // The strips take the texture of the file being shredded, so they match its paper.
        shreded.GetInChildren<Renderer>().SharedMaterial!.Texture = shredMat.Texture;

        shredParticles ??= Assets.Instantiate("ShredLevelElements/ShredParticles").Get<ParticleEmitter>();
        shredParticles.Play();
    }

    public void DeactivateShred()
    {
        shreded.Get<Animator>().IsEnabled = false;
        Throw();
        // The shake may stop at any point of its swing, so the tween is ended first and the
        // position put back after it. Otherwise the shredder would drift a little with each file.
        Transform.StopTweens();
        Transform.LocalPosition = _restPosition;
        shredParticles?.Stop();
    }

    private static IEnumerator<Wait> Vibrate()
    {
        for (int i = 0; i < Buzzes; i++)
        {
            Haptics.Play(Haptic.Medium);
            yield return Wait.Seconds(BuzzInterval);
        }
    }

    private void Throw()
    {
        foreach (var strip in shreded.FindAllInChildren<Shreded>())
            strip.throwFlag = true;
    }
}
