using PuncherLevel;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Punching;

/// <summary>The desk top, the two roller tracks that lead to the puncher and away from it, and the things beside them.</summary>
internal static class PunchingDesk
{
    private const float Top = -0.05f;
    private const float Gap = RingFolder.Length / 2 + 0.15f;

    /// <summary>So far short of the pins that a player who follows the hint punches in time.</summary>
    private const float HintX = 3.2f;

    public static SceneObject Build() =>
        Prop("Punching desk").With(StillLife(),
            HintHand.TapOnCue(x: 330, fromBottom: 760, IsSheetDue, isOver: () => PuncherLevelManager.isAttemptLost));

    private static bool IsSheetDue() => Scene.Find<PunchablePaper>()?.Transform.Position.X >= HintX;

    /// <summary>Laid out as the camera sees it, around the place where a sheet is punched.</summary>
    private static SceneObject StillLife() => Prop("Still life")
        .With(Floors.Planks(30, 30, Palette.Leaf.Light(0.5f)))
        .With(Conveyor(9), at: (0, 0, Gap + 4.5f))
        .With(Conveyor(7), at: (0, 0, -Gap - 3.5f))
        .With(Props.Mug(Palette.Coral, MugStyle.Striped), at: (2.4f, 0, 3.5f), yaw: 20, scale: 1.1f)
        .With(Props.PaperStack(0.4f), at: (2.9f, 0, 6.3f), yaw: -8, scale: 0.9f)
        .With(Props.Succulent(), at: (-2.3f, 0, 5.6f))
        .With(Props.Pen(Palette.Grape), at: (-1.85f, 0, 3.9f), yaw: 32)
        .With(Props.NotePad(), at: (2.45f, 0, -2.75f), yaw: 14)
        .With(Props.TapeRoll(), at: (-2.3f, 0, 2.45f), scale: 0.7f)
        .Baked()
        .At(4.52f, Top, Application.TrackZ)
        .Turned(yaw: PuncherPack.Facing);

    /// <summary>A roller track a little wider than a sheet, whose rollers hold it level with the puncher's jaw.</summary>
    private static SceneObject Conveyor(float length)
    {
        const float Roller = 0.13f, Pitch = 0.62f;
        float deck = Application.Height - Top, inside = Application.Width + 0.12f;
        return Prop("Conveyor")
            .Piece(RoundedBox(inside, 0.3f, length, 0.1f), Palette.Slate.Light(0.15f), at: (0, 0.15f, 0))
            .Row((int)(length / Pitch), (0, 0, Pitch), Cylinder(Roller, inside, 0.03f).Turned(roll: 90).In(Detail.Low),
                Palette.Steel, at: (0, deck - 0.01f - Roller, 0))
            .Pair(RoundedBox(0.2f, deck + 0.08f, length, 0.08f), Palette.Sun, at: (inside / 2 + 0.1f, (deck + 0.08f) / 2, 0));
    }
}
