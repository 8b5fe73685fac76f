/*
 * Builds a cup from its colour and rim radius: the visible shell, the solid walls and floor, and
 * three trigger volumes. A ball that enters "Inside" reaches the Cup through the bound relay,
 * "Coffee" acts on it as a liquid, and "Pull" is a force field around the rim. The cups share one
 * splash template. Heights are fixed, while widths follow the radius, which must stay above about
 * 0.21 or the "Inside" trigger has no width left.
 */
using TossLevel.Helper;
using TossLevel.Logic;
using TossLevel.View;

namespace Tarrowin.Content.Toss;

/// <summary>A paper cup of coffee, with a rim that balls bounce off. A ball that falls in sinks, and soon lies still.</summary>
internal static class Cups
{
    private const float Height = 1.6f;
    private const float Wall = 0.06f;
    private const float Coffee = 1.3f;

    /// <summary>A throw comes down a little beyond the point that it is aimed at.</summary>
    private const float Overshoot = 0.22f;

    /// <summary>Smooth at the size of the nearest cup, which is the largest on the screen.</summary>
    private static readonly Detail Round = new(8);

    private static readonly ParticleStyle Drops = new()
    {
        Burst = 26,
        Duration = 0,
        Life = (0.5f, 0.75f),
        Area = new Vector3(0.4f, 0, 0.4f),
        Spread = (6, 30),
        Speed = (3.5f, 6.5f),
        Gravity = 16,
        Size = (0.12f, 0.26f),
        EndSize = 0.4f,
        Fade = 0,
        Mesh = Sphere(0.5f).In(Detail.Low).Mesh,
        Colors = [Palette.Coffee.Light(0.15f), Palette.Cardboard, Palette.Wood.Light(0.4f)],
    };

    /// <summary>
    /// One template for all cups, so nothing in it may depend on a cup's colour or radius.
    /// </summary>
    private static readonly Template Splash = new("Splash", () =>
    {
        // The view and the spray objects must get the same emitters, or the view would hold ones
        // that are not in the scene. They sit at 1.4, just above the coffee at 1.3.
        ParticleEmitter[] emitters = [new() { Style = Drops }, new() { Style = Sparks.Stars(count: 9, size: 0.3f, speed: 5) }];
        return new SceneObject("Splash")
            .With(new SplashEffectView { _particles = emitters })
            .With(emitters.Select(emitter => new SceneObject("Spray").With(emitter).At(0, Height - 0.2f, 0)));
    });

    public static SceneObject Build(Color color, float radius)
    {
        float foot = radius * 0.72f;
        // Outer radius at a height, as the wall widens evenly from foot to rim. With a radius of 1
        // the foot is 0.72 and the wall at the coffee's surface 0.9475.
        float RadiusAt(float y) => float.Lerp(foot, radius, y / Height);
        // A printed stripe that follows the wall's slope, 0.012 outside it so that the wall does
        // not cover it.
        Shape Band(float from, float to) => Lathe((RadiusAt(from) + 0.012f, from), (RadiusAt(to) + 0.012f, to)).In(Round);

        // Set back by Overshoot, so that a throw aimed here comes down in the middle of the cup.
        var center = new SceneObject("Center").At(0, Height, -Overshoot);
        var cup = new Cup { _center = center.Transform, _splashEffectPrefab = Splash };
        var relay = new TriggerBehaviour();
        // Only the "Inside" volume carries this relay, so touching the rim or the pull field does
        // not reach the cup's handler.
        relay._onEnter.Bind(cup.TriggerBehaviour_OnEnter);

        // The cardboard disc reaches into the wall and so leaves no gap; the coffee disc is 0.16
        // smaller, which keeps a pale ring in view, and is lifted so that the two do not coincide.
        // Among the volumes, "Coffee" fills 0.1 to 1.3, from the floor's top to the surface.
        // "Inside" ends at 1.35 and is narrower than the foot, so a ball has to be well within the
        // cup to count.
        return Prop("Cup")
            .Piece(Lathe((0, 0), (foot, 0, 0.05f), (radius, Height)).In(Round), color.Light(0.08f))
            .Piece(Lathe((radius - Wall, Height), (RadiusAt(Coffee) - Wall, Coffee)).In(Round), Palette.Paper)
            .Piece(Ring(radius - Wall / 2, 0.15f).In(Round), Palette.Paper, at: (0, Height, 0))
            .Piece(Band(0.95f, 1.1f), Palette.Paper)
            .Piece(Band(0.25f, 0.32f), Palette.Paper)
            .Piece(Patch(Outline.Circle(RadiusAt(Coffee))), Palette.Cardboard, at: (0, Coffee, 0))
            .Piece(Patch(Outline.Circle(RadiusAt(Coffee) - 0.16f)), Palette.Coffee, at: (0, Coffee + Props.PrintLift, 0))
            .WithTubeColliders(foot - Wall, radius - Wall, Height, Wall)
            .WithSurface(friction: 0.3f, bounce: 0.3f)
            .With(cup)
            .With(
                center,
                new SceneObject("Floor").WithCylinderCollider(foot - Wall, 0.1f, at: (0, 0.05f, 0)),
                new SceneObject("Coffee").With(new Liquid { Thickness = 8 })
                    .WithCylinderCollider(foot - Wall, Coffee - 0.1f, at: (0, Coffee / 2 + 0.05f, 0), trigger: true),
                new SceneObject("Inside").With(relay)
                    .WithCylinderCollider(foot - 0.15f, Coffee, at: (0, Coffee / 2 + 0.05f, 0), trigger: true),
                Pull(radius));
    }

    /// <summary>Helps a ball that teeters on the rim to make up its mind.</summary>
    private static SceneObject Pull(float radius)
    {
        // The volume spans 1.45 to 2.05, around the rim at 1.6, so a ball that has sunk into the
        // coffee is out of its reach. The field's centre is the object's own origin, at the
        // coffee's surface below.
        var pull = new SceneObject("Pull").At(0, Coffee, 0).WithCylinderCollider(radius, 0.6f, at: (0, 0.45f, 0), trigger: true);
        return pull.With(new ForceField
        {
            _center = pull.Transform,
            _effectLayer = LayerMask.Of(Layers.Default),
            _fieldStrength = 8,
            _forceMode = ForceMode.VelocityChange,
        });
    }
}
