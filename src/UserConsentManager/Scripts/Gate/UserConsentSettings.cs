/*
 * Supplies what UserConsentManager needs to fill the window and to decide on the ad-consent form.
 * The asset's data sits in internal fields, which the public properties expose without setters.
 * Two properties go beyond the data: the under-age answer is fixed at false, and the date rule
 * also looks at the platform options.
 */
namespace Dravik.Consent;

/// <summary>Who asks for consent, with which window, and whether the ad-consent form follows it.</summary>
public sealed class UserConsentSettings : DataAsset
{
    public const string GDPRSettingsFileName = "UserConsentSettings";
    public const string GDPRSettingsDefaultsFileName = "UserConsentDefaultSettings";
    public const string UserConsentCMPDefine = "CMP_FLOW";

    internal bool isCmpEnabled;
    internal bool ignoreCMPDate;
    internal string termsLink = "";
    internal string privacyLink = "";
    internal string companyName = "";
    internal Sprite? companyLogo;
    internal Sprite? secondLogo;
    internal Template popupTemplate = null!;

    public Template PopupTemplate => popupTemplate;

    public string TermsLink => termsLink;

    public string PrivacyLink => privacyLink;

    public string CompanyName => companyName;

    public Sprite? CompanyLogo => companyLogo;

    public bool CmpEnabled => isCmpEnabled;

    public bool IsUnderAgeOfConsent => false;

    /// <summary>
    /// In Dev the start date does not hold the form back, whatever the asset says.
    /// </summary>
    public bool IgnoreCmpDate => ignoreCMPDate || Platform.Options.Dev;
}
