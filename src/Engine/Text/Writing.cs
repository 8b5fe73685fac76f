/*
 * Sorts single characters by their code points, so that Shaping can mark where a line may break
 * and TextBlock can tell blanks and right-to-left paragraphs.
 */
namespace Tarrowin.Engine;

/// <summary>What wrapping needs to know about the world's writing systems.</summary>
internal static class Writing
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverStartALine = "、。，．！？：；）」』】〉》ー…・ゃゅょっャュョッァィゥェォ.,!?:;)%”’";
    private const string NeverEndALine = "（「『【〈《(“‘";

    public static bool IsBlank(char c) => char.IsWhiteSpace(c) || c == ZeroWidthSpace;

    public static bool IsRightToLeft(char c) =>
        c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    public static bool CanBreakBetween(char before, char after)
    {
        // No break comes before a blank, so blanks stay with the text before them.
        if (IsBlank(after) || NeverStartALine.Contains(after) || NeverEndALine.Contains(before))
            return false;

        // In "a b" the break falls before the b. A no-break space is not listed, so it holds Latin
        // words together.
        return before is ' ' or '-' or ZeroWidthSpace || IsUnspaced(before) || IsUnspaced(after);
    }

    /// <summary>Chinese and Japanese have no spaces, and wrap almost anywhere.</summary>
    private static bool IsUnspaced(char c) =>
        c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF65');
}
