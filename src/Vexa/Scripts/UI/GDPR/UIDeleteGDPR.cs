/*
 * Shows the deletion instructions, whose text may hold links, and leads back to the settings.
 * Labels without a stored text keep their own.
 */
namespace Vexa.UI.GDPR;

/// <summary>Tells how to have one's data deleted.</summary>
public sealed class UIDeleteGDPR : Component, IClickHandler
{
    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label BackButtonText = null!;

    protected override void OnWake()
    {
        var texts = ConsentPanels.ReadTexts();
        TitleText.Fill(texts?.DeleteTitle);
        DescText.Fill(texts?.DeleteDesc);
        BackButtonText.Fill(texts?.AmBackBtn);
    }

    public void OnUiClick(UiPointer pointer)
    {
        // The link's id is used as the address, so the text must carry the address there. A click
        // beside a link does nothing.
        if (DescText.LinkAt(pointer.Position) is { } link)
            Links.Open(link.Id);
    }

    public void OnClose() => GDPRUI.Instance.ActivateSettingsPanel();
}
