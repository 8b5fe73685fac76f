/*
 * Builds desks and desk mats, and works out which part of a desk a mat hides. A caller can pass
 * the result of UnderDeskMat to Desk as covered; DeskTop then cuts that hole and AddGrain drops
 * the streaks inside it. AddGrain and AddDrawers add their pieces to the desk object they are
 * given. The rectangle must use the same size as the mat and its position on the desk, or the hole
 * may show.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    public const float DeskHeight = 7;
    public const float DeskMatHeight = 0.06f;

    private const float DeskTopThickness = 0.6f;

    /// <summary>
    /// Its top is at <paramref name="height"/>. Drawers need a desk at least 10 wide and 5 high. The top has a hole where
    /// something that lies on it, such as a mat, hides it all through the level (<paramref name="covered"/>, x and z from the
    /// middle): a software rasteriser shades hidden pixels too.
    /// </summary>
    public static SceneObject Desk(float width = 16, float depth = 8, float height = DeskHeight, Color? top = null,
        Color? drawers = null, Rect? covered = null)
    {
        var wood = top ?? Palette.Wood;
        float underside = height - DeskTopThickness;
        // Half of the underside height, because the leg is centred on this point: a default desk
        // gives (7.2, 3.2, 3.2).
        var leg = new Vector3(width / 2 - 0.8f, underside / 2, depth / 2 - 0.8f);
        var desk = Prop("Desk")
            .Piece(Slab(DeskTop(width, depth, covered), DeskTopThickness, 0.22f).In(new Detail(8)), wood,
                at: (0, height - DeskTopThickness / 2, 0))
            .Pair(Box(0.3f, 0.7f, depth - 1.6f), Palette.Cloud, at: (width / 2 - 0.95f, underside - 0.3f, 0))
            .Row(2, (0, 0, depth - 1.9f), Box(width - 1.6f, 0.7f, 0.3f), Palette.Cloud, at: (0, underside - 0.3f, 0))
            .Four(Cone(0.24f, underside, topRadius: 0.4f).In(Detail.Medium), Palette.Paper, at: leg)
            .Four(Cylinder(0.29f, 0.35f).In(Detail.Low), Palette.Slate, at: leg with { Y = 0.175f });
        AddGrain(desk, width, depth, height, wood.Dark(0.06f), covered);
        // Without a colour there are no drawers. The cabinet is 4 wide, so its outer side is 1.3
        // in from the end of the desk, just clear of the leg.
        if (drawers is { } color)
            AddDrawers(desk, new Vector3(width / 2 - 3.3f, underside, 0), depth - 1.2f, color);
        return desk;
    }

    /// <summary>A stitched mat, <see cref="DeskMatHeight"/> thick.</summary>
    public static SceneObject DeskMat(float width = 8, float depth = 5, Color? color = null)
    {
        var felt = color ?? Palette.Slate;
        float margin = MatMargin(width, depth), thread = margin * 0.2f;
        // The radius shrinks by the same amount as the sides move in, which keeps the stitching
        // parallel to the edge round the corners. An 8 x 5 mat has radius 0.4375 at the edge and
        // 0.2625 where the stitching starts.
        Outline Inset(float by) => Outline.RoundedRect(width - 2 * by, depth - 2 * by, 2.5f * margin - by);
        return Prop("Desk mat")
            .Piece(Slab(Inset(0), DeskMatHeight).In(Detail.Fine), felt, at: (0, DeskMatHeight / 2, 0))
            .Piece(Patch(Inset(margin).WithHole(Inset(margin + thread))).In(Detail.Fine), felt.Light(0.22f),
                at: (0, DeskMatHeight + PrintLift / 2, 0));
    }

    /// <summary>What a <see cref="DeskMat"/> of this size hides of the desk under it, kept clear of its round corners.</summary>
    public static Rect UnderDeskMat(float width, float depth, float x, float z)
    {
        float corner = 2.5f * MatMargin(width, depth);
        // Drawn in on each side by the mat's corner radius, so the square corners stay under the
        // round ones. An 8 x 5 mat at the origin gives a rectangle from (-3.5625, -2.0625), 7.125
        // x 4.125 in size.
        return new(x - width / 2 + corner, z - depth / 2 + corner, width - 2 * corner, depth - 2 * corner);
    }

    /// <summary>
    /// Shared by DeskMat and UnderDeskMat, so that the hole follows the mat when this changes.
    /// </summary>
    private static float MatMargin(float width, float depth) => Math.Min(width, depth) * 0.035f;

    private static Outline DeskTop(float width, float depth, Rect? covered)
    {
        var top = Outline.RoundedRect(width, depth, 0.7f);
        return covered is { } hole ? top.WithHole(Outline.RoundedRect(hole.Width, hole.Height, 0), hole.Center.X, hole.Center.Y) : top;
    }

    private static void AddGrain(SceneObject desk, float width, float depth, float height, Color color, Rect? covered)
    {
        const float spacing = 0.62f;
        // The cast rounds down: a depth of 8 gives 7 / 0.62 = 11 lines, from z -3.1 to 3.1. A
        // depth under 1.62 gives none.
        int lines = (int)((depth - 1) / spacing);
        for (int i = 0; i < lines; i++)
        {
            float length = width * (0.15f + 0.3f * Scatter.At(i, 1));
            // Shifts the streak at random but keeps it 0.6 from both ends: on a desk 16 wide, a
            // streak of length 4 moves at most 5.4 and ends at 7.4 of 8.
            float x = (width - length - 1.2f) * (Scatter.At(i, 2) - 0.5f);
            float z = (i - (lines - 1) / 2f) * spacing;
            // With both ends inside the rectangle the line between them is inside too. A streak
            // with one end outside is kept, since part of it can be seen.
            if (covered is { } hidden && hidden.Contains(new(x - length / 2, z)) && hidden.Contains(new(x + length / 2, z)))
                continue;

            var streak = Outline.Polygon((-length / 2, 0), (-length / 6, -0.05f), (length / 2, 0), (length / 6, 0.05f));
            desk.Piece(Patch(streak), color, at: (x, height + PrintLift / 3, z));
        }
    }

    private static void AddDrawers(SceneObject desk, Vector3 top, float depth, Color color)
    {
        const float drawerHeight = 1.6f;
        desk.Piece(RoundedBox(4, 3.6f, depth, 0.25f), Palette.Paper, at: (top.X, top.Y - 1.8f, 0));
        for (int i = 0; i < 2; i++)
        {
            // The fronts are centred 1 and 2.6 below the underside. Each is 1.4 high, which leaves
            // 0.2 between them and 0.3 above and below in the 3.6 high cabinet.
            float y = top.Y - 1 - i * drawerHeight;
            desk.Piece(RoundedBox(3.5f, 1.4f, 0.3f, 0.14f), color, at: (top.X, y, -depth / 2))
                .Piece(RoundedBox(1.2f, 0.24f, 0.3f, 0.12f), Palette.Paper, at: (top.X, y + 0.2f, -depth / 2 - 0.22f));
        }
    }
}
