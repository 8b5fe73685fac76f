/*
 * Picks the texts for the consent window by language code and passes them on ready for its labels.
 * OnLoad takes the device's code, or English if nothing matches, and each getter then looks the
 * language up again through GetLocalization. SetLanguage therefore takes effect with the next
 * getter call. The getters throw if no entry suits the current code.
 */
using System.Globalization;

namespace Dravik.Consent;

/// <summary>Every language of the consent window, and the one that suits the device.</summary>
public sealed class UserConsentLocalization : DataAsset
{
    public const string EnglishIso = "en-US";

    private const int LongButtonText = 18;
    private const string ApiWord = "api-";

    internal UserConsentLanguage[] localizations = [];
    internal string currentLanguage = "";
    internal int currentLanguageIndex;

    protected override void OnLoad()
    {
        currentLanguage = GetLanguageIso();
        if (FindLocalization() is null)
        {
            ConsentLog.Error($"Can't find language with iso {currentLanguage}!");
            currentLanguage = EnglishIso;
        }

        // Throws here, at load, if there are no English texts to fall back on either.
        currentLanguageIndex = Array.IndexOf(localizations, GetLocalization());
    }

    /// <summary>The device's language and country in lower case, such as "en-us".</summary>
    public string GetLanguageIso()
    {
        // A desktop has no activity with a list of locales, so the default locale serves whatever the level is.
        ConsentLog.Info($"Android system ver: {AndroidApiVersion()}");
        // Lower case is what FindLocalization compares with, and the invariant form keeps a
        // Turkish culture from changing the letter I. An empty country leaves "en-", which can
        // still match by its language part.
        var code = string.Join('-', DefaultLocaleCode().Split('-').Take(2)).ToLowerInvariant();
        ConsentLog.Info($"Lang ISO {code}");
        return code;
    }

    public string GetCurrentLanguage() => GetLanguageIso();

    /// <summary>The number of the "api-" word in the system's description, or 0 without one.</summary>
    public int AndroidApiVersion()
    {
        // "API-33" gives 33. Without such a word TryParse gets null and fails, as it does on
        // anything but a number after the hyphen, and the result is 0.
        var word = Device.OperatingSystem.Split(' ')
            .FirstOrDefault(each => each.StartsWith(ApiWord, StringComparison.OrdinalIgnoreCase));
        return int.TryParse(word?.Split('-')[1], CultureInfo.InvariantCulture, out var level) ? level : 0;
    }

    public UserConsentLanguage GetLocalization() =>
        FindLocalization() ?? throw new InvalidOperationException($"The consent window has no texts for \"{currentLanguage}\".");

    /// <summary>
    /// Does not check that the language exists; an unknown one makes the next getter throw.
    /// </summary>
    public void SetLanguage(string languageIso) => currentLanguage = languageIso.ToLowerInvariant();

    public string GetGDPRHeaderLocalized(bool fromSettings = false) => GetLocalization().Header(fromSettings);

    public string GetGDPRDescriptionLocalized(string companyName, bool fromSettings = false) =>
        GetLocalization().Description(companyName, fromSettings);

    public string GetGDPRTermsButtonTextLocalized(bool forceNotNative = false) => FitButton(GetLocalization().Terms());

    public string GetGDPRPrivacyButtonTextLocalized(bool forceNotNative = false) => FitButton(GetLocalization().Privacy());

    /// <summary>
    /// The Trim matters for Hebrew, which is turned round without being trimmed. Unlike the two
    /// link buttons, this text gets no line break here.
    /// </summary>
    public string GetAcceptText(bool fromSettings = false) => GetLocalization().Accept(fromSettings).Trim();

    public bool GetIsHindi() => GetLocalization().IsHindi;

    public bool GetIsThai() => GetLocalization().IsThai;

    public bool IsOverflowRequired() => GetLocalization().GoesOverflow;

    /// <summary>
    /// An exact code wins over a shared language part, and the earlier entry wins among equals.
    /// With only "pt-PT" in the list, "pt-br" still finds it.
    /// </summary>
    private UserConsentLanguage? FindLocalization() =>
        localizations.FirstOrDefault(language => language.languageIso.ToLowerInvariant() == currentLanguage)
        ?? localizations.FirstOrDefault(language => language.FallbackIso(currentLanguage));

    private static string DefaultLocaleCode()
    {
        var code = $"{Device.Locale.Language}-{Device.Locale.Country}";
        ConsentLog.Info($"Android lang: {code}");
        return code;
    }

    /// <summary>A long text gives its last word a second line.</summary>
    private static string FitButton(string text)
    {
        if (text.Length < LongButtonText)
            return text.Trim();

        // "Terms and Conditions" has 20 characters, so it breaks before "Conditions". A long text
        // with no space stays whole.
        var space = text.LastIndexOf(' ');
        return space < 0 ? text : $"{text[..space]}\n{text[(space + 1)..]}".Trim();
    }
}
