namespace Dravik.Consent;

/// <summary>Rewrites Devanagari for a font that keeps its glyphs on Latin code points and takes them in visual order.</summary>
public static partial class UnicodeToLegacyHindi
{
    private const char ShortI = '\u093F';
    private const char Virama = '\u094D';
    private const char Nukta = '\u093C';
    private const string Reph = "\u0930\u094D";
    private const string NuktaBases = "कखगजडढनफयर";
    private const string NuktaLetters = "\u0958\u0959\u095A\u095B\u095C\u095D\u0929\u095E\u095F\u0931";
    private const string SyllableSigns = "\u093E\u093F\u0940\u0941\u0942\u0943\u0947\u0948\u094B\u094C\u0902:\u0901\u0945";

    public static string Convert(string unicode_substring)
    {
        var text = PairQuotes(unicode_substring, "'", opening: "^", closing: "*");
        text = PairQuotes(text, "\"", opening: "Þ", closing: "ß");
        text = MoveRephs(MoveShortIs(ComposeNuktas(text)));

        // No replacement can form its own source anew, so one pass for each entry leaves none behind.
        for (var i = 0; i < array_one.Length; i++)
            text = text.Replace(array_one[i], array_two[i]);
        return text;
    }

    public static string ReplaceFirstOccurrence(string Source, string Find, string Replace)
    {
        var place = Source.IndexOf(Find, StringComparison.Ordinal);
        return place < 0 ? Source : Source.Remove(place, Find.Length).Insert(place, Replace);
    }

    private static string PairQuotes(string text, string straight, string opening, string closing)
    {
        while (text.Contains(straight))
            text = ReplaceFirstOccurrence(ReplaceFirstOccurrence(text, straight, opening), straight, closing);
        return text;
    }

    private static string ComposeNuktas(string text)
    {
        for (var i = 0; i < NuktaBases.Length; i++)
            text = text.Replace($"{NuktaBases[i]}{Nukta}", $"{NuktaLetters[i]}");
        return text;
    }

    /// <summary>The short i, "f", is written before its whole cluster of consonants.</summary>
    private static string MoveShortIs(string text)
    {
        if (text.StartsWith(ShortI))
            text = $"f{text[1..]}";

        var sign = text.IndexOf(ShortI);
        while (sign > 0)
        {
            var place = sign - 1;
            text = text.Replace($"{text[place]}{ShortI}", $"f{text[place]}");
            while (place > 1 && text[place - 1] == Virama)
            {
                place -= 2;
                text = text.Replace($"{text[place]}{Virama}f", $"f{text[place]}{Virama}");
            }

            sign = text.IndexOf(ShortI, place + 1);
        }

        return text;
    }

    /// <summary>The reph, "Z", is written after the letter that follows it and that letter's signs.</summary>
    private static string MoveRephs(string text)
    {
        const string padding = "  ";
        text += padding;
        while (text.IndexOf(Reph, StringComparison.Ordinal) is > 0 and var reph)
        {
            var start = reph + Reph.Length;
            var end = start + 1;
            while (SyllableSigns.Contains(text[end]))
                end++;

            // One at a time: the same letter may come again with more signs on it.
            var syllable = text[start..end];
            text = ReplaceFirstOccurrence(text, Reph + syllable, syllable + "Z");
        }

        return text[..^padding.Length];
    }
}
