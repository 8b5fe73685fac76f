/*
 * Holds one recipe per level, each of which lays rows of things on a coloured mat. Mat makes the
 * base with its camera, Holding sets a row on top of it, and the row builders spoil the thing at
 * index odd by the amount by. PerfectPack registers the recipes in array order as Desk 01, Desk 02
 * and so on, so moving an entry renumbers the levels.
 */
using PerfectLevel;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Perfect;

/// <summary>The levels. Later ones have more that is wrong, and it is wrong by less.</summary>
internal static class DeskLayouts
{
    private const float CameraPitch = 62;
    /// <summary>
    /// Pulled back 23 along its own line of sight at a pitch of 62, the camera stands about 20.3
    /// above the middle of the desk and 10.8 in front of it. Position and rotation share the pitch,
    /// which keeps the middle in the centre of the view.
    /// </summary>
    private const float CameraDistance = 23;

    public static readonly Func<SceneObject>[] All =
    [
        () => Mat(Palette.Slate)
            .Holding(Pencils.Row(6, odd: 2, by: 0.75f), z: 3.1f, scale: 1.2f)
            .Holding(Mugs.OnCoasters(3, odd: 1, by: -1.7f), z: -2.2f, scale: 1.12f)
            .WithHint(),
        () => Mat(Palette.Aqua)
            .Holding(Notebooks.Row(3, odd: 0, by: 28), z: 4.2f, scale: 1.05f)
            .Holding(Mugs.WithHandlesInLine(3, odd: 2, by: 140), z: 0, scale: 1.15f)
            .Holding(Phones.Row(3, odd: 1, by: 160), z: -4),
        () => Mat(Palette.Sky.Light(0.55f))
            .Holding(Workstation.Build(by: 15), z: 3)
            .Holding(Glasses.OneTurned(3, odd: 2, by: 140), z: -1.3f)
            .Holding(Mugs.OnCoasters(4, odd: 0, by: 1.1f), z: -4.9f, scale: 0.9f),
        () => Mat(Palette.Rose.Light(0.45f))
            .With(UsbHub.Build(4, odd: 2, strayBy: new(0.3f, -1.7f)))
            .Holding(Glasses.OneFolded(3, odd: 1), z: -1.8f)
            .Holding(Pencils.Row(4, odd: 3, by: -1), z: -4.7f, scale: 1.1f),
        () => Mat(Palette.Grape.Light(0.6f))
            .Holding(Phones.Row(4, odd: 3, by: -170), z: 4.7f, scale: 0.9f)
            .Holding(Glasses.OneTurned(3, odd: 0, by: -35), z: 1.4f)
            .Holding(Notebooks.Row(4, odd: 2, by: -17), z: -1.9f, scale: 0.85f)
            .Holding(Mugs.WithHandlesInLine(4, odd: 1, by: -90), z: -4.9f, scale: 0.9f),
        () => Mat(Palette.Mint.Light(0.6f))
            .Holding(Workstation.Build(by: -9), z: 3.4f, scale: 0.9f)
            .Holding(Mugs.OnCoasters(4, odd: 3, by: -0.7f), z: 0.4f, scale: 0.85f)
            .Holding(Glasses.OneFolded(3, odd: 0), z: -2.4f, scale: 0.95f)
            .Holding(Pencils.Row(4, odd: 1, by: 0.6f), z: -4.9f),
        () => Mat(Palette.Sun.Light(0.6f))
            .With(UsbHub.Build(5, odd: 2, strayBy: new(0, -0.9f)))
            .Holding(Mugs.WithHandlesInLine(4, odd: 0, by: 55), z: -0.1f, scale: 0.85f)
            .Holding(Notebooks.Row(2, odd: 1, by: 12), x: -1.7f, z: -2.4f, scale: 0.78f)
            .Holding(Phones.Row(2, odd: 0, by: 178), x: 1.8f, z: -2.4f, scale: 0.76f)
            .Holding(Pencils.Row(4, odd: 2, by: -0.45f), z: -4.9f),
    ];

    private static SceneObject Mat(Color felt) => Prop("Layout")
        .With(new PerfectLevelType
        {
            CameraPosition = TidyDesk.Middle + Quaternion.Euler(CameraPitch, 0, 0) * Vector3.Back * CameraDistance,
            CameraRotation = new(CameraPitch, 0, 0),
        })
        .With(Props.DeskMat(7.4f, 13.1f, felt).MadeOf(Materials.Matte), at: (0, 0, 0.1f))
        .At(TidyDesk.Middle);

    /// <summary>
    /// The scale also applies to a shift within the row: pencils out by 0.75 at scale 1.2 lie 0.9
    /// out on the mat. Angles are not affected. The USB hub is added without this method, because
    /// it works out its own place and would be moved off it.
    /// </summary>
    private static SceneObject Holding(this SceneObject mat, SceneObject row, float z, float x = 0, float scale = 1) =>
        mat.With(row, at: (x, Props.DeskMatHeight, z), scale: scale);

    private static SceneObject WithHint(this SceneObject mat)
    {
        // The search needs a BadCup already on the mat, so WithHint has to come after the row of
        // mugs on coasters.
        var pointedAt = mat.GetInChildren<BadCup>(includeInactive: true);
        pointedAt.Owner.With(HintHand.TapOn(pointedAt.Transform, offset: new(0.3f, 0.6f, -0.3f)));
        return mat;
    }
}
