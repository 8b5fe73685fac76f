/*
 * Supplies the thirty sums as one flat array, with no mark between levels, so the blank lines only
 * help the reader. An added or removed sum shifts all later ones into other groups of three;
 * change whole groups.
 */
using ComputerLevel.Data;

namespace Tarrowin.Content.Computing;

/// <summary>Three to a level, easiest first. They are all figures and signs, so that they need no translation.</summary>
internal static class Questions
{
    /// <summary>
    /// The keys are the six digits shown on the keypad, and must include every digit of the answer,
    /// as nothing here checks it. A repeated digit is listed once: 144 needs only 1 and 4.
    /// </summary>
    public static QuestionData[] All() =>
    [
        Ask("2 + 3", 5, keys: "123456"),
        Ask("9 – 2", 7, keys: "456789"),
        Ask("6 + 6", 12, keys: "123468"),

        Ask("3 × 3", 9, keys: "135679"),
        Ask("15 – 7", 8, keys: "256789"),
        Ask("2, 4, 6, 8, ?", 10, keys: "012489"),

        Ask("8 + 7", 15, keys: "134567"),
        Ask("4 × 6", 24, keys: "123468"),
        Ask("18 ÷ 3", 6, keys: "345689"),

        Ask("5, 10, 15, ?", 20, keys: "012345"),
        Ask("14 + 9", 23, keys: "123459"),
        Ask("30 – 12", 18, keys: "126789"),

        Ask("7 × 5", 35, keys: "023457"),
        Ask("? + 8 = 21", 13, keys: "123489"),
        Ask("1, 2, 4, 8, ?", 16, keys: "012468"),

        Ask("48 ÷ 4", 12, keys: "123468"),
        Ask("27 + 16", 43, keys: "123457"),
        Ask("50% × 90", 45, keys: "034569"),

        Ask("7 × 8", 56, keys: "345678"),
        Ask("6 × ? = 54", 9, keys: "456789"),
        Ask("1, 4, 9, 16, ?", 25, keys: "023456"),

        Ask("100 – 37", 63, keys: "234678"),
        Ask("2 + 3 × 4", 14, keys: "012456"),
        Ask("81, 27, 9, ?", 3, keys: "012369"),

        Ask("12 × 12", 144, keys: "012348"),
        Ask("25% × 64", 16, keys: "124568"),
        Ask("2, 3, 5, 8, 13, ?", 21, keys: "012389"),

        Ask("(9 + 6) × 7", 105, keys: "012579"),
        Ask("? ÷ 4 = 17", 68, keys: "245678"),
        Ask("3, 7, 15, 31, ?", 63, keys: "234567"),
    ];

    /// <summary>
    /// Subtracting '0' turns a character into its number, so '7' gives 7. This holds for the
    /// characters 0 to 9 alone.
    /// </summary>
    private static QuestionData Ask(string question, int answer, string keys) =>
        new() { Question = question, Answer = answer, AnswerDigits = [.. keys.Select(key => key - '0')] };
}
