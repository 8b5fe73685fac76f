namespace Vexa.UI.GDPR;

/// <summary>A strip that asks a player who refused to think again.</summary>
public sealed class UISupportBannerGDPR : Component
{
    internal Label Text = null!;

    protected override void OnWake()
    {
        if (ConsentPanels.ReadTexts() is { } texts)
            Text.Text = texts.BannerDesc.Length > 0 ? texts.BannerDesc : "Support us by allowing data sharing";
    }

    public void OnPrivacyButtonClicked()
    {
        this.Hide();
        GDPRUI.Instance.ActivateSettingsPanel();
    }

    public void OnCloseButtonClicked() => this.Hide();
}
