using Tarrowin.Services;

/// <summary>Keeps the world label on its object showing one term in the current language.</summary>
/// <param name="hasTwoLines">Breaks the text at its first space, since a world label never wraps by itself.</param>
public sealed class LocalizedSign(string term, bool hasTwoLines = false) : Component
{
    protected override void OnEnable()
    {
        Localization.LanguageChanged += Show;
        Show();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Show;

    private void Show() =>
        Get<WorldLabel>().Text = string.Join('\n', Localization.Translate(term).Split(' ', hasTwoLines ? 2 : 1));
}
