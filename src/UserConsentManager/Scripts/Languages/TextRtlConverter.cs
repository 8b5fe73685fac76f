/*
 * Reshapes strings with small pure functions that share no state. Reversal is built from Reverse,
 * applied to the whole text or to each word, and the word-joining methods share
 * CapitalizeLaterWords. Null input comes back as null, except in RemoveCharacters, which answers
 * with a message.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Dravik.Consent;

/// <summary>Turns right-to-left text round for a left-to-right label; and a few other ways to reshape words.</summary>
public static class TextRtlConverter
{
    /// <summary>
    /// "ab cd" becomes "ba dc", then "cd ab", then "dc ba": the whole text mirrored.
    /// </summary>
    [return: NotNullIfNotNull(nameof(input))]
    public static string? SwitchRTL(string? input) => ReverseEachWord(Reverse(ReverseEachWord(input)));

    [return: NotNullIfNotNull(nameof(input))]
    public static string? ReverseEachWord(string? input) =>
        input is null ? null : string.Join(' ', input.Split(' ').Select(Reverse));

    [return: NotNullIfNotNull(nameof(input))]
    public static string? Reverse(string? input) => input is null ? null : string.Concat(input.Reverse());

    public static string? Reversed(string? input) => Reverse(input);

    public static string? Reversed2(string? input) => Reverse(input);

    public static string? CapitalizedTheFirstLetter(string? input) =>
        string.IsNullOrEmpty(input) ? input : char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..];

    public static string? BreakToEachWord(string? input) => input is null ? null : CapitalizeLaterWords(input, ' ', joint: " ");

    /// <summary>
    /// Splits at one kind of separator: a hyphen if there is one, else an underscore, else a space.
    /// So "a-b_c" becomes "aB_c".
    /// </summary>
    public static string? BreakToEachWord2(string? input) =>
        input is null ? null : CapitalizeLaterWords(input, "-_".FirstOrDefault(input.Contains, ' '), joint: "");

    public static string? ToCamelCase(string? input) => BreakToEachWord2(input);

    /// <summary>
    /// Null or two empty inputs give a sentence, not an exception, so callers must not take it for
    /// a result. Otherwise "hello" without "l" is "heo".
    /// </summary>
    public static string RemoveCharacters(string? str1, string? str2) => (str1, str2) switch
    {
        (null, _) or (_, null) => "One or both of the input strings is null",
        ("", "") => "Both input strings are empty",
        _ => string.Concat(str1.Where(unit => !str2.Contains(unit))),
    };

    private static string CapitalizeLaterWords(string input, char separator, string joint) =>
        string.Join(joint, input.Split(separator).Select((word, i) => i == 0 ? word : CapitalizedTheFirstLetter(word)));
}
