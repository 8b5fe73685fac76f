/*
 * Builds the alarm clock for the battery-changing game from the shared Fittings and Cells. Build
 * makes the batteries first, sets them in a bay in the casing's back, and adds cover, back and
 * dial before Workbench takes the whole. Spares gives the card where the new batteries wait,
 * worked out from the same hollow, so the cell count changes bay, cover and card together.
 */
using FixLevel;
using static Tarrowin.Content.Fix.Fittings;

namespace Tarrowin.Content.Fix;

/// <summary>An alarm clock lying on its back, stopped with both hands drooping.</summary>
internal static class AlarmClock
{
    private const int CellCount = 3;
    private const float BayZ = -0.1f;
    private const float Radius = 0.6f;

    /// <summary>
    /// The casing reaches Face below its origin, so at this height its back lies at y 0.
    /// </summary>
    private static readonly Vector3 Place = new(0, Face, 0.3f);
    /// <summary>
    /// Three cells give 0.59 by 0.5. Moved by BayZ, its corners are about 0.46 from the centre and
    /// stay within the round casing of 0.6.
    /// </summary>
    private static readonly Vector2 Hollow = new(BayWidth(CellCount), BayLength);

    /// <summary>
    /// Centred on x 0.45 and z -0.7, and 0.05 larger than the hollow on each side.
    /// </summary>
    public static Rect Spares => CardAround(0.45f, Place.Z + BayZ - 0.9f, Hollow.X, Hollow.Y);

    public static SceneObject Build()
    {
        // Moved out past the rim before it is placed, so that the yaw given to Pair swings it
        // around the clock's centre instead of its own.
        var bell = Dome(0.24f).Scaled(1, 0.8f, 0.6f).Turned(pitch: 90).Moved(0, 0, Radius + 0.04f);
        var batteries = Cells.Row<OldClockBattery>(CellCount, () => new NewClockBattery());
        // The face's layers rise by a few thousandths each, or they would flicker. Bay and cover
        // are made facing up, and a roll of 180 turns them to the back. The batteries are rolled
        // once more inside the bay, which leaves them unrotated to the clock, with their axes 0.1
        // inside the rim.
        var clock = Casing("Clock", Outline.Circle(Radius), Palette.Coral, Hollow, BayZ)
            .Piece(Ring(Radius - 0.06f, 0.1f).In(Detail.Fine), Palette.Coral.Light(0.15f), at: (0, Face, 0))
            .Piece(Patch(Outline.Circle(Radius - 0.08f)).In(Detail.Fine), Palette.Paper, at: (0, Face + 0.005f, 0))
            .Around(12, Patch(0.02f, 0.06f).Moved(0, 0, 0.42f), Palette.Slate, at: (0, Face + 0.01f, 0))
            .Around(4, Patch(0.045f, 0.11f, 0.02f).Moved(0, 0, 0.4f), Palette.Ink, at: (0, Face + 0.014f, 0))
            .Piece(Cylinder(0.045f, 0.05f), Palette.Sun, at: (0, Face + 0.05f, 0))
            .Pair(bell, Palette.Paper, yaw: 34)
            .Pair(Capsule(0.035f, 0.34f).Turned(pitch: 90).Moved(0, 0, Radius + 0.13f), Palette.Steel, yaw: 34)
            .Pair(Capsule(0.05f, 0.26f).Turned(pitch: 90).Moved(0, 0, Radius + 0.01f), Palette.Steel, yaw: 148)
            .Piece(Capsule(0.02f, 0.2f), Palette.Steel, at: (0, 0, Radius + 0.06f), pitch: 90)
            .Piece(Capsule(0.04f, 0.16f), Palette.Steel, at: (0, 0, Radius + 0.16f), roll: 90)
            .With(Bay(CellCount, batteries.Turned(roll: 180).At(0, -CellDepth, 0)), at: (0, -Face, BayZ), roll: 180)
            .With(Cover(), at: (0, -Face - 0.01f, BayZ), roll: 180)
            .With(Back(), at: (0, -Face, 0), roll: 180)
            .With(Dial(), at: (0, Face + 0.025f, 0), pitch: -90, yaw: 180);

        return Workbench.Device(clock, Place, rootAngles: new(-90, 0, 0));
    }

    /// <summary>
    /// The ridges are centred on z -0.16, at the end where the thumb pushes.
    /// </summary>
    private static SceneObject Cover() => Lid(Hollow, Palette.Paper.Dark(0.06f))
        .Ridges(3, 0.22f, -Hollow.Y / 2 + 0.09f, Palette.Paper.Dark(0.2f))
        .Arrow(0.13f, 0.08f, Palette.Coral);

    /// <summary>The back of an alarm clock: a knurled wheel to set the hands, and a switch for the bell.</summary>
    private static SceneObject Back()
    {
        // Its offset equals the wheel's radius, so the twelve copies sit on the rim.
        var knurl = Box(0.018f, 0.05f, 0.02f).Moved(0, 0, 0.075f);
        return Prop("Back")
            .Piece(Cylinder(0.075f, 0.05f, 0.015f).In(Detail.Medium), Palette.Sun, at: (0.2f, 0.02f, -0.46f))
            .Around(12, knurl, Palette.Sun.Dark(0.2f), at: (0.2f, 0.02f, -0.46f))
            .Piece(Cylinder(0.025f, 0.06f), Palette.Paper, at: (0.2f, 0.03f, -0.46f))
            .Piece(RoundedBox(0.2f, 0.012f, 0.07f, 0.035f), Palette.Ink, at: (-0.2f, 0.004f, -0.46f))
            .Piece(RoundedBox(0.08f, 0.06f, 0.07f, 0.03f), Palette.Mint, at: (-0.24f, 0.03f, -0.46f))
            .Piece(Washer(0.05f, 0.025f, 0.008f), Palette.Coral.Dark(0.25f), at: (0, 0.002f, 0.45f));
    }

    /// <summary>Its z comes out of the face, and its y points to twelve.</summary>
    private static SceneObject Dial() => new SceneObject("Dial")
        .With(Hand("Short hand", 0.065f, 0.27f, Palette.Ink).With(new ShortHand()), roll: 196)
        .With(Hand("Long hand", 0.045f, 0.39f, Palette.Sky.Dark(0.2f)).With(new LongHand()), at: (0, 0, 0.02f), roll: 163);

    /// <summary>
    /// The origin is the pivot, so a roll turns the hand about it. A length of 0.27 reaches 0.24
    /// forward and leaves a tail of 0.03 behind.
    /// </summary>
    private static SceneObject Hand(string name, float width, float length, Color color) =>
        Prop(name).Piece(Extrude(Outline.RoundedRect(width, length, width / 2), 0.016f), color, at: (0, length / 2 - 0.03f, 0));
}
