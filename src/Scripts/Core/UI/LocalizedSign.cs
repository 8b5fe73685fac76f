using Tarrowin.Services;

/// <summary>Keeps the world label on its object showing one term in the current language.</summary>
/// <param name="hasTwoLines">
/// Puts the first word on a line of its own, since a world label never wraps by itself. Languages that write no spaces mark
/// the break with a zero-width one.
/// </param>
public sealed class LocalizedSign(string term, bool hasTwoLines = false) : Component
{
    private static readonly char[] LineBreaks = [' ', '\u200B'];

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Show;
        Show();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Show;

    private void Show()
    {
        string text = Localization.Translate(term);
        Get<WorldLabel>().Text = hasTwoLines ? InTwoLines(text) : text;
    }

    /// <summary>The text comes in display order, and right-to-left text is read from its right end.</summary>
    private static string InTwoLines(string text)
    {
        if (!Localization.IsRightToLeft)
            return text.IndexOfAny(LineBreaks) is var gap and >= 0 ? $"{text[..gap]}\n{text[(gap + 1)..]}" : text;

        return text.LastIndexOfAny(LineBreaks) is var last and >= 0 ? $"{text[(last + 1)..]}\n{text[..last]}" : text;
    }
}
