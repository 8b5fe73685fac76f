/*
 * Gives Arabic letters the presentation form that their neighbours call for, then reverses the
 * line around its left-to-right runs. Fix passes each line to FixLine, which swaps digits, strips
 * diacritics, calls Join and then ToDisplayOrder. The order matters: Join compares neighbours in
 * reading order, so the marks must be gone and the line not yet reversed.
 */
using System.Text;

namespace Tarrowin.Engine;

/// <summary>Prepares Arabic for a text element that sets its characters from left to right.</summary>
public static class ArabicShaper
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';
    private const char EasternZero = '\u0660';
    private const char FirstPresentationForm = '\uFE80';
    private const char FirstLamAlef = '\uFEF5';

    // In the order of their presentation forms: isolated, final and, for letters that join onward, initial and medial.
    private const string Letters = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
    /// <summary>
    /// These letters have two forms, or one for hamza, so the string also sets the spacing in
    /// ListIsolatedForms.
    /// </summary>
    private const string NeverJoinOnward = "ءآأؤإاةدذرزوى";
    private const string Alefs = "آأإا";
    private const char Hamza = '\u0621';

    /// <summary>
    /// Partners stand side by side, so flipping the lowest bit of an index finds the other: '(' is
    /// 0 and ')' is 1.
    /// </summary>
    private const string Brackets = "()[]{}<>«»";

    private static readonly Dictionary<char, char> IsolatedForms = ListIsolatedForms();

    /// <summary>
    /// Joins the letters, drops the diacritics and puts each line in display order. Latin words and numbers keep their own
    /// order, the lines keep theirs, and a line without Arabic letters is not reordered.
    /// </summary>
    public static string Fix(string text, bool easternDigits = false)
    {
        // A result must not be passed in again: its presentation forms count as Arabic letters, so
        // the line would be turned round a second time.
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        return string.Join('\n', lines.Select(line => FixLine(line, easternDigits)));
    }

    private static string FixLine(string line, bool easternDigits)
    {
        // Comes before the check for Arabic letters, so a line of digits alone is converted too:
        // '7' becomes U+0667.
        if (easternDigits)
        {
            line = string.Concat(line.Select(c => char.IsAsciiDigit(c) ? (char)(EasternZero + c - '0') : c));
        }

        if (!line.Any(IsArabicLetter))
        {
            return line;
        }

        return ToDisplayOrder(Join(string.Concat(line.Where(c => !IsDiacritic(c)))));
    }

    private static string Join(string line)
    {
        var joined = new StringBuilder(line.Length);
        for (var i = 0; i < line.Length; i++)
        {
            var letter = line[i];
            var next = i + 1 < line.Length ? line[i + 1] : ' ';
            // After a ligature the previous character is the alef, which does not join onward, so
            // the next letter starts afresh.
            var tiedToPrevious = i > 0 && JoinsOnward(line[i - 1]) && JoinsBack(letter);
            var finalOffset = tiedToPrevious ? 1 : 0;

            if (letter == Lam && Alefs.Contains(next))
            {
                // Alefs follows the order of the ligatures, two forms each: plain alef, index 3,
                // gives U+FEFB, or U+FEFC when tied to the letter before.
                joined.Append((char)(FirstLamAlef + 2 * Alefs.IndexOf(next) + finalOffset));
                i++;
            }
            else if (IsolatedForms.TryGetValue(letter, out var isolated))
            {
                // The offsets add up to isolated 0, final 1, initial 2 and medial 3, so U+FE8F
                // becomes U+FE92 between two joining letters.
                var onwardOffset = JoinsOnward(letter) && JoinsBack(next) ? 2 : 0;
                joined.Append((char)(isolated + onwardOffset + finalOffset));
            }
            else
            {
                joined.Append(letter);
            }
        }

        return joined.ToString();
    }

    private static string ToDisplayOrder(string line)
    {
        var display = new StringBuilder(line.Length);
        for (var i = 0; i < line.Length; i++)
        {
            if (RunsLeftToRight(line[i]))
            {
                // The run goes in front as a whole and keeps its order. With capitals for Arabic
                // letters, "AB 12" becomes "12 BA".
                var last = EndOfRun(line, i);
                display.Insert(0, line.AsSpan(i, last - i + 1));
                i = last;
            }
            else
            {
                display.Insert(0, Mirrored(line[i]));
            }
        }

        return display.ToString();
    }

    /// <summary>A Latin phrase takes in the spaces and signs between its words; a number only its own separators.</summary>
    private static int EndOfRun(string line, int start)
    {
        var last = start;
        var isPhrase = false;
        // Only letters, digits and surrogates move the end, so trailing signs stay outside. "3.5"
        // and "page 2" are one run each, "12 34" is two.
        for (var i = start; i < line.Length && !IsArabicLetter(line[i]); i++)
        {
            if (RunsLeftToRight(line[i]))
            {
                isPhrase |= char.IsLetter(line[i]);
                last = i;
            }
            else if (!isPhrase && char.IsWhiteSpace(line[i]))
            {
                break;
            }
        }

        return last;
    }

    private static char Mirrored(char sign) => Brackets.IndexOf(sign) is >= 0 and var index ? Brackets[index ^ 1] : sign;

    /// <summary>
    /// Surrogates count, because reversing the halves of a pair would destroy the character.
    /// </summary>
    private static bool RunsLeftToRight(char c) => (char.IsLetterOrDigit(c) || char.IsSurrogate(c)) && !IsArabicLetter(c);

    /// <summary>
    /// The second range is needed because ToDisplayOrder sees the letters after Join has replaced
    /// them.
    /// </summary>
    private static bool IsArabicLetter(char c) =>
        char.IsLetter(c) && c is (>= '\u0600' and <= '\u06FF') or (>= '\uFE70' and <= '\uFEFC');

    private static bool IsDiacritic(char c) => c is (>= '\u064B' and <= '\u065F') or '\u0670';

    /// <summary>
    /// Tatweel has no forms but joins on both sides; hamza has a form but joins on neither.
    /// </summary>
    private static bool JoinsBack(char c) => c == Tatweel || (c != Hamza && IsolatedForms.ContainsKey(c));

    private static bool JoinsOnward(char c) => JoinsBack(c) && !NeverJoinOnward.Contains(c);

    private static Dictionary<char, char> ListIsolatedForms()
    {
        var forms = new Dictionary<char, char>();
        int form = FirstPresentationForm;
        foreach (var letter in Letters)
        {
            forms[letter] = (char)form;
            form += letter == Hamza ? 1 : NeverJoinOnward.Contains(letter) ? 2 : 4;
        }

        return forms;
    }
}
