/*
 * Models a remote control whose battery bay is in its underside, and places the card for its new
 * batteries. Build dresses both faces of a casing, hangs the bay and its cover upside down below,
 * and hands the result to Workbench.Device. Hollow sizes the casing's hole, the lid and the card
 * alike.
 */
using FixLevel;
using static Tarrowin.Content.Fix.Fittings;

namespace Tarrowin.Content.Fix;

/// <summary>A remote control with a small screen.</summary>
internal static class Remote
{
    private const int CellCount = 2;
    private const float BayZ = -0.36f;

    /// <summary>A waiting battery is rolled over and lowered by twice this, which lands it on the card.</summary>
    private const float Sag = 0.05f;

    private static readonly Vector3 Place = new(0, Face, 0.4f);
    private static readonly Vector2 Hollow = new(BayWidth(CellCount), BayLength);

    public static Rect Spares => CardAround(0.4f, Place.Z + BayZ - 0.9f, Hollow.X, Hollow.Y);

    public static SceneObject Build()
    {
        var key = Cylinder(0.056f, 0.06f, 0.02f).In(Detail.Medium);
        // The batteries are rolled by 180 and so is the bay that holds them. The two rolls cancel,
        // so in the remote's own space the offset by Sag still points down.
        var batteries = Cells.Row<OldRemoteBattery>(CellCount, () => new NewRemoteBattery(), Vector3.Down * Sag);
        var remote = Casing("Remote", Outline.RoundedRect(0.7f, 1.6f, 0.2f), Palette.Grape.Dark(0.15f), Hollow, BayZ)
            .Piece(RoundedBox(0.24f, 0.1f, 0.08f), Palette.Coral.Dark(0.3f), at: (0, 0.04f, 0.79f))
            .Piece(key, Palette.Coral, at: (-0.18f, Face, 0.65f))
            .Piece(key, Palette.Mint, at: (0.18f, Face, 0.65f))
            .Piece(Washer(0.19f, 0.085f, 0.06f), Palette.Paper, at: (0, Face, -0.02f))
            .Around(4, Patch(Outline.Regular(3, 0.03f).Moved(0, 0.132f)), Palette.Slate, at: (0, Face + 0.034f, -0.02f))
            .Piece(key, Palette.Sun, at: (0, Face, -0.02f))
            .Row(5, (0, 0, 0.06f), Box(0.3f, 0.008f, 0.02f), Palette.Grape.Dark(0.45f), at: (0, -Face, 0.42f))
            .With(Display(0.5f, 0.28f), at: (0, Face, 0.39f))
            .With(Screws(0.24f, 0.67f))
            .With(Bay(CellCount, batteries.Turned(roll: 180).At(0, -CellDepth, 0)), at: (0, -Face, BayZ), roll: 180)
            .With(Cover(), at: (0, -Face - 0.01f, BayZ), roll: 180);
        // The rows lie at z -0.33, -0.48 and -0.63, on the face opposite the bay; the last one is
        // blue.
        for (int row = 0; row < 3; row++)
            remote.Row(3, (0.17f, 0, 0), key, row == 2 ? Palette.Sky : Palette.Paper, at: (0, Face, -0.33f - 0.15f * row));

        // The root has the same yaw as the model, so the model is not turned relative to it.
        return Workbench.Device(remote, Place, rootAngles: new(0, Workbench.Heading, 0));
    }

    private static SceneObject Cover() => Lid(Hollow, Palette.Grape.Light(0.12f))
        .Ridges(4, 0.2f, -Hollow.Y / 2 + 0.09f, Palette.Grape.Dark(0.1f))
        .Arrow(0.14f, 0.1f, Palette.Paper);
}
