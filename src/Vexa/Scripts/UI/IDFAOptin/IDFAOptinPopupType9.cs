using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 13: a notice with one button.</summary>
public sealed class IDFAOptinPopupType9 : Component
{
    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label OptionYes = null!;

    public void Refresh() => SetTexts(MainText);

    /// <summary>It has one page, so any id gives the main text.</summary>
    public void SetTexts(long textId) => Fill(MainText, TitleText, DescText, OptionYes);

    public void OnOptionYes() => Controller.OnClickedYes(isDelayedClose: false);

    /// <summary>This popup takes no no.</summary>
    public void OnOptionNo() { }
}
