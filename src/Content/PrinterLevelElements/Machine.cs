/*
 * Builds the printer from its slot count: a casing with moving parts, the markers that refills are
 * dropped on, and the animator that plays the whole sequence. Build makes the parts first, because
 * the clips refer to the very objects that are placed in the body. The animator goes from Shut to
 * Opening on the Open trigger and from there to Printing on Close. Printer gets the animation view
 * and the slots. The sizes here are shared with HoseRack and CopyRoom, so a change moves their
 * limits too.
 */
using PrinterLevel.Controller;
using PrinterLevel.Logic;
using PrinterLevel.View;

namespace Tarrowin.Content.Printing;

/// <summary>The printer: a base that the sheet comes out of, and a bay of slots under a hood that folds right back.</summary>
internal static class Machine
{
    /// <summary>
    /// The markers, the trays and plates in the casing and the drop colliders are all spaced by
    /// this, so they stay in line.
    /// </summary>
    public const float SlotSpacing = 2.1f;

    /// <summary>The height of the middle of a seated refill. The slots lie at z = 0.</summary>
    public const float SeatY = BayFloor + 0.2f + RefillBottle.Height / 2;

    private const float BayFloor = 2.3f;
    private const float Top = 5.5f;
    private const float Front = -1.5f;
    private const float BayBack = 1.2f;
    private const float OpenAngle = 176;
    /// <summary>
    /// At rest the tray reaches from z = -1.4 to 4.8, hidden behind the front at -1.5. Moved by -6
    /// it ends at -1.2, still held in the casing, while the sheet's back edge comes to -1.55, just
    /// clear of it.
    /// </summary>
    private const float SheetTravel = -6;

    /// <summary>
    /// Three slots give 3 * 2.1 + 1.3 = 7.6.
    /// </summary>
    public static float Width(int slots) => slots * SlotSpacing + 1.3f;

    public static SceneObject Build(int slotCount)
    {
        float width = Width(slotCount);
        var slots = PrintJob.Row("Slot", slotCount, SlotSpacing, SeatY, 0);
        // The hood is narrower by 1 because each side panel reaches 0.5 inward from the printer's
        // nominal edge, so it just fits between them.
        var (hood, tray, sheet) = (Hood(width - 1), OutputTray(), Sheet());
        // Both lamps sit in the same spot, so one must be off whenever the other is on; the
        // Printing clip swaps them at its start.
        var (alarm, ready) = (Lamp(Palette.Coral), Lamp(Palette.Mint).Inactive());
        var body = Casing(width, slotCount)
            .With(hood, at: (0, Top, BayBack))
            .With(tray, at: (0, 0.6f, 1.7f))
            .With(sheet, at: (0, 0.76f, 1.7f))
            .With(alarm, at: (width / 2 - 0.95f, 1.7f, Front))
            .With(ready, at: (width / 2 - 0.95f, 1.7f, Front));

        var animator = new Animator();
        // Without a fade a clip takes over at once, so its first keys should match the pose that
        // the clip before it ends in.
        animator.Add(new Clip("Shut", 1)).OnTrigger("Open", goTo: "Opening", fade: 0);
        // The alarm blinks and stays lit from 0.8, the body rocks until 1.1, and only then does
        // the hood start to move, at 1.15. It swings to 176 degrees, bounces back to 164 and
        // settles at 2.1.
        animator.Add(new Clip("Opening", 2.2f)
                .Roll(body, (0, 0), (0.6f, 0), (0.7f, 1.6f), (0.8f, -1.6f), (0.9f, 1.4f), (1, -1), (1.1f, 0))
                .Active(alarm, (0, true), (0.2f, false), (0.4f, true), (0.6f, false), (0.8f, true))
                .Pitch(hood, (0, 0), (1.15f, 0), (1.8f, OpenAngle), (1.95f, OpenAngle - 12), (2.1f, OpenAngle)))
            .OnTrigger("Close", goTo: "Printing", fade: 0);
        // The hood starts from OpenAngle, where Opening left it. The tray slides out first, and
        // the sheet waits until 0.4, then follows in three pushes with short stops at -2 and -4,
        // to end over the tray.
        animator.Add(new Clip("Printing", 1.5f)
            .Pitch(hood, (0, OpenAngle), (0.4f, 0), (0.48f, 6), (0.56f, 0))
            .Active(alarm, (0, false))
            .Active(ready, (0, true))
            .Move(tray, Axis.Z, (0, 0), (0.45f, SheetTravel))
            .Move(sheet, Axis.Z, (0, 0), (0.4f, 0), (0.65f, -2), (0.72f, -2), (0.92f, -4), (0.98f, -4), (1.2f, SheetTravel)));

        var view = new PrinterAnimationView { _animator = animator };
        // The slots are siblings of the body and not its children, so the drop places stay still
        // while the casing rocks.
        return new SceneObject("Machine")
            .With(body)
            .With(slots)
            .With(animator)
            .With(view)
            .With(new Printer { _animationView = view, _refillSlots = [.. slots.Select(AsSlot)] });
    }

