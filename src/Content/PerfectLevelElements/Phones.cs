/*
 * Builds a row of phones lying face up, one of them turned. Twisted gives that one a parent which
 * cancels TidyLocalYaw, so the turn that is seen is just by.
 */
using PerfectLevel;

namespace Tarrowin.Content.Perfect;

internal static class Phones
{
    private const float Thickness = 0.2f;

    /// <summary>They all show the same picture, so that the one standing on its head is easy to tell.</summary>
    public static SceneObject Row(int count, int odd, float by) => TidyRow.Of("Phones", count, StepFor(count), i =>
    {
        var phone = Phone(TidyRow.ColorOf(i, count));
        return i == odd ? phone.Misplaced(new BadPhone()).Twisted(BadPhone.TidyLocalYaw, by) : phone;
    });

    private static Vector3 StepFor(int count) => new(count == 3 ? 2.15f : 1.85f, 0, 0);

    /// <summary>
    /// Screen border and wallpaper each lie one PrintLift above the layer below, as surfaces in the
    /// same plane would flicker.
    /// </summary>
    private static SceneObject Phone(Color casing) => Prop("Phone")
        .Piece(Slab(Outline.RoundedRect(1.5f, 2.8f, 0.3f), Thickness), casing, at: (0, Thickness / 2, 0))
        .Piece(Patch(1.3f, 2.6f, 0.22f), Palette.Ink, at: (0, Thickness + Props.PrintLift, 0))
        .Piece(Patch(1.2f, 2.4f, 0.16f), Materials.Lit(PerfectPack.Picture("Wallpaper")),
            at: (0, Thickness + 2 * Props.PrintLift, 0));
}
