/*
 * Builds a row of closed books, one of them turned by an angle. Misplaced adds the tap area before
 * the turn, so the area turns with the book.
 */
using PerfectLevel;

namespace Tarrowin.Content.Perfect;

internal static class Notebooks
{
    private const float Thickness = 0.42f;

    /// <summary>Books lying square to the mat, but for one.</summary>
    public static SceneObject Row(int count, int odd, float by) => TidyRow.Of("Books", count, StepFor(count), i =>
    {
        var book = Book(TidyRow.ColorOf(i, count));
        return i == odd ? book.Misplaced(new BadBook()).Turned(yaw: by) : book;
    });

    /// <summary>
    /// Three books have room for a wider step: their outer centres lie 2 * 2.15 = 4.3 apart, those
    /// of four books 3 * 2 = 6.
    /// </summary>
    private static Vector3 StepFor(int count) => new(count == 3 ? 2.15f : 2, 0, 0);

    /// <summary>
    /// The covers are 0.07 thick and 0.42 - 0.07 = 0.35 apart, which makes the book exactly
    /// Thickness high.
    /// </summary>
    private static SceneObject Book(Color cloth) => Prop("Book")
        .Row(2, step: (0, Thickness - 0.07f, 0), RoundedBox(1.55f, 0.07f, 2.2f), cloth, at: (0, Thickness / 2, 0))
        .Piece(Box(1.42f, Thickness - 0.1f, 2.08f), Palette.Paper, at: (0, Thickness / 2, 0))
        .Piece(RoundedBox(0.26f, Thickness + 0.03f, 2.22f), cloth.Dark(), at: (-0.67f, Thickness / 2, 0))
        .Piece(Patch(0.92f, 0.56f, 0.1f), Palette.Paper, at: (0.1f, Thickness + Props.PrintLift, 0.5f))
        .WithWriting(2, 0.62f, 0.2f, Palette.Slate, at: (0.1f, Thickness + 2 * Props.PrintLift, 0.5f))
        .Piece(Patch(Outline.Star(0.36f, 0.18f, rounding: 0.03f)), cloth.Light(0.7f),
            at: (0.1f, Thickness + Props.PrintLift, -0.4f))
        .Piece(Box(0.18f, 0.02f, 0.5f), Palette.Rose, at: (0.35f, Thickness / 2, -1.1f))
        .In(Detail.Medium);
}
