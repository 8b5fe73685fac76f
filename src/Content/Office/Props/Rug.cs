/*
 * Builds a floor rug as one slab with three closed stripes floating just above it, all cut from
 * the same outline drawn in by different amounts.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>0.1 thick. A round one is a circle when its two sizes are equal.</summary>
    public static SceneObject Rug(float width = 20, float depth = 14, Color? color = null, bool round = false)
    {
        const float thickness = 0.1f;
        var wool = color ?? Palette.Rose;
        float shortSide = Math.Min(width, depth), corner = shortSide * (round ? 0.5f : 0.08f), stripe = shortSide * 0.035f;
        // Corners shrink with the inset so that the stripes run parallel to the edge, but never
        // below one stripe unit. At 20 by 14 the corner is 1.12 and the unit 0.49; an inset of
        // 0.69 would leave 0.43, so 0.49 is used.
        Outline Inset(float by) => Outline.RoundedRect(width - 2 * by, depth - 2 * by, Math.Max(corner - by, stripe));
        Shape Stripe(float from, float to) => Patch(Inset(from * stripe).WithHole(Inset(to * stripe))).In(Detail.Fine);
        return Prop("Rug")
            .Piece(Slab(Inset(0), thickness).In(Detail.Fine), wool, at: (0, thickness / 2, 0))
            .Piece(Stripe(1.4f, 2.6f), wool.Light(0.6f), at: (0, thickness + PrintLift, 0))
            .Piece(Stripe(3.6f, 4), wool.Light(0.6f), at: (0, thickness + PrintLift, 0))
            .Piece(Stripe(7, 9), wool.Light(0.22f), at: (0, thickness + PrintLift, 0));
    }
}
