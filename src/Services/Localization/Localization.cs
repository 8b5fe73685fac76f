namespace Tarrowin.Services;

/// <summary>The game's texts, by term, in one language at a time. A text that a language lacks is given in English.</summary>
public static class Localization
{
    private const string FallbackLanguage = "English";
    private const string RightToLeftLanguage = "Arabic";

    public static event Action? LanguageChanged;

    public static string Language { get; private set; } = FallbackLanguage;

    public static bool IsRightToLeft => Language == RightToLeftLanguage;

    public static void SetLanguage(string language)
    {
        Language = language;
        LanguageChanged?.Invoke();
    }

    /// <summary>The term's text in display order. An unknown term stands for itself, so that it gets noticed.</summary>
    public static string Translate(string term)
    {
        if (TextOf(term, Language) is { } text)
            return IsRightToLeft ? ArabicShaper.Fix(text) : text;

        return TextOf(term, FallbackLanguage) ?? term;
    }

    /// <summary>A translated text and what is read after it, which in Arabic stands on its left.</summary>
    public static string Phrase(string translated, string following) =>
        IsRightToLeft ? $"{following} {translated}" : $"{translated} {following}";

    private static string? TextOf(string term, string language) =>
        Assets.Find<LanguageTable>(LanguageTable.PathOf(language))?.Texts.GetValueOrDefault(
            term) is { Length: > 0 } text ? text : null;
}
