/*
 * Fills the consent window's labels, dresses them for the language and wires its three buttons.
 * Initialize does all of this in one call and expects texts that are already localized and in
 * display order. Hindi, Thai and the remaining languages take separate branches, because Hindi
 * needs its text converted and Thai needs its own sizes. Closing the window and storing the answer
 * are left to the onAccept callback.
 */
namespace Dravik.Consent;

/// <summary>The consent window. Its only way out is the accept button.</summary>
public sealed class GDPRWindowController : Component
{
    internal const float ThaiLabelSize = 80;
    internal const float ThaiTextSize = 120;

    internal Label _headerText = null!;
    internal Label _gdprText = null!;
    internal Label _termsText = null!;
    internal Label _privacyText = null!;
    internal Label _acceptText = null!;
    internal Button _acceptButton = null!;
    internal Button _termsButton = null!;
    internal Button _privacyButton = null!;
    internal Font thaiFont = null!;
    internal Font hindiFont = null!;
    internal Font defaultFont = null!;
    internal HindiBlockController hindiBlockController = null!;
    internal Image logoImage = null!;
    internal Label isoIosText = null!;

    public void Initialize(
        Action onAccept, string headerText, string mainText, string termsButton, string privacyButton, string linkTerms,
        string linkPrivacy, string accept, bool isHindi, bool goesOverflow, bool isThai, string companyName, Sprite? companyLogo)
    {
        logoImage.Sprite = companyLogo;
        _headerText.Text = headerText;
        _gdprText.Text = mainText;
        _termsText.Text = termsButton;
        _privacyText.Text = privacyButton;
        _acceptText.Text = accept;

        // The labels must have their texts by now, since SetUpHindi converts them in place. Hindi
        // is tested first, so it wins if both flags are set.
        if (isHindi)
            SetUpHindi(companyName);
        else if (isThai)
            SetUpThai();
        else
            UseFont(defaultFont);

        if (goesOverflow)
            _gdprText.Wraps = false;

        _acceptButton.Clicked.Bind(onAccept);
        _privacyButton.Clicked.Bind(() => Links.Open(linkPrivacy));
        _termsButton.Clicked.Bind(() => Links.Open(linkTerms));

        if (Platform.Options.Dev)
            isoIosText.Owner.SetActive(false);
    }

    /// <summary>
    /// Adds to the accept button a step besides the onAccept given to Initialize.
    /// </summary>
    public void AddOnClickListener(Action listener) => _acceptButton.Clicked.Bind(listener);

    private void SetUpHindi(string companyName)
    {
        // Convert expects Unicode, so this must run once for each set of texts. The main text is
        // left out, because the Hindi block takes its place below.
        foreach (var label in new[] { _headerText, _termsText, _privacyText, _acceptText })
        {
            label.Font = hindiFont;
            label.Text = UnicodeToLegacyHindi.Convert(label.Text);
        }

        hindiBlockController.Owner.SetActive(true);
        hindiBlockController.SetCompanyName(companyName);
        _gdprText.Owner.SetActive(false);
    }

    private void SetUpThai()
    {
        UseFont(thaiFont);
        // The header, accept and main texts get an upper limit on their size, while the two link
        // labels get a set size.
        _headerText.MaxFontSize = _acceptText.MaxFontSize = ThaiLabelSize;
        _gdprText.MaxFontSize = ThaiTextSize;
        _termsText.FontSize = _privacyText.FontSize = ThaiLabelSize;
    }

    private void UseFont(Font font) =>
        _headerText.Font = _gdprText.Font = _termsText.Font = _privacyText.Font = _acceptText.Font = font;
}
