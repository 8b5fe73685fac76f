/*
 * Builds rows of mugs on coasters, one of which is spoilt by the function that the public methods
 * pass to Row. Only the mug is moved or turned; its coaster stays in line and shows where it
 * belongs.
 */
using PerfectLevel;

namespace Tarrowin.Content.Perfect;

internal static class Mugs
{
    private const float CoasterHeight = 0.06f;

    /// <summary>One of them stands beside its coaster.</summary>
    public static SceneObject OnCoasters(int count, int odd, float by) => Row(count, odd, mug =>
        mug.Misplaced(new BadCup()).Shifted(new(0, 0, BadCup.TidyLocalZ), new(0, 0, by)));

    /// <summary>One of them has its handle elsewhere.</summary>
    public static SceneObject WithHandlesInLine(int count, int odd, float by) => Row(count, odd, mug =>
        mug.Misplaced(new BadCupRotated()).Turned(yaw: by));

    private static SceneObject Row(int count, int odd, Func<SceneObject, SceneObject> spoil) =>
        TidyRow.Of("Mugs", count, new(1.85f, 0, 0), i =>
        {
            // Baked before it is spoilt, since Misplaced measures the mesh on the mug's own object
            // to size the tap area, and the mug's shape is added as a child.
            var mug = Prop("Mug").With(Props.Mug(TidyRow.ColorOf(i, count)), scale: 1.1f).Baked();
            return Coaster().With(i == odd ? spoil(mug) : mug, at: (0, CoasterHeight, 0)).At(-0.1f, 0, 0);
        });

    private static SceneObject Coaster() => Prop("Coaster")
        .Piece(Cylinder(0.8f, CoasterHeight), Palette.Paper, at: (0, CoasterHeight / 2, 0))
        .Piece(Patch(Outline.Circle(0.68f).WithHole(Outline.Circle(0.6f))), Palette.Cardboard,
            at: (0, CoasterHeight + Props.PrintLift, 0));
}
