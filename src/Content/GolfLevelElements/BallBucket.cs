/*
 * Builds the bucket and its sign as one prop, and lets a view on the bucket write the number of
 * shots onto the sign.
 */
using GolfLevel.View;

namespace Tarrowin.Content.Golf;

/// <summary>The spare balls, with a sign that counts the shots left.</summary>
internal static class BallBucket
{
    public static SceneObject Build()
    {
        // Kept in a variable because the sign shows this label and RemainingShotInfoView must hold
        // the same one.
        var count = new WorldLabel { FontSize = 105, Color = Palette.Ink };
        // The text stands off the disc towards -z, the side from which the course is seen.
        var sign = Prop("Sign")
            .Piece(Extrude(Outline.Circle(0.72f), 0.12f), Palette.Paper)
            .With(new SceneObject("Count").With(count).At(0, 0, -0.09f));

        return Prop("Bucket")
            .Piece(Vessel(0.75f, 1, 1.5f, 0.1f), Palette.Sky)
            .Piece(Ring(0.98f, 0.18f), Palette.Sky.Light(0.3f), at: (0, 1.5f, 0))
            .Around(3, Sphere(GolfBall.Radius).Moved(0, 0, 0.47f).In(Detail.Medium), Palette.Paper, at: (0, 1.35f, 0))
            .With(sign, at: (0.1f, 0.65f, -1.35f), pitch: 32, yaw: -5)
            .With(new RemainingShotInfoView { _remainingShotText = count });
    }
}
