/*
 * Builds the scenery, camera and ground that the bead levels share. The heights are chosen so that
 * the mat's top, and not the desk's, lies at y 0, where the trays and pots stand. The still life
 * is turned about like the level's table, so a larger z within it is farther from the camera.
 */
using BeadSortLevel.Logic;
using BeadSortLevel.View;
using Tarrowin.Content.Shell;

namespace Tarrowin.Content.BeadSort;

/// <summary>The table under every level, with its top at y 0.</summary>
internal static class CraftTable
{
    private const float DeskZ = 2;
    private const float MatZ = 0.35f;
    /// <summary>
    /// Must stay above UnderMat, which reads it when the class is first set up.
    /// </summary>
    private static readonly Vector2 MatSize = new(8.4f, 11);

    /// <summary>The desk lies out of sight under the mat, and shades nothing: only the ground is beneath it.</summary>
    private static readonly Rect UnderMat = Props.UnderDeskMat(MatSize.X, MatSize.Y, 0, MatZ - DeskZ);

    /// <summary>
    /// The ground box is 4 high and centred at -2, so its top is level with the mat's. The mat ends
    /// at z 5.85, so the mug, sheet and tape beyond it stand one mat's thickness lower, on the bare
    /// desk.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Craft table")
        .SeenBy(new LevelView(), from: (0, 22.4f, 12), lookingAt: (0, 0, -1.1f), fieldOfView: 35, lightAngles: (70, 210, 0))
        .With(
            new SceneObject("Ground").With(new Ground()).WithBoxCollider((200, 4, 200), at: (0, -2, 0)),
            Prop("Still life").Turned(yaw: 180)
                .With(Props.Desk(20, 24, top: Palette.Rose.Light(0.55f), covered: UnderMat).WithoutShadow(),
                    at: (0, -Props.DeskHeight - Props.DeskMatHeight, DeskZ))
                .With(Props.DeskMat(MatSize.X, MatSize.Y, Palette.Aqua).WithoutShadow(), at: (0, -Props.DeskMatHeight, MatZ))
                .With(Props.Mug(Palette.Sky, MugStyle.Striped), at: (-3.7f, -Props.DeskMatHeight, 7.1f), yaw: 20, scale: 1.3f)
                .With(Props.Sheet(Palette.Coral), at: (-0.4f, -Props.DeskMatHeight, 7.6f), yaw: 80)
                .With(Props.Pencil(), at: (-0.2f, 0, 7.4f), yaw: 62, scale: 1.3f)
                .With(Props.TapeRoll(Palette.Grape), at: (2.6f, -Props.DeskMatHeight, 6.9f), scale: 1.2f)
                .Baked());
}
