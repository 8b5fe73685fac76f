/*
 * Opens, closes and redraws the popups. Open and ViewOf translate the backend's popup number to a
 * view, so number 6 is Type4 and number 10 is Type6. Show first calls DisableAll, then Open, then
 * RefreshViews to fill the views from the current test. CloseCurrentPopup only hides the view,
 * while DisableAll also clears _isShowing, so that a new popup can be accepted.
 */
using Quarn.GameConfig.Proto.Config.V3.Resources;

namespace Vexa.UI.IDFAOptin;

// Opening and closing the popups. The backend's popup types are numbered differently from the views.
public sealed partial class IDFAOptinUI
{
    private const long FakeNativeType = 8;
    private const long NativeDialogType = 17;
    private const long NoWarmupType = 20;

    private const float OpeningScale = 1.15f;
    private const float OpeningSeconds = 0.25f;
    private const float SlideSeconds = 0.4f;

    private static readonly Vector2 SlideStart = new(0, -1000);
    private static readonly Vector2 ReferencePopupSize = new(812, 850);

    /// <summary>
    /// Width and height grow by the same factor, the screen's aspect over the reference aspect of
    /// about 0.462: an aspect of 0.5625 gives about 1.218, so 812 by 850 becomes about 989 by 1035.
    /// </summary>
    public Vector2 GetPopupSize() => ReferencePopupSize * (Display.Aspect / (ReferenceResolution.X / ReferenceResolution.Y));

    public void DisableAll()
    {
        Component[] views =
            [Type1, Type2, Type4, Type5, Type6, Type7, Type8, Type9, Type10, Type11, Type12, Type13, Type14, Banner];
        foreach (var view in views)
            view.Hide();
        // A delayed close still waiting from an earlier yes would otherwise hide the popup that
        // opens next.
        _closing?.Stop();
        _isShowing = false;
    }

    public void ShowBanner()
    {
        DisableAll();
        Banner.Show();
    }

    public void SetColorMode(bool isDarkMode)
    {
        DarkMode = isDarkMode;
        RefreshViews();
    }

    /// <summary>
    /// Also resets the page state of popups such as Type4, so a colour change returns an open
    /// more-info page to the main question.
    /// </summary>
    public void RefreshViews()
    {
        Type1.Refresh();
        Type2.Refresh();
        Type4.Refresh();
        Type5.Refresh();
        Type6.Refresh();
        Type7.Refresh();
        Type8.Refresh();
        Type9.SetTexts(OptinContent.MainText);
        Type10.Refresh();
        Type11.Refresh();
        Type12.Refresh();
        Type13.Refresh();
        Type14.Refresh();
        Type17.Refresh();
    }

    public void CloseCurrentPopup()
    {
        // The view is found through the current test's configuration, so without one, or for popup
        // types 8, 17 and 20, nothing is hidden.
        if (GetConfig() is not { } config)
            return;

        GameLog.Info($"Closing popup {config.PopupType}");
        ViewOf(config.PopupType)?.Hide();
    }

    public void AnimateAndOpen(SceneObject view, UiGroup canvasGroup)
    {
        view.SetActive(true);
        canvasGroup.Alpha = 0;
        view.Transform.LocalScale = new Vector3(OpeningScale);
        new Sequence().Next(view.Transform.ScaleTo(1, OpeningSeconds)).Alongside(canvasGroup.FadeTo(1, OpeningSeconds));
    }

    public void SlideOpen(SceneObject view, UiRect rectTransform)
    {
        view.SetActive(true);
        rectTransform.AnchoredPosition = SlideStart;
        rectTransform.SlideTo(Vector2.Zero, SlideSeconds).Eased(Type3AnimCurve);
    }

    /// <summary>Counts as shown, though only a phone has the native dialog to put these texts in.</summary>
    public void ShowFakeOptinNativePopup(int warmupChoice, string title, string desc, string yesText, string noText)
    {
        SetOptinShowed();
        Report("optin_impression", warmupChoice: warmupChoice);
    }

    private void Open(OptinConfig config)
    {
        // Types 1, 2, 6 and 10 fade in through their canvas group; in the default case the view is
        // simply shown, or nothing is if ViewOf has none.
        switch (config.PopupType)
        {
            case 1:
                AnimateAndOpen(Type1.Owner, Type1.CanvasGroup);
                break;
            case 2:
                AnimateAndOpen(Type2.Owner, Type2.CanvasGroup);
                break;
            case 6:
                AnimateAndOpen(Type4.Owner, Type4.CanvasGroup);
                break;
            case 10:
                AnimateAndOpen(Type6.Owner, Type6.CanvasGroup);
                break;
            case FakeNativeType:
                OpenFakeNativePopup(config.Data);
                break;
            case NativeDialogType:
                Type17.Activate();
                break;
            case NoWarmupType:
                Report("optin_impression", warmupChoice: NoWarmupChoice);
                break;
            default:
                ViewOf(config.PopupType)?.Show();
                break;
        }
    }

    private void OpenFakeNativePopup(Quarn.GameConfig.Proto.Config.V3.Resources.Data data)
    {
        // Data is set here, since TryToShow refuses a configuration without it.
        var text = GetText(data.TextId) ?? new OptinText();
        var (title, desc) = (TranslateText(text.Title), TranslateText(text.NativeDesc));
        ShowFakeOptinNativePopup(NoWarmupChoice, title, desc, data.Buttons.YesText() ?? "", data.Buttons.NoText() ?? "");
    }

    /// <summary>
    /// A new popup type needs a line here to open and close, and its view must also join DisableAll
    /// and RefreshViews.
    /// </summary>
    private Component? ViewOf(long popupType) => popupType switch
    {
        1 => Type1,
        2 => Type2,
        6 => Type4,
        9 => Type5,
        10 => Type6,
        11 => Type7,
        12 => Type8,
        13 => Type9,
        14 => Type10,
        15 => Type11,
        16 => Type12,
        18 => Type13,
        19 => Type14,
        _ => null,
    };
}
