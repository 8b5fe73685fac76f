using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>What the two popups share that meet a no with a question.</summary>
internal static class SecondThoughts
{
    public const string Title = "Are you sure?";
    public const string ConfirmLabel = "I understand and confirm";

    /// <summary>
    /// Puts up a question page: the warning in place of the logo, and the page's own text under the fixed title.
    /// </summary>
    public static void ShowQuestion(Image logo, Sprite warning, Label title, Action<long> setTexts, long textId)
    {
        logo.Sprite = warning;
        setTexts(textId);
        title.Text = Title;
    }

    /// <summary>Turns to one of the configured pages. When the backend has not sent it, the no stands.</summary>
    public static void AskOrAcceptNo(bool hasPages, int pageNumber, Action<long> turnTo)
    {
        if (hasPages && Pages(IDFAOptinConstants.Multiple).ElementAtOrDefault(pageNumber) is { } page)
            turnTo(page.TextId);
        else
            Controller.OnClickedNo();
    }
}
