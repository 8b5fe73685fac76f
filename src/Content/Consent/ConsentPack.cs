using Dravik.Consent;
using Newtonsoft.Json;
using Tarrowin.Services;

namespace Tarrowin.Content.Consent;

/// <summary>The consent gate's settings, texts and window, and the two forms of the consent-management stand-in.</summary>
public sealed class ConsentPack : ContentPack
{
    public override void Register()
    {
        // Read now, so that a mistyped status stops the start and does not hang the splash.
        _ = ConsentManagement.Service.Status;

        Assets.Add(UserConsentManager.GDPRSettingsFileName, GateSettings);
        Assets.Add(UserConsentManager.GDPRLocalizationFileName, Languages);
        Assets.AddTemplate(LocalConsentManagement.AdConsentFormPath, ConsentForms.AdConsent);
        Assets.AddTemplate(LocalConsentManagement.PrivacyOptionsFormPath, ConsentForms.PrivacyOptions);
    }

    private static UserConsentSettings GateSettings()
    {
        var addresses = ConsentAddresses.FromSettings();
        return new UserConsentSettings
        {
            isCmpEnabled = true,
            termsLink = addresses.Terms,
            privacyLink = addresses.Privacy,
            companyName = "Dravik",
            companyLogo = Sprite.Load("Consent/Pictures/Dravik"),
            popupTemplate = new Template(ConsentWindow.Name, ConsentWindow.Build),
        };
    }

    /// <summary>
    /// The Arabic description is one line, which breaks after the company's name and after the last word that ends in a tah.
    /// The Hebrew description is built in, and the Hindi one is part of the window.
    /// </summary>
    private static UserConsentLocalization Languages()
    {
        var json = File.ReadAllText(Assets.FileOf("Consent/Languages.json"));
        return new UserConsentLocalization { localizations = JsonConvert.DeserializeObject<UserConsentLanguage[]>(json)! };
    }
}
