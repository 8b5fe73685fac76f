using Vexa.Components;
using Vexa.Scripts.Internal.iOS;

namespace Vexa.UI.IDFAOptin;

// The warm-up answer comes from a popup. The final one comes from the operating system's prompt, which a desktop does not have.
public sealed partial class IDFAOptinUI
{
    private const float DelayedCloseSeconds = 0.5f;

    private Routine? _closing;

    /// <param name="isDelayedClose">The popup would like to stay up behind the operating system's prompt.</param>
    public void OnClickedYes(bool isDelayedClose)
    {
        TakeWarmupChoice(OptinContent.YesOption);
        _delayedPopupClose = isDelayedClose;
        if (!isDelayedClose)
            CloseCurrentPopup();
        else if (_closing is not { IsRunning: true })
            _closing = StartRoutine(CloseWithoutFinalAnswer());
    }

    public void OnClickedNo()
    {
        CloseCurrentPopup();
        Holder.InvokePopupClosed();
        TakeWarmupChoice(OptinContent.NoOption);
    }

    public void OnClickedX()
    {
        CloseCurrentPopup();
        Holder.InvokePopupClosed();
    }

    /// <summary>A view has turned to its more-info page. Nothing is reported of that.</summary>
    public void OnClickedMoreInfo() { }

    public void OnClickedMoreInfoBack() { }

    /// <summary>Where a phone would show its own tracking prompt.</summary>
    public void ShowAtt(int warmupChoice) { }

    /// <param name="status">A <see cref="TrackingAuthorizationStatus"/>.</param>
    public void OnChoiceToAtt(int status)
    {
        if (status == (int)TrackingAuthorizationStatus.AUTHORIZED)
            OnClickedYesToRealPopup();
        else
            OnClickedNoToRealPopup();
    }

    public void OnClickedYesToRealPopup() =>
        TakeFinalChoice(OptinContent.YesOption, "Clicked yes to real popup", nameof(OnClickedYesToRealPopup));

    public void OnClickedNoToRealPopup() =>
        TakeFinalChoice(OptinContent.NoOption, "Clicked no to real popup", nameof(OnClickedNoToRealPopup));

    /// <summary>Whether the answer was meant for one of the native dialogs, and is not the final one.</summary>
    public bool OnCustomChoiceToRealPopup(bool choice)
    {
        if (GetConfig() is { } config)
            return config.PopupType == NativeDialogType && Type17.OnChoice(choice);

        Log.Warn("Could not find test id " + CurrentTestIdentifier);
        if (_isShowing)
            DisableAll();
        return false;
    }

    private void TakeWarmupChoice(int option)
    {
        _warmupChoice = option;
        Report("warmup_click", option, duration: Clock.Time - _warmupImpressionStartSeconds);
        (_warmupImpressionStartSeconds, _optinImpressionStartSeconds) = (0, Clock.Time);
    }

    private void TakeFinalChoice(int option, string message, string tag)
    {
        if (OnCustomChoiceToRealPopup(option == OptinContent.YesOption))
            return;

        CloseDelayedPopup();
        _isShowing = false;
        Holder.InvokePopupClosed();
        Log.Debug(message, tag);
        SetOptinResponse(option);
        Report("optin_click", option, _warmupChoice, Clock.Time - _optinImpressionStartSeconds);
        (_warmupImpressionStartSeconds, _optinImpressionStartSeconds) = (0, 0);
        OnExitingOptin();
    }

    /// <summary>No final answer ever comes on a desktop, and the player must not be left in front of the popup.</summary>
    private IEnumerator<Wait> CloseWithoutFinalAnswer()
    {
        yield return Wait.RealSeconds(DelayedCloseSeconds);
        CloseDelayedPopup();
    }

    private void CloseDelayedPopup()
    {
        if (_delayedPopupClose)
            CloseCurrentPopup();
        _delayedPopupClose = false;
    }
}
