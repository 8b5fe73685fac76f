/*
 * Builds rows of glasses in which one pair is turned round or has its arms folded. Both public
 * methods hand Row a recipe for the odd pair, while Row makes the others with Pair, arms open.
 */
using PerfectLevel;

namespace Tarrowin.Content.Perfect;

internal static class Glasses
{
    private const float LensRadius = 0.39f;
    private const float Hinge = 0.9f;
    /// <summary>
    /// The left arm takes this yaw and the right arm its negative, so both swing inwards across the
    /// lenses.
    /// </summary>
    private const float FoldedYaw = 84;
    private const float OpenSeconds = 0.2f;

    /// <summary>The front leans back, so that the lenses are seen from above as circles and not as lines.</summary>
    private const float Lean = 50;

    public static SceneObject OneTurned(int count, int odd, float by) => Row(count, odd, color =>
        Pair(color, armYaw: 0).Misplaced(new BadGlassesRotated(), margin: 0.6f).Twisted(BadGlassesRotated.TidyLocalYaw, by));

    public static SceneObject OneFolded(int count, int odd) => Row(count, odd, color =>
    {
        var glasses = Pair(color, FoldedYaw).Misplaced(new BadGlassesClosed());
        var animator = new Animator();
        animator.Add(new Clip("Folded", 1));
        // Counted from the folded pose, the left arm ends at 84 - 84 = 0 and the right at -84 + 84
        // = 0, the yaw of a tidy pair. The arms are looked up by name, so the names must match
        // those in Pair.
        animator.Add(new Clip("Open", OpenSeconds)
            .Yaw(glasses.Transform.Child("Left arm").Owner, (0, 0), (OpenSeconds, -FoldedYaw))
            .Yaw(glasses.Transform.Child("Right arm").Owner, (0, 0), (OpenSeconds, FoldedYaw)));
        return Prop("Place").With(glasses).With(animator);
    });

    private static SceneObject Row(int count, int odd, Func<Color, SceneObject> spoilt)
    {
        // One colour for each place in the row, so count may be at most 3.
        Color[] frames = [Palette.Coral, Palette.Slate, Palette.Grape];
        return TidyRow.Of("Glasses", count, new(2.2f, 0, 0), i => i == odd ? spoilt(frames[i]) : Pair(frames[i], armYaw: 0));
    }

    private static SceneObject Pair(Color frame, float armYaw) => Prop("Glasses")
        .Pair(Ring(LensRadius, 0.13f), frame, at: (0.5f, 0.34f, -0.55f), pitch: Lean - 90)
        .Piece(Tube(0.055f, (-0.14f, 0.4f, -0.47f), (0, 0.45f, -0.41f), (0.14f, 0.4f, -0.47f)), frame)
        .Pair(Sphere(0.1f), Palette.Sun, at: (Hinge, 0.46f, -0.38f))
        .Pair(Patch(Outline.Circle(LensRadius)), Materials.Glass(Palette.Sky.Light(0.6f), 0.6f), at: (0.5f, 0.34f, -0.55f),
            pitch: Lean - 90)
        .With(Arm("Left arm", frame), at: (-Hinge, 0.46f, -0.38f), yaw: armYaw)
        .With(Arm("Right arm", frame), at: (Hinge, 0.46f, -0.38f), yaw: -armYaw);

    private static SceneObject Arm(string name, Color frame) => Prop(name)
        .Piece(Tube(0.06f, (0, 0, 0), (0, 0, 0.9f), (0, -0.12f, 1.2f), (0, -0.4f, 1.4f)).In(Detail.Low), frame);
}
