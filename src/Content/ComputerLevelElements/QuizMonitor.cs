/*
 * Builds the monitor and fills in the labels, sprites and faces of the ComputerScreen that
 * QuizDesk has already bound to the answers. Build sets the stand on the desk and the tilted head
 * on top. All that is on the screen belongs to the head, so it leans along with it and is placed
 * in the head's own space, where -z faces the player.
 */
using ComputerLevel.View;

namespace Tarrowin.Content.Computing;

/// <summary>The monitor, leaning back towards the player, with the question and the faces on its screen.</summary>
internal static class QuizMonitor
{
    private const float Width = 8.2f;
    private const float Height = 6;
    /// <summary>
    /// In degrees, for the head. The neck takes half of it, 10, to lead from the upright foot to
    /// the tilted screen.
    /// </summary>
    private const float Lean = 20;

    public static SceneObject Build(ComputerScreen screen, DeskStyle style) => Prop("Monitor")
        .Piece(Slab(Outline.RoundedRect(4.2f, 2.6f, 0.9f), 0.3f, 0.12f), style.Casing.Dark(0.08f), at: (0, 0.15f, 0.4f))
        .Piece(RoundedBox(1.5f, 2.6f, 0.7f, 0.25f), style.Casing.Dark(0.16f), at: (0, 1.3f, 0.7f), pitch: Lean / 2)
        .With(Head(screen, style).At(0, 4.2f, 0.5f).Turned(pitch: Lean));

    private static SceneObject Head(ComputerScreen screen, DeskStyle style)
    {
        // The casing is 0.7 deep around z 0, so this is its front face. What lies on it is stepped
        // forward a little at a time: screen at -0.36, dots at -0.37, texts at -0.41. At equal
        // depth the surfaces would flicker through each other.
        const float front = -0.35f;
        // Wraps at 6.5, which leaves half a unit free on either side of the screen's 7.5.
        screen._questionText = new WorldLabel { FontSize = 135, Color = Palette.Paper, MaxWidth = Width - 1.7f };
        screen._answerText = new WorldLabel { FontSize = 140, Color = Palette.Sun };
        screen._emojiSprite = new SpriteRenderer();
        screen._positiveEmojis = [.. new[] { "Joy", "Wink", "Starry" }.Select(ComputerPack.Picture)];
        screen._negativeEmojis = [.. new[] { "Tears", "Dizzy", "Cross" }.Select(ComputerPack.Picture)];

        // The answer's box is a child of its text, so that it makes way for the faces too.
        var answer = new SceneObject("Answer").With(screen._answerText)
            .With(Prop("Field").Piece(Panel(3.8f, 1.7f, 0.45f), Materials.Glow(style.Screen.Dark(0.35f)), at: (0, 0, 0.02f)));

        // The back box is moved by half its depth, so it starts at z 0 inside the casing and a
        // larger Bulk grows only backwards. The face sits between question and answer in height
        // and starts hidden.
        return Prop("Head")
            .Piece(Extrude(Outline.RoundedRect(Width, Height, 0.65f), 0.7f, 0.22f), style.Casing)
            .Piece(RoundedBox(Width - 1.6f, Height - 1.6f, style.Bulk, 0.5f), style.Casing.Dark(0.08f), at: (0, 0, style.Bulk / 2))
            .Piece(Panel(Width - 0.7f, Height - 1.1f, 0.4f), Materials.Glow(style.Screen), at: (0, 0.2f, front - 0.01f))
            .Row(3, (0.34f, 0, 0), Panel(Outline.Circle(0.1f)), Materials.Glow(style.Screen.Light(0.4f)),
                at: (-3, 2.3f, front - 0.02f))
            .Piece(Sphere(0.1f).In(Detail.Low), Materials.Glow(Palette.Mint), at: (3.3f, -2.6f, front))
            .Row(5, (0.24f, 0, 0), Panel(0.1f, 0.3f, 0.05f), style.Casing.Dark(0.25f), at: (0, -2.6f, front - 0.01f))
            .With(Props.StickyNote(style.Note).Turned(pitch: -90).At(-3.2f, -2.85f, front - 0.05f))
            .With(screen)
            .With(
                new SceneObject("Question").With(screen._questionText).At(0, 1.15f, front - 0.06f),
                answer.At(0, -0.95f, front - 0.06f),
                new SceneObject("Face").With(screen._emojiSprite).At(0, 0.2f, front - 0.06f).Scaled(1.25f).Inactive());
    }
}
