/*
 * Runs a popup of two pages: the main question, and a more-info page for when the backend
 * configures one. Refresh resets everything to the main page and OnOptionNo turns to the second,
 * with _hasTransitioned telling the yes button whether it answers or goes back. Slide moves the
 * title and icon for both pages, and answers go to the shared controller.
 */
using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 6: the game's icon over a question. Both slide up to make room when more is asked for.</summary>
public sealed class IDFAOptinPopupType4 : Component
{
    private const float SlideSeconds = 0.3f;

    private static readonly Vector2 MoreInfoIconPos = new(0, -20);
    private static readonly Vector2 MoreInfoTextPos = new(0, -315);

    internal UiGroup CanvasGroup = null!;
    internal Image GameIconImage = null!;
    internal Label TitleText = null!;
    internal Label DescText = null!;
    internal Label OptionYes = null!;
    internal Label OptionNo = null!;
    internal Button XButton = null!;

    private readonly XButtonCountdown _xButtonCountdown = new();
    private readonly Vector2 _initialIconPos = new(0, -117);
    private readonly Vector2 _initialTextPos = new(0, -422);
    private bool _hasTransitioned;
    private Tween? _slide;

    protected override void OnFrame() => _xButtonCountdown.CountFrame(XButton);

    public void Refresh()
    {
        _hasTransitioned = false;
        OptionYes.Show();
        OptionNo.Show();
        _xButtonCountdown.Restart(XButton);
        Slide(_initialTextPos, _initialIconPos);
        SetTexts();
    }

    public void SetTexts()
    {
        // Fill gets no description label here, so the text of the more-info page has to be cleared
        // by hand.
        DescText.Text = "";
        Fill(MainText, TitleText, yes: OptionYes, no: OptionNo);
    }

    public void OnOptionYes()
    {
        if (_hasTransitioned)
            Refresh();
        else
            Controller.OnClickedYes(isDelayedClose: false);
    }

    public void OnOptionNo()
    {
        // With more info configured, a press here only turns the page; a no is reported only when
        // there is none.
        if (Configured(Extras.MoreInfoTransition) is not { } moreInfo)
        {
            Controller.OnClickedNo();
            return;
        }

        (OptionYes.Text, _hasTransitioned) = (BackLabel, true);
        // The description is written once the slide is over, when title and icon have moved up by
        // 107 and 97 units to make room.
        Slide(MoreInfoTextPos, MoreInfoIconPos).Then(() => DescText.Text = moreInfo.Text);
        OptionNo.Hide();
    }

    private Tween Slide(Vector2 title, Vector2 icon)
    {
        // After a quick "Back", the slide before would otherwise still write its text over the main page.
        _slide?.Stop();
        return _slide = new Sequence()
            .Next(TitleText.Rect.SlideTo(title, SlideSeconds))
            .Alongside(GameIconImage.Rect.SlideTo(icon, SlideSeconds));
    }
}
