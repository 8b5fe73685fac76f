using FixLevel;
using static Tarrowin.Content.Fix.Fittings;

namespace Tarrowin.Content.Fix;

/// <summary>A modem with a row of lights, and two aerials folded along its back.</summary>
internal static class Modem
{
    private const int CellCount = 3;
    private const float BayZ = -0.06f;

    /// <summary>
    /// From a battery's origin to its middle. The rules expect the origin at one end; and a waiting battery is rolled over and
    /// lowered by twice the sag, which lands it on the card.
    /// </summary>
    private static readonly Vector3 CellMiddle = new(0, -0.075f, -0.2f);

    private static readonly Vector3 Place = new(0, Face, 0.2f);
    private static readonly Vector2 Hollow = new(BayLength, BayWidth(CellCount));

    public static Rect Spares => CardAround(2 * CellMiddle.Z, Place.Z + BayZ - 0.75f, Hollow.X, Hollow.Y - 0.04f);

    public static SceneObject Build()
    {
        var batteries = Cells.Row<OldModemBattery>(CellCount, () => new NewModemBattery(), CellMiddle);
        var modem = Casing("Modem", Outline.RoundedRect(1.44f, 0.88f, 0.16f), Palette.Slate, Hollow, BayZ)
            .Piece(Slab(Outline.RoundedRect(1.26f, 0.5f, 0.09f), 0.03f), Palette.Paper, at: (0, Face, 0.11f))
            .Piece(Patch(0.4f, 0.4f), new Material(FixPack.Picture("Waves")) { AlphaMode = AlphaMode.Transparent },
                at: (0, Face + 0.02f, 0.11f))
            .Piece(Patch(1.16f, 0.17f, 0.08f), Palette.Ink, at: (0, Face + 0.004f, -0.27f))
            .Four(Cylinder(0.06f, 0.02f), Palette.Ink, at: (0.58f, -Face, 0.3f))
            .With(Bay(CellCount, batteries.Turned(roll: 180).At(0, -CellDepth, 0)), at: (0, -Face, BayZ), yaw: -90, roll: 180)
            .With(Cover(), at: (0, -Face - 0.01f, BayZ), roll: 180)
            .With(Back(), at: (0, -Face, 0), roll: 180)
            .With(Aerial(side: -1), at: (-0.56f, 0, 0.5f))
            .With(Aerial(side: 1), at: (0.56f, 0, 0.5f));
        var (bulb, lens) = (Ellipsoid(0.11f, 0.05f, 0.11f).In(Detail.Medium), Ellipsoid(0.13f, 0.07f, 0.13f).In(Detail.Medium));
        for (int i = 0; i < 5; i++)
        {
            modem.With(Lamp(bulb, lens), at: (0.22f * (i - 2), Face, -0.27f))
                .Pair(Patch(0.025f, 0.32f, 0.012f), Palette.Steel, at: (0.28f + 0.06f * i, Face + 0.02f, 0.11f));
        }

        return Workbench.Device(modem, Place, rootAngles: new(0, 90, 0));
    }

    private static SceneObject Cover() => Lid(Hollow, Palette.Slate.Light(0.14f))
        .Row(3, (0.1f, 0, 0), RoundedBox(0.05f, 0.012f, 0.26f, 0.02f), Palette.Slate.Dark(0.3f), at: (0, 0.02f, 0.06f))
        .Piece(RoundedBox(0.2f, 0.03f, 0.07f, 0.03f), Palette.Sun, at: (0, 0.022f, -Hollow.Y / 2 + 0.03f));

    /// <summary>What its underside shows: vents either side of the bay, a label, and its sockets along the back edge.</summary>
    private static SceneObject Back() => Prop("Back")
        .Row(7, (0.05f, 0, 0), RoundedBox(0.022f, 0.01f, 0.36f, 0.01f), Palette.Slate.Dark(0.35f), at: (-0.43f, 0, -0.02f))
        .Row(7, (0.05f, 0, 0), RoundedBox(0.022f, 0.01f, 0.36f, 0.01f), Palette.Slate.Dark(0.35f), at: (0.43f, 0, -0.02f))
        .Piece(RoundedBox(0.42f, 0.008f, 0.1f, 0.02f), Palette.Paper, at: (0, 0, 0.35f))
        .Row(9, (0.03f, 0, 0), Box(0.012f, 0.01f, 0.05f), Palette.Ink, at: (-0.05f, 0.002f, 0.35f))
        .Piece(Cylinder(0.035f, 0.01f), Palette.Mint, at: (0.15f, 0.002f, 0.35f))
        .Row(3, (0.14f, 0, 0), RoundedBox(0.1f, 0.07f, 0.02f, 0.01f), Palette.Sun, at: (0.15f, -0.08f, 0.445f))
        .Piece(Cylinder(0.035f, 0.02f).Turned(pitch: 90), Palette.Ink, at: (-0.3f, -0.08f, 0.445f));

    /// <summary>
    /// The rules raise it to no rotation in the world, so the rod is set into its hinge as it should then stand.
    /// </summary>
    private static SceneObject Aerial(int side)
    {
        var raised = Quaternion.Euler(-55, 0, 0) * Quaternion.Euler(0, 0, side * 12);
        var rod = Prop("Rod")
            .Piece(Sphere(0.075f), Palette.Ink)
            .Piece(Capsule(0.045f, 0.5f), Palette.Paper, at: (0, 0.25f, 0))
            .Piece(Sphere(0.06f), Palette.Coral, at: (0, 0.48f, 0));
        rod.Transform.LocalRotation = raised;

        var hinge = new SceneObject("Antenna").With(new Antenna()).With(rod);
        hinge.Transform.LocalRotation = Quaternion.Euler(0, 0, side * 90) * Quaternion.Conjugate(raised);
        return hinge;
    }
}
