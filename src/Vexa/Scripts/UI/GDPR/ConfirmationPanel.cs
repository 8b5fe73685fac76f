namespace Vexa.UI.GDPR;

/// <summary>A step on the way to confirming a choice, from which the player can still go back to the settings.</summary>
public abstract class ConfirmationPanel : Component
{
    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label BackButtonText = null!;
    internal Label ConfirmText = null!;

    /// <summary>The choice that is being confirmed.</summary>
    public bool AdConsentGiven;

    public void OnCancelButtonClicked() => GDPRUI.Instance.ActivateSettingsPanel();

    public abstract void OnAcceptButtonClicked();

    protected void Fill(string title, string desc, string back, string confirm)
    {
        TitleText.Fill(title);
        DescText.Fill(desc);
        BackButtonText.Fill(back);
        ConfirmText.Fill(confirm);
    }
}
