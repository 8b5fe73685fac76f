using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 12: one line at a time, and one button that turns the page and at last says yes.</summary>
public sealed class IDFAOptinPopupType8 : Component
{
    internal Label TitleText = null!;

    private bool _multipleMode;
    private int _multipleIndex;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        (_multipleIndex, _multipleMode) = (0, Controller.HasExtra(Extras.Multiple));
        SetTexts(MainText);
    }

    public void SetTexts(long textId) => Fill(textId, TitleText);

    public void OnOptionYes()
    {
        if (Pages(IDFAOptinConstants.Multiple).ElementAtOrDefault(_multipleIndex) is { } page)
        {
            SetTexts(page.TextId);
            _multipleIndex++;
        }
        else
        {
            Controller.OnClickedYes(isDelayedClose: true);
        }
    }

    /// <summary>This popup takes no no.</summary>
    public void OnOptionNo() { }
}
