using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>What the two popups share that have a choice of pictures and a more-info page behind their no.</summary>
internal static class IllustratedPopup
{
    public static void ShowPicture(UiRect warning, UiRect games, UiRect usual)
    {
        var chosen = Controller.HasExtra(Extras.WarningIcon) ? warning : Controller.HasExtra(Extras.GamesIcon) ? games : usual;
        foreach (var picture in (UiRect[])[warning, games, usual])
            picture.Show(picture == chosen);
    }

    /// <summary>The no button opens the more-info page and leaves it again. Without such a page it is a no.</summary>
    public static void PressNo(ref bool isOnMoreInfo, Label desc, Label noText, UiRect yesButton, Action refresh)
    {
        if (Configured(Extras.MoreInfoTransition) is not { } moreInfo)
        {
            Controller.OnClickedNo();
            return;
        }

        isOnMoreInfo = !isOnMoreInfo;
        if (isOnMoreInfo)
        {
            (noText.Text, desc.Text) = (BackLabel, moreInfo.Text);
            yesButton.Hide();
        }
        else
        {
            refresh();
        }
    }
}
