namespace Tarrowin.Services;

/// <summary>
/// Shows two small forms of our own and keeps the answer in the preferences. The status before any answer is a setting;
/// an unknown one turns out to be required.
/// </summary>
public sealed class LocalConsentManagement : IConsentManagement
{
    public const string AdConsentFormPath = "Services/AdConsentForm";
    public const string PrivacyOptionsFormPath = "Services/PrivacyOptionsForm";

    private const string AnswerKey = "ConsentManagement.PersonalisedAds";

    private ConsentStatus? _unansweredStatus;

    public ConsentStatus Status => Preferences.Has(AnswerKey)
        ? ConsentStatus.Obtained
        : _unansweredStatus ??= Settings.Section<Options>("consentManagement").Status;

    public bool AllowsPersonalisedAds => Preferences.GetInt(AnswerKey) == 1;

    public Task<ConsentError?> UpdateConsentInformation(bool isUnderAgeOfConsent)
    {
        // Someone too young to consent is not asked to.
        if (Status == ConsentStatus.Unknown)
            _unansweredStatus = isUnderAgeOfConsent ? ConsentStatus.NotRequired : ConsentStatus.Required;
        return NextFrame.Answer<ConsentError?>(null);
    }

    public Task<ConsentError?> ShowFormIfRequired() =>
        Status == ConsentStatus.Required ? Ask(AdConsentFormPath) : NextFrame.Answer<ConsentError?>(null);

    public Task<ConsentError?> ShowPrivacyOptionsForm() => Ask(PrivacyOptionsFormPath);

    private async Task<ConsentError?> Ask(string formPath)
    {
        var form = Assets.Load<Template>(formPath).Instantiate().Get<ConsentForm>();
        Preferences.SetInt(AnswerKey, await form.Ask(AllowsPersonalisedAds) ? 1 : 0);
        Preferences.Save();
        return null;
    }

    private sealed class Options
    {
        public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;
    }
}
