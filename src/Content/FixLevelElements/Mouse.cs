/*
 * Models a mouse whose battery bay opens at the top, and places the card for its new batteries.
 * Build cuts the hollow through the body, sets the bay and the cover from Hump at its rim, and
 * hands the model to Workbench.Device, which puts it under a root. Hollow and BayZ are shared by
 * the hole, the bay and the card, so these stay in line when either changes.
 */
using FixLevel;
using static Tarrowin.Content.Fix.Fittings;

namespace Tarrowin.Content.Fix;

/// <summary>A cordless mouse. Its palm rest is the cover, which slides forward onto the buttons.</summary>
internal static class Mouse
{
    private const int CellCount = 2;
    private const float BayZ = -0.24f;

    /// <summary>The rim of the bay. A waiting battery is 0.15 lower than its slot, which lands it on the card.</summary>
    private const float Deck = Cells.RestingHeight + 0.15f + CellDepth;

    /// <summary>
    /// The height is zero because the body is raised by half its own thickness and so already
    /// stands on its origin.
    /// </summary>
    private static readonly Vector3 Place = new(0, 0, 0.38f);
    private static readonly Vector2 Hollow = new(BayWidth(CellCount), BayLength);

    public static Rect Spares => CardAround(0.4f, Place.Z + BayZ - 1.08f, Hollow.X, Hollow.Y);

    public static SceneObject Build()
    {
        var outline = Outline.Polygon(
            (-0.5f, -0.72f, 0.48f), (0.5f, -0.72f, 0.48f), (0.45f, 0.92f, 0.38f), (-0.45f, 0.92f, 0.38f));
        var hollow = Outline.RoundedRect(Hollow.X, Hollow.Y, 0.04f);
        // Only the right button is drawn, from x 0.06 outwards; Pair adds the left one, which
        // leaves a gap of 0.12 between them.
        var button = Outline.Polygon((0.06f, 0.26f, 0.03f), (0.42f, 0.26f, 0.03f), (0.4f, 0.87f, 0.3f), (0.06f, 0.87f, 0.02f));
        // The bay faces up, so the batteries need no roll. They lie CellDepth below the rim, which
        // is Cells.RestingHeight + 0.15.
        var batteries = Cells.Row<OldMouseBattery>(CellCount, () => new NewMouseBattery());
        var mouse = Prop("Mouse")
            .Piece(Slab(outline.WithHole(hollow, 0, BayZ), Deck, 0.03f).In(Detail.Fine), Palette.Sky.Dark(0.1f),
                at: (0, Deck / 2, 0))
            .Piece(Patch(hollow), Palette.Ink, at: (0, Deck - 0.155f, BayZ))
            .Pair(Slab(button, 0.12f, 0.05f).In(Detail.Fine), Palette.Paper, at: (0, Deck - 0.025f, 0))
            .Piece(Cylinder(0.11f, 0.085f, 0.03f), Palette.Ink, at: (0, Deck + 0.01f, 0.73f), roll: 90)
            .With(Lamp(RoundedBox(0.07f, 0.1f, 0.3f), RoundedBox(0.09f, 0.12f, 0.32f)), at: (0, Deck - 0.01f, 0.44f))
            .With(Lamp(Slab(outline.Scaled(1.05f).WithHole(outline.Scaled(0.9f)), 0.05f, 0.01f).In(Detail.Fine),
                Slab(outline.Scaled(1.06f).WithHole(outline.Scaled(0.89f)), 0.07f, 0.02f).In(Detail.Fine)), at: (0, Deck - 0.1f, 0))
            .With(Bay(CellCount, batteries.At(0, -CellDepth, 0)), at: (0, Deck, BayZ))
            .With(Hump(), at: (0, Deck, BayZ - 0.02f));

        return Workbench.Device(mouse, Place, rootAngles: new(0, Workbench.Heading, 0));
    }

    /// <summary>
    /// The cover reaches from z -0.56 to 0.04 on the mouse. Slid forward by 0.58 it reaches from
    /// 0.02 to 0.62, clear of nearly all it hid and over the near ends of the buttons.
    /// </summary>
    private static SceneObject Hump()
    {
        var outline = Outline.Polygon((-0.3f, -0.3f, 0.2f), (0.3f, -0.3f, 0.2f), (0.3f, 0.3f, 0.05f), (-0.3f, 0.3f, 0.05f));
        return Prop("Cover")
            .Piece(Slab(outline, 0.12f, 0.045f).In(Detail.Fine), Palette.Sky.Light(0.3f), at: (0, 0.04f, 0))
            .Pair(RoundedBox(0.06f, 0.03f, 0.42f, 0.015f), Palette.Mint, at: (0.22f, 0.095f, -0.03f))
            .Ridges(3, 0.2f, -0.19f, Palette.Sky.Dark(0.1f), top: 0.098f)
            .Arrow(0.14f, 0.08f, Palette.Paper, top: 0.098f)
            .WithBoxCollider((0.6f, 0.1f, 0.6f), at: (0, 0.05f, 0))
            .With(new Cover { RemoveAmount = -0.58f });
    }
}