    /// <summary>
    /// Changes the marker itself and returns the new Droppable. The collider is as wide as the
    /// spacing, so there is no gap between slots where a refill would miss, and the refill is
    /// placed at the marker, at SeatY.
    /// </summary>
    private static Droppable AsSlot(SceneObject marker) => marker
        .OnLayer(PrinterPack.SlotLayer)
        .WithBoxCollider((SlotSpacing, 3.8f, 0.1f))
        .Add(new Droppable { _placementLocation = marker.Transform });

    private static SceneObject Casing(float width, int slots)
    {
        // Details on the front are measured from the nearer edge, the display from the left and
        // the buttons and lamp from the right, so they keep their distance from the sides when
        // more slots widen the printer.
        var casing = Prop("Casing")
        .Piece(RoundedBox(width - 0.4f, 0.4f, 6.2f), Palette.Ink, at: (0, 0.2f, 1.8f))
        .Piece(RoundedBox(width, BayFloor - 0.2f, 6.6f, 0.35f), Palette.Paper, at: (0, BayFloor / 2 + 0.1f, 1.8f))
        .Piece(RoundedBox(width, 3.8f, 3.9f, 0.35f), Palette.Paper, at: (0, Top - 2, BayBack + 1.95f))
        .Pair(RoundedBox(0.6f, Top - 0.1f, 6.8f, 0.25f), Palette.Sky.Light(0.25f), at: (width / 2 - 0.2f, Top / 2 + 0.1f, 1.8f))
        .Pair(RoundedBox(0.9f, 0.25f, 0.9f, 0.1f), Palette.Slate, at: (width / 2 - 0.6f, 0.05f, Front + 0.5f))
        .Piece(RoundedBox(5, 0.1f, 0.9f, 0.05f), Palette.Slate, at: (0, 0.42f, Front - 0.4f))
        .Piece(RoundedBox(width - 0.9f, 3.1f, 0.2f), Palette.Ink, at: (0, BayFloor + 1.5f, BayBack))
        .Piece(RoundedBox(width - 0.9f, 0.12f, 2.4f), Palette.Slate, at: (0, BayFloor, 0))
        .Row(slots, (SlotSpacing, 0, 0), Tray(1.9f, 0.3f, 1.7f, 0.14f), Palette.Steel, at: (0, BayFloor + 0.06f, 0))
        .Row(slots, (SlotSpacing, 0, 0), RoundedBox(1.6f, 2.4f, 0.12f), Palette.Slate, at: (0, SeatY + 0.1f, BayBack - 0.12f))
        .Piece(RoundedBox(5.5f, 0.7f, 0.2f), Palette.Ink, at: (0, 0.8f, Front))
        .Piece(RoundedBox(1.9f, 0.6f, 0.16f), Palette.Slate, at: (1.7f - width / 2, 1.7f, Front))
        .Piece(RoundedBox(1.6f, 0.36f, 0.06f), Palette.Aqua, at: (1.7f - width / 2, 1.7f, Front - 0.08f))
        .Row(3, (0.3f, 0, 0), RoundedBox(0.2f, 0.16f, 0.04f, 0.03f), Palette.Slate, at: (1.55f - width / 2, 1.7f, Front - 0.11f))
        .Piece(RoundedBox(0.1f, 0.16f, 0.04f, 0.03f), Palette.Coral, at: (2.25f - width / 2, 1.7f, Front - 0.11f))
        .Piece(Cylinder(0.2f, 0.2f).Turned(pitch: 90), Palette.Sky, at: (width / 2 - 2.95f, 1.7f, Front))
        .Piece(Cylinder(0.2f, 0.2f).Turned(pitch: 90), Palette.Sun, at: (width / 2 - 2.35f, 1.7f, Front))
        .Piece(Cylinder(0.2f, 0.2f).Turned(pitch: 90), Palette.Steel, at: (width / 2 - 1.75f, 1.7f, Front))
        .Piece(Cylinder(0.3f, 0.12f), Palette.Ink, at: (width / 2 - 0.95f, 1.7f, Front), pitch: 90)
        .Piece(RoundedBox(5.2f, 2.6f, 0.2f), Palette.Slate, at: (0, Top + 0.9f, 5.1f), pitch: 14)
        .Piece(RoundedBox(4.4f, 3.2f, 0.16f), Palette.Paper, at: (0, Top + 1.25f, 5), pitch: 14)
        .Piece(RoundedBox(4.3f, 3.1f, 0.1f), Palette.Paper.Dark(0.04f), at: (0, Top + 1.15f, 5.15f), pitch: 14);

        // Slots in the sides let the warmth out.
        for (int i = 0; i < 5; i++)
        {
            // At width / 2 + 0.1 these lie on the outer face of the side panels, half sunk in. The
            // five heights run from 2.6 to 4.28.
            casing.Pair(RoundedBox(0.06f, 0.16f, 2.2f, 0.06f), Palette.Sky.Dark(0.1f),
                at: (width / 2 + 0.1f, 2.6f + 0.42f * i, 3.3f));
        }

        return casing.In(Detail.Medium);
    }

