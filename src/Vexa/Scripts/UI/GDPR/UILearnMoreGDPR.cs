/*
 * Fills an explanatory panel with the stored texts on waking, and leads from there to the first
 * request.
 */
namespace Vexa.UI.GDPR;

/// <summary>Explains in three rows what the data is used for.</summary>
public sealed class UILearnMoreGDPR : Component
{
    internal Label GameTitle = null!;
    internal Label DescText = null!;
    internal Label Row1Text = null!;
    internal Label Row2Text = null!;
    internal Label Row3Text = null!;
    internal Label AcceptButtonText = null!;

    protected override void OnWake()
    {
        // Without readable texts the labels keep what they already show.
        if (ConsentPanels.ReadTexts() is not { } texts)
            return;

        // The title alone may contain the placeholder for the game's name.
        GameTitle.FillWithGameName(texts.LearnMoreTitle);
        DescText.Fill(texts.LearnMoreDesc);
        Row1Text.Fill(texts.LearnMoreRow1);
        Row2Text.Fill(texts.LearnMoreRow2);
        Row3Text.Fill(texts.LearnMoreRow3);
        AcceptButtonText.Fill(texts.LearnMoreAcceptButton);
    }

    /// <summary>
    /// Goes to the first request, not to either settings panel.
    /// </summary>
    public void OnPrivacySettingsButtonClicked() => GDPRUI.Instance.ActivateInitialScreen();
}
