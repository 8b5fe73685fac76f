using PuncherLevel;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Punching;

/// <summary>The desk top, the two slides that lead to the puncher and away from it, and the things beside them.</summary>
internal static class PunchingDesk
{
    private const float Top = -0.05f;
    private const float Gap = RingFolder.Length / 2 + 0.15f;

    /// <summary>So far short of the pins that a player who follows the hint punches in time.</summary>
    private const float HintX = 3.2f;

    public static SceneObject Build() =>
        Prop("Punching desk").With(StillLife(), HintHand.TapOnCue(x: 330, fromBottom: 760, IsSheetDue));

    private static bool IsSheetDue() => Scene.Find<PunchablePaper>()?.Transform.Position.X >= HintX;

    /// <summary>Laid out as the camera sees it, around the place where a sheet is punched.</summary>
    private static SceneObject StillLife() => Prop("Still life")
        .With(Floors.Planks(30, 30, Palette.Leaf.Light(0.5f)))
        .With(Slide(9), at: (0, 0, Gap + 4.5f))
        .With(Slide(7), at: (0, 0, -Gap - 3.5f))
        .With(Props.Mug(Palette.Coral, MugStyle.Striped), at: (2.4f, 0, 3.5f), yaw: 20, scale: 1.1f)
        .With(Props.PaperStack(0.4f), at: (2.9f, 0, 6.3f), yaw: -8, scale: 0.9f)
        .With(Props.Succulent(), at: (-2.3f, 0, 5.6f))
        .With(Props.Pen(Palette.Grape), at: (-2.1f, 0, 3.3f), yaw: 20)
        .With(Props.NotePad(), at: (2.2f, 0, -4.3f), yaw: 14)
        .With(Props.TapeRoll(), at: (-1.95f, 0, -4.3f), scale: 0.9f)
        .Baked()
        .At(4.52f, Top, Application.TrackZ)
        .Turned(yaw: PuncherPack.Facing);

    private static SceneObject Slide(float length)
    {
        float height = Application.Height - Top - 0.04f;
        var chevron = Outline.Polygon((0, -0.3f, 0.08f), (0.5f, 0.1f, 0.05f), (0.5f, 0.34f, 0.05f), (0, 0, 0.05f),
            (-0.5f, 0.34f, 0.05f), (-0.5f, 0.1f, 0.05f));
        return Prop("Slide")
            .Piece(RoundedBox(Application.Width + 0.3f, height, length, 0.12f), Palette.Slate, at: (0, height / 2, 0))
            .Pair(RoundedBox(0.18f, height + 0.14f, length, 0.08f), Palette.Sky,
                at: (Application.Width / 2 + 0.16f, height / 2 + 0.07f, 0))
            .Row((int)(length / 1.2f), (0, 0, 1.2f), Patch(chevron), Palette.Slate.Light(0.25f),
                at: (0, height + Props.PrintLift, 0));
    }
}