    /// <summary>Its origin is the hinge.</summary>
    private static SceneObject Hood(float width)
    {
        // Both come from the bay's own limits, so the shut hood covers it: 2.65 deep from the
        // hinge to the front and 3.2 high from the bay floor to the top.
        const float depth = BayBack - Front - 0.05f, height = Top - BayFloor;
        var drop = Extrude(Outline.Polygon((0, 0.75f, 0.05f), (0.62f, -0.45f, 0.36f), (-0.62f, -0.45f, 0.36f)), 0.1f, 0.03f);
        var hood = Prop("Hood")
            .Piece(Cylinder(0.2f, width), Palette.Steel, roll: 90)
            .Piece(RoundedBox(width, 0.24f, depth), Palette.Slate, at: (0, 0, -depth / 2))
            .Piece(RoundedBox(width, height, 0.24f), Palette.Slate, at: (0, 0.1f - height / 2, 0.1f - depth))
            .Piece(RoundedBox(2.2f, 0.24f, 0.3f), Palette.Steel, at: (0, 0.55f - height, -depth - 0.1f));
        // Subtracting 1 from the index centres the three drops, at -1.2, 0 and 1.2.
        foreach (var (i, color) in new[] { Palette.Coral, Palette.Sun, Palette.Sky }.Index())
            hood.Piece(drop, color, at: ((i - 1) * 1.2f, -1.35f, -depth - 0.04f));

        // Inside, seen when it stands open: a panel between the ribs that stiffen it, with a label of the inks and arrows that
        // show which way the refills go in. Upside down here, the arrows point at the slots once it has folded back.
        float inside = 0.1f - depth + 0.13f;
        // Pieces on the inner face are stacked by small steps in z from here, panel, label, then
        // dots, so none is buried in the one beneath.
        hood.Piece(RoundedBox(width - 2.6f, height - 0.7f, 0.04f, 0.12f), Palette.Slate.Light(0.12f),
            at: (0, 0.1f - height / 2 - 0.1f, inside - 0.01f));
        // The label has a fixed width, so the panel must be at least 3.4 wide. With three slots
        // the hood is 6.6 wide and the panel 4; with two the panel would be only 1.9.
        hood.Piece(RoundedBox(3.4f, 0.9f, 0.04f, 0.12f), Palette.Paper, at: (0, -1.1f, inside + 0.01f));
        hood.Row(3, (1.3f, 0, 0), Extrude(Outline.Arrow(0.6f, 0.8f), 0.04f, 0.02f), Palette.Slate.Light(0.4f),
            at: (0, -2.25f, inside + 0.02f));
        foreach (var (i, color) in new[] { Palette.Coral, Palette.Sun, Palette.Sky, Palette.Mint, Palette.Grape }.Index())
            hood.Piece(Cylinder(0.18f, 0.04f).Turned(pitch: 90), color, at: ((i - 2) * 0.6f, -1.1f, inside + 0.04f));
        // With three slots the ribs stand at 2.1 to each side, just outside the panel's edges at
        // 2.
        hood.Pair(RoundedBox(0.14f, height - 0.5f, 0.1f, 0.05f), Palette.Slate.Dark(0.15f),
            at: (width / 2 - 1.2f, 0.1f - height / 2, inside));
        return hood.In(Detail.Medium);
    }

    private static SceneObject OutputTray() => Prop("Output tray")
        .Piece(RoundedBox(5.1f, 0.2f, 6.2f), Palette.Slate)
        .Pair(RoundedBox(0.18f, 0.36f, 6.2f), Palette.Slate, at: (2.5f, 0.1f, 0));

    private static SceneObject Sheet() =>
        Prop("Sheet").Piece(Patch(4.4f, 5.5f, 0.08f), MaterialContainer.Instance.PrinterOutputMat);

    private static SceneObject Lamp(Color color) => Prop("Lamp").Piece(Sphere(0.22f).In(Detail.Medium), Materials.Glow(color));
}
