using Dravik.Consent;
using Tarrowin.Services;

/// <summary>The settings panel: the way back to the consent window and to the privacy options.</summary>
public sealed class UISettings : UIElement
{
    internal Button _background = null!;
    internal Button _closeButton = null!;
    internal Button _gdprButton = null!;
    internal Button _cmpButton = null!;
    internal UIElement _noInternetError = null!;
    internal ToggleButton _vibrationButton = null!;

    protected override void OnWake()
    {
        base.OnWake();
        _background.Clicked.Bind(Deactivate);
        _closeButton.Clicked.Bind(Deactivate);
        _gdprButton.Clicked.Bind(OnGDPRClicked);
        _cmpButton.Clicked.Bind(OnCMPClicked);
        _vibrationButton.OnClick += OnVibrationClicked;
    }

    public override void Activate()
    {
        SetCMPButtonActiveState();
        base.Activate();
    }

    public override void Deactivate()
    {
        _noInternetError.Deactivate();
        base.Deactivate();
    }

    private void SetCMPButtonActiveState() => _cmpButton.Owner.SetActive(UserConsentManager.Instance.NeedShowCMPButton());

    private void OnGDPRClicked() => UserConsentManager.Instance.ShowGdprFromSettings(OnGdprAcceptEvent);

    private void OnGdprAcceptEvent()
    {
        // The answer was stored the first time round.
    }

    private void OnCMPClicked() => UserConsentManager.Instance.ShowCMPFromSettings(OnCMPCompleted, OnCMPInternetFailed);

    private void OnCMPCompleted() => AdMediation.Service.HasUserConsent = UserConsentManager.Instance.HasUserConsent;

    private void OnCMPInternetFailed() => _noInternetError.Activate();

    private void OnVibrationClicked(object? sender, EventArgs? args)
    {
        // The switch is for show: haptics cannot be turned off.
    }
}
