using Tarrowin.Services;

/// <summary>Keeps the label on its object showing one term in the current language.</summary>
public sealed class LocalizedLabel(string term) : Component
{
    protected override void OnEnable()
    {
        Localization.LanguageChanged += Show;
        Show();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Show;

    private void Show() => Get<Label>().Text = Localization.Translate(term);
}
