/*
 * Describes the ball as a template, which the course hands to its spawner. The tee's height and
 * the spare balls in the bucket follow from its Radius too.
 */
using GolfLevel.Constant;
using GolfLevel.Logic;

namespace Tarrowin.Content.Golf;

internal static class GolfBall
{
    public const float Radius = 0.42f;

    /// <summary>Takes off what the shot's boost would carry the ball beyond the hole.</summary>
    private const float AirDrag = 0.05f;

    public static readonly Template Template = new("Ball", Build);

    private static SceneObject Build()
    {
        // Body and trail are attached below and also handed to Ball, so each ball steers its own
        // parts.
        var body = new Body { Drag = AirDrag };
        var trail = new SceneObject("Trail").With(new Trail { Width = 1.5f * Radius, Seconds = 0.45f, Color = Palette.Sun });

        return Prop("Ball")
            .Piece(Sphere(Radius), Palette.Paper)
            .Tagged(Tags.Ball)
            .With(body)
            .WithSphereCollider(Radius)
            .With(new Ball { _rigidbody = body, _trail = trail })
            .With(trail);
    }
}
