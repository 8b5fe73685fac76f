namespace Dravik.Consent;

/// <summary>The consent window's texts in one language. They come out ready for a label that sets from left to right.</summary>
public sealed class UserConsentLanguage
{
    public const string PlaceholderCompany = "<companyname>";
    public const string ArabicIso = "ar";
    public const string ThaiIso = "th";
    public const string HebrewIso = "iw-IL";
    public const string HindiIso = "hi";

    private const int LongNameLength = 12;

    // The letter tah, and the four forms that shaping turns it into.
    private const string TahForms = "\u0637\uFEC1\uFEC2\uFEC3\uFEC4";

    public string languageIso = "";
    public string GDPRDescription = "";
    public string GDPRAcceptButton = "";
    public string GDPRHeader = "";
    public string GDPRTermsButton = "";
    public string GDPRPrivacyButton = "";

    public bool IsArabic => languageIso == ArabicIso;

    public bool IsHebrew => languageIso == HebrewIso;

    public bool IsHindi => languageIso == HindiIso;

    public bool IsThai => languageIso == ThaiIso;

    /// <summary>Text in display order must not wrap, or its end would come out above its beginning.</summary>
    public bool GoesOverflow => IsArabic || IsHebrew;

    public bool FallbackIso(string iso) => iso.Split('-')[0] == languageIso.Split('-')[0];

    public string Header(bool fromSettings = false) => ForDisplay(GDPRHeader);

    public string Terms(bool fromSettings = false) => ForDisplay(GDPRTermsButton);

    public string Privacy(bool fromSettings = false) => ForDisplay(GDPRPrivacyButton);

    public string Accept(bool fromSettings = false) => ForDisplay(GDPRAcceptButton);

    public string Description(string companyName, bool fromSettings = false)
    {
        if (IsHebrew)
            return HebrewDescription.For(companyName);

        var text = ForDisplay(GDPRDescription.Replace(PlaceholderCompany, companyName));
        return IsArabic ? BreakArabicLines(text, companyName) : text;
    }

    /// <summary>Whether the name needs a line to itself.</summary>
    internal static bool IsLongName(string companyName) => companyName.Length >= LongNameLength;

    private string ForDisplay(string text) => languageIso switch
    {
        ArabicIso => ArabicShaper.Fix(text, easternDigits: true),
        HebrewIso => TextRtlConverter.SwitchRTL(text),
        _ => text.Trim(),
    };

    private static string BreakArabicLines(string text, string companyName)
    {
        if (companyName.Length > 0)
            text = BreakAt(text, text.IndexOf(companyName[0]) - 1);
        if (IsLongName(companyName) && text.LastIndexOf(companyName[^1]) is >= 0 and var nameEnd)
            text = BreakAt(text, nameEnd + 1);
        text = BreakAt(text, text.AsSpan().IndexOfAny(TahForms) - 1);

        // The sentence begins at the right, so its last piece is the first line.
        var pieces = text.Replace(PlaceholderCompany, companyName).Split('\n');
        return string.Concat(Enumerable.Reverse(pieces).Select(piece => piece + '\n'));
    }

    private static string BreakAt(string text, int place) => place < 0 ? text : text.Insert(place, "\n");
}
