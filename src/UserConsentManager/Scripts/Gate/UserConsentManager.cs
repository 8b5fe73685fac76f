/*
 * Runs the consent flow through one lazily made instance. HandleGdpr reads the stored answer,
 * waits for the window if none was stored when the instance was made, goes on to the ad-consent
 * step and then confirms to the caller. The other ways into the window pass ignoreConsent, so that
 * accepting merely closes it. Answers are written through StoreAnswer, which keeps the preference
 * and HasUserConsent in step.
 */
namespace Dravik.Consent;

/// <summary>The gate at the start of every run: the consent window until it is answered, then the ad-consent form.</summary>
public sealed partial class UserConsentManager
{
    public const string PrefsConsentKey = "cons";
    public const string GDPRSettingsFileName = UserConsentSettings.GDPRSettingsFileName;
    public const string GDPRLocalizationFileName = "UserConsentLocalization";
    public const string PrefsCMPKey = "cons_cmp";

    private const int Given = 1;
    /// <summary>
    /// A withdrawn answer is still a stored answer: the key exists, so the next run does not open
    /// the window, yet the value is not above 0 and HasUserConsent stays false.
    /// </summary>
    private const int Removed = -1;

    private static readonly Version ManagerVersion = new(4, 0, 14);
    private static readonly bool release = false;
    private static UserConsentManager? instance;

    private readonly NetworkStatusProvider _networkStatusProvider = new();
    private bool _hasUserConsent;
    /// <summary>
    /// Fixed when the instance is made, so stored values have to be wiped before Instance is first
    /// read, as TestUserConsent does.
    /// </summary>
    private readonly bool _noAnsweredBefore;
    private bool cmpHadError;
    private readonly UserConsentSettings _userConsentSettings;
    private readonly UserConsentLocalization _userConsentLocalization;

    private UserConsentManager()
    {
        ConsentLog.Info("CMP flow is enabled in settings.");
        _userConsentSettings = Assets.Find<UserConsentSettings>(GDPRSettingsFileName)
            ?? throw new InvalidOperationException($"{ConsentLog.Prefix}Can't find User Consent Settings under Resources folder!");
        _userConsentLocalization = Assets.Load<UserConsentLocalization>(GDPRLocalizationFileName);
        _noAnsweredBefore = !Preferences.Has(PrefsConsentKey);

        // With 4.0.14 and release false this gives "4.0rc14"; a release would show "4.0".
        var version = ManagerVersion.ToString(fieldCount: 2) + (release ? "" : $"rc{ManagerVersion.Build}");
        ConsentLog.Info($"{version} version initialized!\nGDPR answer was received: {!_noAnsweredBefore}.");
    }

    /// <summary>
    /// The first read loads both assets and throws if the settings are missing. The field then
    /// stays null, so the next read tries again.
    /// </summary>
    public static UserConsentManager Instance => instance ??= new UserConsentManager();

    public bool HasUserConsent => _hasUserConsent;

    /// <summary>Runs the flow and confirms at its end, which is before this returns when there is nothing to ask.</summary>
    public async void HandleGdpr(Action onConfirmed) => await HandleGdprInternal(onConfirmed);

    /// <summary>Shows the window again. Accepting it stores nothing.</summary>
    public void ShowGdprFromSettings(Action? onConfirmed) => ShowGdprScreen(onConfirmed, ignoreConsent: true);

    public void ShowGdprWithoutConsentWithLanguage(string languageIso)
    {
        // The manager keeps this localization object, so the language also holds for windows
        // opened later.
        _userConsentLocalization.SetLanguage(languageIso);
        ShowGdprScreen(callback: null, ignoreConsent: true);
    }

    public void RemoveGDPRConsent() => StoreAnswer(Removed);

    private async Task HandleGdprInternal(Action onConfirmed)
    {
        _hasUserConsent = Preferences.GetInt(PrefsConsentKey) > 0;
        if (_noAnsweredBefore)
            await SimpleGdprFlow();

        // Returns early when no form is due or the device is offline, and reports platform errors
        // without throwing them, so none of these keeps the player from onConfirmed.
        await CMP();
        onConfirmed();
        TrySaveCMPConsentRequesFinished();
    }

    private Task SimpleGdprFlow()
    {
        // The flow goes on in the next frame, not in the middle of the click.
        var accepted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // TrySetResult lets a second click pass quietly, where SetResult would throw on a finished
        // task.
        ShowGdprScreen(() => accepted.TrySetResult(), ignoreConsent: false);
        return accepted.Task;
    }

    private void ShowGdprScreen(Action? callback, bool ignoreConsent)
    {
        var (settings, texts) = (_userConsentSettings, _userConsentLocalization);
        var window = settings.PopupTemplate.Instantiate().Get<GDPRWindowController>();
        window.Initialize(
            Accept,
            texts.GetGDPRHeaderLocalized(),
            texts.GetGDPRDescriptionLocalized(settings.CompanyName),
            texts.GetGDPRTermsButtonTextLocalized(),
            texts.GetGDPRPrivacyButtonTextLocalized(),
            settings.TermsLink,
            settings.PrivacyLink,
            texts.GetAcceptText(),
            texts.GetIsHindi(),
            texts.IsOverflowRequired(),
            texts.GetIsThai(),
            settings.CompanyName,
            settings.CompanyLogo);
        // Bound to the same button as Accept, and after it, because Initialize has to set the
        // window up first.
        if (callback is not null)
            window.AddOnClickListener(callback);

        void Accept()
        {
            if (!ignoreConsent)
                SetConsent();
            window.Owner.Destroy();
        }
    }

    private void SetConsent() => StoreAnswer(Given);

    /// <summary>
    /// Saves at once, so the answer does not wait for some later save.
    /// </summary>
    private void StoreAnswer(int answer)
    {
        Preferences.SetInt(PrefsConsentKey, answer);
        Preferences.Save();
        _hasUserConsent = answer == Given;
    }
}
