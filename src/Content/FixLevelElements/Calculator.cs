/*
 * Builds the calculator for the battery-changing game from the shared Fittings and Cells. Unlike
 * the alarm clock, it gives each new battery a marker for its waiting place, and these must exist
 * before the batteries go into the bay. ToCard sets both the markers and the card in Spares, so
 * the two move together.
 */
using FixLevel;
using static Tarrowin.Content.Fix.Fittings;

namespace Tarrowin.Content.Fix;

/// <summary>A desk calculator.</summary>
internal static class Calculator
{
    private const int CellCount = 4;
    private const float BayZ = -0.31f;

    private static readonly Vector3 Place = new(0, Face, 0.42f);
    private static readonly Vector2 Hollow = new(BayWidth(CellCount), BayLength);
    /// <summary>
    /// From a battery's place in the bay to its place on the card, the same for all, so they wait
    /// in the order in which they go in.
    /// </summary>
    private static readonly Vector3 ToCard = new(0.39f, 0, -1.08f);

    public static Rect Spares => CardAround(ToCard.X, Place.Z + BayZ + ToCard.Z, Hollow.X, Hollow.Y);

    public static SceneObject Build()
    {
        var key = RoundedBox(0.2f, 0.07f, 0.16f, 0.03f).In(Detail.Medium);
        var batteries = Cells.Row<OldCalculatorBattery>(CellCount, () => new NewCalculatorBattery());
        foreach (var battery in batteries.FindAllInChildren<NewCalculatorBattery>(includeInactive: true))
        {
            // A child of the same row as the battery, so that its local position plus ToCard is in
            // the right frame, even after the row is turned and put into the bay.
            var marker = new SceneObject("Waiting place").At(battery.Transform.LocalPosition + ToCard);
            batteries.With(marker);
            battery.StartingPosition = marker.Transform;
        }

        var calculator = Casing("Calculator", Outline.RoundedRect(1.12f, 1.46f, 0.14f), Palette.Sky, Hollow, BayZ)
            .Row(4, (0.085f, 0, 0), Patch(0.075f, 0.07f), Palette.Coffee, at: (0.28f, Face + 0.004f, 0.645f))
            .Piece(Box(0.6f, 0.008f, 0.26f), Palette.Paper, at: (0, -Face, 0.36f))
            .Row(3, (0, 0, 0.06f), Box(0.46f, 0.014f, 0.018f), Palette.Slate, at: (0, -Face, 0.36f))
            .With(Display(0.7f, 0.36f), at: (0, Face, 0.38f))
            .With(Screws(0.47f, 0.63f))
            .Four(Cylinder(0.05f, 0.03f, 0.012f).In(Detail.Medium), Palette.Slate.Dark(0.3f), at: (0.42f, -Face - 0.012f, 0.5f))
            .With(Bay(CellCount, batteries.Turned(roll: 180).At(0, -CellDepth, 0)), at: (0, -Face, BayZ), roll: 180)
            .With(Cover(), at: (0, -Face - 0.01f, BayZ), roll: 180)
            .With(Prop("Legends")
                .Piece(Patch(0.96f, 0.8f), new Material(FixPack.Picture("Keys")) { AlphaMode = AlphaMode.Transparent })
                .WithoutShadow(), at: (0, Face + 0.04f, -0.27f));
        // Rows run from z 0.03 down to -0.57, and columns from x -0.36 to 0.36. The legends are
        // one picture over that grid, centred on z -0.27 and 0.005 above the key tops, so a change
        // to the spacing needs a new picture size too.
        for (int row = 0; row < 4; row++)
        {
            float z = 0.03f - 0.2f * row;
            calculator.Row(3, (0.24f, 0, 0), key, Palette.Paper, at: (-0.12f, Face, z))
                .Piece(key, row == 3 ? Palette.Coral : Palette.Sun, at: (0.36f, Face, z));
        }

        return Workbench.Device(calculator, Place, rootAngles: new(0, Workbench.Heading, 0));
    }

    /// <summary>
    /// The sign's centre is at 0.022, so its underside at 0.016 sinks a little into the lid, whose
    /// top is at 0.018.
    /// </summary>
    private static SceneObject Cover() => Lid(Hollow, Palette.Sky.Dark(0.22f))
        .Ridges(3, 0.36f, -Hollow.Y / 2 + 0.07f, Palette.Sky.Dark(0.38f))
        .BatterySign(0.13f, (0, 0.022f, 0.06f), Palette.Paper);
}
