/*
 * Puts the prompt to the player through the device's own dialogs, so there is no view to update:
 * each step asks for a new dialog. Activate opens the main one, and the answers come back through
 * OnChoice, which either deals with them and returns true or returns false to leave them to the
 * controller. A yes is reported once; a no may bring up further pages or a more-info dialog first.
 * Ask is used for dialogs with the configured answers, Tell for those with only a way back.
 */
using Quarn.GameConfig.Proto.Config.V3.Resources;
using Vexa.Components;
using Vexa.Internal.Utils;
using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>Popup type 17: the prompt as a phone's native dialogs. On a desktop they are asked for, and nothing shows.</summary>
public sealed class IDFAOptinPopupType17
{
    private bool _moreInfoTransitioned;
    /// <summary>
    /// Once a yes has been reported, OnChoice returns false for later answers until Activate clears
    /// this.
    /// </summary>
    private bool _yesOnce;
    /// <summary>
    /// Activate does not clear it, so the pages go on from where the last round stopped.
    /// </summary>
    private int _currentMultipleIndex;

    public void Activate()
    {
        (_moreInfoTransitioned, _yesOnce) = (false, false);
        TransitionBase();
    }

    /// <summary>A native dialog cannot be changed while it is up.</summary>
    public void Refresh() { }

    public OptinConfig? GetConfig() => Controller.GetConfig();

    /// <summary>Takes a dialog's answer. False leaves it to the controller, as the final one.</summary>
    public bool OnChoice(bool choice)
    {
        if (GetConfig() is null || _yesOnce)
            return false;

        // The more-info dialog has just one button, so either answer means going back to the main
        // text.
        if (_moreInfoTransitioned)
        {
            _moreInfoTransitioned = false;
            TransitionBase();
            return true;
        }

        Log.Debug($"Type17 choice: {choice}");
        if (!choice)
            return OnNo();

        // Set before the controller is called, so that an answer arriving during that call is not
        // reported twice.
        _yesOnce = true;
        Controller.OnClickedYes(isDelayedClose: false);
        Controller.SetCustomChoice();
        return true;
    }

    public void TransitionBase()
    {
        if (TextOf(MainText) is { } text)
            Ask(text.Title, text.Desc);
    }

    public void TransitionToMultiple(int index, long textId)
    {
        // These pages use the text's native description, where the main dialog uses the ordinary
        // one.
        if (TextOf(textId) is { } text)
            Ask(text.Title, text.NativeDesc);
    }

    /// <summary>
    /// Only the title is translated here; desc is passed on as it comes. The button count matters
    /// to the second dialog kind alone, as the vertical one does not take it.
    /// </summary>
    public void CallNative(int btnCount, string title, string desc, string yes, string no)
    {
        title = Controller.TranslateText(title);
        if (Controller.HasExtra(Extras.VerticalNativeButtons))
            DeviceUtils.LaunchFakeTrackingNativePopup(title, desc, yes, no);
        else
            DeviceUtils.LaunchFakeTrackingNativePopupV2(btnCount, title, desc, yes, no);
    }

    private bool OnNo()
    {
        // These pages go round for ever, so showing one does not use up the no: the player could never refuse.
        if (Controller.HasExtra(Extras.Multiple))
        {
            var pages = Pages(IDFAOptinConstants.Multiple);
            // Also covers an empty list, which would otherwise fail on the index below and on the
            // division by zero.
            if (HasRunOutOf(pages))
                return false;

            TransitionToMultiple(_currentMultipleIndex, pages[_currentMultipleIndex].TextId);
            // With three pages the index runs 0, 1, 2, 0.
            _currentMultipleIndex = (_currentMultipleIndex + 1) % pages.Count;
        }

        if (Controller.HasExtra(Extras.MultipleEndless))
        {
            var pages = Pages(IDFAOptinConstants.MultipleEndless);
            // The first check keeps pages[0] from being read on an empty list.
            if (HasRunOutOf(pages) || TextOf(pages[0].TextId) is not { } page)
                return false;

            Tell(page.Title, Controller.TranslateText(page.Desc));
            return true;
        }

        // Needs both the extra and the main text, since the dialog takes its title from one and
        // its body from the other. If either is missing, the no is final.
        if (Configured(Extras.MoreInfoTransition) is not { } moreInfo || TextOf(MainText) is not { } main)
            return false;

        _moreInfoTransitioned = true;
        Tell(main.Title, moreInfo.Text);
        return true;
    }

    /// <summary>
    /// Starts over when the index is past the end: index 2 with two pages gives true and goes back
    /// to 0.
    /// </summary>
    private bool HasRunOutOf(List<DataExtra> pages)
    {
        if (_currentMultipleIndex < pages.Count)
            return false;

        _currentMultipleIndex = 0;
        return true;
    }

    private void Ask(string title, string desc)
    {
        var (yes, no) = (Buttons.YesText(), Buttons.NoText());
        // A missing label is null and not counted, so a yes without a no makes 1. The dialog
        // itself gets an empty string for it.
        var count = (yes is null ? 0 : 1) + (no is null ? 0 : 1);
        CallNative(count, title, Controller.TranslateText(desc), yes ?? "", no ?? "");
    }

    private void Tell(string title, string desc) => CallNative(btnCount: 1, title, desc, BackLabel, no: "");
}
