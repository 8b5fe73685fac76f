namespace Dravik.Consent;

/// <summary>Put this in a scene to try the flow as a new player. It wipes every stored value, progress included.</summary>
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
