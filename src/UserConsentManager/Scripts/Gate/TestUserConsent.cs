namespace Dravik.Consent;

/// <summary>Drop this into a scene to try the consent flow as a new player. It wipes every stored value, progress included.</summary>
public sealed class TestUserConsent : Component
{
    public const string GDPRLocalizationFileName = UserConsentManager.GDPRLocalizationFileName;

    internal UserConsentLocalization? _userConsentLocalization;

    protected override void OnStart()
    {
        Preferences.DeleteAll();
        Preferences.Save();
        _userConsentLocalization = Assets.Load<UserConsentLocalization>(GDPRLocalizationFileName);
        UserConsentManager.Instance.HandleGdpr(() => { });
    }
}
