/*
 * Sets up the particle effects for a bounce, a hit and two ways of entering the hole, and hands
 * them to one ParticleController as templates. Each template builds an object with one emitter per
 * style, and a ParticleView that holds those emitters, so an effect can mix several styles.
 */
using GolfLevel.Controller;
using GolfLevel.View;
using Tarrowin.Content.Toss;

namespace Tarrowin.Content.Golf;

internal static class GolfEffects
{
    private static readonly ParticleStyle Puff = new()
    {
        Burst = 9,
        Duration = 0,
        Life = (0.3f, 0.5f),
        Spread = (55, 85),
        Speed = (3, 6),
        Drag = 4,
        Size = (0.35f, 0.65f),
        EndSize = 0.1f,
        Fade = 0,
        Mesh = Sphere(0.5f).In(Detail.Low).Mesh,
        Colors = [Palette.Paper],
    };

    private static readonly ParticleStyle Confetti = new()
    {
        Burst = 50,
        Duration = 0,
        Life = (0.9f, 1.4f),
        Spread = (4, 34),
        Speed = (10, 22),
        Gravity = 16,
        Drag = 1.6f,
        Size = (0.4f, 0.65f),
        Spin = (180, 540),
        Tumbles = true,
        Colors = [Palette.Coral, Palette.Grape, Palette.Paper, Palette.Sky],
    };

    private static readonly ParticleStyle Stars = Sparks.Stars(count: 12, size: 1, speed: 14);

    /// <summary>
    /// The hit copies Puff using "with", which leaves the bounce's style as it was. A perfect entry
    /// adds Confetti to the Stars of a normal one.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Effects").With(new ParticleController
    {
        _ballBounceFx = Effect("Bounce", Puff),
        _ballHitFx = Effect("Hit", Puff with { Spread = (10, 70), Speed = (5, 9), Colors = [Palette.Paper, Palette.Sun] }),
        _ballNormalEnterFx = Effect("Enter", Stars),
        _ballPerfectEnterFx = Effect("Perfect enter", Stars, Confetti),
    });

    private static Template Effect(string name, params ParticleStyle[] styles) => new(name, () =>
    {
        var effect = new SceneObject(name);
        // The array keeps the order of the styles and holds the emitters attached to this object.
        var emitters = Array.ConvertAll(styles, style => effect.Add(new ParticleEmitter { Style = style }));
        return effect.With(new ParticleView { _particles = emitters });
    });
}
