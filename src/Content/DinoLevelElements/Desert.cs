/*
 * Puts together the moving backdrop, in which each piece carries the component that moves it.
 * Since +x is to the left on this screen, the left way point is the larger x.
 */
using DinoLevel;
using static Tarrowin.Content.DinoRun.ScreenArt;

namespace Tarrowin.Content.DinoRun;

/// <summary>The landscape on the screen: far hills, drifting clouds and pebbles underfoot.</summary>
internal static class Desert
{
    /// <summary>
    /// The second pebble strip starts one length to the right of the first, and the way points lie
    /// one length either side of the middle. Spacing and way points must change together.
    /// </summary>
    private const float StripLength = 3;

    public static SceneObject Build() => Prop("Desert")
        .With(Hills(), at: (MiddleX, GroundY + 0.6f, -0.02f), yaw: 180)
        .With(Pebbles(), at: (MiddleX, GroundY - 0.34f, 0))
        .With(Pebbles(), at: (MiddleX - StripLength, GroundY - 0.34f, 0))
        .With(Puff(speed: 0.2f), at: (1.3f, 9.2f, 0))
        .With(Puff(speed: 0.13f), at: (0.45f, 8.98f, 0), scale: 0.7f)
        .With(Puff(speed: 0.17f), at: (-0.4f, 9.25f, 0), scale: 0.85f)
        .WithoutShadow();

    private static SceneObject Hills() => Prop("Hills")
        .Piece(Panel(3, 2.2f), Materials.Lit(DinoPack.Picture("Hills")))
        .With(new InGameBackground { ScrollSpeed = 0.02f });

    private static SceneObject Pebbles() => Prop("Ground")
        .With(Show("Pebbles", Depth.Scenery))
        .With(new Ground { moveSpeed = Pace, leftWayPointX = MiddleX + StripLength, rightWayPointX = MiddleX - StripLength });

    /// <summary>
    /// The way points are 1.55 from the middle, beyond the opening's edge at 1.18, so a cloud
    /// reaches them out of sight.
    /// </summary>
    private static SceneObject Puff(float speed) => Prop("Cloud")
        .With(Show("Cloud", Depth.Scenery))
        .With(new Cloud { moveSpeed = speed, leftWayPointX = MiddleX + 1.55f, rightWayPointX = MiddleX - 1.55f });
}
